/*
 * Builds the hatching screen and the reveal screen, and hands each to the menu manager's field for
 * it. Both call Stage, which makes the filmed booth with an ordinary egg and the page in front of
 * it, and fills the fields that the two screens have in common. Each then adds its own tap areas
 * and extras. The page carries an Unveiling, which holds the glow, flash and title that Stage
 * makes.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Screens.Death;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>The two screens on which an egg hatches. They share a stage, with the name above it and the description below.</summary>
public static class EggScreens
{
    private static readonly Colour Night = Colour.Hex(0x4636A8);

    /// <summary>
    /// The celebration is made with the screen, because Stage has to be given it as a prop to stand
    /// beside the egg. The note's panel and its caption are separate widgets, and the caption's
    /// Escort ties the panel to it.
    /// </summary>
    public static Overlay Hatch(Scene scene, NMenuManager menus, SceneObject houseAd)
    {
        var screen = menus.m_MenuHatchCharacter = new() { houseAd = houseAd, starParticles = Egg.Celebration() };
        var page = Stage(scene, "Hatch", screen, burstSize: 190, podiumRadius: 12.5, screen.starParticles).With(
            Chip("Common", Teal, 20).At(0, 184).As(out screen.rarityText).As(out Image chip),
            Picture(Skins.Panel, 216, 150).Tinted(Cream).At(330, 50).With(Picture(Icons.Dna, 72).Top(8))
                .Hidden().PoppingIn(EggMenu.HatchSeconds).As(out SceneObject note),
            Caption("", out screen.tryAgainTxt, 22).Sized(196, 58).Wrapped().At(330, 16)
                .Hidden().PoppingIn(EggMenu.HatchSeconds).With(new Escort { other = note }),
            Tap("Egg", out screen.buttonHatch).With(Title("Tap the egg!", 46).At(0, 226).Pulsing(0.03f)),
            Tap("Buy the egg", out screen.buttonBuy).With(Amount(Icons.Coin, $"{MenuCharacterSelectNEW.EggPrice}").At(0, -228)),
            Button("Back", Tone.Stop, out screen.buttonBack, 160).BottomLeft().PoppingIn());
        // Stage has already put the Unveiling on the page, but the rarity chip exists on this
        // screen alone, so it is handed over afterwards.
        page.Get<Unveiling>().rarityChip = chip;
        return screen.Showing(page, ScreenOrder.Reveals);
    }

    /// <summary>
    /// This stage holds two eggs, the ordinary one from Stage and the dragon's, which is passed in
    /// as a prop. The celebration is tied to the starburst's holder, and the order is one higher
    /// than that of the hatching screen.
    /// </summary>
    public static Overlay Reveal(Scene scene, NMenuManager menus)
    {
        var screen = menus.m_MenuHatchPurchasedCharacter = new() { dragonEggAnimator = Egg.Build(EggShell.Dragon) };
        var celebration = Egg.Celebration();
        var page = Stage(scene, "Reveal", screen, burstSize: 590, podiumRadius: 16, celebration, screen.dragonEggAnimator.Owner)
            .With(Tap("Egg", out screen.buttonOpen));
        screen.starburstHolder.Add(new Escort { other = celebration });
        return screen.Showing(page, ScreenOrder.Reveals + 1);
    }

    private static Widget Tap(string name, out Button button) =>
        TapArea(name, out button, Key.Space, Key.Enter).With(PointingHand(40).At(104, -20));

    private static Page Stage(Scene scene, string name, EggMenu screen, float burstSize, double podiumRadius, params SceneObject[] props)
    {
        // FloorHeight is measured in the egg's own scaled space, so it is multiplied by the scale
        // to place the podium and camera in the world. Looking 9 above the floor aims near the
        // middle of an egg 19 high.
        const float Floor = EggMenu.FloorHeight * Egg.Scale;
        var booth = Studio.Build(scene, name, halfHeight: 21.5f, lookAt: Floor + 9, out var holder, out var camera);
        screen.eggAnimator = Egg.Build(EggShell.Ordinary);
        // The idle sway turns the holder and not the egg, so it adds to the egg's own clips and
        // carries the props along. The podium belongs to the booth and stays still.
        screen.eggHolder = holder.Placed(0, turned: 0).With([screen.eggAnimator.Owner, .. props]).Add(Animator.Playing(Egg.Idling));
        booth.With(Studio.Podium(Sun, podiumRadius).Placed((0, Floor, 0))).OnLayer(GameLayers.CHARACTER_SELECT_LAYER).SwitchedOff();

        // Made before the page, since the page's widgets fill its fields as they are built. They
        // are listed from back to front: the glow and starburst behind the filmed egg, the flash
        // over it, and the words and button last.
        var unveiling = new Unveiling { screen = screen };
        return new Page(name, Night, y: 10)
        {
            unveiling,
            new Escort { other = booth },
            Glow(White, 900).At(0, 10).As(out unveiling.glow),
            Space(0, 0).At(0, 10).Hidden().As(out screen.starburstHolder)
                .With(Starburst(Cream.WithAlpha(0.8f), burstSize).PoppingIn(EggMenu.CrackSeconds)),
            Studio.Filmed(camera, 800, 540, pixelsPerUnit: 1.6f).At(0, 0),
            Wash(White).As(out unveiling.flash),
            Title("", out screen.tapToHatchText, 46).Sized(620, 58).At(0, 230).As(out unveiling.title),
            Description(out screen.line1, out screen.line2, out screen.line3).At(0, -228),
            Button("Play", Tone.Go, out screen.buttonPlay, 190, 70).WithIcon(Icons.Play).BottomRight().PoppingIn(),
        };
    }

    internal static Widget Description(out Label first, out Label second, out Label third) =>
        new Column(gap: 0) { Line(out first), Line(out second), Line(out third) };

    // White letters stand on the bright middle of the starburst, so they are inked as a title is.
    private static Widget Line(out Label label)
    {
        var line = Sentence("", out label, 520, lines: 1, size: 19).Tinted(White);
        (label.Outline, label.OutlineColour) = (0.16f, Ink);
        return line;
    }
}
