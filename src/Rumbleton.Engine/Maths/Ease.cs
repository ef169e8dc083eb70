namespace Rumbleton.Engine.Maths;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    /// <summary>Starts slowly: a fall, a blow gathering speed.</summary>
    In,
    /// <summary>Ends slowly: a throw, a recoil.</summary>
    Out,
    InOut,
    /// <summary>Most of the way at once, then a long settling.</summary>
    OutExpo,
    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
    Bounce,
    /// <summary>Stays put, then jumps at the end.</summary>
    Step,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float t)
    {
        if (t >= 1) return 1;
        if (t <= 0) return 0;

        float left = 1 - t;
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => 1 - left * left,
            Ease.InOut => t * t * (3 - 2 * t),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.Overshoot => 1 - left * left * (2.7f * left - 1.7f),
            Ease.Bounce => 1 - left * left * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)),
            Ease.Step => 0,
            _ => t,
        };
    }
}
