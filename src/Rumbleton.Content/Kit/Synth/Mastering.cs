using System.Runtime.CompilerServices;

namespace Rumbleton.Content.Kit.Synth;

/// <summary>Where a clip sits in the mix, in decibels from the common loudness.</summary>
public enum Presence { Background = -5, Normal = 0, Huge = 2 }

/// <summary>Turns recipes into clips that are free of clicks and sit at a common loudness. A clip takes its property's name.</summary>
public static class Mastering
{
    /// <summary>In decibels below full scale, which leaves room for several clips at once.</summary>
    public const float CommonLoudness = -18;

    private const float LowestHertz = 30, Seam = 0.06f, Knee = 0.6f, Ceiling = 0.9f;

    /// <summary>A sound that plays once, a little higher or lower each time.</summary>
    public static AudioClip Effect(
        Func<Signal> recipe, Presence presence = Presence.Normal, float vary = 0.07f, [CallerMemberName] string name = "") =>
        new(name, () => Level(Trim(recipe().Without(LowestHertz)).Fade(0.001f, 0.01f), presence)) { PitchVariation = vary };

    /// <summary>Music, which must stay in tune.</summary>
    public static AudioClip Jingle(Func<Signal> recipe, [CallerMemberName] string name = "") => Effect(recipe, vary: 0, name: name);

    /// <summary>A steady sound to repeat. The recipe is told how many seconds to make.</summary>
    public static AudioClip Drone(float seconds, Func<float, Signal> recipe, [CallerMemberName] string name = "") =>
        Pattern(seconds, () => recipe(seconds + Seam).Fade(Seam, Seam), name: name);

    /// <summary>A figure to repeat every so many seconds. What rings on past that is heard over the next round.</summary>
    public static AudioClip Pattern(float seconds, Func<Signal> recipe, float vary = 0.04f, [CallerMemberName] string name = "") =>
        new(name, () => Level(recipe().Without(LowestHertz).Folded(seconds), Presence.Background))
        {
            PitchVariation = vary,
            MostAtOnce = 2,
        };

    /// <summary>The level of the loudest tenth of a second, in decibels, discounting the bass as the ear does.</summary>
    public static float Loudness(float[] samples)
    {
        const float BassHertz = 140;
        int window = Signal.Count(0.1f);
        float[] heard = new Signal(samples).Without(BassHertz).Samples;
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return 10 * (float)Math.Log10(most / window);
    }

    private static float[] Level(Signal signal, Presence presence)
    {
        float gain = MathF.Pow(10, (CommonLoudness + (int)presence - Loudness(signal.Samples)) / 20);
        return signal.Map((sample, _) => Soften(sample * gain)).Samples;
    }

    /// <summary>Rounds off the odd peak rather than turning the whole clip down for it.</summary>
    private static float Soften(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    /// <summary>Without the tail that nobody hears, which would only hold on to a voice.</summary>
    private static Signal Trim(Signal signal)
    {
        float faint = signal.Peak * 0.002f;
        return new(signal.Samples[..(Array.FindLastIndex(signal.Samples, sample => Math.Abs(sample) > faint) + 1)]);
    }
}
