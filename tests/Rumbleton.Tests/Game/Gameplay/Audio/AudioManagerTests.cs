/*
 * Exercises the sound manager inside a bare game whose world carries the sound desk. The
 * constructor builds that world and launches it before a test touches the manager, which is
 * reached through its static instance. Tests then either count how often a clip played or look at
 * the state of the audio sources, and Dispose ends the game.
 */
using Rumbleton.Content.Sound;

namespace Rumbleton.Tests.Game.Gameplay.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly SceneObject world = new("World");
    private readonly GameDriver game;

    public AudioManagerTests() => game = Bare.Launch(SoundDesk.Build(world), world);

    private static AudioManager Manager => AudioManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A sound passes when the game is unmuted or the call overrides the mute, but a listener
    /// volume of 0 silences it even when both hold.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 0)]
    [InlineData(false, true, 1, 1)]
    [InlineData(true, false, 1, 1)]
    [InlineData(true, true, 0, 0)]
    public void ASoundNeedsTheListenerAndAWayPastTheLaunchMute(bool unmuted, bool overrideMute, float listener, int plays)
    {
        if (unmuted) world.Add<AudioEnabler>();
        game.Step(3);
        Listener.Volume = listener;
        Manager.PlaySound(Sounds.Coin, overrideMute);
        Assert.Equal(plays, game.TimesPlayed(Sounds.Coin));
    }

    [Fact]
    public void OneUnmuteRestoresJustWhatTwoMutesSilenced()
    {
        AudioSource siren = Source(), wreck = Source(), exempt = Source(), parked = Source();
        wreck.Enabled = false;
        exempt.Owner.Add<DontMute>();
        parked.Owner.Active = false;

        // The second mute finds the siren already off. If it recorded the sources afresh, the
        // siren would count as silent beforehand and the single unmute would not bring it back.
        Manager.MuteAllGameSounds();
        Manager.MuteAllGameSounds();
        Assert.Equal([false, false, true, true], [siren.Enabled, wreck.Enabled, exempt.Enabled, parked.Enabled]);
        Assert.Null(siren.Looping);

        Manager.UnMuteAllGameSounds();
        // The wreck was disabled before the mute, so restoring must not switch it on.
        Assert.Equal((Sounds.Siren, false), (siren.Looping, wreck.Enabled));

        AudioSource Source() => world.AddChild("Car").Add(new AudioSource { Clip = Sounds.Siren, Loop = true, PlayOnEnable = true });
    }

    /// <summary>
    /// Ending the advert must not simply set the volume to 1: a player who had muted the game gets
    /// 0 back.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnAdvertLeavesTheSoundAsThePlayerHadIt(bool playerMuted, float volume)
    {
        (SaveData.Muted, Listener.Volume) = (playerMuted, volume);
        Manager.TempMuteAudio();
        Assert.Equal(0, Listener.Volume);
        Manager.TempUnMuteAudio();
        Assert.Equal(volume, Listener.Volume);
    }

    [Fact]
    public void APooledObjectSoundsAtEachReuseAndARepeatKeepsTime()
    {
        // Must come before the objects are added, because they sound as soon as they become
        // active.
        Manager.UnMuteAllGameSounds();
        var pooled = world.AddChild(new SceneObject(
            "Pooled",
            new AudioClipOnAwake { clip = Sounds.Pop },
            new RandomAudioClipOnAwake { clips = Sounds.Smashes },
            new RandomAudioClipOnAwake(),
            new AudioOnRepeat { clip = Sounds.Footstep, interval = 0.11f }));
        game.Play(2.25f);
        pooled.Active = false;
        pooled.Active = true;

        Assert.Equal((2, 2), (game.TimesPlayed(Sounds.Pop), Sounds.Smashes.Sum(game.TimesPlayed)));
        // One step on appearing, 20 repeats, and one on reuse. 2.25 / 0.11 is about 20.5, so a
        // repeat that drifted by half an interval over that time would miss the count.
        Assert.Equal(1 + 20 + 1, game.TimesPlayed(Sounds.Footstep));
    }
}
