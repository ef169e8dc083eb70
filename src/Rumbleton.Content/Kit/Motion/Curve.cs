namespace Rumbleton.Content.Kit.Motion;

/// <summary>A value over a clip: keys to pass through, plus any waves. In a loop it returns to where it began.</summary>
public sealed class Curve
{
    private readonly List<(float Time, Vector3 Value, Ease Ease)> keys;
    private readonly List<Func<float, Vector3>> extras = [];
    private readonly bool loops;

    internal Curve(Vector3 rest, bool loops)
    {
        keys = [(0, rest, Ease.Linear)];
        this.loops = loops;
    }

    /// <summary>Begins here instead of at rest; with no keys after it, stays here.</summary>
    public Curve From(Xyz value)
    {
        keys[0] = (0, value, Ease.Linear);
        return this;
    }

    public Curve To(double time, Xyz value, Ease ease = Ease.InOut)
    {
        keys.Add(((float)time, value, ease));
        return this;
    }

    public Curve HoldUntil(double time) => To(time, keys[^1].Value);

    /// <summary>Swings by this much either way, some whole number of times, a share of one swing late.</summary>
    public Curve Wave(Xyz amount, double times = 1, double lag = 0) =>
        Plus(time => amount.Vector * (float)Math.Sin(Math.Tau * (time * times - lag)));

    /// <summary>Rises by this much and drops back sharply, like a bouncing ball.</summary>
    public Curve Hops(Xyz amount, double times = 1, double lag = 0) =>
        Plus(time => amount.Vector * (float)Math.Abs(Math.Sin(Math.PI * (time * times - lag))));

    /// <summary>A quiver that starts at one time and has died away by another.</summary>
    public Curve Shake(Xyz amount, double from, double until, double times = 4) => Plus(time =>
    {
        float share = Scalar.Fraction((float)from, (float)until, time);
        return amount.Vector * (1 - share) * (float)Math.Sin(Math.Tau * share * times);
    });

    public Curve Plus(Func<float, Vector3> extra)
    {
        extras.Add(extra);
        return this;
    }

    internal Vector3 At(float time)
    {
        var value = Keyed(time);
        foreach (var extra in extras) value += extra(time);
        return value;
    }

    private Vector3 Keyed(float time)
    {
        int index = 1;
        while (index < keys.Count && keys[index].Time < time) index++;
        var before = keys[index - 1];
        if (index == keys.Count && !loops) return before.Value;

        var after = index < keys.Count ? keys[index] : (1, keys[0].Value, Ease.InOut);
        return Vector3.Lerp(before.Value, after.Value, after.Ease.Apply(Scalar.Fraction(before.Time, after.Time, time)));
    }
}
