/*
 * Static methods play one-shot clips through the single Manager, so callers need no reference to
 * it. An instance must have been created before the first call, and the one created last is used.
 */
namespace Rumbleton.Game.Minigames.WhackAWorm;

/// <summary>The sounds of whack-a-worm.</summary>
public sealed class WAWAudio : Component
{
    public AudioClip explosion = null!, worm = null!, coin = null!, hit = null!;

    private AudioSource source = null!;

    public static WAWAudio Manager { get; private set; } = null!;

    public static void PlayExplosion() => Manager.source.PlayOneShot(Manager.explosion);

    public static void PlayWorm() => Manager.source.PlayOneShot(Manager.worm);

    public static void PlayCoin() => Manager.source.PlayOneShot(Manager.coin);

    public static void PlayHitWorm() => Manager.source.PlayOneShot(Manager.hit);

    protected override void OnCreated() => (Manager, source) = (this, Owner.Get<AudioSource>());
}
