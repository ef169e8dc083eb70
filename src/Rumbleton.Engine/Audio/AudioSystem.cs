namespace Rumbleton.Engine.Audio;

/// <summary>Passes what the sources play on to a mixer. With none connected, sound costs next to nothing.</summary>
public sealed class AudioSystem
{
    private readonly LiveList<AudioSource> loops = new();
    private Mixer? mixer;

    /// <summary>Raised for each play that neither its source's mute nor the listener's volume silences.</summary>
    public event Action<AudioClip>? Played;

    internal float Volume { get; set; } = 1;
    internal List<AudioListener> Listeners { get; } = [];
    internal AudioListener? Listener => Listeners.Count > 0 ? Listeners[^1] : null;

    /// <summary>The mixer that an audio device draws its samples from.</summary>
    public Mixer Connect() => mixer ??= new();

    internal void Play(AudioSource source, AudioClip clip, float volume, VoiceKind kind)
    {
        if (Volume > 0 && !source.IsSilenced) Played?.Invoke(clip);
        if (kind == VoiceKind.Loop) loops.Add(source);
        else mixer?.Start(source, clip, volume, kind);
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        loops.Remove(source);
        mixer?.Stop(source, oneShotsToo);
    }

    internal void SetPaused(bool paused) => mixer?.Paused = paused;

    internal void Update()
    {
        if (mixer is null) return;
        mixer.Follow(Volume);
        foreach (var source in loops) mixer.Sustain(source, source.Looping!);
    }
}
