namespace Rumbleton.Content.Kit.Modelling;

/// <summary>One shape of a <see cref="Model"/>. Each operation changes it in place and answers it, so that they chain.</summary>
public sealed partial class Shape
{
    /// <summary>What a shape's colour is multiplied by at its foot: a quarter darker, and cooler.</summary>
    private static readonly Colour FootShade = new(0.74f, 0.73f, 0.86f);

    private readonly Vector3 centre;
    private Surface surface;
    private bool even;
    private bool mirrored;

    internal Shape(Surface surface, Colour colour, Vector3 centre)
    {
        this.surface = surface.Changed(vertex => vertex with { Colour = colour.Packed });
        this.centre = centre;
    }

    /// <summary>Turns the shape about its centre, in degrees.</summary>
    public Shape Turn(double x, double y, double z) =>
        AboutCentre(Matrix4x4.CreateFromQuaternion(Rotations.Euler((float)x, (float)y, (float)z)));

    /// <summary>Stretches or squashes the shape about its centre.</summary>
    public Shape Scale(Xyz factors) => AboutCentre(Matrix4x4.CreateScale(factors));

    /// <summary>Narrows (or widens) the top to a share of the bottom's width and depth: a pear, a hipped roof, a ridge.</summary>
    public Shape Taper(double width, double depth)
    {
        var box = surface.Bounds;
        var slope = new Vector3((float)width - 1, 0, (float)depth - 1) / box.Size.Y;
        return Change(vertex =>
        {
            Vector3 offset = vertex.Position - box.Centre, scale = Vector3.Max(Vector3.One + slope * (vertex.Position.Y - box.Min.Y), new(0.01f));
            var normal = vertex.Normal / scale;
            normal.Y -= Vector3.Dot(normal, slope * offset);
            return vertex with { Position = box.Centre + offset * scale, Normal = normal.Unit() };
        });
    }

    /// <summary>Adds the finished shape a second time, reflected across x = 0.</summary>
    public Shape Mirrored()
    {
        mirrored = true;
        return this;
    }

    /// <summary>Keeps the colour the same from top to foot.</summary>
    public Shape Even()
    {
        even = true;
        return this;
    }

    /// <summary>Makes the shape shine whatever the light.</summary>
    public Shape Glow(double amount = 1) => Even().Change(vertex => vertex with { Glow = (float)amount });

    /// <summary>Sets how much of the material's outline the shape gets; small things look better with less.</summary>
    public Shape Ink(double share) => Change(vertex => vertex with { Ink = vertex.Ink * (float)share });

    public Shape NoInk() => Ink(0);

    /// <summary>Lays a texture over the shape, filling its extent as seen from +z, or from above when it is level.</summary>
    public Shape Mapped()
    {
        var box = surface.Bounds;
        return Change(vertex =>
        {
            var share = (vertex.Position - box.Min) / Vector3.Max(box.Size, new(1e-4f));
            return vertex with { Uv = box.Size.Y < 1e-3f ? new(share.X, share.Z) : new(1 - share.X, share.Y) };
        });
    }

    internal void BakeInto(Surface whole, Matrix4x4 frame)
    {
        whole.Append(Shaded(new Surface().Append(surface).Transformed(frame)));
        if (mirrored) whole.Append(Shaded(new Surface().Append(surface).Transformed(Matrix4x4.CreateScale(-1, 1, 1) * frame)));
    }

    private Surface Shaded(Surface placed)
    {
        if (even) return placed;
        var box = placed.Bounds;
        return placed.Changed(vertex =>
        {
            float height = Ease.Out.Apply(Scalar.Fraction(box.Min.Y, box.Max.Y, vertex.Position.Y));
            return vertex with { Colour = (Colour.Unpack(vertex.Colour) * Colour.Blend(FootShade, Colour.White, height)).Packed };
        });
    }

    private Shape AboutCentre(Matrix4x4 matrix)
    {
        surface.Transformed(Matrix4x4.CreateTranslation(-centre) * matrix * Matrix4x4.CreateTranslation(centre));
        return this;
    }

    private Shape Change(Func<Vertex, Vertex> change)
    {
        surface.Changed(change);
        return this;
    }
}
