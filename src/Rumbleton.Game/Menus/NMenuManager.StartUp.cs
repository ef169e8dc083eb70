/*
 * Brings the game scene to life: it loads the saved state, sets up the first run, puts the main
 * menu on the stack and starts the outside services. Players who have not completed the control
 * tutorial go straight into a run. Work that must wait, such as the loader, the sound and leftover
 * eggs, runs as routines beside the normal frames. Later pauses save progress and schedule
 * reminders, and a return cancels them.
 */
namespace Rumbleton.Game.Menus;

// The start of the game scene, and the application's pauses.
public sealed partial class NMenuManager
{
    private const float LoaderSeconds = 3, SlowDeviceLoaderSeconds = 6, SilentSeconds = 3;
    private const int MostEggsKept = 100;

    /// <summary>Last, because setting the first run up uses the managers of effects and materials.</summary>
    protected override int StartOrder => 100;

    public void ShowFakeLoader(float duration, Action? finishAction) => StartRoutine(IShowFakeLoader(duration, finishAction));

    public bool FakeLoaderActive() => FakeLoader.Owner.Active;

    protected override void OnStart()
    {
        // Paired with the removal in OnDestroyed. Without that, the event would keep this manager
        // referenced and go on updating its label after the scene has gone.
        SaveData.CurrencyUpdated += UpdateCurrency;
        UpdateCurrency();
        SaveData.LoadTutorialValues();
        SaveData.RampageTutorialComplete = SaveData.RampageTutorial;
        gameController.SetUp(true);
        ShowFakeLoader(GameData.IsDeviceAPotato ? SlowDeviceLoaderSeconds : LoaderSeconds,
            static () => Log.Info("MenuManager:: FakeLoaderFinishAction"));

        MenuStack.Clear();
        PushMenu(m_MenuMain);
        // StartRun covers the main menu with the HUD, so a new player is not offered the daily
        // reward here.
        if (SaveData.CompletedControlTutorial) OfferDailyReward();
        else StartRun();

        Display.Current.NeverSleeps = true;
        // Comes before StartServices so that the product list is filled when billing is created.
        SetUpIAPs();
        StartServices();
        StartRoutine(UnMute());
        if (SaveData.UnopenedEggs > 0) StartRoutine(ReturnEggs(SaveData.UnopenedEggs));
    }

    protected override void OnDestroyed() => SaveData.CurrencyUpdated -= UpdateCurrency;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            PluginInterface.NativeInstance.CancelNotifications();
            return;
        }

        SaveProgress();
        Reminders.Schedule(m_MenuStarterPack.multiPackScript.StarterDealActive());
    }

    /// <summary>Writes what a run keeps only in memory.</summary>
    internal static void SaveProgress()
    {
        SaveData.SaveGameTime();
        SaveData.SaveCoins();
    }

    internal static void MuteGame() => AudioManager.Instance.MuteAllGameSounds();

    internal static void UnMuteGame() => AudioManager.Instance.UnMuteAllGameSounds();

    private static void SetUpIAPs() => PluginInterface.products = [.. IAPs.InAppPurchases];

    private static void StartServices()
    {
        if (!GameData.CompileForAmazon) PluginInterface.BillingInstance.Create();
        PluginInterface.HouseAdInstance.GetXMLFromServer(true);
        // Nothing below runs in an Amazon build, so a service needed there has to be started above
        // this line.
        if (GameData.CompileForAmazon) return;

        PluginInterface.FirebaseInstance.Create();
        PluginInterface.AppsFlyerInstance.Create();
        PluginInterface.GameServicesInstance.SignIn();
        _ = TWAchievementManager.Instance;
        PluginInterface.FacebookInstance.Create();
        // Until a consent choice has been made, this method leaves both ad services uncreated.
        if (TWConsentForm.HasPickedConsent)
        {
            PluginInterface.GoogleAdsInstance.Create();
            PluginInterface.IronSourceInstance.Create();
        }

        PluginInterface.NativeInstance.CancelNotifications();
    }

    private static IEnumerator<Wait> UnMute()
    {
        yield return Wait.Seconds(SilentSeconds);
        UnMuteGame();
    }

    /// <summary>The eggs that the last launch left unopened wait until nothing covers the main menu.</summary>
    private IEnumerator<Wait> ReturnEggs(int count)
    {
        while (FakeLoaderActive() || !IsMainMenuShowing()) yield return Wait.NextFrame;
        // StackEggs counts each egg again, so the old count is taken off first; otherwise 3 eggs
        // would become 6. Subtracting, rather than setting zero, keeps eggs gained during the
        // wait. With 130 saved, 130 come off and 100 are stacked and counted, so 30 are dropped.
        SaveData.UnopenedEggs -= count;
        StackEggs(Math.Min(count, MostEggsKept));
    }

    private IEnumerator<Wait> IShowFakeLoader(float duration, Action? finishAction)
    {
        FakeLoader.Owner.Active = true;
        FakeLoader.Load(duration);
        while (!FakeLoader.FinishedLoading) yield return Wait.NextFrame;
        // Hidden before the action runs, so FakeLoaderActive is already false inside it.
        FakeLoader.Owner.Active = false;
        finishAction?.Invoke();
    }

    private void UpdateCurrency() => coinsText.Text = Numbers.Grouped(SaveData.Coins);
}
