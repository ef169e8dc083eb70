namespace Rumbleton.Tests.Game.Menus;

public sealed class MenuStackTests
{
    [Fact]
    public void TheBackKeyAsksToQuitAndOnlyYesCloses()
    {
        using var game = Player.Launch().ToMainMenu();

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

        foreach (var (arrive, after) in steps)
        {
            arrive();
            Assert.IsType(after, game.Press(Key.Escape).Menus.currentMenu);
        }
    }

    [Fact]
    public void TheBackKeyLeavesTheScreensThatHaveAWayBackAndSkipsNoPrizeOrOffer()
    {
        using var game = Player.Launch().ToMainMenu().WithRemote("special_offer_monsters", "rumbletonbigfoot");
        var menus = game.Menus;
        (Action Open, bool Leaves)[] screens =
        [
            (menus.DisplayCharacterSelectMenu, true),
            (() => menus.DisplayVendingMachineMenu(freeToken: false), true),
            (menus.DisplayDailyTaskMenu, true),
            (menus.DisplayStarterPackMenu, false),
            (menus.DisplaySpecialOfferMenu, false),
            (menus.DisplayDailyRewardMenu, false),
            (menus.DisplayGiftBoxMenu, false),
            (() => menus.StackEggs(1), false),
            (() => menus.StackHatchPurchasedCharacterMenu(true, "rumbletonbear", false), false),
        ];

        Assert.All(screens, screen =>
        {
            menus.ClearToMainMenu(false);
            screen.Open();
            var opened = menus.currentMenu;
            game.Play(1).Press(Key.Escape).Play(1);
            Assert.Equal((opened, !screen.Leaves, !screen.Leaves), (opened, opened.IsCurrent, opened.Panel.Active));
        });
    }

    [Fact]
    public void SteeringStartsNoRunUnderTheLoaderOrTheConsentForm()
    {
        using var game = Player.Launch(Player.Regular with { ConsentAnswered = false }).Hold(Key.Left).UntilLoaded().Play(1);
        Assert.True(TWConsentForm.Instance.IsPopupActive() && game.IsOn<MenuMain>());

        game.Click("No").Until<MenuHUD>(within: 1);
    }

    [Theory]
    [InlineData("rumbletonblackknight", true)]
    [InlineData("rumbletonmedievilmode", false)]
    public void OnlyTheKnightOfTheFantasyWorldEndsTheInvitationToTryIt(string owned, bool invited)
    {
        using var game = Player.Launch(Player.Regular.With("BestPumpkinScore", 1) with { Owned = [owned] }).ToMainMenu();
        Assert.Equal(invited, game.Menus.m_MenuMain.tryBtn.Active);
    }

    [Fact]
    public void ADoubleClickOpensAScreenOnceAndCountsOnePlay()
    {
        using var game = Player.Launch().ToMainMenu();
        var main = game.Menus.m_MenuMain;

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

        game.Relaunch().StartRun();
        AssertApplied();
        Assert.True(game.Menus.m_MenuHud is { gaugeLeft.Active: true, gauge.Active: false, buttonRampageJuiceLeft.IsRunning: true });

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
        Assert.Equal([game.Menus.m_MenuHud], game.Menus.MenuStack.Where(menu => menu.Panel.Active));
        Assert.Equal((false, true), (SaveData.RampageTutorial, SaveData.RampageJuiceTutorial));
    }

    [Theory]
    [InlineData(10, 749, true, false)]
    [InlineData(11, 750, false, true)]
    public void TheMainMenuMarksWhatIsWorthAVisit(int plays, int dna, bool tryButton, bool vendingNotice)
    {
        using var game = Player.Launch(Player.Regular with { TotalPlays = plays, DNA = dna }).UntilLoaded();
        var main = game.Menus.m_MenuMain;

        Assert.Equal((tryButton, vendingNotice), (main.tryBtn.Active, main.vendingNotice.Owner.Active));
    }
}
