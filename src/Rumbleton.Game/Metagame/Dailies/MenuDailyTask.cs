/*
 * Shows the day's tasks with their claims, and a countdown to midnight. Row, task and pause menu
 * row share one index, and UpdatePanels fills both copies of a row and gives them the same claim
 * handler. A claim pays, marks the task, saves, and then redraws both places, so neither goes on
 * offering a reward that was taken.
 */
namespace Rumbleton.Game.Metagame.Dailies;

/// <summary>The screen of the daily tasks. It also fills and wires the pause menu's copy of their rows.</summary>
public sealed class MenuDailyTask : NMenu
{
    public List<DailyTaskPanel> taskPanels = [];
    public BonusTaskPanel bonusTaskPanel = null!;
    public Button backButton = null!;
    public DailyTasks dailyTasks = null!;
    public Label countdownText = null!;
    public Sprite coinSprite = null!, DnaSprite = null!;

    private readonly Readout countdown = Readout.OfSeconds();

    public static MenuDailyTask Manager { get; private set; } = null!;

    /// <summary>
    /// Counts claimed rewards; a task that has merely reached its goal is not included.
    /// </summary>
    private int TasksClaimed => dailyTasks.Tasks.Count(task => task.Completed);

    public override void Show()
    {
        Refresh();
        base.Show();
        ShowTimeToMidnight();
    }

    public override void OnBackButtonPressed() => BackOnClick();

    public void UpdatePanels()
    {
        foreach (var (index, row) in taskPanels.Index())
        {
            foreach (var copy in (MenuPause.DailyTaskPanel[])[row, MenuPause.Manager.taskPanels[index]])
            {
                copy.Update(dailyTasks.Tasks[index]);
                // Assigned, not added, so repeated updates leave one handler on the button. Each
                // pass of the loop has its own index for it to capture.
                copy.claimButton.Clicked = () => ClaimButtonOnClick(index);
            }
        }
    }

    protected override void OnCreated() => Manager = this;

    protected override void OnStart()
    {
        Bind(backButton, BackOnClick);
        // Fills the rows before this screen is ever shown, because the pause menu's copies depend
        // on it. DailyTasks starts earlier, so its tasks are there.
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (Panel.ActiveInHierarchy) ShowTimeToMidnight();
    }

    private static void BackOnClick() => Menus.PopMenu(true);

    /// <summary>
    /// A day less the time since midnight: at 22:30 that is 5400 seconds.
    /// </summary>
    private void ShowTimeToMidnight() => countdown.Show(countdownText, (int)(TimeSpan.FromDays(1) - Clock.Now.TimeOfDay).TotalSeconds);

    private void Refresh()
    {
        UpdatePanels();
        bonusTaskPanel.Update(TasksClaimed);
    }

    private void ClaimButtonOnClick(int row)
    {
        var task = dailyTasks.Tasks[row];
        // The row exists in two places, so a claim may come for a task that is already paid.
        if (task.Completed) return;
        if (task.rewardType == DailyTasks.RewardType.DNA) SaveData.DNA = Counts.Add(SaveData.DNA, task.rewardAmount);
        else SaveData.Coins = Counts.Add(SaveData.Coins, task.rewardAmount);
        // Set before SaveTasks, which writes this flag; otherwise the reward could be claimed
        // again after a load.
        task.Completed = true;
        dailyTasks.SaveTasks();
        SaveData.SaveCoins();

        // Marked by the claim that completes the set, and not by Refresh when it finds everything
        // claimed already.
        if (TasksClaimed == dailyTasks.Tasks.Count) bonusTaskPanel.completed = true;
        // Refresh updates only this screen's bonus panel, so the pause menu's is brought up to
        // date here.
        MenuPause.Manager.bonusTaskPanel.Update(TasksClaimed);
        Refresh();
    }

    public sealed class DailyTaskPanel : MenuPause.DailyTaskPanel;

    public sealed class BonusTaskPanel : MenuPause.BonusTaskPanel;
}
