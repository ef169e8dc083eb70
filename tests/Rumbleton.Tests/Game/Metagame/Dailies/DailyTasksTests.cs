/*
 * Tests how the three daily tasks are loaded, drawn anew and paid. They are stored as one string,
 * which the tests write into a save and read back after the game has handled it. The date stored
 * beside it decides whether the tasks still hold.
 */
using Rumbleton.Tests.Game.Menus;

namespace Rumbleton.Tests.Game.Metagame.Dailies;

public sealed class DailyTasksTests
{
    /// <summary>
    /// Tasks are separated by "&gt;", and their fields are the kind, the goal, the progress and
    /// whether the reward was claimed.
    /// </summary>
    private const string Stored = "DailyTasksTasks", UnderWay = "0,24000000,900,False>3,4,2,False>7,2,5,True";

    private static readonly DateTime Today = new LaunchOptions().Now;

    [Fact]
    public void TheDaysTasksAreKeptButAnUnfinishedRunStartsAgain()
    {
        using var game = Player.Launch(With(UnderWay, Today.Date)).ToMainMenu().Click("Tasks");

        Assert.True(game.IsShowing("Cause 24,000,000 damage") && game.IsShowing("Rampage 4 time(s) in one run") && game.IsShowing("08:59:5"));
        // The task for a single run drops from 2 back to 0, the running total keeps its 900, and
        // the progress of 5 is cut to its goal of 2.
        Assert.Equal("0,24000000,900,False>3,4,0,False>7,2,2,True", game.Close().SaveOnDisk.Strings[Stored]);
    }

    /// <summary>
    /// The first two rows are sound tasks of another date, the second with the same day number a
    /// month before. The others are of today but have two tasks, a kind of 17, a goal of zero, a
    /// word for a number, or a bad flag and missing fields.
    /// </summary>
    [Theory]
    [InlineData(UnderWay, -1)]
    [InlineData(UnderWay, -28)]
    [InlineData("0,20,1,True>7,2,1,True", 0)]
    [InlineData("0,20,1,True>7,2,1,True>17,5,1,True", 0)]
    [InlineData("0,20,1,True>7,0,0,True>1,5,1,True", 0)]
    [InlineData("0,lots,1,True>7,2,1,True>1,5,1,True", 0)]
    [InlineData("0,20,1,Maybe>7,2,1,True>1,5", 0)]
    public void TasksOfAnotherDateOrThatDoNotParseAreDrawnAnew(string saved, int days)
    {
        using var game = Bare.Launch(
            new LaunchOptions { Save = With(saved, Today.AddDays(days)) }, new SceneObject("Tasks", new DailyTasks()));

        // The added separator lets one pattern match all three tasks: a goal above zero, no
        // progress and nothing claimed.
        Assert.Matches(@"^(\d+,[1-9]\d*,0,False>){3}$", Store.GetString(Stored) + ">");
    }

    [Fact]
    public void EachTaskPaysOnceFromEitherScreenAndAllThreePayOneToken()
    {
        var save = With("12,100,0,False>11,4,4,False>13,3000,3000,False", Today) with { Coins = 100 };
        using var game = Player.Launch(save).ToMainMenu().Click("Tasks");
        var screen = MenuDailyTask.Manager;

        game.Hammer(screen.taskPanels[1].claimButton).Hammer(screen.taskPanels[2].claimButton);
        Assert.Equal((225, false), (Store.GetInt("Coins"), game.IsShowing("Claim")));

        // Spending 125 coins completes the first task, whose goal is 100, and brings the balance
        // back to 100.
        SaveData.Coins -= 125;
        game.Click("Back").StartRun().Press(Key.Escape).Until<MenuPause>().Hammer(MenuPause.Manager.taskPanels[0].claimButton);
        Assert.False(MenuPause.Manager.bonusTaskPanel.claimButton.IsRunning);

        // The bonus for all three can be claimed only here, since its button on the pause screen
        // is not running. The relaunch shows that the claims were stored.
        game.Click(MenuPause.Manager.buttonDailyTask).Hammer(screen.bonusTaskPanel.claimButton)
            .Relaunch().ToMainMenu().Click("Tasks");
        Assert.Equal((100, 2000, 1, false), (SaveData.Coins, SaveData.DNA, SaveData.Tokens, game.IsShowing("Claim")));
    }

    private static PreparedSave With(string tasks, DateTime lastOpen) => Player.Regular.With(Stored, tasks).With("DailyTasksLastOpen", lastOpen);
}
