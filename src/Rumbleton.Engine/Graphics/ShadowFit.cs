namespace Rumbleton.Engine.Graphics;

/// <summary>
/// Aims the shadow map at what a camera sees. The map moves by whole texels and seldom changes size, so the edges of
/// shadows do not crawl as the camera moves.
/// </summary>
public sealed class ShadowFit
{
    /// <summary>Along each side of the map.</summary>
    public const int Texels = 2048;

    private const float FarthestInPerspective = 400;
    private const float TowardsTheSun = 500;
    private const float RoomToGrow = 1.12f;
    private const float ShrinksBelow = 0.7f;

    private float size;

    /// <summary>The map's lens, and the space in which a thing can throw a shadow into view.</summary>
    internal (Lens Map, Frustum Casting) Fit(in Lens view, Quaternion sun, in Bounds receivers)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        var seen = SeenPart(view, receivers, toSun);
        var all = receivers.Transformed(toSun);
        var min = Vector3.Max(seen.Min, all.Min);
        var box = new Bounds(min, Vector3.Max(min + Vector3.One, Vector3.Min(seen.Max, all.Max)));

        float needed = MathF.Max(box.Size.X, box.Size.Y);
        if (needed > size || needed < size * ShrinksBelow) size = needed * RoomToGrow;

        float texel = size / Texels, depth = box.Size.Z + 2;
        var centre = Vector3.Round(box.Centre / texel) * texel;
        var map = new Lens(sun.Rotate(centre with { Z = box.Min.Z - 1 }), sun, true, size / 2, 1, 0, depth);
        return (map, new(map with { HalfHeight = box.Size.Y / 2, Aspect = box.Size.X / box.Size.Y, Near = -TowardsTheSun }));
    }

    /// <summary>The box, in the sun's space, around the stretch of the view in which there is anything to shade.</summary>
    private static Bounds SeenPart(in Lens view, in Bounds receivers, in Matrix4x4 toSun)
    {
        const float LooksDown = -0.15f;
        float middle = Vector3.Dot(receivers.Centre - view.Position, view.Forward);
        float reach = Vector3.Dot(receivers.Size / 2, Vector3.Abs(view.Forward));
        float near = MathF.Max(view.Near, middle - reach), far = MathF.Min(view.Far, middle + reach);
        if (!view.Orthographic) far = MathF.Min(far, near + FarthestInPerspective);

        var box = Bounds.Empty;
        for (int corner = 0; corner < 4; corner++)
        {
            var from = view.ToWorld(new(corner % 2, corner / 2, near));
            var to = view.ToWorld(new(corner % 2, corner / 2, far));
            if ((to - from).Unit().Y < LooksDown) (from, to) = (AtHeight(from, to, receivers.Max.Y), AtHeight(from, to, receivers.Min.Y));
            box = box.Including(Vector3.Transform(from, toSun)).Including(Vector3.Transform(to, toSun));
        }

        return box;
    }

    private static Vector3 AtHeight(Vector3 from, Vector3 to, float height) => Vectors.Blend(from, to, Scalar.Fraction(from.Y, to.Y, height));
}
