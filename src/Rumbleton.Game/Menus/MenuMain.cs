/*
 * Prepares the home screen and turns button presses into calls on Menus. Show decides which
 * offers, notices and buttons are visible from the saved progress, then may reveal a gift monster
 * or open the special offer. MyUpdate keeps the city moving without a run and starts one when the
 * player steers. The remaining handlers, bound in OnStart, mostly open one other screen.
 */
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
        // With no plays yet and no consent popup, none of the notices, offers or gifts below are
        // prepared.
        if (SaveData.TotalPlays <= 0 && !TWConsentForm.Instance.IsPopupActive())
        {
            Log.Info("MainMenu:: Starting Game");
            return;
        }

        Analytics.LogPageView("MainMenu");
        tryPanel.Owner.Active = false;
        // Offered when the number of plays is a multiple of five, such as 5, 10 or 15. Zero also
        // passes, which can happen while the consent popup is up.
        tryBtn.Active = SaveData.TotalPlays % PlaysPerTryOffer == 0 && HasSomethingToTry();
        buttonEvents.Owner.Active = SaveData.HasSeenEventsPage;
        characterNotice.Owner.Active = true;
        // Zero counts as an available reward; only a negative result hides the notice.
        eventNotice.Owner.Active = Menus.m_MenuMonthlyEvent.GetRewardAvailable() >= 0;
        vendingNotice.Owner.Active = SaveData.Tokens > 0 || SaveData.DNA >= MenuVendingMachine.TokenPriceInDNA;
        dailyTaskNotice.Owner.Active = DailyTasks.Manager.IsATaskCompleteNotClaimed();
        specialOfferPanel.Active = Menus.m_MenuSpecialOffer.SpecialOfferActive;

        // At most one monster is revealed per visit: the quoll is tried only when the snaggle was
        // not given. Once the snaggle is owned, Give returns false for it and the quoll gets its
        // turn.
        if (!GameData.CompileForAmazon && !Give(snaggle, "com.tarnwick.pebblecrag", "pbcrag"))
        {
            Give(quoll, "com.tarnwick.pinefallrush", "pfrush");
        }

        // Without the ReturningFrom test, closing the offer would bring the player back here and
        // open it again at once.
        if (specialOfferPanel.Active && Menus.ReturningFrom != Menus.m_MenuSpecialOffer) Menus.DisplaySpecialOfferMenu();
    }

    public override void MyUpdate()
    {
        Menus.gameController.MyUpdate(false);

        // No run may start unseen, under the loader, a prompt or the quit question.
        bool steering = hud.IsLeftDown() || hud.IsRightDown();
        if (steering && !GameData.InControlsTutorial && buttonPlay.IsReachable) StartGame();
    }

    public override void OnBackButtonPressed() => Menus.PopMenu(true);

    public void StartGame() => Menus.StartRun();

    public void PromoPressed() { }

    public void GoToPromo() { }

    protected override void OnStart()
    {
        Bind(buttonPlay, StartGame);
        Bind(buttonEvents, GoToEvents);
        Bind(buttonSettings, SettingsBtn_OnClick);
        Bind(buttonTry, TryBtnPressed);
        Bind(buttonCharacters, CharacterBtn_OnClick);
        Bind(buttonVendingMachine, VendingMachineOnClick);
        Bind(buttonDailyTask, DailyTaskOnClick);
        Bind(buttonSpecialOffer, SpecilaOffer_OnClick);
    }

    private static void GoToEvents() => Menus.DisplayMonthlyEventMenu();

    private static void SettingsBtn_OnClick() => Menus.DisplaySettingsMenu();

    private static void CharacterBtn_OnClick() => Menus.DisplayCharacterSelectMenu();

    private static void VendingMachineOnClick() => Menus.DisplayVendingMachineMenu(freeToken: false);

    private static void DailyTaskOnClick() => Menus.DisplayDailyTaskMenu();

    private static void SpecilaOffer_OnClick() => Menus.DisplaySpecialOfferMenu();

    /// <summary>Reveals the monster to a player who has its sibling app and lacks the monster.</summary>
    private static bool Give(PlayerController monster, string package, string urlScheme)
    {
        // Ownership is tested first, so the device is not asked about the app for a monster the
        // player already has.
        if (monster.IsOwned || !PluginInterface.NativeInstance.IsAppInstalled(package, urlScheme)) return false;
        Menus.StackHatchPurchasedCharacterMenu(true, monster.purchaseReferenceName, false);
        return true;
    }

    private bool HasSomethingToTry()
    {
        // The first prefab is left out of the count. With ten prefabs, nine are looked at, and
        // three owned among them leave six locked, which is just enough. The two other routes
        // ignore these counts and InTrial: they need a best score of zero in that world and
        // neither of its two monsters owned.
        int locked = Menus.gameController.characterPrefabs.Skip(1).Count(monster => !monster.IsOwned);
        return (!GameData.InTrial && locked >= FewestLockedForTry && SaveData.CharactersUnlocked >= FewestOwnedForTry)
            || (SaveData.BestMedievalScore == 0 && !knight.IsOwned && !mimic.IsOwned)
            || (SaveData.BestPumpkinScore == 0 && !death.IsOwned && !skelaton.IsOwned);
    }

    private void TryBtnPressed()
    {
        tryPanel.Owner.Active = true;
        tryPanel.SetUp(true);
        // The button stays hidden until Show next decides whether to offer it.
        tryBtn.Active = false;
    }
}
