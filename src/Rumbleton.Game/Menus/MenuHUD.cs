/*
 * Drives a run frame by frame and gathers its input. MyUpdate steps the game controller, then,
 * only while the state is PLAYING, refreshes the readouts and checks for death, due tutorials and
 * idling. Touch buttons set leftDown, rightDown and startRampage, which are read back through
 * IsLeftDown, IsRightDown and ShouldStartRampage. Death and pausing both change playerState, which
 * stops the rest of the HUD's work from the next frame on. EnterGameMode must run at the start of
 * a run to set that state and choose the visible widgets.
 */
namespace Rumbleton.Game.Menus;

/// <summary>The screen of a run: it steps the run, shows its state and owns the input that the monster reads.</summary>
public sealed partial class MenuHUD : NMenu
{
    public Button rampageBtn = null!, buttonLeftRampage = null!, buttonRightRampage = null!;
    public Button buttonRampageJuiceLeft = null!, buttonRampageJuiceRight = null!;
    public Button buttonPause = null!;
    public SceneObject[] portalIcons = [];
    public SceneObject rampageJuiceHolder = null!, pauseBtn = null!, scoreHolder = null!, gauge = null!, gaugeLeft = null!;
    public ControlTutorial controlsTut = null!;

    private const float SecondsDeadBeforeRevive = 2, IdleSeconds = 120;
    private const int FirstPlayWithPause = 3;

    /// <summary>
    /// startRampage is a request that stays set from the click until ShouldStartRampage consumes
    /// it. deathTime adds up the time since the monster died.
    /// </summary>
    private bool leftDown, rightDown, startRampage;
    private float deathTime;

    private static bool Alive => GameData.playerHealth > 0;
    private static bool MeterFull => GameData.rampageValue >= GameData.rampageLimit;

    public override void Show()
    {
        base.Show();
        ResetScores();
    }

    public override void Hide()
    {
        base.Hide();
        // A button held while the screen closes may never report its release, and the monster
        // would go on steering.
        leftDown = rightDown = false;
    }

    public override void MyUpdate()
    {
        // The state is read after the step, so a change made during it already counts in this
        // frame.
        Menus.gameController.MyUpdate(!GameData.InControlsTutorial);
        if (GameData.playerState != PlayerState.PLAYING) return;

        CountDownTutorial();
        ShowHealth();
        WatchForDeath();
        ShowThreat();
        ShowButtons();
        UpdateTutorials();
        ShowScores();
        ShowMeter();
        WatchForIdling();
    }

    public override void OnBackButtonPressed()
    {
        if (!GameData.InControlsTutorial) PauseBtn_OnClick();
    }

    public void EnterGameMode()
    {
        GameData.playerState = PlayerState.PLAYING;
        GameData.hasSeenDeathScreen = false;
        startRampage = false;

        bool taught = SaveData.CompletedControlTutorial;
        pauseBtn.Active = scoreHolder.Active = rampageJuiceHolder.Active = taught;
        gaugeLeft.Active = taught && SaveData.LeftHand;
        gauge.Active = taught && !SaveData.LeftHand;
        // One counter is shown per run: cows come before pumpkins, and the plain score appears
        // only when neither can spawn. Until the control tutorial is completed, all of these stay
        // hidden.
        cowScore.Owner.Active = taught && GameData.CanSpawnCows;
        pumpkinScore.Owner.Active = taught && !GameData.CanSpawnCows && GameData.CanSpawnPumpkins;
        scoreTxt.Owner.Active = taught && !GameData.CanSpawnCows && !GameData.CanSpawnPumpkins;
        if (taught) return;

        Log.Info("HUD:: Starting Control Tutorial");
        controlsTut.StartTutorial();
    }

    public bool IsLeftDown() => leftDown || Keyboard.IsDown(Key.Left) || Keyboard.IsDown(Key.A);

    public bool IsRightDown() => rightDown || Keyboard.IsDown(Key.Right) || Keyboard.IsDown(Key.D);

    /// <summary>Hands a requested rampage over to the monster, once, and empties the meter.</summary>
    public bool ShouldStartRampage()
    {
        // A request made just before death is kept, not dropped: it waits until the monster is
        // alive again or EnterGameMode clears it.
        if (!startRampage || !Alive) return false;
        startRampage = false;
        GameData.rampageValue = 0;
        return true;
    }

    public void LeftBtn_OnDown() => Steer(out leftDown, true);

    public void LeftBtn_OnUp() => Steer(out leftDown, false);

    public void RightBtn_OnDown() => Steer(out rightDown, true);

    public void RightBtn_OnUp() => Steer(out rightDown, false);

    public void PauseBtn_OnClick()
    {
        if (!Alive || inTutorial || SaveData.TotalPlays < FirstPlayWithPause) return;

        GameData.playerState = PlayerState.PAUSED;
        foreach (var icon in portalIcons) icon.Active = !icon.Active;
        Menus.StopAnimations();
        Menus.ShowPause();
    }

    public void RampageBtn_OnClick()
    {
        GameData.sleepTimer = 0;
        // The startRampage test stops a second click from counting the same rampage twice in the
        // run's total and the daily task.
        if (!MeterFull || !Alive || startRampage) return;

        startRampage = true;
        GameData.rampagesThisRun++;
        DailyTasks.Manager.SetProgress(DailyTasks.TaskType.RAMPAGE, 1);
    }

    /// <summary>Drinks one rampage juice.</summary>
    public void FillRampageClick()
    {
        GameData.sleepTimer = 0;
        // A full meter is refused so that no juice is spent on it. That also covers a rampage
        // already requested, since the meter stays full until ShouldStartRampage empties it.
        if (SaveData.RampageJuices <= 0 || GameData.inRampage || !Alive || MeterFull) return;

        if (rampageJuiceTutorial.ActiveInHierarchy) EndTutorial();
        // The meter must be filled before RampageBtn_OnClick, which turns down anything less than
        // full.
        GameData.rampageValue = GameData.rampageLimit + 1;
        GameData.rampageJuicesUsedThisRun++;
        RampageBtn_OnClick();
        SaveData.RampageJuices--;
    }

    protected override void OnStart()
    {
        foreach (var button in (Button[])[rampageBtn, buttonLeftRampage, buttonRightRampage]) Bind(button, RampageBtn_OnClick);
        foreach (var button in (Button[])[buttonRampageJuiceLeft, buttonRampageJuiceRight]) Bind(button, FillRampageClick);
        Bind(buttonPause, PauseBtn_OnClick);
        Bind(buttonTutorialRearDamage, EndTutorial);
        Bind(buttonTutorialDestroyBuildings, EndTutorial);
        Bind(buttonTutorialRampageJuice, EndTutorial);
    }

    private static void Steer(out bool side, bool down)
    {
        side = down;
        GameData.sleepTimer = 0;
    }

    private void WatchForDeath()
    {
        // Runs every frame, but does its work once per death: the new state makes MyUpdate return
        // early from then on. Resetting deathTime gives the next death its full two seconds.
        if (Alive) return;
        deathTime += Time.Delta;
        if (deathTime <= SecondsDeadBeforeRevive) return;

        TWAchievementManager.Instance.AddProgressToAchievements(TWAchievementID.AchievementType.GetPoints, GameData.score);
        Menus.DisplayResurrectionMenu();
        GameData.playerState = PlayerState.RESURRECTION;
        SaveData.SaveCoins();
        deathTime = 0;
    }

    private void WatchForIdling()
    {
        if (IsLeftDown() || IsRightDown()) GameData.sleepTimer = 0;
        if (GameData.sleepTimer <= IdleSeconds) return;

        // PauseBtn_OnClick may refuse, for instance during a tutorial or before the third play.
        // The timer restarts either way, so the next try comes after another idle spell, and the
        // message appears only if the pause took hold.
        PauseBtn_OnClick();
        GameData.sleepTimer = 0;
        if (GameData.playerState == PlayerState.PAUSED)
        {
            TWMsgBox.Show("Sleep Timer", "You were idle for too long, so the game has been paused");
        }
    }
}
