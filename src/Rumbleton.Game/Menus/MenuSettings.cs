/*
 * Wires the settings buttons once at start and keeps their pictures and labels in step with the
 * saved data. The sound and quality switches come from OptionsMenu, whose OnStart and Show run
 * before the additions made here. Handlers are attached through Bind, so a click counts only while
 * this screen is on top of the stack. A handler then flips a saved flag, hands over to a plugin,
 * or asks NMenuManager to change screens.
 */
namespace Rumbleton.Game.Menus;

/// <summary>The player's settings, with the tutorial reset, purchases, consent and privacy.</summary>
public sealed class MenuSettings : OptionsMenu
{
    public Sprite radiobuttonPress = null!;
    public Image leftHandModeSprite = null!;
    public SceneObject httpHouseAd = null!;
    public Label version = null!, adRemovalText = null!;
    public Button buttonBack = null!, buttonRestore = null!, buttonSound = null!, buttonLeftHanded = null!;
    public Button buttonNotifications = null!, buttonTutorialReset = null!, buttonUpdateConsent = null!;
    public Button buttonPrivacyPolicy = null!, buttonShowHouseAd = null!;

    protected override Sprite PressedLook => radiobuttonPress;

    public override void Show()
    {
        base.Show();
        Analytics.LogPageView("Settings Screen");
        // Read again at each Show, so a purchase made since the last visit changes the text.
        adRemovalText.Text = GameData.MadeAnIAP ? "Purchase made, ads removed!" : "Purchases remove adverts";
    }

    protected override void OnStart()
    {
        base.OnStart();
        buttonNotifications.Owner.Active = false;

        // The second store restores by itself, at every launch.
        buttonRestore.Owner.Active = !GameData.CompileForAmazon;
        SetLeftHand();
        version.Text = DeviceFacts.Current.AppVersion;
        Bind(buttonBack, BackBtn_OnClick);
        Bind(buttonRestore, RestoreBtn_OnClick);
        Bind(buttonSound, MuteBtn_OnClick);
        Bind(buttonLeftHanded, LeftHandModeBtn_OnClick);
        Bind(buttonNotifications, NotificationBtn_OnClick);
        Bind(buttonTutorialReset, ResetTutorial_OnClick);
        Bind(buttonUpdateConsent, UpdateConsent_OnClick);
        Bind(buttonPrivacyPolicy, PrivacyPolicy_OnClick);
        Bind(buttonShowHouseAd, ShowHTTPAd);
    }

    protected override void SetSounds()
    {
        Log.Info("SET SOUNDS");
        base.SetSounds();
    }

    private static void BackBtn_OnClick()
    {
        if (SaveData.CompletedControlTutorial)
        {
            Menus.PopMenu(true);
            return;
        }

        // Reached when the control tutorial is not completed, as after a reset on this screen.
        // RestartGame must come first: it clears the stack down to the main menu, and after
        // StartRun that would remove the HUD of the run just begun.
        Menus.RestartGame(true);
        Menus.StartRun();
    }

    private static void RestoreBtn_OnClick() => PluginInterface.BillingInstance.RestorePurchases();

    private static void NotificationBtn_OnClick() => PluginInterface.NativeInstance.RequestNotificationPermission();

    private static void PrivacyPolicy_OnClick() => Links.OpenPrivacyPolicy();

    private static void ResetTutorial_OnClick()
    {
        SaveData.DestroyBuildingTutorial = SaveData.DestroyBuildingTutorial2 = false;
        // Clearing CompletedControlTutorial also changes the back button, which now starts a run
        // instead of popping this screen.
        SaveData.RampageTutorial = SaveData.RearDamageTutorial = SaveData.CompletedControlTutorial = false;
    }

    private static void UpdateConsent_OnClick()
    {
        if (TWConsentForm.isInEEAOrUnknown) TWConsentForm.Instance.Show();
    }

    private void LeftHandModeBtn_OnClick()
    {
        SaveData.LeftHand = !SaveData.LeftHand;
        SetLeftHand();
    }

    /// <summary>
    /// The base class repaints only sound and quality, so this picture needs its own call at start
    /// and after each toggle.
    /// </summary>
    private void SetLeftHand() => leftHandModeSprite.Sprite = Look(SaveData.LeftHand);

    private void ShowHTTPAd()
    {
        httpHouseAd.Active = true;
        Analytics.LogPageView("httpAd");
    }
}
