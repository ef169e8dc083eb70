/*
 * Claims a daily reward, then moves on to the main menu and its daily tasks, all in one launch
 * from a prepared save.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The calendar on a streak's seventh day, and the daily tasks at each stage.</summary>
public sealed class DailiesStop : TourStop
{
    public override Type[] Screens => [typeof(MenuDailyReward), typeof(MenuDailyTask)];

    public override void Visit(Tour tour)
    {
        var now = new LaunchOptions().Now;
        // The calendar was last opened a day before the launch's default time with six days
        // counted, which makes this opening the seventh.
        var save = Saves.AfterTutorials.With("DailyRewardLastOpen", now.AddDays(-1)).With("DailyRewardDayCount", 6)
            .With("DailyTasksLastOpen", now).With("DailyTasksTasks", "0,24000000,9500000,False>7,2,2,False>13,8000,8000,True");
        var game = tour.Launch(new() { Save = save }).Until<MenuDailyReward>().Play(0.5f);
        tour.Picture("calendar");
        game.Click("Claim").Play(0.8f);
        tour.Picture("calendar-claimed");

        game.Until<MenuMain>().Click("Tasks").Play(0.5f);
        tour.Picture("tasks");
        // No int target can exceed this progress, so the damage task is complete.
        DailyTasks.Manager.SetProgress(DailyTasks.TaskType.DAMAGE, int.MaxValue);
        game.Click("Claim").Click("Claim").Play(0.5f);
        tour.Picture("tasks-bonus");
    }
}
