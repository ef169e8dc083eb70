/*
 * Opens an SDL audio stream and fills it on demand by pulling samples from the game's mixer. Open
 * returns null if audio cannot start; otherwise it also starts a background thread that prepares
 * the clips. SDL then calls Feed with a handle to the mixer, which must stay allocated until the
 * stream is destroyed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rumbleton.Content.Sound;
using SDL;
using static SDL.SDL3;

namespace Rumbleton.Desktop.Sound;

/// <summary>Feeds the system's audio device from the game's mixer, on the device's own thread.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Free has to clear this very struct for the check in Dispose to work.
    /// </summary>
    private GCHandle mixer;

    private Speakers(SDL_AudioStream* stream, Mixer source)
    {
        this.stream = stream;
        mixer = GCHandle.Alloc(source);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(mixer));
        // SDL opens such a stream paused, so nothing is asked for until the callback is in place.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null where there is no device: the game then runs silent.</summary>
    public static Speakers? Open(App app)
    {
        // Feed counts one float to a sample, which holds only for this mono float format.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Warning($"There will be no sound: {SDL_GetError()}");
            return null;
        }

        new Thread(BuildClips) { Name = "Synthesis", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        return new(stream, app.Audio.Connect());
    }

    public void Dispose()
    {
        if (!mixer.IsAllocated) return;
        // The stream goes before the handle, or a late callback could look up a freed one.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    /// <summary>Behind the loading screen, so that no sound is late the first time that it is played.</summary>
    private static void BuildClips()
    {
        // Samples is read only for the work that the reading sets off.
        foreach (var clip in Sounds.All) _ = clip.Samples;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var source = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // A request for 5000 bytes is 1250 samples, mixed as 512, 512 and 226. A request for
        // nothing skips the loop.
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            source.Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
