/*
 * Builds the widgets of the screen that follows a run and puts references to them in a new
 * MenuDeath, which it also stores on the menu manager. Build creates that object first, because
 * the helpers fill its fields through out parameters while the tree is put together. Later widgets
 * lie over earlier ones, which the tutorial mask relies on: the offers come before it and are
 * covered, the earnings and the token button come after it.
 */
using Rumbleton.Content.Screens.Collection;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Death;

/// <summary>The end of a run: the newspaper on the left, earnings and an offer on the right, and the ways on below.</summary>
public static class DeathScreen
{
    /// <summary>
    /// TokenY places both the prize machine button and the hint that points at it, so they move
    /// together. With the middles used in Build, the right-hand column runs from 136 to 256 for the
    /// earnings, -65 to 125 for the offers and -164 to -80 for the token button.
    /// </summary>
    private const float SideX = 298, SideWidth = 340, OfferHeight = 190, TokenY = -122;

    public static void Build(Scene scene, NMenuManager menus, SceneObject houseAd, TWPromoAdRenderer promo)
    {
        var run = menus.gameController;
        // The three panels are read from the menu manager at this moment, so they have to be
        // assigned before Build runs.
        var death = menus.m_MenuDeath = new()
        {
            promoAd = promo,
            houseAd = houseAd,
            giftPanel = menus.m_MenuGiftBox,
            characterPanel = menus.m_MenuHatchCharacter,
            events = menus.m_MenuMonthlyEvent,
        };
        scene.Add(MonsterBooth.Build("Death booth", -1000, out death.monsterHolder, out death.renderCamera));
        // The camera starts off, so the booth is not filmed until something activates it.
        death.renderCamera.Owner.Active = false;

        // The page is drawn with the rest of the screen, so nothing has to film it.
        run.NewspaperCamera ??= scene.Add(new SceneObject("Newspaper camera").SwitchedOff());

        scene.Add(death.Showing(new Widget("Death")
        {
            Dimmer(0.6f),
            Offers(death).At(SideX, 30).PoppingIn(0.5f),

            // What a new player should look at stays above the mask.
            Wash(Colour.Black).Solid().Hidden().As(out death.tutorialMask),
            Earnings(death).At(SideX, 196).PoppingIn(0.3f),
            TokenButton(death).At(SideX, TokenY),
            Newspaper.Build(death, run.screenShotCamera.Get<Camera>().Target).At(-182, 46),
            promo.Owner,
            Space(0, 0).At(SideX, TokenY).Hidden().As(out death.tokenMask).With(
                Chip("A free token! Take it to the prize machine", Violet, 20).At(-120, -98),
                PointingHand().At(110, -22)),
            BottomBar(death),
            TrialPanels.Try(menus, out death.tryCharacterPanel, -182, 46).Hidden()
                .With(new Covering { covered = promo.Owner.Add<UiGroup>() }),
        }, ScreenOrder.RunScreens));
    }

    private static Widget Earnings(MenuDeath death) => Board(120).Named(nameof(Earnings)).With(
        Earning(Icons.Coin, Sun, out death.coinsCollectedText, out death.coinAmountText).At(0, 26),
        Earning(Icons.Dna, Teal, out death.DNAAmountEarnedText, out death.DNAAmountText).At(0, -25)
            .As("Currency", out death.DNAIcon));

    /// <summary>
    /// The plus sign is a label of its own, so whatever sets the earned amount writes just the
    /// number. The row is 300 wide and the pill takes 168, which leaves 132 for the sign and the
    /// number.
    /// </summary>
    private static Widget Earning(Sprite currency, Colour colour, out Label earned, out Label balance) =>
        Space(SideWidth - 40, 46).With(
        new Row(gap: 0) { Title("+", 29).Tinted(colour), Title("0", out earned, 29).Tinted(colour) }.Left(0),
        Pill(currency, out balance, 168).Right(0));

    private static Widget Board(float height) => Picture(Skins.Panel, SideWidth, height).Tinted(Cream);

    /// <summary>
    /// The offers and the buy panel share one place and all start hidden. Whoever shows one has to
    /// hide the others, or they will overlap.
    /// </summary>
    private static Widget Offers(MenuDeath death) => Space(SideWidth, OfferHeight).Named(nameof(Offers)).With(
        Offer(Icons.Video, new Row(6) { Title("Earn", out death.videoText, 30), Picture(Icons.Coin, 38) },
            "Watch a short video for some coins",
            Button("Watch", Tone.Buy, out death.buttonWatchVideo, 170, 54)).As(out death.rewardedVideoPanel),
        Offer(Icons.Egg, Title("Try a monster", 28), "Borrow one for three runs, free",
            Button("Choose", Tone.Buy, out death.buttonTryCharInfo, 170, 54)).As(out death.tryCharacterInfoPanel),
        Offer(Icons.Gift, Title("Special offer", 28), "One monster, for one day only",
            Button("Show me", Tone.Buy, out death.buttonSpecialOffer, 170, 54))
            .With(Alarm().Pinned(1, 1, -14, -12)).As(out death.specialOfferInfoPanel),
        TrialPanels.Buy(out death.buyCharacterPanel).Hidden());

    /// <summary>
    /// The picture spans -152 to -48 and the sentence -39 to 151, so they stay 9 units apart and
    /// inside the board's half width of 170. A wider sentence would run into the picture.
    /// </summary>
    private static Widget Offer(Sprite icon, Widget title, string line, Widget button) => Board(OfferHeight).Hidden().With(
        Starburst(Sun, 170).At(-100, 0),
        Picture(icon, 104).At(-100, 0).Wiggling(5),
        title.At(56, 58),
        Sentence(line, 190, size: 18).At(56, 12),
        button.At(56, -48));

    /// <summary>
    /// Each caption below the title has its own holder, so that it can be switched without touching
    /// the others. The price is read once, when the button is built.
    /// </summary>
    private static Widget TokenButton(MenuDeath death) =>
        CardButton("Prize machine", Pink, out death.buttonGiftBox, SideWidth, 84).OnKeys(Key.T).With(
        Picture(Icons.Token, 66).Left(14, 2).Wiggling(),
        new Column(gap: 0)
        {
            Title("Prize machine", 29),
            Title("Free token!", 19).Tinted(Sun).As(out death.tokenButtonFreeHolder),
            Title("", out death.tokenButtonCountdownText, 19).As(out death.tokenButtonCountdownHolder),
            Amount(Icons.Dna, Numbers.Grouped(MenuVendingMachine.TokenPriceInDNA), 19).As(out death.tokenButtonDNAHolder),
        }.At(34, 5)).WithNotice(out death.tokenNotice);

    /// <summary>
    /// The groups are anchored to the left, the middle and the right, so they follow the edges when
    /// the width changes. One holder contains them all, so baseButtonHolder can hide the whole bar
    /// at once.
    /// </summary>
    private static Widget BottomBar(MenuDeath death) => new Widget(nameof(BottomBar))
    {
        new Row(gap: 9)
        {
            IconButton(Icons.Home, Tone.Stop, out death.buttonHome).Named("Home").OnKeys(Key.H),
            IconButton(Icons.Gear, Tone.Quiet, out death.buttonSettings).Named("Settings"),
            IconButton(Icons.Trophy, Tone.Quiet, out death.buttonLeaderboards).Named("Leaderboards"),
            IconButton(Icons.Star, Tone.Quiet, out death.buttonAchievements).Named("Achievements"),
        }.BottomLeft(y: 18),
        new Row(gap: 9)
        {
            Button("Event", Tone.Plain, out death.buttonEventRewards, 132, 58).WithIcon(Icons.Calendar)
                .WithNotice(out death.monthlyEventNotice),
            Button("Deal", Tone.Buy, out death.buttonStarterPack, 122, 58).WithIcon(Icons.Gift)
                .With(Alarm(32).Pinned(1, 1, -6, -2), PointingHand(180).Pinned(0.5f, 1).Hidden().As(out death.starterPackMask)),
        }.Bottom(18, -58).As(out death.lowerCentrePanel),
        new Row(gap: 9)
        {
            Button("Upgrade", Tone.Plain, out death.buttonUpgrades, 140, 58),
            Button("Play again", Tone.Go, out death.buttonRetry, 220, 68),
        }.BottomRight(y: 16),
    }.Across(0, 92).As(out death.baseButtonHolder);
}
