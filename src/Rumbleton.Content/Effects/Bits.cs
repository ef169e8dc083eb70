namespace Rumbleton.Content.Effects;

/// <summary>The meshes that particles are made of: white, centred and one unit across.</summary>
public static class Bits
{
    public static readonly Mesh Puff = Unit("Puff", 10, m => m.Ball(White, 0, 10).Even());

    /// <summary>Three lobes, so that a few of them make a cloud and not a heap of marbles.</summary>
    public static readonly Mesh Cloud = Lobes("Cloud", across: 8);

    /// <summary>A cloud with fewer triangles, for dust.</summary>
    public static readonly Mesh Wisp = Lobes("Wisp", across: 3.4f);

    /// <summary>A ball with few triangles, for what stays small.</summary>
    public static readonly Mesh Bead = Unit("Bead", 2, m => m.Ball(White, 0, 2).Even());

    public static readonly Mesh Chunk = Unit("Chunk", 1, m => m.Box(White, 0, (1, 0.7, 0.85), round: 0.12).Even());

    /// <summary>Pointed at both ends, along z.</summary>
    public static readonly Mesh Shard = Unit("Shard", 1, m =>
    {
        m.Cone(White, (0, 0, 0.2), (0, 0, 0.5), 0.5).Even();
        m.Cone(White, (0, 0, 0.2), (0, 0, -0.5), 0.5).Even();
    });

    /// <summary>A drop with its point up.</summary>
    public static readonly Mesh Flame = Unit("Flame", 5, m =>
        m.Turned(White, (0, -2.5, 0), (0, 0), (1.7, 0.6), (2.4, 2.1), (1.8, 4), (0.7, 6), (0, 8)).Even());

    /// <summary>A flat, level hoop, seen from above.</summary>
    public static readonly Mesh Hoop = Unit("Hoop", 2, m => m.Around(48, _ =>
        m.Face(White, (0, 1, 0), (-0.0656, 0, 1), (0.0656, 0, 1), (0.0604, 0, 0.92), (-0.0604, 0, 0.92))));

    public static readonly Mesh Paper = Unit("Paper", 1, m =>
    {
        m.Quad(White, 0, 1, 0.6);
        m.Quad(White, 0, 1, 0.6).Turn(0, 180, 0);
    });

    /// <summary>This and those below are sprites.</summary>
    public static readonly Mesh Twinkle = Star("Twinkle", points: 4, waist: 0.3);
    public static readonly Mesh FivePoints = Star("Star", points: 5, waist: 0.5);
    public static readonly Mesh Flake = Star("Flake", points: 6, waist: 0.6);

    public static readonly Mesh Bubble = Unit("Bubble", 8, m =>
    {
        m.Ring(White, 0, 3.6, 0.8).Turn(90, 0, 0).Even();
        m.Ball(White, (-1.3, 1.3, 0), 1.7).Even();
    });

    public static readonly Mesh Bolt = Unit("Bolt", 10, m =>
        m.Slab(White, 0, 0.2, (0.4, 5), (-1.9, -0.7), (-0.3, -0.5), (-0.9, -5), (1.9, 1.1), (0.3, 0.9), (1.7, 5)).Even());

    /// <summary>The jagged star that a comic draws for a blow, in colours of its own from the edge inward.</summary>
    public static Mesh Bang(params Colour[] layers) => Unit("Bang", 2, m =>
    {
        foreach (var (i, colour) in layers.Index())
        {
            m.At((0, 0, -0.03 * i), () => Points(m, colour, points: 9, waist: 0.52, ragged: 0.3), scaled: 1 - 0.26 * i);
        }
    });

    // The kit cuts curves finer the larger they are, so a bit is described at about the size it is seen at.
    private static Mesh Unit(string name, float across, Action<Model> describe) => new(name, () =>
    {
        var (vertices, indices) = Model.Mesh(name, describe).Geometry;
        return new([.. vertices.Select(vertex => vertex with { Position = vertex.Position / across })], indices);
    });

    private static Mesh Lobes(string name, float across) => Unit(name, across, m => m.At(0, scaled: across, describe: () =>
    {
        m.Ball(White, (-0.09, 0, 0), 0.86).Even();
        m.Ball(White, (0.31, 0.13, 0.06), 0.63).Even();
        m.Ball(White, (0.1, -0.21, -0.24), 0.6).Even();
    }));

    private static Mesh Star(string name, int points, double waist) => Unit(name, 2, m => Points(m, White, points, waist, ragged: 0));

    private static void Points(Model m, Colour colour, int points, double waist, double ragged)
    {
        var dice = Dice.For("Points");
        for (int i = 0; i < points; i++)
        {
            m.Face(colour, (0, 0, -1), 0, Rim(i - 0.5, waist), Rim(i, 1 - ragged * dice.Fraction()), Rim(i + 0.5, waist));
        }

        Xyz Rim(double point, double reach) => Rotations.Euler(0, 0, (float)(360 * point / points)).Rotate(Vectors.Up) * (float)reach;
    }
}
