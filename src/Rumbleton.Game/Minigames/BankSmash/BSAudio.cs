/*
 * Plays the sounds of bank smash through static methods, which all reach the one component kept in
 * Manager. One-shot sounds share the source already on the owner, while the looping alarm and
 * siren each get a source of their own in OnCreated. Nothing can be played before OnCreated has
 * set Manager and the sources.
 */
namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>The sounds of bank smash.</summary>
public sealed class BSAudio : Component
{
    public AudioClip smallExplosion = null!, bigExplosion = null!, coin = null!, cow = null!;
    public AudioClip siren = null!, hit = null!, alarmBells = null!, scream = null!;

    private const float AlarmVolume = 0.5f;

    private AudioSource source = null!, source2 = null!;

    // Its own source: fading it in on the one-shots' source would leave the first coins and explosions all but silent.
    private AudioSource sirenSource = null!;
    private int screams;

    public static BSAudio Manager { get; private set; } = null!;

    public static void PlaySmallExplosion() => Manager.source.PlayOneShot(Manager.smallExplosion);

    public static void PlayBigExplosion() => Manager.source.PlayOneShot(Manager.bigExplosion);

    public static void PlayCoin() => Manager.source.PlayOneShot(Manager.coin);

    public static void PlayCow() => Manager.source.PlayOneShot(Manager.cow);

    public static void PlayHit() => Manager.source.PlayOneShot(Manager.hit);

    public static void PlayAlarmBells() => Manager.source2.Play();

    public static void PlaySirens(float gameLength) => Manager.StartSirens(gameLength);

    /// <summary>Only the first is heard.</summary>
    public static void PlayScream()
    {
        // The count goes up on every call but is compared before the increase, so only the call
        // that finds 0 plays.
        if (Manager.screams++ == 0) Manager.source.PlayOneShot(Manager.scream);
    }

    public void StartSirens(float gameLength)
    {
        // The siren starts at volume 0 and is silent until the routine raises it over the game's
        // length.
        sirenSource.Play();
        StartRoutine(PlaySirensInceasing(gameLength));
    }

    protected override void OnCreated()
    {
        // Set on creation because Smack's OnStart begins the opening cut-scene, which soon plays
        // the cow.
        Manager = this;
        source = Owner.Get<AudioSource>();
        source2 = Owner.Add(new AudioSource { Clip = alarmBells, Loop = true, Volume = AlarmVolume });
        sirenSource = Owner.Add(new AudioSource { Clip = siren, Loop = true, Volume = 0 });
    }

    private IEnumerator<Wait> PlaySirensInceasing(float gameLength) => TimedMove.Over(gameLength, t => sirenSource.Volume = t);
}
