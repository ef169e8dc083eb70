/*
 * Freezes the run behind a menu and offers the ways out of it. Show copies the current daily-task
 * progress into the rows before the screen appears. Resuming undoes what MenuHUD's pause did,
 * while going home saves and restarts instead.
 */
namespace Rumbleton.Game.Menus;

/// <summary>Holds a run still: resume it, give it up, switch sound and quality, or look at the daily tasks.</summary>
public sealed partial class MenuPause : OptionsMenu
{
    public Sprite radiobuttonPressed = null!;
    public Button buttonResume = null!, buttonMute = null!, buttonHome = null!, buttonDailyTask = null!;
    public List<DailyTaskPanel> taskPanels = [];
    public BonusTaskPanel bonusTaskPanel = null!;

    public static MenuPause Manager { get; private set; } = null!;

    protected override Sprite PressedLook => radiobuttonPressed;

    public override void Show()
    {
        MenuDailyTask.Manager.UpdatePanels();
        // Counts tasks already claimed. Two give a bar two thirds full; three mark the bonus as
        // claimed, because completed stays false on this screen.
        bonusTaskPanel.Update(MenuDailyTask.Manager.dailyTasks.Tasks.Count(task => task.Completed));
        base.Show();
        Analytics.LogPageView("Pause Screen");
    }

    public override void OnBackButtonPressed() => ResumeBtn_OnClick();

    public void ResumeBtn_OnClick()
    {
        Menus.ResumeAnimations();
        // MenuHUD.MyUpdate does nothing beyond stepping the game until the state is PLAYING again.
        GameData.playerState = PlayerState.PLAYING;
        Menus.ResumeGame();
    }

    public void PrivacyBtn_OnClick() => Links.OpenPrivacyPolicy();

    protected override void OnCreated() => Manager = this;

    protected override void OnStart()
    {
        base.OnStart();
        Bind(buttonHome, GoHome);
        Bind(buttonResume, ResumeBtn_OnClick);
        Bind(buttonMute, MuteBtn_OnClick);
        Bind(buttonDailyTask, DailyTaskOnClick);
    }

    private static void DailyTaskOnClick() => Menus.DisplayDailyTaskMenu();

    private static void GoHome()
    {
        NMenuManager.SaveProgress();
        DailyTasks.Manager.ResetOneRunTasks();
        // Pausing stopped the animations, so they must be restarted on this way out too.
        Menus.ResumeAnimations();
        Menus.RestartGame(true);
    }
}
