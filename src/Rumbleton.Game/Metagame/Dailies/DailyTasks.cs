/*
 * Keeps the day's tasks in memory and counts progress towards them. OnStart loads or draws them,
 * game code reports through SetProgress, and a pause writes them out along with the date that the
 * next start compares. Progress and claiming are separate: reaching the goal pays nothing until
 * the task is also marked Completed.
 */
namespace Rumbleton.Game.Metagame.Dailies;

/// <summary>The day's three tasks and their progress.</summary>
public sealed partial class DailyTasks : Component
{
    public enum TaskType
    {
        DAMAGE, RAMPAGE, UPGRADE, RAMPAGEJUICE_USE, RAMPAGEJUICE_COLLECT, REVIVE, COINS_COLLECT, COINS_USE, DNA_COLLECT, DNA_USE, TOKENS_USE,
    }

    public enum RewardType { COINS, DNA }

    public static DailyTasks Manager { get; private set; } = null!;

    /// <summary>
    /// Empty until OnStart. The screens match tasks to their rows by position, so the order
    /// matters.
    /// </summary>
    public List<DailyTask> Tasks { get; } = [];

    /// <summary>Before the screens that list the tasks.</summary>
    protected override int StartOrder => -1;

    /// <summary>
    /// Adds to the progress and does not replace it, for every task of this type, so one report can
    /// advance several.
    /// </summary>
    public void SetProgress(TaskType type, int progress)
    {
        foreach (var task in Tasks)
        {
            // A task at 4 of 5 that is told of 3 more reaches 7 here, and the Progress setter cuts
            // it to 5.
            if (task.type == type) task.Progress = Counts.Add(task.Progress, Math.Min(progress, task.completionAmount));
        }
    }

    /// <summary>Takes back the progress of the unfinished tasks that must be done within one run.</summary>
    public void ResetOneRunTasks()
    {
        foreach (var task in Tasks)
        {
            // A one-run task that reached its goal keeps it, so its reward can still be claimed
            // after the run.
            if (task.oneRun && task.Progress < task.completionAmount) task.Progress = 0;
        }
    }

    public bool IsATaskCompleteNotClaimed() => Tasks.Exists(task => task.Progress >= task.completionAmount && !task.Completed);

    protected override void OnCreated() => Manager = this;

    protected override void OnStart() => CheckForReset();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        SaveTasks();
        // CheckForReset accepts the saved tasks only while this is today's date.
        SaveData.DailyTasksLastOpen = Clock.Now;
    }

    /// <summary>One of the day's tasks: a template with one of its goals.</summary>
    public sealed class DailyTask
    {
        /// <summary>
        /// Takes everything from the template but its list of goals, of which only the chosen one
        /// is kept.
        /// </summary>
        public DailyTask(_DailyTask template, int goal, int progress = 0, bool completed = false)
        {
            (taskID, type, oneRun, _, rewardType, rewardAmount) = template;
            (completionAmount, Completed) = (goal, completed);
            // Set after completionAmount, which the setter caps against; before it the cap would
            // be 0 and the progress lost.
            Progress = progress;
            description = DescriptionOf(type).Replace("#", Numbers.Grouped(goal)) + (oneRun ? " in one run" : "");
        }

        public int taskID { get; }
        public RewardType rewardType { get; }
        public int rewardAmount { get; }
        public string description { get; }
        public TaskType type { get; }
        public bool oneRun { get; }
        public int completionAmount { get; }

        /// <summary>The reward has been claimed.</summary>
        public bool Completed { get; set; }

        /// <summary>
        /// Capped at the goal from above only, so ResetOneRunTasks can set it back to 0.
        /// </summary>
        public int Progress { get; set => field = Math.Min(value, completionAmount); }
    }
}
