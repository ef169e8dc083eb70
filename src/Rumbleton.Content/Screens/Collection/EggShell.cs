/*
 * Shapes an egg from one mathematical outline, which the shell, the cracks and the shards all
 * follow. Profile gives the outline, RadiusAt looks it up by height, and OnShell turns an angle
 * and a height into a point on the surface. The shards are cut from the finished Whole mesh, so
 * they carry its colours and decoration, and MiddleOf tells both the cutting here and the
 * animation elsewhere where each belongs.
 */
namespace Rumbleton.Content.Screens.Collection;

/// <summary>The meshes of an egg that stands on y = 0: whole, its cracks, and the shards that it bursts into.</summary>
internal sealed class EggShell
{
    public const float Height = 19;
    public const int ShardCount = 12;

    /// <summary>
    /// ShardReach limits how far from a shard's middle a triangle may begin and still be considered
    /// for it.
    /// </summary>
    private const double Radius = 7.2, ShardReach = 7;

    /// <summary>How far the decoration stands out from the shell, and so the cracks must.</summary>
    private readonly double relief;

    private EggShell(string name, Colour colour, Colour light, double relief, Action<Model, Kit.Modelling.Shape> decorate)
    {
        (Colour, Light, this.relief) = (colour, light, relief);
        Whole = Model.Mesh(name, m =>
        {
            m.Smoothness = 1.6;
            // Twenty-five points, 7.5 degrees apart, run up the outline from the bottom pole to
            // the top one.
            var shell = m.Turned(colour, 0, [.. Enumerable.Range(0, 25).Select(step => Profile(step * Math.PI / 24))]).Glow(0.25);
            decorate(m, shell);
            shell.Patch(colour.Lighter(0.75f), (2.7, 15), (1.3, 2.8), tilt: 28, glow: 1);
        }, Detail.Fine);
        Shards = [.. Enumerable.Range(0, ShardCount).Select(index => new Mesh($"Shard {index}", () => Cut(index)))];
        // The later cracks grow out of the first. Crack 1 passes through (-24, 10.4), where crack
        // 0 begins, and crack 2 through (18, 12), where it ends, so a change to those points has
        // to be made in both places.
        Cracks =
        [
            Crack(0, (-24, 10.4), (-10, 12.4), (4, 9.6), (18, 12)),
            Crack(1, (-92, 11), (-66, 12.2), (-50, 9.2), (-38, 12), (-24, 10.4), (-16, 7.4), (-28, 5.4), (-18, 3)),
            Crack(2, (92, 10), (68, 12), (50, 9), (34, 10.8), (18, 12), (26, 14.4), (6, 15.8), (20, 17.8)),
        ];
    }

    public static EggShell Ordinary { get; } = new("Egg", Cream, Sun, relief: 0.3, (_, shell) => shell
        .Patch(Violet, (-2.4, 13.4), (3.6, 3.9)).Patch(Teal, (3.4, 8.6), (4.4, 4.8)).Patch(Pink, (-3.2, 5.6), (4, 4))
        .Patch(Violet, (1.6, 3.4), (2.4, 2.2)).Patch(Sun, (-0.6, 9.4), (1.7, 1.7)).Patch(Teal, (0.2, 16.8), (1.6, 1.3))
        .Patch(Violet, (0, 10.6), (4, 4), Side.Left).Patch(Pink, (0, 12.4), (3.4, 3.4), Side.Right)
        .Patch(Teal, (1, 9), (5, 5), Side.Back));

    public static EggShell Dragon { get; } = new("Dragon egg", Red.Darker(0.25f), Colour.Hex(0xFFE45C), relief: 0.65, (m, _) =>
    {
        const int Rows = 8;
        foreach (int row in Enumerable.Range(0, Rows))
        {
            // The rows run from 2.4 to 16.75, which keeps the samples half a unit above and below
            // them inside the shell, where RadiusAt is defined.
            double height = 2.4 + row * 2.05, radius = RadiusAt(height);
            // The angle of the shell's side at this height, from the change in radius over one
            // unit, so that the scales lie along the curve.
            double lean = Math.Atan2(RadiusAt(height + 0.5) - RadiusAt(height - 0.5), 1) * 180 / Math.PI;
            // Squaring the row keeps the lower scales red for longer: row 3 is 9/64 of the way to
            // yellow, and the top row 49/64.
            var colour = Colour.Blend(Red, Sun, row * row / (float)(Rows * Rows));
            m.Smoothness = 0.7;
            // Twelve scales stand 30 degrees apart, and each row is turned by a further 15, so a
            // scale covers the gap between two in the row below.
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

    /// <summary>
    /// The angle runs from 0 at the bottom to pi at the top. The cosine term makes the lower half
    /// the fatter: the radius is about 6.7 a quarter of the way up and 5.8 at three quarters.
    /// </summary>
    private static (double Radius, double Height) Profile(double angle) =>
        (Radius * Math.Sin(angle) * (1 + 0.15 * Math.Cos(angle)), Height / 2 * (1 - Math.Cos(angle)));

    /// <summary>
    /// Solves Profile's height for its angle. A height outside 0 to Height gives NaN.
    /// </summary>
    private static double RadiusAt(double height) => Profile(Math.Acos(1 - 2 * height / Height)).Radius;

    /// <summary>
    /// Zero degrees faces along +Z. The lift goes straight out from the axis, not along the
    /// surface's slope.
    /// </summary>
    private static Vector3 OnShell(double degrees, double height, double lift = 0) =>
        Rotations.Yaw((float)degrees).Rotate(new(0, (float)height, (float)(RadiusAt(height) + lift)));

    /// <summary>
    /// Each stretch of the path is split into three capsules whose ends are put back on the shell,
    /// since one straight capsule would cut through the curve.
    /// </summary>
    private Mesh Crack(int stage, params (double Degrees, double Height)[] path) => Model.Mesh($"Crack {stage}", m =>
    {
        const int Steps = 3;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            foreach (int step in Enumerable.Range(0, Steps)) m.Capsule(Light, Along(step), Along(step + 1), 0.19).Glow().Ink(0.8);

            Vector3 Along(double step) =>
                OnShell(double.Lerp(from.Degrees, to.Degrees, step / Steps), double.Lerp(from.Height, to.Height, step / Steps),
                    relief);
        }
    });

    /// <summary>The part of the shell that is nearer to this shard's middle than to any other's, with a lining behind it.</summary>
    private Geometry Cut(int shard)
    {
        var middle = MiddleOf(shard);
        var (vertices, indices) = Whole.Geometry;
        var piece = new Surface();
        piece.Vertices.AddRange(vertices);
        // The expression i - i % 3 is the index of the triangle's first corner, so all three
        // corners are kept or dropped together; 3, 4 and 5 all ask about 3.
        piece.Indices.AddRange(indices.Where((_, i) => Vector3.Distance(vertices[indices[i - i % 3]].Position, middle) < ShardReach));
        foreach (var other in Enumerable.Range(0, ShardCount).Select(MiddleOf).OrderBy(other => Vector3.Distance(other, middle)))
        {
            // Beyond twice the reach, the plane halfway to the other middle lies farther off than
            // the reach itself, so that cut is skipped.
            if (other == middle || Vector3.Distance(other, middle) > 2 * ShardReach) continue;
            // The plane passes through the point halfway between the two middles, and the side
            // towards this one is kept.
            piece = Slicing.Beyond(piece, middle - other, Vector3.Dot(middle - other, (middle + other) / 2));
        }

        var lining = new Surface().Append(piece.Moved(-middle))
            .Changed(vertex => new(vertex.Position - vertex.Normal * 0.1f, -vertex.Normal, Sand.Packed, Ink: 0, Glow: 0.4f));
        // Reversing the whole list also reverses the corners of each triangle, so the lining faces
        // inwards, as its flipped normals do.
        lining.Indices.Reverse();
        piece.Append(lining);
        return new([.. piece.Vertices], [.. piece.Indices]);
    }
}
