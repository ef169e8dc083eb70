namespace Rumbleton.Engine.Audio;

/// <summary>A sound in one channel that never changes and is worked out the first time that it is needed.</summary>
public sealed class AudioClip(string name, Func<float[]> build)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(build);
    private int requested;

    public string Name => name;

    /// <summary>How far each play may stray from the clip's own pitch, as a fraction of it.</summary>
    public float PitchVariation { get; init; }

    /// <summary>How many plays of this clip may sound together.</summary>
    public int MostAtOnce { get; init; } = 3;

    /// <summary>From -1 to 1. The first to ask waits while they are built.</summary>
    public float[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    public override string ToString() => name;

    /// <summary>Has the samples built on another thread, so that no frame waits for them.</summary>
    internal void Request()
    {
        if (!IsReady && Interlocked.Exchange(ref requested, 1) == 0) Task.Run(() => Samples);
    }
}
