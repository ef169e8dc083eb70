namespace Rumbleton.Content.Screens.Collection;

/// <summary>The meshes of an egg that stands on y = 0: whole, its cracks, and the shards that it bursts into.</summary>
internal sealed class EggShell
{
    public const float Height = 19;
    public const int ShardCount = 12;

    private const double Radius = 7.2;

    private EggShell(string name, Colour colour, Colour light, Action<Model, Kit.Modelling.Shape> decorate)
    {
        (Colour, Light) = (colour, light);
        Whole = Model.Mesh(name, m =>
        {
            m.Smoothness = 1.6;
            var shell = m.Turned(colour, 0, [.. Enumerable.Range(0, 25).Select(step => Profile(step * Math.PI / 24))]).Glow(0.25);
            decorate(m, shell);
            shell.Patch(colour.Lighter(0.75f), (2.7, 15), (1.3, 2.8), tilt: 28, glow: 1);
        }, Detail.Fine);
        Shards = [.. Enumerable.Range(0, ShardCount).Select(index => new Mesh($"Shard {index}", () => Cut(index)))];
        Cracks =
        [
            Crack(0, (-24, 10.4), (-10, 12.4), (4, 9.6), (18, 12)),
            Crack(1, (-92, 11), (-66, 12.2), (-50, 9.2), (-38, 12), (-24, 10.4), (-16, 7.4), (-28, 5.4), (-18, 3)),
            Crack(2, (92, 10), (68, 12), (50, 9), (34, 10.8), (18, 12), (26, 14.4), (6, 15.8), (20, 17.8)),
        ];
    }

    public static EggShell Ordinary { get; } = new("Egg", Cream, Sun, (_, shell) => shell
        .Patch(Violet, (-2.4, 13.4), (3.6, 3.9)).Patch(Teal, (3.4, 8.6), (4.4, 4.8)).Patch(Pink, (-3.2, 5.6), (4, 4))
        .Patch(Violet, (1.6, 3.4), (2.4, 2.2)).Patch(Sun, (-0.6, 9.4), (1.7, 1.7)).Patch(Teal, (0.2, 16.8), (1.6, 1.3))
        .Patch(Violet, (0, 10.6), (4, 4), Side.Left).Patch(Pink, (0, 12.4), (3.4, 3.4), Side.Right).Patch(Teal, (1, 9), (5, 5), Side.Back));

    public static EggShell Dragon { get; } = new("Dragon egg", Red.Darker(0.25f), Colour.Hex(0xFFE45C), (m, _) =>
    {
        const int Rows = 8;
        foreach (int row in Enumerable.Range(0, Rows))
        {
            double height = 2.4 + row * 2.05, radius = RadiusAt(height);
            double lean = Math.Atan2(RadiusAt(height + 0.5) - RadiusAt(height - 0.5), 1) * 180 / Math.PI;
            var colour = Colour.Blend(Red, Sun, row * row / (float)(Rows * Rows));
            m.Smoothness = 0.7;
            m.At(0, () => m.Around(12, _ => m.Ball(colour, (0, height, radius - 0.15), (radius * 0.56, 3.5, 0.9)).Turn(lean - 11, 0, 0).Ink(0.45)),
                turned: (0, row * 15, 0));
        }

        m.Tube(Cream, 1.1, 0.15, (3, 15.8, 0), (5.4, 17.6, 0), (5.4, 20.6, 0)).Mirrored();
    });

    public Colour Colour { get; }

    /// <summary>What shines out through the cracks.</summary>
    public Colour Light { get; }

    public Mesh Whole { get; }
    public Mesh[] Cracks { get; }

    /// <summary>Each is about its own <see cref="MiddleOf"/>.</summary>
    public Mesh[] Shards { get; }

    /// <summary>The shards spiral evenly over the shell from top to bottom.</summary>
    public static Vector3 MiddleOf(int shard) => OnShell(shard * 137.5 + 50, Height * (1 - (shard + 0.5) / ShardCount));

    private static (double Radius, double Height) Profile(double angle) =>
        (Radius * Math.Sin(angle) * (1 + 0.15 * Math.Cos(angle)), Height / 2 * (1 - Math.Cos(angle)));

    private static double RadiusAt(double height) => Profile(Math.Acos(1 - 2 * height / Height)).Radius;

    private static Vector3 OnShell(double degrees, double height, double lift = 0) =>
        Rotations.Yaw((float)degrees).Rotate(new(0, (float)height, (float)(RadiusAt(height) + lift)));

    private static int ShardAt(Vector3 point) => Enumerable.Range(0, ShardCount).MinBy(shard => Vector3.DistanceSquared(point, MiddleOf(shard)));

    private Mesh Crack(int stage, params (double Degrees, double Height)[] path) => Model.Mesh($"Crack {stage}", m =>
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            m.Capsule(Light, OnShell(from.Degrees, from.Height, 0.55), OnShell(to.Degrees, to.Height, 0.55), 0.26).Glow();
        }
    });

    private int[] Owners => field ??=
        [.. Whole.Geometry.Indices.Chunk(3).Select(corners => ShardAt(corners.Aggregate(Vector3.Zero, (sum, i) => sum + Whole.Geometry.Vertices[i].Position) / 3))];

    /// <summary>The triangles nearest to a shard's middle, with a lining behind them.</summary>
    private Geometry Cut(int shard)
    {
        var (vertices, indices) = Whole.Geometry;
        Vertex[] outside =
        [
            .. indices.Where((_, i) => Owners[i / 3] == shard).Select(i => vertices[i] with { Position = vertices[i].Position - MiddleOf(shard) }),
        ];
        var lining = outside.Reverse().Select(vertex => new Vertex(vertex.Position - vertex.Normal * 0.1f, -vertex.Normal, Sand.Packed, Ink: 0));
        return new([.. outside, .. lining], [.. Enumerable.Range(0, 2 * outside.Length)]);
    }
}
