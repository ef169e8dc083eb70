namespace Rumbleton.Content.Kit.Synth;

/// <summary>The raw material of every sound: oscillators and noise, at full level for so many seconds.</summary>
public static class Waves
{
    public static Signal Sine(float seconds, Contour hertz) => Oscillate(seconds, hertz, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, _) => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f));

    public static Signal Saw(float seconds, Contour hertz) => Oscillate(seconds, hertz, Ramp);

    public static Signal Square(float seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    /// <summary>Hiss. Noise of one length is always the same noise, so that a clip is the same in every launch.</summary>
    public static Signal Noise(float seconds)
    {
        var dice = new Dice(Signal.Count(seconds));
        return Signal.Of(seconds, _ => dice.Range(-1f, 1f));
    }

    /// <summary>Ticks at random moments, about this many a second.</summary>
    public static Signal Crackle(float seconds, float perSecond)
    {
        const float Ringing = 0.985f;
        var dice = new Dice((int)perSecond);
        float level = 0;
        return Noise(seconds).Map((sample, _) =>
            sample * (level = dice.Chance(perSecond / AudioClip.SampleRate) ? dice.Range(0.3f, 1) : level * Ringing));
    }

    private static Signal Oscillate(float seconds, Contour hertz, Func<float, float, float> shape)
    {
        float phase = 0;
        return Signal.Of(seconds, time =>
        {
            float step = hertz.At(time, seconds) / AudioClip.SampleRate, value = shape(phase, step);
            phase += step;
            phase -= (int)phase;
            return value;
        });
    }

    // The jump is rounded over the samples beside it, or high notes would alias.
    private static float Ramp(float phase, float step)
    {
        float after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
