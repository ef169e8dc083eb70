namespace Rumbleton.Content.Kit.Synth;

/// <summary>How a frequency moves over the length of a sound. A plain number is one that stays put.</summary>
public sealed class Contour(Func<float, float, float> valueAt)
{
    public static implicit operator Contour(float steady) => Around(steady);

    public static Contour operator *(Contour contour, float factor) => new((time, length) => contour.At(time, length) * factor);

    /// <summary>A steady value, to add a wobble or roughness to.</summary>
    public static Contour Around(float value) => new((_, _) => value);

    /// <summary>Through evenly spaced values, by equal musical intervals.</summary>
    public static Contour Glide(params float[] values)
    {
        float[] logarithms = Array.ConvertAll(values, MathF.Log);
        return new((time, length) => MathF.Exp(Along(logarithms, time / length)));
    }

    /// <summary>Quickly at first and then settling, as the pitch of a drum does.</summary>
    public static Contour Drop(float from, float to) => new((time, length) => to + (from - to) * MathF.Exp(-9 * time / length));

    /// <summary>With vibrato, whose depth is a fraction of the value.</summary>
    public Contour Wobble(float rate, float depth) =>
        new((time, length) => At(time, length) * (1 + depth * MathF.Sin(MathF.Tau * rate * time)));

    /// <summary>With the unsteadiness of a throat or an engine.</summary>
    public Contour Rough(float depth) => Wobble(7.3f, depth / 2).Wobble(31, depth).Wobble(53.7f, depth);

    public float At(float time, float length) => valueAt(time, length);

    /// <summary>The value this far, from 0 to 1, along straight lines through evenly spaced points.</summary>
    internal static float Along(float[] points, float fraction)
    {
        float place = fraction * (points.Length - 1);
        int index = Math.Min((int)place, points.Length - 2);
        return float.Lerp(points[index], points[index + 1], place - index);
    }
}
