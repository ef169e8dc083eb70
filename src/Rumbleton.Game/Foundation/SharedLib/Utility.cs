namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Small functions of numbers.</summary>
public static class Utility
{
    private static readonly (long Size, string Suffix)[] Magnitudes =
    [
        (1_000_000_000_000_000_000, "Qi"), (1_000_000_000_000_000, "Qa"), (1_000_000_000_000, "T"),
        (1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K"),
    ];

    /// <summary>A count in short, such as 1.5K or 2.15B.</summary>
    public static string ToCompressed(this int i) => ToCompressed((long)i);

    /// <inheritdoc cref="ToCompressed(int)"/>
    public static string ToCompressed(this long i)
    {
        foreach (var (size, suffix) in Magnitudes)
        {
            if (i >= size) return Math.Round((double)((float)i / size) * 100, MidpointRounding.AwayFromZero) / 100 + suffix;
        }

        return i.ToString();
    }

    /// <summary>Both bounds are excluded.</summary>
    public static bool IsBetween(float f, float minValue, float maxValue) => minValue < f && f < maxValue;
}
