namespace Rumbleton.Game.Metagame;

/// <summary>The day's three tasks and their progress.</summary>
public sealed class DailyTasks : Component
{
    public enum TaskType
    {
        DAMAGE, RAMPAGE, UPGRADE, RAMPAGEJUICE_USE, RAMPAGEJUICE_COLLECT, REVIVE, COINS_COLLECT, COINS_USE, DNA_COLLECT, DNA_USE, TOKENS_USE,
    }

    public enum RewardType { COINS, DNA }

    public static DailyTasks Manager { get; private set; } = null!;

    public List<DailyTask> Tasks { get; } = [];

    public void SetProgress(TaskType type, int progress)
    {
        foreach (var task in Tasks)
        {
            if (task.type == type) task.Progress += progress;
        }
    }

    /// <summary>Takes back the progress of the unfinished tasks that must be done within one run.</summary>
    public void ResetOneRunTasks()
    {
        foreach (var task in Tasks)
        {
            if (task.oneRun && task.Progress < task.completionAmount) task.Progress = 0;
        }
    }

    public bool IsATaskCompleteNotClaimed() => Tasks.Exists(task => task.Progress >= task.completionAmount && !task.Completed);

    protected override void OnCreated() => Manager = this;

    /// <summary>One of the day's tasks.</summary>
    public sealed class DailyTask
    {
        public RewardType rewardType;
        public int rewardAmount;
        public string description = "";
        public TaskType type;
        public bool oneRun;
        public int completionAmount;

        /// <summary>The reward has been claimed.</summary>
        public bool Completed { get; set; }

        public int Progress { get; set => field = Math.Min(value, completionAmount); }
    }
}
