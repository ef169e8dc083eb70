namespace Rumbleton.Engine.Graphics;

/// <summary>The light in a view: violet shade that is brighter from above, a warm sun, and a faint rim.</summary>
/// <param name="Rotation">The sun shines along its +z.</param>
public readonly record struct Lighting(Quaternion Rotation, Vector3 Sun, Vector3 AmbientBelow, Vector3 AmbientAbove, Vector3 Rim)
{
    private static readonly Lighting Day =
        new(Rotations.Euler(50, 100, 0), new(0.42f, 0.37f, 0.20f), new(0.56f, 0.54f, 0.72f), new(0.70f, 0.72f, 0.86f), new(0.10f));

    /// <summary>With no light in the scene a weaker sun remains, so that shapes still read.</summary>
    public static Lighting Unlit => Day with { Sun = Day.Sun * 0.8f };

    public Vector3 ToSun => -Rotation.Rotate(Vectors.Forward);

    /// <summary>Daylight from over the viewer's left shoulder.</summary>
    public static Lighting Studio(Quaternion viewer) => Day with { Rotation = viewer * Rotations.Euler(32, 34, 0) };

    /// <summary>The sun is the smaller part of daylight, so its colour and strength carry over into the shade.</summary>
    public static Lighting Of(Light light)
    {
        const float ShadeTakesColour = 0.55f, ShadeTakesStrength = 0.35f;
        var colour = light.Colour.ToVector().AsVector3();
        float strength = light.Intensity / Light.Daylight;
        var shade = Vector3.Lerp(Vector3.One, colour, ShadeTakesColour) * float.Lerp(1, strength, ShadeTakesStrength);

        // A yellow sun would swallow a blue light: the more colour the light has, the less of its own the sun keeps.
        float saturation = MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z)) - MathF.Min(colour.X, MathF.Min(colour.Y, colour.Z));
        var sun = Vector3.Lerp(Day.Sun, new(Day.Sun.X), Scalar.Clamp01(saturation)) * colour * strength;
        return new(light.Owner.Rotation, sun, Day.AmbientBelow * shade, Day.AmbientAbove * shade, Day.Rim * colour);
    }
}
