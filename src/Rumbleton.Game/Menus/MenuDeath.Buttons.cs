/*
 * Wires the buttons of the end screen and decides which of them a player sees. BindButtons runs
 * from OnStart and gives the buttons their handlers. At each showing, ShowBaseButtons reads the
 * saved tutorial flags, sets which buttons are active and slides the bottom row up from where
 * HideBottomBase put it. The animations count real time, so a changed time scale does not alter
 * them.
 */
namespace Rumbleton.Game.Menus;

// The ways on, which a new player is shown one at a time.
public sealed partial class MenuDeath
{
    public Button buttonRetry = null!, buttonHome = null!, buttonUpgrades = null!, buttonSettings = null!;
    public Button buttonLeaderboards = null!, buttonAchievements = null!, buttonEventRewards = null!, buttonStarterPack = null!;
    public UiRect baseButtonHolder = null!;
    public SceneObject houseAd = null!, lowerCentrePanel = null!, starterPackMask = null!, tokenMask = null!;
    public Image tutorialMask = null!;

    private const int PlaysBeforeFirstHouseAd = 10, PlaysPerHouseAd = 6;
    private const float MaskAlpha = 0.75f, FadingMaskAlpha = 0.7f, MaskFadeRate = 2, SlideRate = 3;

    private static void PlayButtonOnClick()
    {
        // The restart comes first for both ways on; the remote setting then picks between starting
        // a run at once and choosing a character.
        Menus.RestartGame(true);
        if (RemoteConfigData.DeathShowFourButtons) Menus.StartRun();
        else Menus.DisplayCharacterSelectMenu();
    }

    private static void UpgradesButtonOnClick()
    {
        Menus.DisplayCharacterSelectMenu();
        Menus.m_MenuCharacterSelectNew.UpgradesOnClick();
    }

    private static void SettingsBtn_OnClick() => Menus.DisplaySettingsMenu();

    private static void LeaderBtn_OnClick() => PluginInterface.GameServicesInstance.ShowLeaderboards();

    private static void AchBtn_OnClick() => PluginInterface.GameServicesInstance.ShowAchievements();

    private static void EventRewardsClick() => Menus.DisplayMonthlyEventMenu();

    private static void DealsClick() => Menus.DisplayStarterPackMenu();

    private static void SpecialOfferOnClick() => Menus.DisplaySpecialOfferMenu();

    private void BindButtons()
    {
        Bind(buttonRetry, PlayButtonOnClick);
        Bind(buttonHome, HomeBtn_OnClick);
        Bind(buttonUpgrades, UpgradesButtonOnClick);
        Bind(buttonSettings, SettingsBtn_OnClick);
        Bind(buttonLeaderboards, LeaderBtn_OnClick);
        Bind(buttonAchievements, AchBtn_OnClick);
        Bind(buttonWatchVideo, VideoClick);
        Bind(buttonGiftBox, GiftBtn_OnClick);
        Bind(buttonEventRewards, EventRewardsClick);
        Bind(buttonStarterPack, DealsClick);
        Bind(buttonSpecialOffer, SpecialOfferOnClick);
        Bind(buttonTryCharInfo, ShowTryPanel);
    }

    private void HomeBtn_OnClick()
    {
        Menus.RestartGame(true);
        // Due from a count of 10, until a house advert of either kind has been shown.
        bool firstDue = SaveData.HTTPTotalPlays >= PlaysBeforeFirstHouseAd && !SaveData.ShownHTTP && !GameData.CompileForAmazon;
        // With a cycle of 6 and a remainder of 3, this holds at plays 3, 9 and 15.
        bool regularDue = SaveData.TotalPlays % PlaysPerHouseAd == FirstPlayWithAdverts;
        if (!ShowsAdverts || !(firstDue || regularDue)) return;

        houseAd.Active = true;
        Analytics.LogPageView("httpAd");
        SaveData.ShownHTTP = true;
    }

    private void ShowBaseButtons()
    {
        // Knowing upgrades counts as knowing tokens, which leaves three stages. With neither
        // known, the method stops early with the bottom row off; with tokens known, the row slides
        // in; with upgrades known, home, settings and the gift button join it.
        bool knowsUpgrades = SaveData.CompletedCharacterUpgradeTutorial;
        bool knowsTokens = knowsUpgrades || SaveData.CompletedTokenTutorial;

        lowerCentrePanel.Active = buttonSettings.Owner.Active = buttonHome.Owner.Active = knowsUpgrades;
        if (!knowsUpgrades) starterPackMask.Active = false;
        baseButtonHolder.Owner.Active = knowsTokens;
        tokenMask.Active = tutorialMask.Owner.Active = !knowsTokens;
        if (!knowsTokens)
        {
            // Overrides what SetUpTokenButton decided, so at this stage GiftBtn_OnClick gives a
            // token even if no gift is due.
            freeToken = true;
            tutorialMask.Colour = Colour.Black.WithAlpha(MaskAlpha);
            return;
        }

        bool services = knowsUpgrades && PluginInterface.GameServicesInstance.GameServicesSupported();
        buttonLeaderboards.Owner.Active = buttonAchievements.Owner.Active = services;
        buttonGiftBox.Owner.Active = knowsUpgrades;
        // Before upgrades are known, the four-button layout leaves retry out; IShow turns the
        // upgrades button on in that layout.
        buttonRetry.Owner.Active = knowsUpgrades || !RemoteConfigData.DeathShowFourButtons;
        StartRoutine(ShowBase());
    }

    private void HideBottomBase() => RaiseBase(0);

    /// <summary>
    /// A row 100 high stands at -100 for a share of 0, at -50 for 0.5 and at 0 for 1.
    /// </summary>
    private void RaiseBase(float share) =>
        baseButtonHolder.AnchoredPosition = baseButtonHolder.AnchoredPosition with { Y = -baseButtonHolder.Size.Y * (1 - share) };

    private IEnumerator<Wait> ShowBase()
    {
        for (float done = 0; done < 1;)
        {
            done = Math.Min(done + SlideRate * Time.RealDelta, 1);
            RaiseBase(done);
            yield return Wait.EndOfFrame;
        }
    }

    private void HighlightStarterPack()
    {
        // The saved flag makes StarterPackIsDue false, so later showings do not come here again.
        SaveData.StarterPackShownFirstTime = starterPackMask.Active = tutorialMask.Owner.Active = true;
        tutorialMask.Colour = Colour.Black.WithAlpha(MaskAlpha);
        StartRoutine(IStarterPackTuorialMask());
    }

    private IEnumerator<Wait> IStarterPackTuorialMask()
    {
        // The mask holds at 0.75 for this second, then starts from 0.7 and takes about half a
        // second to clear.
        yield return Wait.RealSeconds(1);
        for (float done = 0; done < 1;)
        {
            done += MaskFadeRate * Time.RealDelta;
            tutorialMask.Colour = Colour.Black.WithAlpha(Scalar.Blend(FadingMaskAlpha, 0, done));
            yield return Wait.NextFrame;
        }

        tutorialMask.Owner.Active = false;
    }
}
