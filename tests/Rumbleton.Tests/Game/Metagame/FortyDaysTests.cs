/*
 * Visits one game on forty days in a row, moving its clock on between launches, and checks the
 * daily prize, the daily tasks and the monthly event together. A visit claims the day's prize,
 * then a task, then looks at the event, whose state comes back as a line of text. The diary keeps
 * a line only when it differs from the last, so the final comparison lists the days on which
 * something changed.
 */
using Rumbleton.Tests.Game.Menus;

namespace Rumbleton.Tests.Game.Metagame;

public sealed class FortyDaysTests
{
    /// <summary>
    /// The event is not yet active when day 1 adds its score, so 25 million are there on day 2 and
    /// the first milestone's 50 million on day 3.
    /// </summary>
    private const int MissedDay = 36, ScorePerDay = 25_000_000;

    /// <summary>From the tenth of March, so that April begins on day 23. Each visit is a launch, a minute later than the last.</summary>
    [Fact]
    public void APlayerWhoComesEveryDayKeepsAStreakGetsNewTasksAndSeesOneEventGiveWayToTheNext()
    {
        using var game = GameDriver.Launch(new() { Save = Player.Regular with { DailyRewardSeenToday = false }, FrameRate = 10 });
        var diary = new List<string>();

        for (int day = 1; day <= 40; day++)
        {
            if (day != MissedDay)
            {
                // The prizes go round in fifteens: day 15 expects 15 and day 16 expects 1. Missing
                // day 36 starts the count again, so day 37 expects 1 and day 40 expects 4.
                ClaimTheDaysPrize(game, expectedDay: day < MissedDay ? (day - 1) % 15 + 1 : day - MissedDay);
                ClaimANewTask(game);
                string news = VisitTheEvent(game, day);
                // An empty diary gives null here, which also counts as a change, so day 1 is
                // noted.
                if (diary.LastOrDefault()?.EndsWith(news) != true) diary.Add($"{day}: {news}");
            }

            // The clock moves while the game is closed. This happens on the missed day too, which
            // is launched but has nothing claimed.
            game.Close().Clock.Advance(new TimeSpan(days: 1, 0, minutes: 1, 0));
            game.Relaunch();
        }

        Assert.Equal(
            [
                "1: event 1, 0 collected, 0 tokens", "3: event 1, 1 collected, 0 tokens", "9: event 1, 2 collected, 0 tokens",
                "31: buffer, 2 collected, 1 tokens", "32: buffer, 3 collected, 1 tokens",
                "34: event 2, 0 collected, 1 tokens", "37: event 2, 1 collected, 1 tokens",
            ],
            diary);
    }

    private static void ClaimTheDaysPrize(GameDriver game, int expectedDay)
    {
        game.Until<MenuDailyReward>();
        Assert.Equal($"Day {expectedDay}", MenuDailyReward.Manager.dayText.Text);
        // The prize may bring eggs; the loop below hatches them one after another, until no
        // hatching screen is left.
        game.Click("Claim").Until(() => !game.IsOn<MenuDailyReward>());
        while (game.Step(2).IsOn<MenuHatchCharacter>()) game.Click("Egg").Click(game.Menus.m_MenuHatchCharacter.buttonBack);
        game.ToMainMenu();
    }

    private static void ClaimANewTask(GameDriver game)
    {
        var tasks = DailyTasks.Manager.Tasks;
        // A task was completed on the visit before, so finding them all at zero shows that the new
        // day renewed them.
        Assert.All(tasks, task => Assert.Equal((0, false), (task.Progress, task.Completed)));
        // Reaching the amount only makes the task claimable; it is the click on its panel that is
        // followed by the check for completion.
        DailyTasks.Manager.SetProgress(tasks[0].type, tasks[0].completionAmount);
        game.Click("Tasks").Click(MenuDailyTask.Manager.taskPanels[0].claimButton).Click("Back");
        Assert.True(tasks[0].Completed);
    }

    // The third milestone is reached on day 21, and left for the buffer's second day.
    private static string VisitTheEvent(GameDriver game, int day)
    {
        var page = game.Menus.m_MenuMonthlyEvent;
        if (SaveData.MonthlyEventActive) SaveData.MonthlyEventScore += ScorePerDay;
        game.Click("Event").Step();
        // Nothing is collected from day 15 to day 33 by this button, which leaves the third
        // milestone open when the event ends.
        if (day < 15 || day > 33) CollectIfOffered(game, page.collectRewardButton);
        if (day == 32) CollectIfOffered(game, page.collectUnclaimedRewardButton);

        string state = game.IsShowing("EVENT HAS ENDED!") ? "buffer" : $"event {SaveData.MonthlyEventNumber}";
        return $"{state}, {SaveData.MonthlyEventRewardsCollected.Count(flag => flag)} collected, {SaveData.DragonUnlockTokens} tokens";
    }

    private static void CollectIfOffered(GameDriver game, Button collect)
    {
        // Waits for the payout to finish, so that the counts read afterwards include it.
        if (collect.IsRunning) game.Click(collect).Until(() => !game.Menus.m_MenuMonthlyEvent.RunningRoutine());
    }
}
