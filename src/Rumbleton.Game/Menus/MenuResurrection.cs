/*
 * Runs the choice between revival and death after a monster falls. Show offers the best suitable
 * can, or coins if there is none, and starts Countdown. A can or coins go through Buy, a video
 * through its callbacks, and both end in DoRevive, which replaces the countdown with the Revive
 * routine. If time runs out or the player declines, SkipRevive ends the run. The flags hasRevived
 * and watchingVideo keep these paths from overlapping.
 */
namespace Rumbleton.Game.Menus;

/// <summary>A few seconds in which a fallen monster can be brought back: with a can, for coins or for a video.</summary>
public sealed class MenuResurrection : NMenu
{
    public SceneObject window = null!, resurrectionParticles = null!;
    public Button buttonCoinRevive = null!, buttonVideoRevive = null!, buttonSkipRevive = null!;
    public Button buttonReviveCan = null!, buttonSuperReviveCan = null!, buttonMaxReviveCan = null!;
    public Image countdownClockFill = null!;
    public Animator resurrectionAnimator = null!;
    public Label reviveCanText = null!, superReviveCanText = null!, maxReviveCanText = null!;
    public float countdownTime = 5;
    public int coinsToRevive = 200;

    private const float CanHealth = 100, SuperCanHealth = 250;

    /// <summary>A stronger can is offered only to a monster with more health than this, so that it is not wasted.</summary>
    private const float SuperCanAbove = 130, MaxCanAbove = 299;

    /// <summary>
    /// Show resets hasRevived, whereas watchingVideo is cleared only by the result of the video.
    /// </summary>
    private bool watchingVideo, hasRevived;

    private static float HalfHealth => GameData.playerMaxHealth * 0.5f;

    /// <summary>Once a choice is under way, no other is taken.</summary>
    private bool Undecided => !hasRevived && !watchingVideo;

    public override void Show()
    {
        resurrectionAnimator.Owner.Active = false;
        window.Active = true;
        hasRevived = false;

        // At most one can is offered, the strongest that suits. With 200 maximum health and all
        // three kinds in stock, the max can is ruled out (200 is not above 299) and the super can
        // is chosen; at 120 the plain one is.
        bool max = SaveData.MaxRevives > 0 && GameData.playerMaxHealth > MaxCanAbove;
        bool super = !max && SaveData.SuperRevives > 0 && GameData.playerMaxHealth > SuperCanAbove;
        bool plain = !max && !super && SaveData.Revives > 0;
        Offer(buttonMaxReviveCan, maxReviveCanText, max, SaveData.MaxRevives);
        Offer(buttonSuperReviveCan, superReviveCanText, super, SaveData.SuperRevives);
        Offer(buttonReviveCan, reviveCanText, plain, SaveData.Revives);
        // Coins are a last resort, and the balance must exceed the price: exactly 200 coins do not
        // bring up the button.
        buttonCoinRevive.Owner.Active = !max && !super && !plain && SaveData.Coins > coinsToRevive;

        base.Show();
        Analytics.LogPageView("Resurrection");
        // A countdown left from an earlier showing would otherwise run beside the new one and
        // could end the run early.
        StopAllRoutines();
        StartRoutine(Countdown());
    }

    public override void OnBackButtonPressed() => SkipRevive();

    public void SkipRevive()
    {
        // The button, the back key and the countdown all lead here. The test keeps them from
        // ending a run that is being revived or is waiting on a video.
        if (!Undecided) return;
        Log.Info("MenuResurrection:: SkipRevive Started");
        StopAllRoutines();
        GameData.playerState = PlayerState.DEAD;
        DailyTasks.Manager.ResetOneRunTasks();
        Analytics.LogEvent("Run", "Revives", Numbers.Plain(GameData.revivesThisRun));
        Analytics.LogEvent("Run", "Rampages", Numbers.Plain(GameData.rampagesThisRun));
        Menus.DisplayDeathMenu();
        Analytics.LogEvent("Resurrection", "Skipped", "Did NOT Revive");
        Log.Info("MenuResurrection:: SkipRevive finished");
    }

    protected override void OnStart()
    {
        Bind(buttonCoinRevive, CoinRevive);
        Bind(buttonReviveCan, ReviveCanOnClick);
        Bind(buttonSuperReviveCan, SuperReviveCanOnClick);
        Bind(buttonMaxReviveCan, MaxReviveCanOnClick);
        Bind(buttonVideoRevive, VideoRevive);
        Bind(buttonSkipRevive, SkipRevive);
        // These events also carry videos shown for other purposes, so both handlers first check
        // the type.
        PluginInterface.IronSourceInstance.OnRewardedVideoWatched += OnVideoWatched;
        PluginInterface.IronSourceInstance.OnRewardedVideoFailed += OnVideoFailed;
    }

    private static void Offer(Button button, Label count, bool offered, int cans)
    {
        button.Owner.Active = offered;
        count.Text = $"x{cans:N0}";
    }

    private IEnumerator<Wait> Countdown()
    {
        var yellow = new Colour(1, 0.92f, 0.016f);
        // The value left is a fraction, not seconds: at the default five seconds, one real second
        // takes off 0.2. The clock goes from green through yellow to red; 0.75 lies halfway
        // between green and yellow, 0.25 halfway between yellow and red, and both branches meet at
        // yellow at 0.5.
        for (float left = 1; left > 0;)
        {
            // Real time, because the monster's fall slows the game's.
            if (!watchingVideo) left -= Time.RealDelta / countdownTime;
            countdownClockFill.Fill = left;
            countdownClockFill.Colour = left > 0.5f
                ? Colour.Blend(yellow, Colour.Green, left * 2 - 1)
                : Colour.Blend(Colour.Red, yellow, left * 2);
            yield return Wait.NextFrame;
        }

        // A video may have been asked for on the very last frame.
        while (watchingVideo) yield return Wait.NextFrame;
        // Reached after a failed video as well, if time had already run out. A watched video never
        // gets here, because DoRevive stops this routine.
        SkipRevive();
    }

    private void CoinRevive() => Buy("Coin", SaveData.Coins, () => SaveData.Coins -= coinsToRevive, HalfHealth);

    private void ReviveCanOnClick() => Buy("Revive Can", SaveData.Revives, () => SaveData.Revives--, CanHealth);

    private void SuperReviveCanOnClick() =>
        Buy("Super Revive Can", SaveData.SuperRevives, () => SaveData.SuperRevives--, SuperCanHealth);

    private void MaxReviveCanOnClick() =>
        Buy("Max Revive Can", SaveData.MaxRevives, () => SaveData.MaxRevives--, GameData.playerMaxHealth);

    private void Buy(string means, int owned, Action pay, float health)
    {
        // DoRevive sets hasRevived at once, so a second click before the Revive routine finishes
        // is turned away and costs nothing.
        if (!Undecided || owned <= 0) return;
        Log.Info($"MenuResurrection:: {means.Replace(" ", "")}Revive");
        pay();
        DoRevive(health, means);
    }

    private void VideoRevive()
    {
        if (!Undecided) return;
        Log.Info("MenuResurrection:: VideoReviveClick");
        // Set before the video is requested, so the countdown holds and the other choices are
        // refused until a callback answers.
        watchingVideo = true;
        PluginInterface.IronSourceInstance.ShowRewardedVideo(RewardedVideoType.REVIVE);
    }

    private void OnVideoWatched(RewardedVideoType videoID)
    {
        if (videoID != RewardedVideoType.REVIVE) return;
        Log.Info("MenuResurrection:: OnVideoWatched");
        watchingVideo = false;
        DoRevive(HalfHealth, "Video");
    }

    private void OnVideoFailed(RewardedVideoType videoID)
    {
        if (videoID != RewardedVideoType.REVIVE) return;
        Log.Info("MenuResurrection:: OnVideoFailed");
        // The flag is cleared only when the message is dismissed, so the countdown stands still
        // while the player reads it.
        TWMsgBox.Show("Revive Video", "No Video Currently Available", TWMsgBoxType.OK, _ => watchingVideo = false);
    }

    private void DoRevive(float setHealth, string means)
    {
        Log.Info("MenuResurrection:: DoRevive");
        hasRevived = true;
        // The order matters: stopping the routines after starting Revive would stop the revival as
        // well.
        StopAllRoutines();
        StartRoutine(Revive(setHealth));
        Analytics.LogEvent("Resurrection", "Revived", $"{means} Revive");
    }

    private IEnumerator<Wait> Revive(float health)
    {
        yield return Wait.NextFrame;
        window.Active = false;
        // Undoes the slow motion of the monster's fall before play goes on.
        Time.Scale = 1;
        resurrectionParticles.Active = true;
        GameData.invincible = true;
        // Health is restored before the menu closes, so that MenuHUD finds the monster alive and
        // does not start timing its death again.
        GameData.playerHealth = health;
        GameData.revivesThisRun++;
        DailyTasks.Manager.SetProgress(DailyTasks.TaskType.REVIVE, 1);
        Menus.gameController.Resurrect();
        Menus.gameController.playerController.invincibleTimer = Time.Now;
        Menus.PopMenu(true);
    }
}
