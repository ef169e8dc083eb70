namespace Rumbleton.Content.Kit.Modelling;

// The solid shapes. "at" is always a shape's centre and "size" its whole extent.
public sealed partial class Model
{
    /// <summary>A box with rounded edges.</summary>
    /// <param name="round">The radius of the edges; by default a little for scenery, and plump for fine models.</param>
    /// <param name="taper">The top's width and depth as a share of the bottom's.</param>
    public Shape Box(Colour colour, Xyz at, Xyz size, double? round = null, double taper = 1)
    {
        float least = MathF.Min(size.Vector.X, MathF.Min(size.Vector.Y, size.Vector.Z));
        float radius = (float)Math.Clamp(round ?? (detail == Detail.Fine ? least * 0.3 : Math.Min(least * 0.2, 0.5)), 0.001, least / 2 + 0.001);
        var box = Add(colour, at, RoundedBox.Build(size, radius, Math.Max(1, Sides(radius) / 4)).Moved(at));
        return taper == 1 ? box : box.Taper(taper, taper);
    }

    /// <summary>An ellipsoid; give one number as its size for a sphere of that diameter.</summary>
    public Shape Ball(Colour colour, Xyz at, Xyz size) => Ellipsoid(colour, at, size, fromLatitude: -90);

    /// <summary>The upper half of an ellipsoid, open underneath. <paramref name="size"/> is that of the whole.</summary>
    public Shape Dome(Colour colour, Xyz at, Xyz size) => Ellipsoid(colour, at, size, fromLatitude: 0);

    /// <summary>A cone frustum with softened rims: a cylinder when both radii agree, a spike when the second is left out.</summary>
    public Shape Cone(Colour colour, Xyz from, Xyz to, double radius, double endRadius = 0)
    {
        float length = Vector3.Distance(from, to), start = (float)radius, end = (float)endRadius;
        var side = Vector2.Normalize(new(length, start - end));
        float soft = detail == Detail.Fine ? 0.18f : 0.1f;
        float startRim = soft * MathF.Min(length, start), endRim = soft * MathF.Min(length, end);
        List<Lathe.Point> profile = [new(new(0, 0), -Vector2.UnitY), new(new(start - startRim, 0), -Vector2.UnitY)];
        profile.Add(new(new(float.Lerp(start, end, startRim / length), startRim), side));
        if (end > 0)
            profile.AddRange(new(new(float.Lerp(end, start, endRim / length), length - endRim), side), new(new(end - endRim, length), Vector2.UnitY));
        else if (detail == Detail.Fine) profile.Add(new(new(start * 0.16f, length * 0.93f), side));
        profile.Add(new(new(0, length), Vector2.UnitY));
        return Spindle(colour, from, to, profile, Sides(MathF.Max(start, end)));
    }

    public Shape Cylinder(Colour colour, Xyz from, Xyz to, double radius) => Cone(colour, from, to, radius, radius);

    /// <summary>Two balls and the skin between them: a limb.</summary>
    public Shape Capsule(Colour colour, Xyz from, Xyz to, double radius, double? endRadius = null)
    {
        float length = MathF.Max(0.001f, Vector3.Distance(from, to)), start = (float)radius, end = (float)(endRadius ?? radius);
        float waist = MathF.Asin(Math.Clamp((start - end) / length, -0.95f, 0.95f)) * Scalar.ToDegrees;
        int sides = Sides(MathF.Max(start, end)), steps = Math.Max(2, sides / 4);
        return Spindle(colour, from, to,
            [.. Lathe.Arc(new(0, 0), start, -90, waist, steps), .. Lathe.Arc(new(0, length), end, waist, 90, steps)], sides);
    }

    /// <summary>A doughnut lying flat. <paramref name="radius"/> runs to the middle of its dough.</summary>
    public Shape Ring(Colour colour, Xyz at, double radius, double thickness)
    {
        var profile = Lathe.Arc(new((float)radius, 0), (float)thickness / 2, -180, 180, Sides(thickness / 2));
        return Add(colour, at, Lathe.Build([.. profile], Sides(radius + thickness)).Moved(at));
    }

    /// <summary>A smooth shape turned about the vertical axis, from its (radius, height) going upward: an egg, a bottle, a tower.</summary>
    public Shape Turned(Colour colour, Xyz foot, params (double Radius, double Height)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2((float)point.Radius, (float)point.Height))];
        return Add(colour, foot, Lathe.Build(Lathe.Smooth(points), Sides(outline.Max(point => point.Radius))).Moved(foot));
    }

    /// <summary>A smooth, round-ended tube that curves through the points: a tail, a horn, a tentacle, a brow.</summary>
    public Shape Tube(Colour colour, double radius, double endRadius, params Xyz[] through) => Add(
        colour,
        through[0],
        Sweep.Build([.. through.Select(point => point.Vector)], (float)radius, (float)endRadius,
            Sides(Math.Max(radius, endRadius)), detail == Detail.Fine && fineness == 1 ? 4 : 2));

    /// <summary>An (x, y) outline made thick along z, with soft edges: a wing, a fin, a star, a gable.</summary>
    public Shape Slab(Colour colour, Xyz at, double thickness, params (double X, double Y)[] outline) =>
        Add(colour, at, Extrusion.Build([.. outline.Select(point => new Vector2((float)point.X, (float)point.Y))], (float)thickness).Moved(at));

    private Shape Ellipsoid(Colour colour, Xyz at, Vector3 size, float fromLatitude)
    {
        int sides = Sides(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2);
        int steps = Math.Max(2, (int)MathF.Ceiling(sides * (90 - fromLatitude) / 330));
        var ball = Lathe.Build([.. Lathe.Arc(default, 0.5f, fromLatitude, 90, steps)], sides);
        return Add(colour, at, ball.Transformed(Matrix4x4.CreateScale(size)).Moved(at));
    }

    private Shape Spindle(Colour colour, Vector3 from, Vector3 to, List<Lathe.Point> profile, int sides)
    {
        var aim = Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from) * Rotations.Euler(90, 0, 0));
        return Add(colour, (from + to) / 2, Lathe.Build(profile, sides).Transformed(aim).Moved(from));
    }
}
