/*
 * Draws the day's tasks and keeps them between sessions as one string. CheckForReset loads the
 * saved set if it is of today and readable, and otherwise draws and saves a new one. Written and
 * Parsed must mirror each other, field for field.
 */
using System.Globalization;

namespace Rumbleton.Game.Metagame.Dailies;

// Drawing the tasks, and keeping them for the day as "template,goal,progress,claimed", joined by ">".
public sealed partial class DailyTasks
{
    private const string Key = "DailyTasksTasks";
    private const int TasksPerDay = 3;

    public void SaveTasks()
    {
        // The application can pause before the scene has started.
        if (Tasks.Count < TasksPerDay)
        {
            Log.Warning("DailyTasks:: Trying to save less than 3 tasks not permitted!");
            return;
        }

        Store.SetString(Key, string.Join('>', Tasks.Take(TasksPerDay).Select(Written)));
        Log.Info("DailyTasks:: Tasks Saving Complete");
    }

    private void CheckForReset()
    {
        // Any other date means a new draw, even a later one after the clock was set back.
        // LoadTasks is only tried on the same date.
        if (SaveData.DailyTasksLastOpen.Date != Clock.Now.Date || !LoadTasks()) ResetTasks();
    }

    private bool LoadTasks()
    {
        Log.Info("DailyTasks:: Loading Tasks");
        var saved = Store.GetString(Key).Split('>').Select(Parsed).ToList();
        // One unreadable entry rejects the whole set, and Tasks is left untouched until that is
        // settled.
        if (saved.Count < TasksPerDay || saved.Contains(null)) return false;

        Tasks.Clear();
        Tasks.AddRange(saved.Take(TasksPerDay)!);
        Log.Info("DailyTasks:: Loading Tasks Complete");
        // A run does not outlast a load, so unfinished one-run progress is dropped.
        ResetOneRunTasks();
        return true;
    }

    private void ResetTasks()
    {
        Log.Info("DailyTasks:: Resetting Tasks");
        Tasks.Clear();
        while (Tasks.Count < TasksPerDay)
        {
            var template = Dice.Game.Pick(taskList);
            // Each draw is from the full list, so a template can come up twice in a day.
            Tasks.Add(new(template, Dice.Game.Pick(template.completionAmount)));
        }

        Log.Info("DailyTasks:: Resetting Tasks Complete");
        SaveTasks();
    }

    private static string Written(DailyTask task) =>
        string.Create(CultureInfo.InvariantCulture, $"{task.taskID},{task.completionAmount},{task.Progress},{task.Completed}");

    /// <summary>
    /// "3,4,2,False" becomes template 3 with goal 4, progress 2 and its reward unclaimed. The id is
    /// used as an index into taskList.
    /// </summary>
    private DailyTask? Parsed(string entry) =>
        entry.Split(',') is [var first, var second, var third, var fourth]
        && IsCount(first, out int id) && id < taskList.Length
        && IsCount(second, out int goal) && goal > 0
        && IsCount(third, out int progress)
        && bool.TryParse(fourth, out bool claimed)
            ? new(taskList[id], goal, progress, claimed)
            : null;

    /// <summary>
    /// NumberStyles.None accepts digits only. "-1" fails, so a count is never negative and the id
    /// needs just its upper bound checked.
    /// </summary>
    private static bool IsCount(string text, out int count) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count);
}
