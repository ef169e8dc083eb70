namespace Rumbleton.Engine.Maths;

/// <summary>Arithmetic on plain numbers that the base library lacks.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The point <paramref name="t"/> of the way from one value to another, never beyond either.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length && wrapped > 0 ? wrapped : 0;
    }

    /// <summary>Rises from 0 to the length and falls back, over and over.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    public static float MoveTowards(float from, float to, float most) => from + Math.Clamp(to - from, -most, most);

    /// <summary>The shorter turn from one angle to another, in degrees from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
