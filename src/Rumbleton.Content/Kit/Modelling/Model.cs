namespace Rumbleton.Content.Kit.Modelling;

/// <summary>
/// Builds a mesh out of rounded, coloured shapes. Models stand on y = 0 and face +z. Each call adds a <see cref="Shape"/>
/// that can then be turned, painted or mirrored:
/// <code>m.Ball(Coral, at: (0, 4, 0), size: (6, 8, 6)).Patch(Cream, at: (0, 3), size: (4, 5));</code>
/// </summary>
public sealed partial class Model
{
    // A fine model gets by with this share of its sides at the size that a run shows it in a small window.
    private const double CoarseShare = 0.68;
    private const float CoarseBelowPixelsPerUnit = 12;

    private readonly List<(Shape Shape, Matrix4x4 Frame)> shapes = [];
    private readonly Detail detail;
    private readonly double fineness;
    private Matrix4x4 frame = Matrix4x4.Identity;

    private Model(Detail detail, double fineness) => (this.detail, this.fineness) = (detail, fineness);

    /// <summary>Multiplies the number of sides of the curves that follow, for something small that is shown large.</summary>
    public double Smoothness { get; set; } = 1;

    /// <summary>A mesh that is built the first time it is needed.</summary>
    public static Mesh Mesh(string name, Action<Model> describe, Detail detail = Detail.Scenery) =>
        new(name, () => new Model(detail, 1).Bake(describe))
        {
            Coarser = (
                new(name, () => Bevels.Without(new Model(detail, detail == Detail.Fine ? CoarseShare : 1).Bake(describe))),
                CoarseBelowPixelsPerUnit),
        };

    /// <summary>Adds shapes as given and once more reflected across x = 0.</summary>
    public void Mirror(Action describe)
    {
        describe();
        Within(Matrix4x4.CreateScale(-1, 1, 1), describe);
    }

    /// <summary>Adds shapes that are described around an origin of their own.</summary>
    public void At(Xyz origin, Action describe, Xyz? turned = null, Xyz? scaled = null) => Within(
        Matrix4x4.CreateScale(scaled ?? 1) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turned ?? 0)) *
        Matrix4x4.CreateTranslation(origin),
        describe);

    /// <summary>Adds shapes several times, evenly turned about the vertical axis.</summary>
    public void Around(int count, Action<int> describe)
    {
        foreach (int i in Enumerable.Range(0, count)) At(0, () => describe(i), turned: (0, 360.0 * i / count, 0));
    }

    /// <summary>Adds shapes at evenly spaced places from one point to another, both included.</summary>
    public void Along(Xyz from, Xyz to, int count, Action<int> describe)
    {
        foreach (int i in Enumerable.Range(0, count))
            At(Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)), () => describe(i));
    }

    private void Within(Matrix4x4 inner, Action describe)
    {
        var outer = frame;
        frame = inner * outer;
        describe();
        frame = outer;
    }

    private Shape Add(Colour colour, Vector3 centre, Surface surface)
    {
        var shape = new Shape(surface, colour, centre);
        shapes.Add((shape, frame));
        return shape;
    }

    /// <summary>How many sides a circle of this radius gets, as it will be seen after the frame's scale.</summary>
    private int Sides(double radius)
    {
        double seen = Math.Sqrt(Math.Abs(radius) * frame.X.Length());
        double half = detail == Detail.Fine ? Math.Clamp(5.6 * seen + 0.5, 4, 14) : Math.Clamp(3 * seen + 0.5, 3, 12);
        return 2 * Math.Max(3, (int)(half * Smoothness * fineness));
    }

    private Geometry Bake(Action<Model> describe)
    {
        describe(this);
        var whole = new Surface();
        foreach (var (shape, placing) in shapes) shape.BakeInto(whole, placing);
        return new([.. whole.Vertices], [.. whole.Indices]);
    }
}
