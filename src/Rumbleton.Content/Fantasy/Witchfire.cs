namespace Rumbleton.Content.Fantasy;

/// <summary>The light of magic gems: the two materials that the world's manager flashes against each other.</summary>
internal static class Witchfire
{
    public static readonly PerLaunch<Material> Red = new(() => new("Red witchfire") { Colour = Colour.Red });
    public static readonly PerLaunch<Material> Blue = new(() => new("Blue witchfire") { Colour = Colour.Blue });

    private static readonly AnimationClip Whirl = Motions.Spin((0, 1, 0), 3);

    /// <summary>The same piece with a gem turning in the air, among sparks.</summary>
    public static PieceDesign WithGem(this PieceDesign piece, PerLaunch<Material> fire, Xyz at, double size) =>
        piece.Moving(Whirl, at, m => Gem(m, 0, size), fire).Moving(Whirl, at, m => Sparks(m, size));

    /// <summary>The same piece with a gem of each fire, circling a point.</summary>
    public static PieceDesign WithOrbit(this PieceDesign piece, Xyz centre, double radius, double size) => piece
        .Moving(Whirl, centre, m => Gem(m, (radius, 0, 0), size), Red)
        .Moving(Whirl, centre, m => Gem(m, (-radius, 0, 0), size), Blue);

    private static void Sparks(Model m, double size) => m.Around(3, i =>
        m.Turned(White, (0, (i - 1.5) * size * 0.3, size * 0.75), (0, 0), (size * 0.12, size * 0.2), (0, size * 0.4)).Glow());

    private static void Gem(Model m, Xyz at, double size) => m.At(at, scaled: size / 2, describe: () => m.Around(6, i =>
    {
        foreach (int end in (int[])[-1, 1])
        {
            var facet = (i + (end + 1) / 2) % 2 == 0 ? White : White.Darker(0.22f);
            m.Face(facet, (0, end * 0.87, 1.5), (-0.5, 0, 0.87), (0.5, 0, 0.87), (0, end * 1.5, 0)).Glow();
        }
    }));
}
