namespace Rumbleton.Game.Menus;

/// <summary>The screen between runs, over the idling city: it starts a run and leads to everything else.</summary>
public sealed class MenuMain : NMenu
{
    public MenuHUD hud = null!;
    public TryCharacterPanel tryPanel = null!;
    public SceneObject tryBtn = null!;
    public Image characterNotice = null!, eventNotice = null!, vendingNotice = null!, dailyTaskNotice = null!;
    public PlayerController knight = null!, mimic = null!, death = null!, skelaton = null!;
    public PlayerController snaggle = null!, quoll = null!;
    public SceneObject specialOfferPanel = null!;
    public Button buttonPlay = null!, buttonEvents = null!, buttonTry = null!, buttonSettings = null!;
    public Button buttonCharacters = null!, buttonVendingMachine = null!, buttonDailyTask = null!, buttonSpecialOffer = null!;

    private const int PlaysPerTryOffer = 5, FewestLockedForTry = 6, FewestOwnedForTry = 3;

    public override void Show()
    {
        base.Show();
        Menus.loadingScreen.SetActive(true);
        if (SaveData.TotalPlays <= 0 && !TWConsentForm.Instance.IsPopupActive())
        {
            Log.Info("MainMenu:: Starting Game");
            return;
        }

        Analytics.LogPageView("MainMenu");
        tryPanel.Owner.Active = false;
        tryBtn.Active = SaveData.TotalPlays % PlaysPerTryOffer == 0 && HasSomethingToTry();
        buttonEvents.Owner.Active = SaveData.HasSeenEventsPage;
        characterNotice.Owner.Active = true;
        eventNotice.Owner.Active = Menus.m_MenuMonthlyEvent.GetRewardAvailable() >= 0;
        vendingNotice.Owner.Active = SaveData.Tokens > 0 || SaveData.DNA >= MenuVendingMachine.TokenPriceInDNA;
        dailyTaskNotice.Owner.Active = DailyTasks.Manager.IsATaskCompleteNotClaimed();
        specialOfferPanel.Active = Menus.m_MenuSpecialOffer.SpecialOfferActive;

        if (!GameData.CompileForAmazon && !Give(snaggle, "com.tarnwick.pebblecrag", "pbcrag"))
        {
            Give(quoll, "com.tarnwick.pinefallrush", "pfrush");
        }

        if (specialOfferPanel.Active && Menus.ReturningFrom != Menus.m_MenuSpecialOffer) Menus.DisplaySpecialOfferMenu();
    }

    public override void MyUpdate()
    {
        Menus.gameController.MyUpdate(false);

        // The stack is empty while the quit question is up.
        bool steering = hud.IsLeftDown() || hud.IsRightDown();
        if (steering && !GameData.InControlsTutorial && Menus.IsMainMenuShowing()) StartGame();
    }

    public override void OnBackButtonPressed() => Menus.PopMenu(true);

    public void StartGame() => Menus.StartRun();

    public void PromoPressed() { }

    public void GoToPromo() { }

    protected override void OnStart()
    {
        Bind(buttonPlay, StartGame);
        Bind(buttonEvents, Menus.DisplayMonthlyEventMenu);
        Bind(buttonSettings, Menus.DisplaySettingsMenu);
        Bind(buttonTry, TryBtnPressed);
        Bind(buttonCharacters, Menus.DisplayCharacterSelectMenu);
        Bind(buttonVendingMachine, () => Menus.DisplayVendingMachineMenu(false));
        Bind(buttonDailyTask, Menus.DisplayDailyTaskMenu);
        Bind(buttonSpecialOffer, Menus.DisplaySpecialOfferMenu);
    }

    private static bool Owned(PlayerController monster) => SaveData.CharacterUnlocked(monster.unlockReferenceName);

    /// <summary>Reveals the monster to a player who has its sibling app and lacks the monster.</summary>
    private static bool Give(PlayerController monster, string package, string urlScheme)
    {
        if (Owned(monster) || !PluginInterface.NativeInstance.IsAppInstalled(package, urlScheme)) return false;
        Menus.StackHatchPurchasedCharacterMenu(true, monster.purchaseReferenceName, false);
        return true;
    }

    private bool HasSomethingToTry()
    {
        int locked = Menus.gameController.characterPrefabs.Skip(1).Count(monster => !Owned(monster));
        return (!GameData.InTrial && locked >= FewestLockedForTry && SaveData.CharactersUnlocked >= FewestOwnedForTry)
            || (SaveData.BestMedievalScore == 0 && !Owned(knight) && !Owned(mimic))
            || (SaveData.BestPumpkinScore == 0 && !Owned(death) && !Owned(skelaton));
    }

    private void TryBtnPressed()
    {
        tryPanel.Owner.Active = true;
        tryPanel.SetUp(true);
        tryBtn.Active = false;
    }
}
