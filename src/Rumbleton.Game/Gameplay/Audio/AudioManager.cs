/*
 * Plays one-shot sounds through the audio source of its own object and keeps two separate kinds of
 * silence. The game mute disables the running sources below gameRoot and remembers them in
 * mutedClips until UnMuteAllGameSounds enables them again. The temporary mute only sets the
 * listener's volume to 0 and back to 1. PlaySound heeds both, and overrideMute gets past the game
 * mute alone.
 */
namespace Rumbleton.Game.Gameplay.Audio;

/// <summary>Plays the game's one-shot sounds, and silences the world behind a screen or everything behind an advert.</summary>
public sealed class AudioManager : Component
{
    public SceneObject gameRoot = null!;

    public AudioClip coinSound = null!;
    public AudioClip painSound = null!;
    public AudioClip penguinAttackSound = null!;
    public AudioClip raptarBeamSound = null!;
    public AudioClip electricitySound = null!;
    public AudioClip eatSound = null!;
    public AudioClip openGiftSound = null!;
    public AudioClip openGiftCoinSound = null!;
    public AudioClip newHatchSound = null!;
    public AudioClip beforeHatchSound = null!;
    public AudioClip newspaperSpinSound = null!;
    public AudioClip newspaperLandSound = null!;
    public AudioClip missileSound = null!;
    public AudioClip uiClick = null!;
    public AudioClip deathSound = null!;
    public AudioClip cowSound = null!;
    public AudioClip flap = null!;
    public AudioClip AmmoCollect = null!;
    public AudioClip DragonShoot = null!;
    public AudioClip BulletHit = null!;
    public AudioClip scoreTally = null!;

    private static AudioManager? m_Instance;

    private readonly List<AudioSource> mutedClips = [];
    private AudioSource? audioSource;

    /// <summary>Null until the manager's object has been enabled.</summary>
    public static AudioManager Instance => m_Instance!;

    /// <summary>The game mute. It is on from launch, so that the world is built in silence.</summary>
    public static bool muted { get; private set; } = true;

    protected override int StartOrder => -100;

    public void PlaySound(AudioClip clip, bool overrideMute = false, float volume = 1)
    {
        // The source is null until OnStart has run, so a call before that does nothing.
        if ((!muted || overrideMute) && Listener.Volume > 0) audioSource?.PlayOneShot(clip, volume);
    }

    public void MuteAllGameSounds()
    {
        foreach (var source in gameRoot.FindAllBelow<AudioSource>())
        {
            // Sources that are not running stay out of the list, so unmuting does not enable them.
            if (!source.IsRunning || source.Owner.Find<DontMute>() is not null) continue;
            mutedClips.Add(source);
            source.Enabled = false;
        }

        muted = true;
    }

    public void UnMuteAllGameSounds()
    {
        foreach (var source in mutedClips) source.Enabled = true;
        // Without this, a later unmute would enable these sources again, even if they had been
        // disabled for another reason since.
        mutedClips.Clear();
        muted = false;
    }

    public void TempMuteAudio()
    {
        if (!SaveData.Muted) Listener.Volume = 0;
    }

    public void TempUnMuteAudio()
    {
        // A saved mute leaves the volume alone here too, so the end of a temporary mute does not
        // bring sound back for a player who turned it off.
        if (!SaveData.Muted) Listener.Volume = 1;
    }

    protected override void OnEnabled() => m_Instance = this;

    protected override void OnStart() => (audioSource, m_Instance) = (Owner.Get<AudioSource>(), this);
}
