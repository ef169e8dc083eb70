namespace Rumbleton.Content.Kit.Synth;

// Filters and effects. The filters keep the signal's peak, so the levels in a recipe mean what they say.
public sealed partial class Signal
{
    private const float Flat = 0.707f;

    private static readonly float[] WallDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0671f];

    public Signal LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, Vector3.UnitX).PeakingAt(Peak);

    public Signal BandPass(Contour hertz, float resonance = 2) => Filter(hertz, resonance, Vector3.UnitY).PeakingAt(Peak);

    public Signal HighPass(Contour hertz) => Without(hertz).PeakingAt(Peak);

    /// <summary>Overdriven, which also lets small speakers hint at a bass that they cannot play.</summary>
    public Signal Drive(float amount) => PeakingAt(amount).Map((sample, _) => MathF.Tanh(sample)).PeakingAt(Peak);

    /// <summary>Pulsing in level: a flutter when slow, a growl around 30 a second, and metal when faster.</summary>
    public Signal Tremolo(Contour rate, float depth = 1)
    {
        float[] pulse = Waves.Sine(Seconds, rate).Samples;
        int next = 0;
        return Map((sample, _) => sample * (1 - depth * (0.5f - 0.5f * pulse[next++])));
    }

    /// <summary>With three fading repeats.</summary>
    public Signal Echo(float delay, float level) =>
        Layer(Enumerable.Range(0, 4).Select(repeat => (this * MathF.Pow(level, repeat), delay * repeat)));

    /// <summary>Among walls, where it rings on for this long.</summary>
    public Signal Reverb(float seconds, float level = 0.25f)
    {
        const float Brightness = 0.35f, Inaudible = 0.004f;
        var padded = this + new Signal([]).At(Seconds + seconds);
        var walls = WallDelays.Select(delay =>
        {
            float[] line = new float[Count(delay)];
            float feedback = MathF.Pow(Inaudible, delay / seconds), dulled = 0;
            int next = 0;
            return padded.Map((sample, _) =>
            {
                ref float slot = ref line[next++ % line.Length];
                dulled += (slot - dulled) * Brightness;
                slot = sample + dulled * feedback;
                return dulled;
            });
        });
        return this + Layer(walls.Select(wall => (wall, 0f))).PeakingAt(Peak * level);
    }

    public Signal PeakingAt(float peak) => this * (peak / Math.Max(Peak, 1e-9f));

    /// <summary>Without what lies below this frequency, and otherwise as loud as it was.</summary>
    internal Signal Without(Contour hertz) => Filter(hertz, Flat, Vector3.UnitZ);

    /// <summary>A state-variable filter, stable while it is swept, with its low, band and high outputs blended.</summary>
    private Signal Filter(Contour hertz, float resonance, Vector3 blend)
    {
        const int RetuneEvery = 8;
        float first = 0, second = 0, tuning = 0, damping = 1 / resonance;
        int next = 0;
        return Map((sample, time) =>
        {
            if (next++ % RetuneEvery == 0) tuning = MathF.Tan(MathF.PI * Math.Min(hertz.At(time, Seconds) / Rate, 0.45f));
            float high = (sample - (damping + tuning) * first - second) / (1 + tuning * (tuning + damping));
            float band = tuning * high + first, low = tuning * band + second;
            (first, second) = (tuning * high + band, tuning * band + low);
            return Vector3.Dot(blend, new(low, band, high));
        });
    }
}
