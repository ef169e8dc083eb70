namespace Rumbleton.Engine.Audio;

/// <summary>One play of a clip in the mixer.</summary>
internal sealed class Voice
{
    /// <summary>The most that a gain changes from one sample to the next: a jump would click.</summary>
    public const float GainSlope = 1 / (0.015f * AudioClip.SampleRate);

    /// <summary>A sound that is built later than this after its cue is better left out.</summary>
    private const int LongestWait = AudioClip.SampleRate / 4;

    private double position;
    private float gain, volume, detune;

    public AudioSource? Source { get; private set; }
    public AudioClip Clip { get; private set; } = null!;
    public VoiceKind Kind { get; private set; }
    public float Target { get; private set; }

    /// <summary>Samples since it started.</summary>
    public long Age { get; private set; }

    public bool IsFree => Source is null;

    /// <summary>Neither free nor fading out.</summary>
    public bool IsLive { get; private set; }

    public void Start(AudioSource source, AudioClip clip, VoiceKind kind, float volume, float detune)
    {
        (Source, Clip, Kind, this.volume, this.detune) = (source, clip, kind, volume, detune);
        (position, Age, IsLive) = (0, 0, true);
        Follow();
        gain = kind == VoiceKind.Loop ? 0 : Target;
    }

    /// <summary>Reads the source's settings, which only the main thread may do.</summary>
    public void Follow() => Target = Source!.Gain * volume;

    public void FadeOut() => (IsLive, Target) = (false, 0);

    public void AddTo(Span<float> mix)
    {
        Age += mix.Length;
        bool goesOn = Clip.IsReady ? Render(mix, Clip.Samples) : IsLive && (Kind == VoiceKind.Loop || Age < LongestWait);
        if (!goesOn) (Source, IsLive) = (null, false);
    }

    private bool Render(Span<float> mix, float[] samples)
    {
        foreach (ref float sum in mix)
        {
            if (position >= samples.Length)
            {
                if (Kind != VoiceKind.Loop || samples.Length == 0) return false;
                position %= samples.Length;
            }

            int index = (int)position;
            float next = samples[index + 1 < samples.Length ? index + 1 : 0];
            gain = Scalar.MoveTowards(gain, Target, GainSlope);
            sum += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += detune;
        }

        return IsLive || gain > 0;
    }
}

internal enum VoiceKind { OneShot, Once, Loop }
