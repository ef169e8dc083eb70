/*
 * Runs a visit to the machine: Show picks the opening stage, StartStageTwo spends a token,
 * StartStageThree shakes the machine and draws the prize, and ClaimPrizeOnClick ends the round.
 * m_Animating is set when a token is spent and cleared by the claim or a new Show; in between it
 * bars a second token, a purchase and going back. The token and DNA labels are redrawn by
 * SaveData's update events as well as by Show.
 */
namespace Rumbleton.Game.Metagame.Prizes;

/// <summary>
/// The vending machine, which turns tokens into prizes. Each token takes four stages: waiting, going in, the shake and the
/// prize. The set's animations lead from the second to the fourth.
/// </summary>
public sealed partial class MenuVendingMachine : NMenu
{
    public SceneObject insertTokenObject = null!, tokenCameraPoint = null!, vendingSetHolder = null!, coinHolder = null!;
    public SceneObject uiStageOne = null!, uiStageOneFree = null!, uiStageFour = null!, tokenObject = null!, cameraObject = null!;
    public Label tokenAmountText = null!, dnaAmountText = null!;
    public Button insertTokenButton = null!, insertTokenButtonFree = null!, tokenExchangeButton = null!, backButton = null!;
    public Animator machineShakeAnimator = null!;
    public TokenExchange tokenExchange = null!;

    public const int TokenPriceInDNA = 750;
    public const string ShakeTrigger = "PlayShake";

    private const string Topic = "Vending Machine";
    private const float GlideSeconds = 0.75f;

    private bool m_Animating;
    private Routine? glide;

    /// <summary>The visit began with a free token, which has not gone in yet.</summary>
    public bool freeToken { get; internal set; }

    /// <summary>
    /// Read afresh at each use. While it holds, Show puts in a token unasked if there is one, the
    /// prize is a fixed 500 DNA without doubling, and claiming leaves the menu.
    /// </summary>
    private static bool InTutorial => !SaveData.CompletedCharacterUpgradeTutorial;

    public override void Show()
    {
        // StartStageTwo below would refuse the token if m_Animating were still set.
        m_PrizeDoubled = m_Animating = false;
        vendingSetHolder.Active = true;
        coinHolder.Active = false;
        // Without a token the visit opens on stage one even if freeToken is set. With one, a free
        // visit or the tutorial puts it in at once.
        if (SaveData.Tokens <= 0 || (!freeToken && !InTutorial))
        {
            StartStageOne();
        }
        else
        {
            StartStageOneFree();
            StartStageTwo();
        }

        // Removes a prize left from before. The new one is not made until StartStageThree, so it
        // is not lost here.
        ClearPrize();
        UpdateTokens();
        UpdateDNA();
        base.Show();
        Analytics.LogPageView("Vending_Machine");
    }

    public override void Hide()
    {
        tokenExchange.CloseOnClick();
        vendingSetHolder.Active = false;
        coinHolder.Active = true;
        base.Hide();
    }

    /// <summary>Leaves even from the open exchange, which hiding closes.</summary>
    public override void OnBackButtonPressed() => BackOnClick();

    /// <summary>The token has gone in.</summary>
    public void StartStageThree()
    {
        tokenObject.Active = insertTokenObject.Active = false;
        machineShakeAnimator.SetTrigger(ShakeTrigger);
        SetPrize();
        Glide(toTokenPoint: false);
    }

    protected override void OnStart()
    {
        Bind(insertTokenButton, StartStageTwo);
        Bind(insertTokenButtonFree, StartStageTwo);
        Bind(tokenExchangeButton, TokenExchangeOnClick);
        Bind(backButton, BackOnClick);
        Bind(claimPrizeButton, ClaimPrizeOnClick);
        Bind(doubleUpButton, DoublePrizeOnClick);
        SaveData.TokensUpdated += UpdateTokens;
        SaveData.DNAUpdated += UpdateDNA;
        PluginInterface.IronSourceInstance.OnRewardedVideoWatched += VideoWatched;
        PluginInterface.IronSourceInstance.OnRewardedVideoFailed += VideoFailed;
    }

    protected override void OnDestroyed()
    {
        SaveData.TokensUpdated -= UpdateTokens;
        SaveData.DNAUpdated -= UpdateDNA;
    }

    private void StartStageOne()
    {
        // The shared part switches uiStageOne off, so it has to run before the next line.
        StartStageOneFree();
        uiStageOne.Active = true;
        uiStageOneFree.Active = false;
    }

    private void StartStageOneFree()
    {
        uiStageOne.Active = uiStageFour.Active = tokenObject.Active = false;
        insertTokenObject.Active = true;
        Glide(toTokenPoint: true);
    }

    private void StartStageTwo()
    {
        if (SaveData.Tokens <= 0 || m_Animating) return;
        m_Animating = true;
        SaveData.Tokens--;
        // Logged before freeToken is cleared, or every token would count as a normal one.
        Analytics.LogEvent(Topic, "Used Token", freeToken ? "Free Token" : "Normal Token");
        uiStageOne.Active = uiStageOneFree.Active = freeToken = false;
        tokenObject.Active = true;
    }

    private void TokenExchangeOnClick()
    {
        // Checked before paying: StartStageTwo refuses while a token is in play, and the DNA would
        // be gone with nothing set going.
        if (m_Animating) return;
        if (SaveData.DNA < TokenPriceInDNA)
        {
            TWMsgBox.Show(Topic, "You don't have enough DNA to purchase a token");
            return;
        }

        SaveData.DNA -= TokenPriceInDNA;
        SaveData.Tokens = Counts.Add(SaveData.Tokens, 1);
        StartStageTwo();
    }

    private void BackOnClick()
    {
        // m_Animating stays set from the spent token to the claim, so going back has to wait until
        // the prize is taken.
        if (!m_Animating && !m_Doubling) Menus.PopMenu(true);
    }

    // The buttons follow the balance, since the exchange can raise it while they are in view.
    private void UpdateTokens()
    {
        bool any = SaveData.Tokens > 0;
        tokenAmountText.Text = $"You have {Numbers.Grouped(SaveData.Tokens)} tokens";
        tokenAmountText.Colour = any ? Colour.White : Colour.Hex(0xFF0000);
        insertTokenButton.Owner.Active = any;
        tokenExchangeButton.Owner.Active = !any;
    }

    private void UpdateDNA() => dnaAmountText.Text = Numbers.Grouped(SaveData.DNA);

    private void Glide(bool toTokenPoint)
    {
        // Two glides at once would both write the camera's pose in each frame.
        glide?.Stop();
        glide = StartRoutine(SetCamera(toTokenPoint));
    }

    private IEnumerator<Wait> SetCamera(bool setToTokenPoint)
    {
        // Starting from the present pose lets a glide that cuts another short carry on without a
        // jump.
        var (from, facing) = (cameraObject.LocalPosition, cameraObject.LocalRotation);
        var to = setToTokenPoint ? tokenCameraPoint.LocalPosition : Vector3.Zero;
        var toFacing = setToTokenPoint ? tokenCameraPoint.LocalRotation : Quaternion.Identity;
        for (float t = 0; t < 1;)
        {
            // Capped at 1 so that the last step lands exactly on the target. At 60 frames a second
            // each step adds about 0.022, which makes about 45 frames.
            t = Math.Min(1, t + Time.RealDelta / GlideSeconds);
            cameraObject.LocalPosition = Vectors.Swing(from, to, t);
            cameraObject.LocalRotation = Quaternion.Slerp(facing, toFacing, t);
            yield return Wait.NextFrame;
        }
    }
}
