/*
 * Builds the meshes of prizes and currency, and holds the helpers that all of this class's models
 * use. Every mesh goes through Fine, which sets the smoothness and detail, then runs a callback
 * that adds the shapes. Medal, Can and SpottedEgg hold the designs that differ only in colour,
 * size or emblem, while the outline and profile methods compute points for slabs and turned
 * shapes. The properties are filled once, when the class initialises, so the values they use must
 * not depend on another initialiser having run.
 */
namespace Rumbleton.Content.Kit.Trinkets;

/// <summary>Small things to win, spend and look at. Each is about six units across, centred on its origin and facing +z.</summary>
public static partial class Trinket
{
    private const double Shine = 0.3;

    /// <summary>
    /// Computed on each read rather than stored, so initialisers in any order, in either half of
    /// the class, get the real colour.
    /// </summary>
    private static Colour Gold => Colour.Hex(0xFFD84F);
    private static Colour Amber => Colour.Hex(0xF29A1F);

    public static Mesh Coin { get; } = Fine("Coin", GoldCoin);

    public static Mesh Token { get; } = Fine("Token", m =>
        Medal(m, Teal.Lighter(0.15f), Teal.Darker(0.2f), () => m.Slab(Cream, (0, -0.1, 0), 1.5, StarOutline(1.9)).Ink(0.4).Glow(Shine)));

    public static Mesh Dna { get; } = Fine("DNA", m => m.At(0, turned: (0, 0, 35), describe: () =>
    {
        // Side is 1 or -1 and flips both x and z, which puts the two strands half a turn apart
        // round the y axis at every height.
        static Xyz Strand(double height, int side) =>
            (side * 1.75 * Math.Sin(height * 0.72), height, side * 0.9 * Math.Cos(height * 0.72));
        foreach (var (colour, side) in new[] { (Pink, 1), (Teal.Lighter(0.15f), -1) })
        {
            m.Tube(colour, 0.58, 0.58, [.. Enumerable.Range(-5, 11).Select(step => Strand(step * 0.62, side))]).Glow(Shine);
        }

        // The strands cross in front view at height 0, where the sine is 0. These heights avoid
        // that: at both 1.65 and 2.7 the sine is about 0.93, so each rung is some 3.2 wide.
        foreach (double height in new[] { -2.7, -1.65, 1.65, 2.7 })
        {
            m.Capsule(Cream, Strand(height, 1), Strand(height, -1), 0.27).Glow(0.6).Ink(0.7);
        }
    }));

    /// <summary>
    /// The bottle is described upwards from its base at 0. It reaches 7.5 with its cap, so the
    /// shift of -3.6 roughly centres it.
    /// </summary>
    public static Mesh Juice { get; } = Fine("Juice", m => m.At((0, -3.6, 0), turned: (0, 0, 12), describe: () =>
    {
        m.Turned(Red, 0, (0, 0), (1.5, 0.05), (2.2, 0.45), (2.6, 1.2), (2.7, 2.2), (2.55, 3.4), (2.1, 4.4), (1.2, 5.3), (1, 6), (1, 7), (0, 7.1))
            .Band(Cream, 1.3, 3.5).Glow(Shine);
        Bolt(m, Orange, (0, 2.45, 2.75), 0.8);
        m.Cylinder(Sun, (0, 6.3, 0), (0, 7.5, 0), 1.4);
    }));

    public static Mesh ReviveCan { get; } = Can("Revive can", Leaf, White, height: 5.4, stripes: 0);
    public static Mesh SuperReviveCan { get; } = Can("Super revive can", Sky, White, height: 6.2, stripes: 1);
    public static Mesh MaxReviveCan { get; } = Can("Max revive can", Violet, Gold, height: 7, stripes: 2);

    public static Mesh Egg { get; } = SpottedEgg(Cream, Violet);

    public static Mesh Gift { get; } = Fine("Gift", m =>
    {
        m.Box(Coral, (0, -1.1, 0), (4.8, 4, 4.8), round: 0.4).Band(Sun, -0.55, 0.55, (1, 0, 0))
            .Band(Sun, -0.55, 0.55, (0, 0, 1)).Glow(Shine);
        // The lid's underside is at 0.5 and the box's top at 0.9, so they overlap and leave no
        // gap. The lid is wider, so its edge overhangs.
        m.Box(Coral.Lighter(0.12f), (0, 1.2, 0), (5.6, 1.4, 5.6), round: 0.4).Band(Gold, -0.6, 0.6, (1, 0, 0))
            .Band(Gold, -0.6, 0.6, (0, 0, 1)).Glow(Shine);
        m.Ring(Gold, (1.25, 2.85, 0), 0.85, 0.8).Turn(90, 0, 0).Scale((1.15, 0.85, 1.5)).Glow(Shine).Mirrored();
        m.Ball(Sun, (0, 2.35, 0.3), 1.4);
    });

    public static Mesh Star { get; } = Fine("Star", m =>
    {
        m.Slab(Sun, 0, 1.3, StarOutline(3.2)).Glow(Shine);
        m.Slab(Gold.Lighter(0.35f), (0, 0, 0.5), 0.8, StarOutline(1.9)).Glow(Shine).NoInk();
    });

    public static Mesh Heart { get; } = Fine("Heart", m =>
    {
        m.Slab(Red, 0, 1.8, HeartOutline(3)).Glow(Shine);
        m.Ball(White, (1.6, 1.2, 0.85), (1.2, 0.7, 0.3)).Turn(0, 0, -35).Glow(0.8).NoInk();
    });

    /// <summary>
    /// Builds a mesh in the given colours on each call. The 19 steps run from 0 to pi, 10 degrees
    /// apart, so the profile closes on the axis at both ends.
    /// </summary>
    public static Mesh SpottedEgg(Colour shell, Colour spots) => Fine("Egg", m => m
        .Turned(shell, (0, -3.2, 0), [.. Enumerable.Range(0, 19).Select(step => EggProfile(step * Math.PI / 18))]).Glow(Shine)
        .Patch(spots, (0.9, 1.2), (1.3, 1.4)).Patch(spots, (-1.1, -0.4), (1.7, 1.8)).Patch(spots, (1, -1.7), (1.2, 1.1))
        .Patch(spots, (-0.6, 2.1), (0.7, 0.7)).Patch(spots, (0.6, 0), (1.8, 1.8), Side.Back)
        .Patch(spots, (-1.2, -1.4), (1.1, 1.1), Side.Back));

    /// <summary>
    /// Smoothness is set before the callback runs, so it is in force for the shapes added there and
    /// a callback could still change it.
    /// </summary>
    private static Mesh Fine(string name, Action<Model> describe) => Model.Mesh(name, m =>
    {
        m.Smoothness = 2;
        describe(m);
    }, Detail.Fine);

    /// <summary>
    /// Anything the emboss callback adds must reach beyond z = 0.4 to show. The coin's bar is 1.4
    /// deep about 0, so it stands out 0.3 on both faces.
    /// </summary>
    private static void Medal(Model m, Colour rim, Colour face, Action emboss)
    {
        m.Cylinder(face, (0, 0, -0.4), (0, 0, 0.4), 2.7).Glow(Shine).NoInk();
        m.Ring(rim, 0, 2.6, 0.95).Turn(90, 0, 0).Scale((1, 1, 1.4)).Glow(Shine);
        emboss();
    }

    private static void GoldCoin(Model m) =>
        Medal(m, Sun, Gold.Lighter(0.2f), () => m.Box(Amber, 0, (0.9, 2.6, 1.4), round: 0.42).Glow(Shine).NoInk());

    private static void Bolt(Model m, Colour colour, Xyz at, double scale) => m.At(at, scaled: scale, describe: () => m
        .Slab(colour, 0, 0.6, (-0.7, 2.3), (1.5, -0.4), (0.2, -0.4), (0.7, -2.3), (-1.5, 0.5), (-0.2, 0.5)).Glow(Shine).Ink(0.4));

    /// <summary>
    /// Made for at most two stripes: the first lies near the top and the second mirrors it near the
    /// bottom. At height 7 they span 2.45 to 2.95 and -2.95 to -2.45; a third would fall below the
    /// can.
    /// </summary>
    private static Mesh Can(string name, Colour paint, Colour heart, double height, int stripes) =>
        Fine(name, m => m.At(0, turned: (0, 0, 8), describe: () =>
        {
            double top = height / 2;
            var body = m.Cylinder(paint, (0, -top, 0), (0, top, 0), 2.1).Glow(Shine);
            for (int i = 0; i < stripes; i++) body.Band(Gold, top - 1.05 - i * (height - 1.6), top - 0.55 - i * (height - 1.6));
            m.Cone(Steel, (0, top - 0.1, 0), (0, top + 0.5, 0), 2, 1.75);
            m.Cone(Steel, (0, 0.1 - top, 0), (0, -top - 0.4, 0), 2, 1.7);
            m.Ring(Trim, (0, top + 0.75, 0.3), 0.55, 0.3).Turn(35, 0, 0).Ink(0.5);
            m.Slab(heart, (0, 0, 2), 0.7, HeartOutline(1.4)).Glow(0.6).Ink(0.5);
        }));

    /// <summary>
    /// Gives radius and height for an angle that runs from 0 at the base to pi at the top. The
    /// cosine term widens the lower half: the radius is about 2.28 at 60 degrees but 1.96 at 120.
    /// </summary>
    private static (double, double) EggProfile(double angle) =>
        (2.45 * Math.Sin(angle) * (1 + 0.15 * Math.Cos(angle)), 3.2 * (1 - Math.Cos(angle)));

    /// <summary>
    /// The doubling makes a figure point 0.5 from the middle land at the full radius.
    /// </summary>
    private static (double, double)[] StarOutline(double radius) =>
        [.. Figure.Star(5, 0.52f).Loops[0].Select(point => (point.X * 2 * radius, point.Y * 2 * radius))];

    /// <summary>
    /// Lists one side from the notch down to the tip, then mirrors it in reverse order, so the 20
    /// points go once round without crossing. The notch and tip lie on the axis and are added once
    /// each.
    /// </summary>
    private static (double, double)[] HeartOutline(double radius)
    {
        (double X, double Y)[] half =
            [(0.16, 0.73), (0.33, 0.83), (0.55, 0.86), (0.78, 0.77), (0.94, 0.57), (1, 0.32), (0.93, 0.04), (0.72, -0.28), (0.38, -0.62)];
        (double X, double Y)[] whole = [(0, 0.58), .. half, (0, -0.92), .. half.Reverse().Select(point => (-point.X, point.Y))];
        return [.. whole.Select(point => (point.X * radius, point.Y * radius))];
    }
}
