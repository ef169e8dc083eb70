/*
 * Drives the menus by key and click and checks which screens are stacked, which one is current and
 * what is saved. The table BackKeys holds, for each screen, how to open it and what its back key
 * does. One test checks that the table covers every screen type and another plays through all its
 * rows. A BackKey pairs the words for a failure message with the check that proves the effect.
 */
using Rumbleton.Content.Screens.Collection;

namespace Rumbleton.Tests.Game.Menus;

public sealed class MenuStackTests
{
    [Fact]
    public void TheBackKeyAsksToQuitAndOnlyYesCloses()
    {
        using var game = Player.Launch().ToMainMenu();

        // The first Escape opens the question. Left would start a run from the main menu, but not
        // beneath the question, and the second Escape answers no.
        game.Press(Key.Escape).Play(0.5f).Press(Key.Left).Press(Key.Escape).Until<MenuMain>();
        Assert.False(game.App.WantsToQuit);
        Assert.Equal(Player.Regular.TotalPlays, SaveData.TotalPlays);

        game.Play(0.5f).Press(Key.Escape).Click("Yes").Until(() => game.App.WantsToQuit, within: 1);
    }

    [Fact]
    public void TheBackKeyDoesWhatEachScreenSays()
    {
        using var game = Player.Launch().ToMainMenu();
        (Action Arrive, Type After)[] steps =
        [
            (() => game.Click("Settings"), typeof(MenuSettings)),
            (() => game.Click("Back").Press(Key.Right), typeof(MenuPause)),
            (() => Assert.Equal(PlayerState.PAUSED, GameData.playerState), typeof(MenuHUD)),
            (() => game.Die(), typeof(MenuDeath)),
            (() => Assert.Equal(PlayerState.DEAD, GameData.playerState), typeof(MenuDeath)),
        ];

        // Each step starts from the screen that the Escape before it left, so the order of the
        // rows matters. In the second, Right starts a run from the main menu and Escape pauses it.
        foreach (var (arrive, after) in steps)
        {
            arrive();
            Assert.IsType(after, game.Press(Key.Escape).Menus.currentMenu);
        }
    }

    /// <summary>What the back key does on every screen of the game. A new screen needs its row here.</summary>
    private static readonly Dictionary<Type, (Action<GameDriver> Open, BackKey Does)> BackKeys = new()
    {
        [typeof(MenuMain)] = (game => game.ToMainMenu(), BackKey.AsksToQuit),
        [typeof(MenuHUD)] = (game => game.StartRun(), BackKey.Opens<MenuPause>()),
        [typeof(MenuPause)] = (game => game.StartRun().Click(game.Menus.m_MenuHud.buttonPause), BackKey.Opens<MenuHUD>()),
        [typeof(MenuResurrection)] = (game => game.Die(), BackKey.Opens<MenuDeath>()),
        [typeof(MenuDeath)] = (game => game.EndRun(), BackKey.Nothing),
        [typeof(MenuSettings)] = (game => game.Menus.DisplaySettingsMenu(), BackKey.Nothing),
        [typeof(MenuCharacterSelectNEW)] = (game => game.Menus.DisplayCharacterSelectMenu(), BackKey.Leaves),
        [typeof(MenuCharacterSelect)] = (game => game.Menus.PushMenu(OlderCollectionScreen.AddTo(game.Menus)), BackKey.Nothing),
        [typeof(MenuVendingMachine)] = (game => game.Menus.DisplayVendingMachineMenu(freeToken: false), BackKey.Leaves),
        [typeof(MenuDailyTask)] = (game => game.Menus.DisplayDailyTaskMenu(), BackKey.Leaves),
        [typeof(MenuStarterPack)] = (game => game.Menus.DisplayStarterPackMenu(), BackKey.Nothing),
        [typeof(MenuSpecialOffers)] = (game => game.Menus.DisplaySpecialOfferMenu(), BackKey.Nothing),
        [typeof(MenuDailyReward)] = (game => game.Menus.DisplayDailyRewardMenu(), BackKey.Nothing),
        [typeof(MenuGiftBox)] = (game => game.Menus.DisplayGiftBoxMenu(), BackKey.Nothing),
        [typeof(MenuHatchCharacter)] = (game => game.Menus.StackEggs(1), BackKey.Nothing),
        [typeof(MenuHatchPurchasedCharacter)] =
            (game => game.Menus.StackHatchPurchasedCharacterMenu(true, "rumbletonbear", false), BackKey.Nothing),
        [typeof(MonthlyEvent)] = (game => game.Menus.DisplayMonthlyEventMenu(), BackKey.Nothing),
    };

    [Fact]
    public void EveryScreenSaysWhatItsBackKeyDoes()
    {
        // Compares the screen types found with the table's keys, so a screen without a row is
        // named here instead of going untested.
        var unsaid = ScreenTypes.All.Where(type => !BackKeys.ContainsKey(type)).Select(type => type.Name).ToList();

        Assert.True(unsaid.Count == 0, $"Say what the back key does on {string.Join(", ", unsaid)}: give it a row in {nameof(BackKeys)}");
    }

    [Fact]
    public void TheBackKeyDoesOnEveryScreenWhatItsRowSaysAndEveryKeyShownPressesItsButton()
    {
        using var game = Player.Launch().ToMainMenu().WithRemote("special_offer_monsters", "rumbletonbigfoot");

        Assert.All(BackKeys, row =>
        {
            // Each row starts again from the main menu, so that what one screen leaves on the
            // stack does not reach the next.
            game.ToMainMenu();
            row.Value.Open(game);
            // The screen is kept from before the key press, because the checks ask what became of
            // this one, which may no longer be current.
            var screen = game.Play(1).Menus.currentMenu;
            Assert.IsType(row.Key, screen);
            Audits.AssertNone(KeyAudit.Faults());

            game.Press(Key.Escape).Play(1);
            Assert.True(row.Value.Does.Happened(screen), $"{row.Key.Name}'s row says that its back key {row.Value.Does.Says}, and it did not");
            // A question left open would lie over the main menu and take the next row's keys.
            if (TWMsgBox.IsShowingDialog()) game.Press(Key.Escape).Step();
        });
    }

    [Fact]
    public void EveryButtonThatAScreenDeclaresIsBound()
    {
        using var game = Player.Launch().ToMainMenu();
        // The older collection is added by hand so that its buttons are checked too. The step
        // after it gives OnStart the chance to bind them.
        OlderCollectionScreen.AddTo(game.Menus);
        game.Step();

        // Hidden screens are included, since most are inactive at the main menu. GetFields returns
        // public fields only, and a field that holds null does not match the pattern, so it is
        // passed over.
        var unbound =
            from screen in game.Menus.Owner.Scene!.Roots.SelectMany(root => root.FindAllBelow<NMenu>(includeInactive: true))
            from field in screen.GetType().GetFields()
            where field.FieldType == typeof(Button) && field.GetValue(screen) is Button { Clicked: null, Pressed: null, Tapped: null, Released: null }
            select $"{screen.GetType().Name}.{field.Name}";

        var names = unbound.ToList();
        Assert.True(names.Count == 0, $"Bind these in their screen's OnStart, or they press nothing: {string.Join(", ", names)}");
    }

    [Fact]
    public void SteeringStartsNoRunUnderTheLoaderOrTheConsentForm()
    {
        using var game = Player.Launch(Player.Regular with { ConsentAnswered = false }).Hold(Key.Left).UntilLoaded().Play(1);
        // Left has been held since the launch, yet the main menu is still current. Once the form
        // is answered, the same held key starts the run.
        Assert.True(TWConsentForm.Instance.IsPopupActive() && game.IsOn<MenuMain>());

        game.Click("No").Until<MenuHUD>(within: 1);
    }

    [Theory]
    [InlineData("rumbletonblackknight", true)]
    [InlineData("rumbletonmedievilmode", false)]
    public void OnlyTheKnightOfTheFantasyWorldEndsTheInvitationToTryIt(string owned, bool invited)
    {
        using var game = Player.Launch(Player.Regular.With("BestPumpkinScore", 1) with { Owned = [owned] }).ToMainMenu();
        // Owning the first monster leaves the button there. Only the second takes it away.
        Assert.Equal(invited, game.Menus.m_MenuMain.tryBtn.Active);
    }

    [Fact]
    public void ADoubleClickOpensAScreenOnceAndCountsOnePlay()
    {
        using var game = Player.Launch().ToMainMenu();
        var main = game.Menus.m_MenuMain;

        // Two menus are the main menu and a single settings screen. A second click that got
        // through would make three.
        Assert.Equal(2, game.Hammer(main.buttonSettings).Menus.MenuStack.Count);
        Assert.Equal(2, game.Click("Back").Hammer(main.buttonPlay).Menus.MenuStack.Count);
        Assert.Equal(Player.Regular.TotalPlays + 1, SaveData.TotalPlays);
    }

    [Fact]
    public void SettingsTakeEffectAndLastAcrossALaunch()
    {
        using var game = Player.Launch().ToMainMenu();
        game.Click("Settings").Click("Sound").Click("Low quality").Click("Left-handed");
        AssertApplied();

        // The relaunched game has only the save to go by, so the same values here show that the
        // settings were stored.
        game.Relaunch().StartRun();
        AssertApplied();
        // The hand is not among the values that AssertApplied compares, so it is read from the
        // side on which the HUD puts its gauge and juice button.
        Assert.True(game.Menus.m_MenuHud is { gaugeLeft.Active: true, gauge.Active: false, buttonRampageJuiceLeft.IsRunning: true });

        // The same buttons switch both settings back: full volume, shadows and 60 frames a second.
        game.Press(Key.Escape).Click("Sound").Click("Low quality");
        Assert.Equal((1, true, 60), (Listener.Volume, Quality.Current.Shadows, Display.Current.TargetFrameRate));

        static void AssertApplied() =>
            Assert.Equal((0, false, 30), (Listener.Volume, Quality.Current.Shadows, Display.Current.TargetFrameRate));
    }

    [Fact]
    public void ResettingTheTutorialsStartsTheControlTutorialWithNoMenuLeftInView()
    {
        using var game = Player.Launch().ToMainMenu().Click("Settings").Click("Reset tutorials");

        // A new day, so that the daily reward is laid over the main menu on the way.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Click("Back").Until<MenuHUD>();

        Assert.True(game.IsShowing("Turn left!"));
        // The main menu may remain on the stack, so only menus with an active panel are compared.
        Assert.Equal([game.Menus.m_MenuHud], game.Menus.MenuStack.Where(menu => menu.Panel.Active));
        // The reset reopens the rampage lesson but leaves the one about juices done.
        Assert.Equal((false, true), (SaveData.RampageTutorial, SaveData.RampageJuiceTutorial));
    }

    /// <summary>
    /// The two rows lie on either side of both limits: the try button goes between 10 and 11 plays,
    /// and the notice comes between 749 and 750 DNA.
    /// </summary>
    [Theory]
    [InlineData(10, 749, true, false)]
    [InlineData(11, 750, false, true)]
    public void TheMainMenuMarksWhatIsWorthAVisit(int plays, int dna, bool tryButton, bool vendingNotice)
    {
        using var game = Player.Launch(Player.Regular with { TotalPlays = plays, DNA = dna }).UntilLoaded();
        var main = game.Menus.m_MenuMain;

        Assert.Equal((tryButton, vendingNotice), (main.tryBtn.Active, main.vendingNotice.Owner.Active));
    }

    /// <summary>What the back key does on a screen, and how to tell that it did.</summary>
    private sealed record BackKey(string Says, Func<NMenu, bool> Happened)
    {
        /// <summary>
        /// The dialog is checked as well, because a question can open while the screen beneath
        /// stays current and active.
        /// </summary>
        public static readonly BackKey Nothing =
            new("does nothing", screen => screen is { IsCurrent: true, Panel.Active: true } && !TWMsgBox.IsShowingDialog());

        /// <summary>
        /// Both must hold: a screen that is no longer current but still visible has not left.
        /// </summary>
        public static readonly BackKey Leaves = new("leaves", screen => screen is { IsCurrent: false, Panel.Active: false });

        public static readonly BackKey AsksToQuit = new("asks to quit", _ => TWMsgBox.IsShowingDialog());

        /// <summary>
        /// Asks the manager instead of the screen it is given, and only when the check runs, since
        /// the table is built without any launched game.
        /// </summary>
        public static BackKey Opens<TScreen>() where TScreen : NMenu =>
            new($"opens {typeof(TScreen).Name}", _ => NMenuManager.Manager.currentMenu is TScreen);
    }
}
