namespace Rumbleton.Content.Kit.Modelling;

// Colouring parts of a shape, always with a clean edge.
public sealed partial class Shape
{
    private const float Outside = 60;

    private float lift;
    private int? bareIndices;

    /// <summary>Where the shape's surface is at these coordinates, seen from a side: for standing eyes, horns and studs on it.</summary>
    public Xyz On((double U, double V) at, Side side = Side.Front) =>
        ProjectNear(new((float)at.U, (float)at.V), side)?.Position ?? throw new ArgumentException($"{at} is off the shape's {side}");

    /// <summary>Sticks an oval onto the surface, following its curve: a belly, a spot, a mouth. Later ones lie on top.</summary>
    /// <param name="squareness">From 0 for an ellipse to 1 for nearly a rectangle.</param>
    /// <param name="tilt">Degrees, from the first coordinate towards the second.</param>
    /// <param name="smile">How far its two ends are bent upward, or downward when negative.</param>
    public Shape Patch(
        Colour colour, (double U, double V) at, (double Width, double Height) size, Side side = Side.Front,
        double squareness = 0, double tilt = 0, double smile = 0, double glow = 0)
    {
        bareIndices ??= surface.Indices.Count;
        Vector2 middle = new((float)at.U, (float)at.V), reach = new Vector2((float)size.Width, (float)size.Height) / 2;
        float extent = surface.Bounds.Size.Length(), share = reach.Length() / extent;
        int rings = Math.Clamp((int)(share * 15) + 1, 1, 4), spokes = Math.Clamp(4 * (int)(share * 20 + 3), 12, 24);
        // A wide patch spans more corners of the surface, which would otherwise poke through it.
        lift = MathF.Max(lift + extent * 0.0012f, extent * MathF.Max(0.004f, 0.032f * MathF.Min(share, 0.3f)));
        var turn = Matrix3x2.CreateRotation((float)tilt * Scalar.ToRadians);
        for (int ring = 0; ring <= rings; ring++)
        {
            for (int spoke = 0; spoke < spokes; spoke++)
            {
                var edge = Squircle(MathF.Tau * spoke / spokes, (float)squareness) * ring / rings;
                var offset = Vector2.Transform(edge * reach + new Vector2(0, (float)smile * edge.X * edge.X), turn);
                var hit = NearestOnSurface(middle, offset, side);
                surface.Add(new(hit.Position + hit.Normal * lift, hit.Normal, colour.Packed, Ink: 0, Glow: (float)glow));
            }
        }

        surface.Skin(rings + 1, spokes);
        return this;
    }

    /// <summary>Colours the slice between two distances along an axis (the vertical one by default): a stripe, a tip, a belt.</summary>
    public Shape Band(Colour colour, double from, double to, Xyz? axis = null)
    {
        var along = (axis?.Vector ?? Vectors.Up).Unit();
        surface = Slicing.Cut(Slicing.Cut(surface, along, (float)from), along, (float)to);
        bareIndices = null;
        foreach (int[] corners in surface.Indices.Chunk(3))
        {
            float middle = corners.Average(index => Vector3.Dot(surface.Vertices[index].Position, along));
            if (middle < Math.Min(from, to) || middle > Math.Max(from, to)) continue;
            foreach (int index in corners) surface.Vertices[index] = surface.Vertices[index] with { Colour = colour.Packed };
        }

        return this;
    }

    /// <summary>Evenly spaced bands over the shape's whole length along an axis.</summary>
    public Shape Stripes(Colour colour, int count, Xyz? axis = null, double share = 0.5)
    {
        var along = (axis?.Vector ?? Vectors.Up).Unit();
        float[] distances = [.. surface.Vertices.Select(vertex => Vector3.Dot(vertex.Position, along))];
        double start = distances.Min(), period = (distances.Max() - start) / (count + 1 - share);
        for (int i = 1; i <= count; i++) Band(colour, start + (i - share) * period, start + i * period, along);
        return this;
    }

    /// <summary>Fades from the shape's own colour at one point to another colour at a second.</summary>
    public Shape Fade(Colour colour, Xyz from, Xyz to)
    {
        var run = to.Vector - from.Vector;
        return Change(vertex => vertex with
        {
            Colour = Colour.Blend(Colour.Unpack(vertex.Colour), colour, Vector3.Dot(vertex.Position - from.Vector, run) / run.LengthSquared()).Packed,
        });
    }

    private static Vector2 Squircle(float angle, float squareness)
    {
        var (sin, cos) = MathF.SinCos(angle);
        float power = 1 - 0.75f * squareness;
        return new(MathF.CopySign(MathF.Pow(MathF.Abs(cos), power), cos), MathF.CopySign(MathF.Pow(MathF.Abs(sin), power), sin));
    }

    // A patch that overhangs the shape is drawn in to its edge.
    private Vertex NearestOnSurface(Vector2 middle, Vector2 offset, Side side)
    {
        for (int step = 40; step >= 0; step--)
        {
            if (Project(middle + offset * step / 40, side) is { } hit) return hit;
        }

        return ProjectNear(middle, side) ?? throw new ArgumentException($"A patch at {middle} is off the shape's {side}");
    }

    // A shape with fewer sides is a little smaller, and may just miss a place that is on its finer twin.
    private Vertex? ProjectNear(Vector2 at, Side side)
    {
        var inside = surface.Bounds.Centre;
        Vector2 middle = side is Side.Front or Side.Back ? new(inside.X, inside.Y)
            : side == Side.Top ? new(inside.X, inside.Z) : new(inside.Z, inside.Y);
        return Enumerable.Range(0, 6).Select(step => Project(Vector2.Lerp(at, middle, 0.04f * step), side)).FirstOrDefault(hit => hit is not null);
    }

    private Vertex? Project(Vector2 at, Side side)
    {
        var ray = side switch
        {
            Side.Front => new Ray(new(at.X, at.Y, centre.Z + Outside), -Vectors.Forward),
            Side.Back => new Ray(new(at.X, at.Y, centre.Z - Outside), Vectors.Forward),
            Side.Right => new Ray(new(centre.X + Outside, at.Y, at.X), -Vectors.Right),
            Side.Left => new Ray(new(centre.X - Outside, at.Y, at.X), Vectors.Right),
            _ => new Ray(new(at.X, centre.Y + Outside, at.Y), -Vectors.Up),
        };
        return surface.Hit(ray, bareIndices ?? surface.Indices.Count);
    }
}
