/*
 * Models the bank whole and in ruins, and builds the site with the effects that tear it down.
 * Build hands the bank, the smoke, the small explosions and the big one to the Smack, all effects
 * switched off until wanted. The meshes share one set of measures, with the door at z = 0 and the
 * building behind it. A small explosion and the hole it leaves are separate objects: the explosion
 * belongs to the site and the hole to the bank, and Breach links them.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Minigames.Portals;
using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Minigames.BankSmash;

/// <summary>The bank, the ways in which it comes apart, and what is left of it. It faces +z, with its door at the origin.</summary>
internal static class Bank
{
    /// <summary>
    /// Floor is the top of the steps and Eaves the top of the walls, both as heights above the
    /// road. Columns, windows and vault are measured from them.
    /// </summary>
    private const double Floor = 1.9, Eaves = 11.5, Width = 17, Depth = 13;

    private static readonly Colour Stone = Cream, Walls = Coral.Lighter(0.12f);
    /// <summary>
    /// The street's middle is at x = -58, so the door is 11.4 east of it. The lowest step reaches
    /// out 4.9 and ends 6.5 from the middle, just past the kerb at 6. Moving the street means
    /// moving this too.
    /// </summary>
    private static readonly Vector3 Door = new(-46.6f, BankStreet.Level, 203.36f);

    /// <summary>Where the small explosions go off, in their order, and which way the wall faces there.</summary>
    private static readonly (Xyz At, double Yaw)[] Breaches =
        [((8.3, 8.5, -4.8), 90), ((-6.8, 12.6, 2.4), 0), ((8.3, 4.6, -9), 90), ((4.2, 14.3, 2.4), 0), ((8.9, 12.4, -2), 90)];

    /// <summary>
    /// Drawn around its origin and facing +z, so a yaw of 90 sets it against the +x wall.
    /// </summary>
    private static readonly Mesh Hole = Model.Mesh("Hole", m =>
    {
        m.Slab(Ink, 0, 0.3, (-1.7, -0.5), (-0.9, -0.8), (-0.6, -1.6), (0.3, -1), (1.5, -1.2),
            (1.2, -0.1), (1.8, 0.8), (0.6, 0.9), (0, 1.6), (-0.7, 0.8), (-1.6, 0.7));
        m.Ball(Orange, (0, -0.3, 0.1), (1.4, 0.9, 0.3)).Glow();
    });

    private static readonly Mesh Steps = Model.Mesh("Steps", m =>
    {
        m.Box(Trim, (0, Floor / 2, -Depth / 2 + 1), (Width + 1.6, Floor, Depth + 3), round: 0.2);
        // Each step is a box from the ground up, with its back at z = 1.9, inside the platform
        // that ends at 2.5. Step 1 is 1.52 high and comes out to 3.1; step 4 is 0.38 high and
        // comes out to 4.9.
        for (int step = 1; step < 5; step++)
            m.Box(step % 2 == 0 ? Trim : Pavement, (0, Floor * (5 - step) / 10, 2.2 + step * 0.3),
                (9, Floor * (5 - step) / 5, 0.6 + step * 0.6), round: 0.1);
    });

    private static readonly Mesh Hall = Model.Mesh("Bank", m =>
    {
        m.Smoothness = 2;
        double middle = (Floor + Eaves) / 2;
        m.Box(Walls, (0, middle, -Depth / 2 - 0.3), (Width - 1, Eaves - Floor, Depth - 0.6));
        m.Box(Stone, (0, Eaves + 0.9, -Depth / 2 + 1), (Width + 0.6, 2.4, Depth + 2.6), round: 0.25).Even();
        m.Slab(Stone, (0, Eaves + 2, -Depth / 2 + 1), Depth + 2.4, (-Width / 2 - 0.6, 0), (Width / 2 + 0.6, 0), (0, 4.8)).Even();
        // Only the +x half is described. The window at 5.1 is midway between the columns at 2.9
        // and 7.3.
        m.Mirror(() =>
        {
            // The tilt follows the gable, which rises 4.8 over 9.1, or about 27.8 degrees. The
            // board is 10.7 long against a slope of 10.3, so it overhangs.
            m.Box(Teal, (Width / 4 + 0.4, Eaves + 4.6, -Depth / 2 + 1), (Width * 0.63, 0.7, Depth + 3.6), round: 0.25).Turn(0, 0, -27.5);
            foreach (double x in (double[])[2.9, 7.3]) Column(m, x);
            Window(m, (5.1, middle + 0.4, -0.55));
            // After the quarter turn, x runs back along the side wall: 3 to 10.6 here means z from
            // -3 to -10.6, centred on a wall that reaches from -0.6 to -13.
            m.At((Width / 2 - 0.5, 0, 0), turned: (0, 90, 0), describe: () =>
                m.Along((3, middle + 0.4, 0), (10.6, middle + 0.4, 0), 3, _ => Window(m, 0)));
        });

        m.Box(Sun, (0, Floor + 2.6, -0.55), (4.2, 5.2, 0.5), round: 0.2);
        // The opening's front is at z = -0.2, a tenth before that of its frame, or the frame would
        // hide it.
        m.Box(Ink, (0, Floor + 2.3, -0.45), (3.2, 4.6, 0.5), round: 0.15);
        m.Cylinder(Sun, (0, Eaves + 3.9, 2), (0, Eaves + 3.9, 2.7), 1.6).Even();
        m.At((0, Eaves + 3.9, 2.75), () => m.Dollar(Orange.Darker(0.2f)), scaled: 0.6);
        // The stone band's front is at z = 2.3, so the letters need to lie just beyond it.
        m.At((0, Eaves + 0.85, 2.35), () => Name(m), scaled: 0.82);
    });

    /// <summary>
    /// It has to fit inside the standing hall, where it would otherwise poke through: the vault's
    /// front is at z = -1.6, behind the wall's at -0.6.
    /// </summary>
    private static readonly Mesh Ruin = Model.Mesh("Ruin", m =>
    {
        m.Smoothness = 2;
        var dice = Dice.For("Ruin");
        for (int i = 0; i < 22; i++)
        {
            Xyz at = (dice.Range(-6f, 6), Floor + dice.Range(0f, 0.8f), dice.Range(-10f, -3));
            m.Box(i % 3 == 0 ? Stone : Walls, at, dice.Range(1.2f, 2.4f)).Turn(dice.Range(0f, 90), dice.Range(0f, 90), 0);
        }

        // The stumps share the columns' places and are thinner, 0.7 against 0.78 at the narrowest,
        // so whole columns hide them.
        foreach (var (x, height) in ((double, double)[])[(-7.3, 3.6), (-2.9, 1.6), (2.9, 2.4), (7.3, 4.4)])
            m.Cylinder(Stone, (x, Floor, 1.2), (x, Floor + height, 1.2), 0.7);
        m.Box(Steel.Darker(), (0, Floor + 3, -4.5), (6, 6, 5), round: 0.5);
        m.Cylinder(Sun, (0, Floor + 3.2, -2.2), (0, Floor + 3.2, -1.7), 2.2);
        m.At((0, Floor + 3.2, -1.6), () => m.Dollar(Orange.Darker(0.2f)), scaled: 0.8);
    });

    public static SceneObject Build(Smack smack)
    {
        // The bank must be set before the small explosions are made, as each adds its hole to it.
        smack.bank = Hall.Shown().With(new BankWobble { smack = smack });
        // Two rows of five, with every other one raised by 2. For i = 7, x is 2 * 3.6 - 7.2 = 0
        // and y is 5 + 6 + 2 = 13.
        smack.smoke = [.. Enumerable.Range(0, 10).Select(i => Smoke().Placed((i % 5 * 3.6 - 7.2, 5 + i / 5 * 6 + i % 2 * 2, 2.6)))];
        smack.miniExplosions = [.. Breaches.Select(breach => Bang(smack.bank, breach.At, breach.Yaw))];
        smack.explosion = Effect.Of(
                "Bank explosion",
                Fireball(34, size: 8.5f, reach: 12) with { Life = (0.6f, 1.2f), Gravity = -10 },
                Flash(30),
                Debris(30, 1.8f, 12),
                Banknotes(90, reach: 14) with { Life = (3.5f, 5), Lift = (8, 30), Gravity = 6 })
            .Placed((0, 6, -3)).SwitchedOff();

        // The ruin stands inside the bank all along.
        return new SceneObject("Bank site", [Steps.Shown(), smack.bank, Ruin.Shown(), smack.explosion, .. smack.smoke, .. smack.miniExplosions])
            .Placed(Door, (0, -90, 0));
    }

    private static SceneObject Smoke() =>
        Effect.Of("Smoke", Puffs(4, size: 2.6f, reach: 2, Dust), Flash(4.5f), Debris(3, 0.8f, 4), Banknotes(2, reach: 5))
            .With(new RandomAudioClipOnAwake { clips = [Sounds.Smash, Sounds.SmashBrick, Sounds.Punch] }).SwitchedOff();

    /// <summary>It switches itself off, so that it can go off again when the bank blows up.</summary>
    private static SceneObject Bang(SceneObject bank, Xyz at, double yaw)
    {
        // The burst count is 0 here and for the flames, so that Streaming alone feeds them for as
        // long as the hole shows.
        var smoulder = Effect.Layer(Puffs(0, size: 2, reach: 0.6f, Soot, Ash).Streaming(5) with { Life = (0.9f, 1.3f) });
        var fire = Effect.Layer(Flames(0, size: 1.7f).Streaming(9));
        // The same position serves the hole and the explosion, though their parents differ,
        // because the bank has no placement of its own within the site. As a child of the bank,
        // the hole moves and vanishes with it.
        var hole = bank.AddChild(Hole.Shown().With(smoulder.Placed((0, 1, 0.6)), fire.Placed((0, -0.4, 0.5)))
            .Placed(at, (0, yaw, 0)).SwitchedOff());
        return Effect.Of("Bang", Fireball(9, size: 5.5f, reach: 4), Flash(12),
                Sparks(9, reach: 8) with { Size = (0.3f, 0.5f) }, Debris(6, 1.2f, 6))
            .With(new Breach { hole = hole }).Then(Afterwards.Deactivate).Placed(at).SwitchedOff();
    }

    /// <summary>
    /// The colours are those of the hall, so a change of its walls or roof carries over to the
    /// pieces.
    /// </summary>
    private static ParticleStyle Debris(int count, float size, float reach) =>
        Chunks(count, size, reach, Walls, Stone, Teal) with { Bounce = null, Gravity = 50, Lift = (4, 14), Life = (0.8f, 1) };

    private static ParticleStyle Banknotes(int count, float reach) => Chunks(count, 1.3f, reach, Go, Grass) with
    {
        Mesh = Bits.Paper,
        Bounce = null,
        Drag = 2,
        Gravity = 14,
        Lift = (3, 9),
        GlowOverLife = [0.6f],
    };

    private static void Column(Model m, double x)
    {
        // The shaft goes up to the eaves, into the stone band that starts at 11.2; the upper block
        // ends at 11.25 and so leaves no gap.
        m.Cone(Stone, (x, Floor, 1.2), (x, Eaves, 1.2), 0.9, 0.78);
        m.Box(Sun, (x, Floor + 0.3, 1.2), (2.1, 0.6, 2.1), round: 0.15);
        m.Box(Sun, (x, Eaves - 0.55, 1.2), (2.1, 0.6, 2.1), round: 0.15);
    }

    private static void Window(Model m, Xyz at)
    {
        m.Box(Stone, at, (2.3, 5, 0.4), round: 0.15);
        // The glass is 0.5 thick in a frame of 0.4, so it stands 0.05 proud on both faces.
        m.Box(DarkGlass, at, (1.7, 4.4, 0.5), round: 0.1).Fade(Glass, at - (0, 2, 0), at + (0, 2, 0));
    }

    /// <summary>The word BANK in strokes. Seen from the front, +x is to the left.</summary>
    private static void Name(Model m)
    {
        (double X, double Y)[][] letters =
        [
            [(-0.6, 0), (0.3, 0), (0.7, -0.5), (0.3, -1), (-0.6, -1), (-0.6, 1), (0.2, 1), (0.55, 0.5), (0.2, 0)],
            [(-0.8, -1), (0, 1), (0.8, -1), (0.6, -0.45), (-0.55, -0.45)],
            [(-0.7, -1), (-0.7, 1), (0.7, -1), (0.7, 1)],
            [(-0.6, 1), (-0.6, -1), (-0.6, -0.2), (0.6, 1), (-0.2, 0.15), (0.7, -1)],
        ];
        // The row starts at +x and the strokes negate x, both because +x is on the reader's left.
        // Changing only one would mirror the letters or reverse the word.
        m.Along((4.2, 0, 0), (-4.2, 0, 0), letters.Length, letter =>
        {
            // Each point is joined to the next without lifting the pen, so some strokes go back
            // over others: the A returns up its right leg to reach the crossbar.
            foreach (var (from, to) in letters[letter].Zip(letters[letter].Skip(1)))
                m.Capsule(Slate, (-from.X * 1.2, from.Y, 0), (-to.X * 1.2, to.Y, 0), 0.25).Even();
        });
    }

    /// <summary>Leaves a burning hole where its explosion went off.</summary>
    private sealed class Breach : Component
    {
        public SceneObject hole = null!;

        /// <summary>
        /// The hole is never switched off here, so it outlasts the explosion, and a second one
        /// finds it already burning.
        /// </summary>
        protected override void OnEnabled() => hole.Active = true;
    }
}
