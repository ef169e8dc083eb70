namespace Rumbleton.Engine.Audio;

/// <summary>Plays a clip of its own, and any number of one-shots over it. All of them end when it is switched off.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>Scales everything that the source plays, one-shots too.</summary>
    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>How far from the <see cref="AudioListener"/> it fades to nothing; 0 for heard everywhere.</summary>
    public float Range { get; set; }

    /// <summary>The clip that is being repeated, if any.</summary>
    public AudioClip? Looping { get; private set; }

    internal bool IsSilenced => Mute || Owner.SuspendedInHierarchy;

    internal float Gain => IsSilenced ? 0 : Math.Max(0, Volume) * Nearness;

    private static AudioSystem System => App.Current.Audio;

    private float Nearness
    {
        get
        {
            const float FullWithin = 0.2f;
            if (Range <= 0 || System.Listener is not { } listener) return 1;
            float nearness = Scalar.Fraction(Range, Range * FullWithin, Vector3.Distance(Owner.Position, listener.Owner.Position));
            return nearness * nearness;
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what this call started before.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null) return;
        System.Stop(this, oneShotsToo: false);
        Looping = Loop ? Clip : null;
        System.Play(this, Clip, 1, Loop ? VoiceKind.Loop : VoiceKind.Once);
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning) System.Play(this, clip, volume, VoiceKind.OneShot);
    }

    public void Stop()
    {
        Looping = null;
        System.Stop(this, oneShotsToo: true);
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled() => Stop();
}
