/*
 * Checks the two timed offers, the starter pack and the special offer: when they are live, what
 * they charge and give, and on which screens they turn up. Remote values choose the pack or the
 * monster, and a start date in the save, measured against the game's clock, decides whether the
 * offer still runs. Tests of the pack's page go through OpenPack, which makes the deal an hour old
 * before it shows the page. Pack and Offer look up the current manager at each use, so they need a
 * launched game.
 */
using Rumbleton.Content.Kit.Widgets;
using Rumbleton.Content.Screens.Collection;
using Rumbleton.Tests.Game.Menus;
using static Rumbleton.Tests.Game.Metagame.Collector;

namespace Rumbleton.Tests.Game.Metagame;

public sealed class OfferTests
{
    private const string PackKey = "starterpack_singlepack", OfferKey = "special_offer_monsters", Bigfoot = "rumbletonbigfoot";

    /// <summary>
    /// One play is behind the player, so the run that the test ends is the second, and the pack has
    /// not yet been shown.
    /// </summary>
    private static PreparedSave OnTheSecondPlay => (Player.Regular with { TotalPlays = 1 }).With("StarterPackShownFirstTime", false);
    private static MenuStarterPack Pack => MenuStarterPack.Manager;
    private static MenuSpecialOffers Offer => MenuSpecialOffers.Manager;

    [Fact]
    public void AStarterPackLastsADayOrUntilOneOfItsMonstersIsOwned()
    {
        using var game = Player.Launch().UntilLoaded();
        Assert.False(Pack.StarterDealActive);
        // Each row holds the pack, whether it is still live at exactly 24 hours, and a monster
        // whose ownership ends it. Monsters stay unlocked from row to row, so a row's spoiler must
        // not belong to a later pack.
        foreach (var (pack, lastsTheLastSecond, spoiler) in new[] { (0, true, "rumbletonyeti"), (1, false, Plant), (2, false, "rumbletonraptar") })
        {
            // Moves on to a whole second, so that no fraction is left over in the case of exactly
            // 24 hours.
            game.WithRemote(PackKey, pack).Clock.Advance(
                TimeSpan.FromTicks(TimeSpan.TicksPerSecond - Clock.Now.Ticks % TimeSpan.TicksPerSecond));
            // A start one hour in the future is not live, 23.9 hours is, 24 depends on the pack,
            // and 24.1 is over.
            Assert.Equal([false, true, lastsTheLastSecond, false], new[] { -1, 23.9, 24, 24.1 }.Select(LiveAfter));
            SaveData.UnlockCharacter(spoiler);
            Assert.False(LiveAfter(1));
        }

        // Writes the start date into the save, so each call replaces the age set by the one
        // before; negative hours put the start in the future.
        static bool LiveAfter(double hours)
        {
            SaveData.StarterPackStartDate = Clock.Now.AddHours(-hours);
            return Pack.StarterDealActive;
        }
    }

    /// <summary>
    /// All three values, the negative one included, lead to the pack with the same monster.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(-1)]
    public void TheUpgradedPackRaisesLevelsToFourAndNeverLowersOne(int pack)
    {
        using var game = OpenPack(pack);
        Assert.Equal(("100", "556"), (Pack.basicStatSet.healthText.Text, Pack.upgradedStatSet.healthText.Text));
        game.Buy(Pack.upgradedStatSet.buyButton);
        Assert.Equal([4, 4, 4, 4, 4], Levels("rumbletonraptar"));

        // Speed is put above four and the product bought again, straight from the shop's table:
        // the 6 has to survive while the other levels stay at 4.
        Monster("rumbletonraptar").SpeedLevel = 6;
        IAPs.Named("rumbletonraptaroffer")!.Purchase();
        Assert.Equal([4, 6, 4, 4, 4], Levels("rumbletonraptar"));
    }

    [Fact]
    public void TheBasicPackSellsAtItsStarterPriceAndItsClockStopsAtZero()
    {
        using var game = OpenPack(1);
        Assert.Equal(IAPs.Named(Plant + "starter")!.price, Pack.basicStatSet.newPriceText.Text);
        Assert.Equal(IAPs.Named(Plant)!.price, Pack.basicStatSet.oldPriceText.Text);
        // The deal began an hour before the page opened, so just under 23 of its 24 hours are
        // left.
        Assert.StartsWith("22:59:5", Pack.countdownText.Text);

        // The day runs out while the page is open. The clock stands at zero, and the pack can
        // still be bought from the page.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("00:00:00", game.Buy(Pack.basicStatSet.buyButton).Menus.m_MenuStarterPack.countdownText.Text);
        // The basic version gives the monster with all its levels at zero.
        Assert.Equal((true, 0), (Monster(Plant).IsOwned, Levels(Plant).Sum()));
    }

    [Fact]
    public void AMissingRowIsReportedAndSellsNothing()
    {
        using var game = Player.Launch().ToMainMenu();
        var errors = new List<string>();
        game.OnError = errors.Add;
        // The row has to go before the page is shown, as the first of the two errors comes from
        // showing it and the second from the click.
        PluginInterface.products.RemoveAll(row => row.name == Plant + "starter");

        game.Menus.DisplayStarterPackMenu();
        Assert.False(game.Click("Buy basic").Rest().IsShowing("No money is charged"));
        Assert.Equal(
            ["MenuStarterPack:: Show: Cannot find BasicStat IAP for PLANT",
                "MenuStarterPack:: BuyBasicOnClick: Cannot find IAP for PLANT"], errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePackOfThreeIsRevealedInOrderOnlyToAPlayerWhoHasSeenTheCollection(bool seen)
    {
        using var game = OpenPack(0).Click("Close");
        // Opening the collection once is all that sets the two cases apart.
        if (seen) game.Click("Monsters").Click("Back");
        game.Menus.DisplayStarterPackMenu();
        var three = Pack.multiPackScript;
        Assert.Equal(
            (3, "$4.99", "$49.90"), (three.characterHolder.Children.Count, three.newPriceText.Text, three.oldPriceText.Text));

        game.Buy(three.buyButton);
        // The three monsters join the one already owned, making four in both cases; only the
        // reveal depends on the collection having been seen.
        Assert.Equal((4, seen), (SaveData.CharactersUnlocked, game.IsOn<MenuHatchPurchasedCharacter>()));
        if (!seen) return;
        foreach (var monster in three.monsters)
        {
            Assert.True(game.Click("Egg").Rest().IsShowing(monster.characterName));
            game.Click("Play");
        }

        Assert.True(game.IsOn<MenuMain>());
    }

    [Fact]
    public void TheNewspapersAdvertSellsThePackOfThree()
    {
        using var game = Player.Launch().ToMainMenu();
        // The advert is put straight on the stage, with no menu opened for it, so it has to show
        // the clock and price and sell by itself.
        Stage.Active.Add(new Overlay("Advert", order: 150) { OfferScreens.NewspaperAdvert() });
        Assert.True(game.Step().IsShowing("23:59:59") && game.IsShowing("$49.90"));
        game.Click("Buy the pack").Click("Buy").Until(() => SaveData.CharactersUnlocked == 4);
    }

    [Fact]
    public void TheSpecialOfferGetsOneDayFromTheFirstTimeThatItIsOn()
    {
        // Neither "None" nor an unknown name turns the offer on, and "None" leaves the start date
        // unset, so the day has not begun to run.
        using var game = Player.Launch().ToMainMenu().WithRemote(OfferKey, "None");
        Assert.Equal((false, DateTime.MinValue), (Offer.SpecialOfferActive, SaveData.SpecialOfferStartDate));
        game.WithRemote(OfferKey, "nobody");
        Assert.False(Offer.SpecialOfferActive);

        game.WithRemote(OfferKey, Bigfoot).Click("Monsters").Click("Back").Until<MenuSpecialOffers>().Click("Close")
            .Until<MenuMain>();
        // The offer still opens after 23.9 hours. The remaining 0.1 completes the day, after which
        // a press on its button leads nowhere and the button goes.
        game.Clock.Advance(TimeSpan.FromHours(23.9));
        game.Click("Offer").Until<MenuSpecialOffers>().Click("Close").Clock.Advance(TimeSpan.FromHours(0.1));
        Assert.True(game.Click("Offer").IsOn<MenuMain>());
        Assert.DoesNotContain("Offer", game.InReach());
    }

    /// <summary>
    /// The upgraded version brings five levels of 4, 20 in all; the basic one brings none. Buying
    /// either ends the offer.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 20)]
    public void TheSpecialOfferSellsEitherVersion(bool upgraded, int levels)
    {
        using var game = Player.Launch().ToMainMenu().WithRemote(OfferKey, Bigfoot);
        game.Menus.DisplaySpecialOfferMenu();
        game.Buy((upgraded ? Offer.upgradedStatSet : Offer.basicStatSet).buyButton);
        Assert.Equal((true, levels, false), (Monster(Bigfoot).IsOwned, Levels(Bigfoot).Sum(), Offer.SpecialOfferActive));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(7, false)]
    public void TheDeathScreenShowsTheSpecialOfferOnEvenPlaysUntilItIsBought(int play, bool shown)
    {
        // The run being ended counts as a play, so the save starts one short: 3 becomes the even
        // 4, and 6 the odd 7.
        using var game = Player.Launch(Player.Regular with { TotalPlays = play - 1 }).Die().WithRemote(OfferKey, Bigfoot);
        GameData.score = 1_000_000;
        var death = game.Press(Key.Escape).Until<MenuDeath>().Menus.m_MenuDeath;
        Assert.Equal(shown, death.specialOfferInfoPanel.Active);
        if (!shown) return;

        death.promoAd.Close();
        game.Rest().Hammer(death.buttonSpecialOffer).Until<MenuSpecialOffers>();
        game.Buy(Offer.basicStatSet.buyButton).Click("Close").Until<MenuDeath>();
        Assert.Equal((true, false, 50), (Monster(Bigfoot).IsOwned, death.specialOfferInfoPanel.Active, SaveData.DNA));
        game.Click("Home").Until<MenuMain>();
    }

    [Fact]
    public void TheSpecialOfferWaitsBeneathTheDailyRewardAndLeavesItsButtonOnTheMainMenu()
    {
        using var game = Player.Launch().ToMainMenu().WithRemote(OfferKey, Bigfoot);
        game.Clock.Advance(TimeSpan.FromDays(1));
        // Starting again a day later makes the daily reward due while the offer is on, so the two
        // compete for the main menu.
        game.Menus.RestartGame(true);

        game.Until<MenuDailyReward>().Click("Claim").Until<MenuSpecialOffers>();
        // Nearly the full day is left although the remote value was set a day earlier, so the time
        // runs from when the offer first came on and not from that setting.
        Assert.StartsWith("23:59:5", Offer.countdownText.Text);
        Assert.Contains("Offer", game.Click("Close").Until<MenuMain>().InReach());
    }

    [Fact]
    public void TheStarterPacksButtonReopensItFromTheDeathScreen()
    {
        using var game = Player.Launch(OnTheSecondPlay).EndRun().Until<MenuStarterPack>().Rest().Click("Close").Until<MenuDeath>();

        Assert.False(game.Menus.m_MenuDeath.starterPackMask.Active);
        // The pack was closed without buying, so its button is still there; once the pack is
        // bought the button is gone.
        game.Click("Deal").Until<MenuStarterPack>().Buy(Pack.basicStatSet.buyButton).Click("Close").Until<MenuDeath>();
        Assert.DoesNotContain("Deal", game.InReach());
    }

    [Fact]
    public void TheHighlightForAPlayerWhoMissedTheStarterPackComesOnceAndBlocksNothing()
    {
        // With the upgrade tutorial unfinished, the second run ends on the death screen without
        // the pack, and the pack still counts as not shown.
        using var game = Player.Launch(OnTheSecondPlay.With("CompletedCharacterUpgradeTutorial", false)).EndRun().Until<MenuDeath>();
        var death = game.Menus.m_MenuDeath;
        Assert.False(SaveData.StarterPackShownFirstTime);

        SaveData.CompletedCharacterUpgradeTutorial = true;
        // Going to the settings and back makes the death screen appear anew, now with the tutorial
        // done, and that brings the highlight.
        game.Menus.DisplaySettingsMenu();
        game.Click("Back").Until<MenuDeath>().Play(2);
        Assert.Equal((true, true, false), (SaveData.StarterPackShownFirstTime, death.starterPackMask.Active, death.tutorialMask.IsRunning));
        // The highlight is still up at this point, so reaching the main menu shows that it does
        // not block the buttons.
        game.Click("Home").Until<MenuMain>();
    }

    /// <summary>
    /// The start date is set before the page opens, which leaves 23 hours on its clock. The caller
    /// owns the game and has to dispose of it.
    /// </summary>
    private static GameDriver OpenPack(int pack)
    {
        var game = Player.Launch().ToMainMenu().WithRemote(PackKey, pack);
        SaveData.StarterPackStartDate = Clock.Now.AddHours(-1);
        game.Menus.DisplayStarterPackMenu();
        return game.Rest();
    }
}
