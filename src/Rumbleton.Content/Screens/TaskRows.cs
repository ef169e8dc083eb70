/*
 * Builds the row for one daily task or for the bonus, and writes the parts that change into the
 * panel object passed in. Task and Bonus choose the text, the colour and the prize, and Frame lays
 * them out alike. The claim button and the tick start hidden and share the right end of the row,
 * centred about 60 from its edge.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens;

/// <summary>The rows that show the daily tasks and their bonus.</summary>
public static class TaskRows
{
    /// <summary>
    /// The bar runs from 78 to 438, and the claim button, 102 wide and 9 from the right edge,
    /// starts at 449, so a change to either width has just 11 units to spare.
    /// </summary>
    private const float Width = 560, Height = 64, BarWidth = 360;

    public static Widget Task(MenuPause.DailyTaskPanel row) => Frame(
        Sentence("", out row.taskDescriptionText, BarWidth, lines: 1, size: 18),
        Progress(Teal, out row.completionFill, out row.taskCompletionText),
        Prize(Icons.Coin, "0").As(out row.rewardIcon).As(out row.rewardAmountText),
        out row.claimButton, out row.completedObject);

    /// <summary>
    /// The prize is fixed at one token, so its icon and amount are not stored in the panel as they
    /// are for a task.
    /// </summary>
    public static Widget Bonus(MenuPause.BonusTaskPanel row) => Frame(
        Sentence("Bonus: claim all three tasks", BarWidth, lines: 1, size: 18),
        Progress(Sun, out row.completionFill, out row.taskCompletionText),
        Prize(Icons.Token, "1"),
        out row.claimButton, out row.completedObject);

    private static Widget Frame(Widget description, Widget progress, Widget prize, out Button claim, out SceneObject done) =>
        Picture(Skins.Well, Width, Height).Named("Task").Tinted(Colour.Hex(0xF0DBB8)).With(
            prize.Left(12, 5),
            description.AlignedLeft().TopLeft(80, 7),
            progress.BottomLeft(78, 7),
            Button("Claim", Tone.Buy, out claim, 102, 48).Pulsing().Right(9).Hidden(),
            Picture(Icons.Tick, 42).Tinted(Go).Right(38).Hidden().As(out done));

    private static Widget Prize(Sprite icon, string amount) =>
        Space(56, 44).With(Picture(icon, 44), Title(amount, 19).Sized(64, 24).Bottom(-13));

    private static Widget Progress(Colour colour, out Image fill, out Label text) =>
        FillBar(colour, out fill, BarWidth, 26).With(Title("", out text, 16).Stretched(8, 1, 8, 1));
}
