/*
 * Builds the lessons that interrupt a run, each as a hidden widget whose reference goes into a
 * field of the hud, which can then show it. Lesson gives them their common shape: a dialog with a
 * picture, a sentence and a way on, and a pointing hand beside it. Positions that depend on the
 * player's hand come from RampageControls.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Hud;

/// <summary>The four panels that each stop the run once.</summary>
public static class LessonPanels
{
    private const float SecondsBeforeClosable = 1;

    public static Widget Build(MenuHUD hud) => new("Lessons")
    {
        Lesson("Keep smashing!", Orange, Icons.Star, "Every building you flatten earns points and fills your rampage meter.",
            GotIt(out hud.buttonTutorialDestroyBuildings), PointAt(RampageControls.GaugeX, 160)).As(out hud.damageBuildingsTutorial),
        Lesson("Rampage ready!", Red, Icons.Flame, "On a rampage you are faster, nothing stops you and nothing can hurt you.",
            new Row(8) { Caption("Press"), KeyCap(Key.Space), Caption("or the big button") },
            PointingHand(270).Pinned(0.5f, 0, -150, 66)).As(out hud.rampageTutorial),
        Lesson("Watch your back!", Coral, Icons.Heart, "Being rammed from behind hurts. Turn round and meet them head on!",
            GotIt(out hud.buttonTutorialRearDamage), PointingHand(20).Pinned(0, 1, 150, -62)).As(out hud.rearDamageTutorial),
        Lesson("Rampage Juice", Violet, Icons.Juice, "One gulp starts a rampage at once. Save it for when you are in trouble.",
            GotIt(out hud.buttonTutorialRampageJuice), PointAt(RampageControls.JuiceX, 102)).As(out hud.rampageJuiceTutorial),
        Title("Ready when you are!", 20).At(0, -132).PoppingIn().Hidden().As(out hud.tapText),
    };

    private static Widget Lesson(string title, Colour colour, Sprite icon, string text, Widget wayOn, Widget hand)
    {
        var dialog = new Dialog(title, colour, bannerWidth: 360)
        {
            new Row { Picture(icon, 92).Wiggling(), Sentence(text, width: 340, lines: 3, size: 23).AlignedLeft() },
            wayOn,
        };
        dialog.Holder.At(0, 16);
        return new Widget(title) { dialog, hand }.Hidden();
    }

    /// <summary>
    /// The button pops in late, while the space around it holds its 180 by 58 units in the dialog
    /// from the start.
    /// </summary>
    private static Widget GotIt(out Button button) =>
        Space(180, 58).With(Button("Got it", Tone.Go, out button, height: 58).PoppingIn(SecondsBeforeClosable));

    /// <summary>
    /// The gauge and the juice button sit in either corner, so a hand is made for both. The callers
    /// pass a y just above the control: the gauge's top is at 94 + 124 / 2 = 156, and its hand is
    /// at 160.
    /// </summary>
    private static Widget PointAt(float x, float y) =>
        RampageControls.ForEitherHand(PointingHand(180, 70), PointingHand(180, 70), x, y);
}
