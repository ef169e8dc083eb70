namespace Rumbleton.Game.Metagame;

/// <summary>The screen of the daily tasks. It also fills the pause menu's copy of their rows.</summary>
public sealed class MenuDailyTask : NMenu
{
    public DailyTasks dailyTasks = null!;
    public Sprite coinSprite = null!, DnaSprite = null!;

    public static MenuDailyTask Manager { get; private set; } = null!;

    public void UpdatePanels()
    {
        foreach (var (row, task) in MenuPause.Manager.taskPanels.Zip(dailyTasks.Tasks)) row.Update(task);
    }

    protected override void OnCreated() => Manager = this;
}
