/*
 * Runs the life of the end screen: what is set up once, what each showing rebuilds and what hiding
 * clears. Show only starts IShow, which may hold the panel back behind an interstitial, then
 * tallies the run if that is still to be done, poses the monster and sets up the offer, the token
 * button and the base buttons. GameData.hasSeenDeathScreen tells a run's first showing from later
 * ones. MyUpdate keeps the game and the token button going meanwhile.
 */
namespace Rumbleton.Game.Menus;

/// <summary>
/// The screen that ends a run. It shows again each time that a screen above it closes, but tallies the run only the first time.
/// </summary>
public sealed partial class MenuDeath : NMenu
{
    public TWPromoAdRenderer promoAd = null!;
    public MenuGiftBox giftPanel = null!;
    public MenuHatchCharacter characterPanel = null!;
    public Label headline = null!, subText = null!;
    public SceneObject monthlyEventNotice = null!;
    public SceneObject monsterHolder = null!;
    public MonthlyEvent events = null!;
    public Camera renderCamera = null!;
    public TextureImage renderImage = null!;

    private const int DisplayPixels = 512, FirstPlayWithAdverts = 3;

    private bool shownPromo;
    private SceneObject? monster;

    public RenderTexture renderTex { get; private set; } = null!;

    private static bool ShowsAdverts => SaveData.TotalPlays >= FirstPlayWithAdverts && !GameData.MadeAnIAP;

    public static void SetLayerRecursively(SceneObject obj, int newLayer) => obj.SetLayerRecursively(newLayer);

    public override void Show()
    {
        Menus.coinHolder.Active = false;
        StartRoutine(IShow());
    }

    public override void Hide()
    {
        base.Hide();
        Menus.coinHolder.Active = true;
        renderCamera.Owner.Active = false;
        RemoveMonster();
    }

    public override void MyUpdate()
    {
        Menus.gameController.MyUpdate(true);
        UpdateTokenButton();
        // Comes last, because it depends on the holders that UpdateTokenButton may just have
        // changed.
        ShowFreeCaption();
    }

    protected override void OnStart()
    {
        if (!GameData.CompileForAmazon)
        {
            PluginInterface.IronSourceInstance.OnRewardedVideoWatched += VideoWatched;
            PluginInterface.IronSourceInstance.OnRewardedVideoFailed += VideoFailed;
        }

        SaveData.CurrencyUpdated += ShowCoins;
        SaveData.DNAUpdated += ShowDNA;
        BindButtons();
        // The camera draws into the same texture that the image displays, which is how the posed
        // monster appears within the menu.
        renderImage.Texture = renderCamera.Target = renderTex = new(DisplayPixels, DisplayPixels);
    }

    protected override void OnDestroyed()
    {
        SaveData.CurrencyUpdated -= ShowCoins;
        SaveData.DNAUpdated -= ShowDNA;
    }

    private IEnumerator<Wait> IShow()
    {
        // Decided before Tally raises hasSeenDeathScreen, so later showings of the same run bring
        // no interstitial. A showing that opens the consent form skips it too.
        if (!TWConsentForm.HasPickedConsent && TWConsentForm.isInEEAOrUnknown)
        {
            TWConsentForm.Instance.Show();
        }
        else if (!GameData.hasSeenDeathScreen && ShowsAdverts && !GameData.CompileForAmazon)
        {
            Log.Info("Show Interstitial");
            PluginInterface.IronSourceInstance.ShowInterstitial(InterstitialType.DEATH);
            while (PluginInterface.IronSourceInstance.InterstitialOpen) yield return Wait.NextFrame;
        }

        base.Show();
        Analytics.LogPageView("Game Over Screen");
        cowIcon.Active = pumpkinIcon.Active = false;

        // Tally raises the flag, so the starter pack highlight is left to a later showing.
        if (!GameData.hasSeenDeathScreen) Tally(RunResult.Of(Menus.gameController));
        else if (StarterPackIsDue) HighlightStarterPack();

        DisplayMonster();
        buttonStarterPack.Owner.Active = Menus.m_MenuStarterPack.StarterDealActive;
        buttonUpgrades.Owner.Active = RemoteConfigData.DeathShowFourButtons;
        ShowOffer();
        HideBottomBase();

        if (!shownPromo && !GameData.CompileForAmazon) promoAd.Show();
        shownPromo = true;
        buttonEventRewards.Owner.Active = SaveData.HasSeenEventsPage;
        // Zero already counts as an available reward; a negative result means none.
        monthlyEventNotice.Active = events.GetRewardAvailable() >= 0;
        // The order matters: ShowBaseButtons can force freeToken on after SetUpTokenButton has
        // decided, and the caption reads what both have left.
        SetUpTokenButton();
        ShowBaseButtons();
        ShowFreeCaption();
    }

    private void DisplayMonster()
    {
        // Each showing poses a new monster, so one left from an earlier showing has to go first.
        RemoveMonster();

        // The tally may have opened another screen over this one, which shows again when that closes.
        if (!Panel.Active) return;

        renderCamera.Owner.Active = true;
        var run = Menus.gameController;
        var entry = run.GetCharacterPrefabForId(run.playerController.unlockReferenceName);
        monster = entry.Pose(monsterHolder, GameLayers.SCREEN_MODEL_LAYER, entry.charSelectLocalPosition).Owner;
    }

    private void RemoveMonster()
    {
        monster?.Destroy();
        monster = null;
    }
}
