namespace Rumbleton.Engine.Maths;

/// <summary>A stream of random numbers that depends on its seed alone.</summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>The stream that the rules draw from.</summary>
    public static Dice Game => App.Current.GameDice;

    /// <summary>The stream for what is only seen and heard, so that changing an effect never changes a game.</summary>
    public static Dice Effects => App.Current.EffectsDice;

    /// <summary>A stream that is the same in every launch, for content that scatters things.</summary>
    public static Dice For(string name) => new(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Range(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public float Range(float min, float max) => min + (max - min) * Fraction();

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A direction of length one, any as likely as another.</summary>
    public Vector3 Direction()
    {
        float y = Range(-1f, 1f), reach = MathF.Sqrt(1 - y * y);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new(reach * cos, y, reach * sin);
    }

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
