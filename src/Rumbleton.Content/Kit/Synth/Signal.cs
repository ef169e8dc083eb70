namespace Rumbleton.Content.Kit.Synth;

/// <summary>A stretch of sound in the making. Every operation answers a new one: + layers two, and * sets a level.</summary>
public sealed partial class Signal(float[] samples)
{
    private const int Rate = AudioClip.SampleRate;

    public float[] Samples => samples;
    public float Seconds => samples.Length / (float)Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in samples) peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    public static Signal operator +(Signal one, Signal other) => Layer([(one, 0), (other, 0)]);

    public static Signal operator *(Signal signal, float level) => signal.Map((sample, _) => sample * level);

    /// <summary>A signal from its value at each moment, asked for in order.</summary>
    public static Signal Of(float seconds, Func<float, float> valueAt)
    {
        float[] made = new float[Count(seconds)];
        for (int i = 0; i < made.Length; i++) made[i] = valueAt(i / (float)Rate);
        return new(made);
    }

    /// <summary>The sum of signals that each start at a time of their own.</summary>
    public static Signal Layer(IEnumerable<(Signal Signal, float Start)> parts)
    {
        var placed = parts.Select(part => (part.Signal.Samples, Offset: Count(part.Start))).ToList();
        float[] sum = new float[placed.Max(part => part.Offset + part.Samples.Length)];
        foreach (var (part, offset) in placed)
        {
            for (int i = 0; i < part.Length; i++) sum[offset + i] += part[i];
        }

        return new(sum);
    }

    /// <summary>Starting at each of these times.</summary>
    public Signal At(params float[] starts) => Layer(starts.Select(start => (this, start)));

    /// <summary>Struck: a quick rise, and then dying away to nothing at its end.</summary>
    public Signal Decay(float attack = 0.002f, float curve = 4) =>
        Map((sample, time) => sample * Math.Min(1, time / attack) * MathF.Exp(-curve * time / Seconds) * (1 - time / Seconds));

    /// <summary>Held: rising and falling over these many seconds.</summary>
    public Signal Fade(float attack, float release) =>
        Map((sample, time) => sample * Math.Min(1, time / attack) * Math.Min(1, (Seconds - time) / release));

    /// <summary>Following evenly spaced levels.</summary>
    public Signal Shape(params float[] levels) => Map((sample, time) => sample * Contour.Along(levels, time / Seconds));

    /// <summary>With whatever lies past this length laid over the start, so that it repeats without a seam.</summary>
    public Signal Folded(float seconds)
    {
        float[] folded = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++) folded[i % folded.Length] += samples[i];
        return new(folded);
    }

    /// <summary>Each sample changed by a function of it and its time, called in order.</summary>
    public Signal Map(Func<float, float, float> change)
    {
        float[] changed = new float[samples.Length];
        for (int i = 0; i < changed.Length; i++) changed[i] = change(samples[i], i / (float)Rate);
        return new(changed);
    }

    internal static int Count(float seconds) => (int)MathF.Round(seconds * Rate);
}
