namespace Rumbleton.Engine.Audio;

/// <summary>Sums a limited number of voices into samples that never clip. The audio device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    public const int MostVoices = 20;
    public const float Ceiling = 0.95f;

    /// <summary>Plays of one clip that are closer than this would be heard as one, only louder.</summary>
    private const int ShortestGap = AudioClip.SampleRate / 30;

    /// <summary>The limiter gives way at once and comes back over about a quarter of a second.</summary>
    private const float Recovery = 4f / AudioClip.SampleRate;

    /// <summary>How much louder a loop must be to take another's voice, so that two do not take turns.</summary>
    private const float TakeoverMargin = 1.5f;

    // The spare half is for voices that are fading out.
    private readonly Voice[] voices = [.. Enumerable.Range(0, 2 * MostVoices).Select(_ => new Voice())];
    private readonly Lock gate = new();
    private readonly Dice detuning = Dice.For(nameof(Mixer));
    private float volume = 1, master, limit = 1;

    internal bool Paused { get; set; }

    /// <summary>Fills the buffer with the next samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            if (Paused && master == 0) return;
            foreach (var voice in voices)
            {
                if (!voice.IsFree) voice.AddTo(buffer);
            }

            foreach (ref float sample in buffer)
            {
                master = Scalar.MoveTowards(master, Paused ? 0 : volume, Voice.GainSlope);
                limit = Math.Min(limit + (1 - limit) * Recovery, Ceiling / Math.Max(Math.Abs(sample), Ceiling));
                sample *= limit * master;
            }
        }
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, VoiceKind kind)
    {
        clip.Request();
        lock (gate)
        {
            if (!MakeRoom(clip, kind, source.Gain * volume)) return;
            float detune = 1 + detuning.Range(-clip.PitchVariation, clip.PitchVariation);
            Array.Find(voices, static voice => voice.IsFree)?.Start(source, clip, kind, volume, detune);
        }
    }

    /// <summary>A loop holds a voice only while it can be heard, so that distant traffic does not use them up.</summary>
    internal void Sustain(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (!voice.IsLive || voice.Source != source || voice.Kind != VoiceKind.Loop) continue;
                if (voice.Target == 0) voice.FadeOut();
                return;
            }

            if (source.Gain > 0) Start(source, clip, 1, VoiceKind.Loop);
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && (oneShotsToo || voice.Kind != VoiceKind.OneShot)) voice.FadeOut();
            }
        }
    }

    internal void Follow(float listenerVolume)
    {
        lock (gate)
        {
            volume = listenerVolume;
            foreach (var voice in voices)
            {
                if (voice.IsLive) voice.Follow();
            }
        }
    }

    /// <summary>Whether a new voice may start, fading out another for it if the clip or the mixer is at its limit.</summary>
    private bool MakeRoom(AudioClip clip, VoiceKind kind, float gain)
    {
        int live = 0, alike = 0;
        Voice? spare = null, spareAlike = null;
        foreach (var voice in voices)
        {
            if (!voice.IsLive) continue;
            live++;
            spare = LessMissed(spare, voice);
            if (voice.Clip != clip) continue;
            if (kind == VoiceKind.OneShot && voice.Age < ShortestGap && voice.Target >= gain) return false;
            alike++;
            spareAlike = LessMissed(spareAlike, voice);
        }

        var loser = alike >= clip.MostAtOnce ? spareAlike : live >= MostVoices ? spare : null;
        if (loser is not null && kind == VoiceKind.Loop && gain <= loser.Target * TakeoverMargin) return false;
        loser?.FadeOut();
        return true;
    }

    private static Voice LessMissed(Voice? one, Voice other) => one is not null && Worth(one) <= Worth(other) ? one : other;

    /// <summary>A loop goes on as loud as it is; anything else is dying away.</summary>
    private static float Worth(Voice voice) =>
        voice.Kind == VoiceKind.Loop ? voice.Target : voice.Target / (1 + 4f * voice.Age / AudioClip.SampleRate);
}
