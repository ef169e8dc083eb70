/*
 * Checks what the mixer gives out for one source and one listener in a bare game. Tests set up the
 * source and then call Listen, which steps the game and mixes the same span of sound by turns, so
 * no audio device is needed. The steady clip holds one constant level, so the level heard divided
 * by it tells how many voices are sounding.
 */
using Rumbleton.Content.Sound;

namespace Rumbleton.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private const float Level = 0.1f;

    private readonly AudioClip steady = new("Steady", () => [.. Enumerable.Repeat(Level, AudioClip.SampleRate)]);
    private readonly AudioSource source = new();
    private readonly GameDriver game;
    private readonly Mixer mixer;

    public MixerTests()
    {
        game = Bare.Launch(new SceneObject("Ears", new AudioListener()), new SceneObject("Source", source));
        mixer = game.App.Audio.Connect();
        // Builds the clip now, as one that is still being built is heard as silence.
        _ = steady.Samples;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void FiftyExplosionsAreLoudButNeverClip()
    {
        AudioClip[] blasts = [.. Sounds.All.Where(clip => clip.Name.StartsWith("Explosion") && clip.Samples.Length > 0)];
        var heard = new List<float>();
        for (int i = 0; i < 50; i++)
        {
            source.PlayOneShot(blasts[i % blasts.Length]);
            if (i % 5 == 4) heard.AddRange(Listen(frames: 3));
        }

        heard.AddRange(Listen(frames: 60));
        Assert.InRange(heard.Max(Math.Abs), 0.9f, Mixer.Ceiling + 1e-4f);
        // Fewer than one sample in 200 may come near the ceiling. Plain clipping would keep within
        // the range above but fail here.
        Assert.True(heard.Count(sample => Math.Abs(sample) > 0.94f) < heard.Count / 200, "The peaks are flattened");
    }

    [Fact]
    public void OneClipTakesOnlyItsShareOfTheVoices()
    {
        for (int i = 0; i < 10; i++) source.PlayOneShot(steady);
        // Ten plays with no frame between them sound as loud as one.
        Assert.Equal(Level, Listen()[^1], 0.001);

        for (int i = 0; i < 6; i++)
        {
            source.PlayOneShot(steady);
            Listen();
        }

        // With a few frames between them the plays do add up, but only to the clip's limit. The
        // clip lasts a second, so none has run out by now.
        Assert.Equal(steady.MostAtOnce * Level, Listen()[^1], 0.001);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("listener")]
    [InlineData("pause")]
    [InlineData("deactivate")]
    [InlineData("distance")]
    public void ALoopIsSilencedAndComesBackWithoutAClick(string way)
    {
        (source.Clip, source.Loop, source.PlayOnEnable, source.Range) = (steady, true, true, 100);
        source.Play();
        // Ninety frames outlast the clip's one second, so the loop has already wrapped round.
        Assert.Equal(Level, Listen(frames: 90)[^1], 0.001);

        Silence(true);
        float[] leaving = Listen();
        Silence(false);
        // The level from before goes in front, so that a jump at the very first sample of the
        // silence counts too.
        float[] heard = [Level, .. leaving, .. Listen()];

        Assert.Equal(0, leaving[^1]);
        Assert.Equal(Level, heard[^1], 0.001);
        Assert.True(heard.Zip(heard.Skip(1), (one, next) => Math.Abs(next - one)).Max() < Level / 100);

        // Sets all five switches on each call, so that only the named one silences and the second
        // call restores everything. For distance, 101 lies just outside the range of 100.
        void Silence(bool silent)
        {
            source.Mute = silent && way == "mute";
            Listener.Volume = silent && way == "listener" ? 0 : 1;
            game.App.SetPaused(silent && way == "pause");
            source.Owner.Active = !(silent && way == "deactivate");
            source.Owner.Position = new(silent && way == "distance" ? 101 : 0, 0, 0);
        }
    }

    [Fact]
    public void NeitherAFrameNorTheDeviceWaitsForAClipToBeBuilt()
    {
        using var mayFinish = new ManualResetEventSlim();
        // Gives up with an empty clip after 30 seconds, so that a mixer that did wait would fail
        // the test and not hang it.
        var slow = new AudioClip("Slow", () => mayFinish.Wait(TimeSpan.FromSeconds(30)) ? steady.Samples : []);
        source.PlayOneShot(slow);
        Assert.Equal(0, Listen().Max());

        mayFinish.Set();
        Assert.NotEmpty(slow.Samples);
        // The play asked for before the clip was ready is heard now, without a second call.
        Assert.Equal(Level, Listen()[^1], 0.001);
    }

    /// <summary>
    /// Steps before it mixes, so each stretch of samples reflects what the game did in that frame.
    /// The last sample is the settled level after the whole wait.
    /// </summary>
    private float[] Listen(int frames = 3)
    {
        float[] heard = new float[frames * AudioClip.SampleRate / 60];
        for (int frame = 0, each = heard.Length / frames; frame < frames; frame++)
        {
            game.Step();
            mixer.Mix(heard.AsSpan(frame * each, each));
        }

        return heard;
    }
}
