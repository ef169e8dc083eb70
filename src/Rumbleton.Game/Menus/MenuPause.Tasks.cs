namespace Rumbleton.Game.Menus;

// The rows that mirror the daily tasks. The daily-task screen fills them and wires their claims.
public sealed partial class MenuPause
{
    /// <summary>One task: what it asks, how far along it is and what it pays.</summary>
    public class DailyTaskPanel : ISettingsGroup
    {
        public Label taskDescriptionText = null!, rewardAmountText = null!, taskCompletionText = null!;
        public Button claimButton = null!;
        public Image rewardIcon = null!, completionFill = null!;
        public SceneObject completedObject = null!;

        public DailyTasks.DailyTask? _task { get; private set; }

        public void Update(DailyTasks.DailyTask task)
        {
            _task = task;
            taskDescriptionText.Text = task.description;
            rewardAmountText.Text = Numbers.Grouped(task.rewardAmount);
            taskCompletionText.Text = $"{task.Progress:N0}/{task.completionAmount:N0}";
            completionFill.Fill = (float)task.Progress / task.completionAmount;
            claimButton.Owner.Active = task.Progress >= task.completionAmount && !task.Completed;
            completedObject.Active = task.Completed;
            Log.Info($"MenuPause:: Task {task.description} completion amount = {task.Progress}");

            var screen = MenuDailyTask.Manager;
            rewardIcon.Sprite = task.rewardType == DailyTasks.RewardType.COINS ? screen.coinSprite : screen.DnaSprite;
        }
    }

    /// <summary>The token for claiming all three tasks.</summary>
    public class BonusTaskPanel : ISettingsGroup
    {
        public Label taskCompletionText = null!;
        public Button claimButton = null!;
        public Image completionFill = null!;
        public SceneObject completedObject = null!;

        private const int TasksForBonus = 3;

        /// <summary>The bonus may be claimed now. On the pause menu it never may: that is for the daily-task screen.</summary>
        public bool completed { get; internal set; }

        public bool claimed { get; private set; }
        public int tasksComplete { get; private set; }

        public void Update(int tasksComplete)
        {
            this.tasksComplete = tasksComplete;
            if (tasksComplete >= TasksForBonus && !completed) claimed = true;
            claimButton.Clicked = ClaimButtonOnClick;
            completedObject.Active = claimed;
            claimButton.Owner.Active = completed && !claimed;
            completionFill.Fill = (float)tasksComplete / TasksForBonus;
            taskCompletionText.Text = $"{tasksComplete}/{TasksForBonus}";
        }

        public void ClaimButtonOnClick()
        {
            if (!completed) return;
            (completed, claimed) = (false, true);
            Update(tasksComplete);
            SaveData.Tokens = Counts.Add(SaveData.Tokens, 1);
        }
    }
}
