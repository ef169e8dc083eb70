/*
 * Lays out the offers and connects their labels, buttons and cameras to the scripts that run them.
 * Front supplies the banner, countdown and close button. TwoVersions sets a basic and an upgraded
 * monster side by side on it, while MultiPack shows three monsters on podiums. The starter pack
 * screen holds one layout of each kind, and the special offer uses the two versions alone. Prices,
 * times and monsters are left blank here for the scripts to fill.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Content.Screens.Death;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>The offers that last a day: the three starter packs and the special offer.</summary>
public static class OfferScreens
{
    /// <summary>
    /// One name serves as the pack's purchase details, unlock reference and purchase reference, so
    /// changing it changes all three.
    /// </summary>
    private const string PackRow = "Starter Pack";
    /// <summary>
    /// The columns stand at 228 either side of the centre. Half a width is 215, which leaves 13 on
    /// each side of the middle, a gap of 26.
    /// </summary>
    private const float ColumnWidth = 430, ColumnHeight = 372, ColumnsY = -52;

    /// <summary>
    /// The order counts: it sets the numbered unlock names, the podiums from left to right, and the
    /// names and pictures in their rows.
    /// </summary>
    private static readonly CharacterIDs[] Trio = [CharacterIDs.SPIDER, CharacterIDs.YETI, CharacterIDs.ROBOT];

    /// <summary>
    /// Both layouts start hidden, and the script gets a reference to each panel so that it can show
    /// the one it needs.
    /// </summary>
    public static Overlay StarterPack(Scene scene, NMenuManager menus)
    {
        var screen = menus.m_MenuStarterPack = new();
        return screen.Showing(new Widget("Starter pack")
        {
            TwoVersions(scene, screen, "Starter Pack", Teal, out screen.fakePriceText).Hidden().As(out screen.singlePackPanel),
            MultiPack(scene, out screen.multiPackScript).As(out screen.multiPackPanel),
        }, ScreenOrder.Collection + 1);
    }

    public static Overlay SpecialOffer(Scene scene, NMenuManager menus)
    {
        var screen = menus.m_MenuSpecialOffer = new();
        var page = TwoVersions(scene, screen, "Special Offer", Coral, out var referencePrice);
        // TwoVersions makes this label for every caller, but this offer has no field for it, so it
        // is switched off.
        referencePrice.Owner.Active = false;
        return screen.Showing(page, ScreenOrder.Collection + 1);
    }

    /// <summary>The pack of three as a newspaper's advert. No shipped screen carries it.</summary>
    public static Widget NewspaperAdvert()
    {
        // The script is made first because the labels are written straight into its fields. It
        // joins the page as a component only at the end.
        var advert = new StarterPackScreen_Newspaper();
        var page = Newspaper.Pages(340, 260).Named("Starter pack advert").Tilted(-1.5f).With(
            Caption("THREE MONSTERS FOR SALE", 24).Top(10),
            Picture(Skins.Pill, 308, 4).Tinted(Ink).Top(42),
            new Row(gap: 8) { Trio.Select(id => Mugshot(Roster.Template(id).spriteicon, 92)) }.Top(54),
            Timer(out advert.timerText).At(0, -42),
            Caption("", out advert.oldPriceText, 24).Tinted(Road).StruckThrough().Sized(110, 30).BottomLeft(20, 24),
            BuyButton("Buy the pack", out var buy, out advert.newPriceText, 180, 54).BottomRight(16, 10));
        // The button goes into a local variable and not into a field of the script, so its click
        // has to be connected here.
        buy.Clicked += advert.StarterPack_OnClick;
        return page.With(advert);
    }

    /// <summary>
    /// The older collection embeds this panel too, so it is complete in itself: it builds its own
    /// booth, starts hidden, and carries its script as a component.
    /// </summary>
    internal static Widget MultiPack(Scene scene, out StarterPackScreen pack)
    {
        const float HolderScale = 10, Gap = 28;
        PlayerController[] monsters = [.. Trio.Select(Roster.Template)];
        pack = new()
        {
            monsters = monsters,
            char1UnlockReferenceName = monsters[0].unlockReferenceName,
            char2UnlockReferenceName = monsters[1].unlockReferenceName,
            char3UnlockReferenceName = monsters[2].unlockReferenceName,
            IAPDetails = new() { name = PackRow },
            unlockReferenceName = PackRow,
            purchaseReferenceName = PackRow,
        };
        var booth = Studio.Build(scene, "Multi pack", halfHeight: 16, lookAt: 9.5f, out pack.characterHolder, out var camera);
        // The holder is set back by its own scale, so a local z of 1 comes out at -10 + 10 = 0, in
        // line with the podiums. A local x of 2.8 likewise equals one Gap.
        pack.characterHolder.Placed((0, 0, -HolderScale), turned: 0, scaled: HolderScale);
        foreach (var (place, monster) in monsters.Index())
        {
            // Places 0, 1 and 2 become x = -28, 0 and 28, with the second monster in the middle.
            booth.AddChild(Studio.Podium(monster.rarity.Colour(), radius: 11).Placed(((place - 1) * Gap, 0, 0)));
        }

        return Front("Starter Pack", Teal, out pack.closeButton, out pack.countdownText).Hidden().As(out pack.panel).With(
            pack,
            Studio.Filmed(camera, 880, 310).At(0, 6),
            new Row(gap: 11) { monsters.Select(monster => Title(monster.characterName, 24).Sized(260, 32)) }.At(0, -152),
            Sticker("3 in 1", Red, 104).At(-390, 130).Pulsing(),
            Title("", out pack.oldPriceText, 30).StruckThrough().Sized(150, 40).AlignedRight().At(-215, -216),
            BuyButton("Buy the pack", out pack.buyButton, out pack.newPriceText, 240, 72).At(0, -218));
    }

    internal static Widget Mugshot(Sprite? icon, float side) => new Card(Glass, side, side)
    {
        Picture(icon, 0).Named("Icon").Stretched(4),
        Picture(Skins.Frame(Skins.Line + 0.5f, 14), 0).Stretched().Tinted(Ink),
    };

    /// <summary>
    /// The button is made with the word Buy, but its caption is handed out as the price label, so a
    /// price set by the script replaces that word.
    /// </summary>
    internal static PushButton BuyButton(string name, out Button button, out Label price, float width, float height) =>
        Button("Buy", Tone.Buy, out button, width, height).Named(name).As("Caption", out price);

    private static Widget Timer(out Label time) => TimeLeft(out time, 164, 44);

    /// <summary>
    /// The title names the page as well as filling the banner. The page's colour is a darker shade
    /// of the one passed in.
    /// </summary>
    private static Page Front(string title, Colour colour, out Button close, out Label countdown) => new(title, colour.Darker(0.12f))
    {
        Banner(title, Violet, 360).At(0, 228).PoppingIn(),
        new Row(gap: 10) { Title("Ends in", 22), Timer(out countdown) }.At(0, 164),
        RoundButton(Icons.Cross, Tone.Stop, out close).Named("Close").TopLeft(),
    };

    /// <param name="referencePrice">Struck through beside the upgraded version's price, whose own old price is no different.</param>
    private static Page TwoVersions(Scene scene, OfferMenu screen, string title, Colour colour, out Label referencePrice)
    {
        // The upgraded column pops in 0.08 after the basic one. Its extra price label lands
        // exactly where Version has already put that column's own old price.
        var page = Front(title, colour, out screen.closeButton, out screen.countdownText).With(
            Version(scene, "Basic", Sky, out screen.basicStatSet).At(-228, ColumnsY).PoppingIn(),
            Version(scene, "Upgraded", Sun, out screen.upgradedStatSet).At(228, ColumnsY).PoppingIn(0.08f).With(
                OldPrice(out referencePrice),
                Sticker($"Level {OfferMenu.UpgradedLevel}", Red, 88).Pinned(1, 1, -30, -10).Pulsing()));
        // The two old prices share one spot, so the column's own is switched off and the reference
        // price stands there alone.
        screen.upgradedStatSet.oldPriceText.Owner.Active = false;
        return page;
    }

    private static Widget OldPrice(out Label price) =>
        Caption("", out price, 28).Tinted(Road).StruckThrough().Sized(150, 36).BottomLeft(24, 32);

    /// <summary>
    /// Each version has its own booth and camera. The picture starts without a texture and is
    /// handed to the set together with the camera, for the script to join them.
    /// </summary>
    private static Widget Version(Scene scene, string name, Colour colour, out OfferMenu.StatSet set)
    {
        const int Layer = GameLayers.SCREEN_MODEL_LAYER;
        // C# does not let a lambda capture an out parameter, so the nameplate reads the same set
        // through this local variable. It asks again each frame, and so follows the monster when
        // the script changes it.
        var column = set = new();
        Studio.Build(scene, name, halfHeight: 16, lookAt: 9.8f, out set.charHolder, out set.charRenderCamera, Layer)
            .AddChild(Studio.Podium(colour, radius: 10.5, Layer));
        return Picture(Skins.Panel, ColumnWidth, ColumnHeight).Named(name).Tinted(Cream).With(
            Chip(name, colour, 20).Pinned(0.5f, 1, 0, -2),
            Caption("", 28).Sized(320, 36).Top(22).With(new Nameplate { monster = () => column.m_character }),
            Starburst(colour.WithAlpha(0.75f), 250).At(-88, 14),
            CameraView(null, 244, 244).At(-88, 14).As(out set.renderImage),
            new Column(gap: 5)
            {
                Stat(UpgradeType.RAMPAGE, out set.rampageBarFill),
                Stat(UpgradeType.SPEED, out set.speedBarFill),
                Stat(UpgradeType.STRENGTH, out set.strengthBarFill),
                Stat(UpgradeType.RECOVERY, out set.recoveryBarFill),
                Stat(UpgradeType.ARMOUR, out set.defenceBarFill),
                new Row(gap: 8) { Caption("Health", 20), Title("0", out set.healthText, 26).Tinted(Go) },
            }.At(116, 12),
            OldPrice(out set.oldPriceText),
            BuyButton($"Buy {name.ToLowerInvariant()}", out set.buyButton, out set.newPriceText, 220, 64).BottomRight(22, 18));
    }

    /// <summary>
    /// The bar is 128 wide and sits at the right of 164, so it begins at 36, just clear of the
    /// icon's 32. The name runs above it from 40.
    /// </summary>
    private static Widget Stat(UpgradeType stat, out Image fill) => Space(164, 33).With(
        Picture(StatIcons.Of(stat).Icon, 32).Left(0),
        Caption(StatIcons.Of(stat).Name, 15).TopLeft(40, -2),
        StatIcons.Bar(stat, out fill, 128, 17).BottomRight(0, 0));
}
