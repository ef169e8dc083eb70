/*
 * Lays out the daily tasks page and fills menus.m_MenuDailyTask with the widgets that it works on.
 * The menu object and its row panels are made first, because TaskRows writes each row's button,
 * labels and bar into them while the board is built. The page then puts the countdown on the left
 * and the board on the right.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Rewards;

/// <summary>The day's tasks on a board, beside the time that is left for them.</summary>
public static class TasksScreen
{
    private const float SideX = -338, BoardScale = 1.1f;

    public static Overlay Build(NMenuManager menus)
    {
        var screen = menus.m_MenuDailyTask = new()
        {
            dailyTasks = new(),
            taskPanels = [new(), new(), new()],
            bonusTaskPanel = new(),
            coinSprite = Icons.Coin,
            DnaSprite = Icons.Dna,
        };
        var board = new Panel(gap: 8, padding: 20)
        {
            Space(0, 10),
            Banner("Daily tasks", Violet, 250, 54).Pinned(0.5f, 1),
            screen.taskPanels.Select(TaskRows.Task),
            Space(0, 2),
            TaskRows.Bonus(screen.bonusTaskPanel).Tinted(Sun.Lighter(0.5f)),
        };
        // The scale goes on the board and the popping in on the empty widget around it, so the two
        // sit on separate objects.
        board.LocalScale = new(BoardScale);

        return screen.Showing(new Page("Daily tasks", Colour.Hex(0x3C8CFF), SideX, 40)
        {
            Picture(Icons.Clipboard, 210).At(SideX, 50).Tilted(7).Bobbing(),
            Title("New tasks in", 24).At(SideX, -92),
            TimeLeft(out screen.countdownText, 196, 56).At(SideX, -138),
            Space(0, 0).At(126, -30).With(board).PoppingIn(),
            BackButton(out screen.backButton),
        }, ScreenOrder.Rewards).With(screen.dailyTasks);
    }
}
