/*
 * Turns attack events into effects at the monster's limbs. Most go through Spark, which takes a
 * particle from FXManager and moves it to the emitter's position; some only play a sound through
 * AudioManager. The demon and water dragon attacks use objects of their own instead: the first
 * makes a new fire for each blow, the second moves one whirlpool about.
 */
namespace Rumbleton.Game.Gameplay.Monster;

/// <summary>Answers the events of a monster's attack animations with sparks and sounds where the blow lands.</summary>
public sealed class CharacterAttackParitcleManager : Component
{
    public SceneObject leftEmmiter = null!;
    public SceneObject rightEmmiter = null!;
    public SceneObject leftFootEmmiter = null!;
    public SceneObject rightFootEmmiter = null!;
    public SceneObject tailEmmiter = null!;
    public SceneObject mouthEmmiter = null!;
    public AudioClip tailAttackSound = null!;
    /// <summary>
    /// The demon pair is needed only where PlayDemonAttack is called, and the whirlpool only where
    /// PlayWaterDragonAttack is; those methods take them to be set.
    /// </summary>
    public SceneObject? demonFire;
    public SceneObject? demonEmmiter;
    public SceneObject? dragonWhirlpool;

    private static AudioManager Audio => AudioManager.Instance;

    public void PlayLeftAttack() => Spark(leftEmmiter);

    public void PlayRightAttack() => Spark(rightEmmiter);

    /// <summary>
    /// Asks for two particles, each with its own sound.
    /// </summary>
    public void PlayBothAttack()
    {
        PlayLeftAttack();
        PlayRightAttack();
    }

    public void AttackLeftFoot() => Spark(leftFootEmmiter);

    public void AttackRightFoot() => Spark(rightFootEmmiter);

    public void AttackBothFeet()
    {
        AttackLeftFoot();
        AttackRightFoot();
    }

    public void AttackTail() => Spark(tailEmmiter, tailAttackSound);

    public void PlayMouthAttack() => Spark(mouthEmmiter, Audio.eatSound);

    public void PlayPenguinAttack()
    {
        Log.Info("penguin attack");
        Audio.PlaySound(Audio.penguinAttackSound);
    }

    public void PlayRaptarBeam() => Audio.PlaySound(Audio.raptarBeamSound);

    public void PlayElectricityAttack() => Audio.PlaySound(Audio.electricitySound);

    public void PlayDemonAttack() => demonFire!.Instantiate(demonEmmiter!.Position, Owner.Rotation);

    public void PlayWaterDragonAttack()
    {
        // The same object serves each attack, so a whirlpool still showing from the last one jumps
        // to the monster's present place and heading.
        dragonWhirlpool!.Active = true;
        (dragonWhirlpool.Position, dragonWhirlpool.Rotation) = (Owner.Position, Owner.Rotation);
    }

    /// <param name="sound">Played in place of the sparks' own.</param>
    private static void Spark(SceneObject where, AudioClip? sound = null)
    {
        // The particle is asked for without sound when a clip is given, so the two are not heard
        // together. A tail attack whose clip is null falls back to the sparks' own sound.
        FXManager.Instance.GetAttackParticle(withSound: sound is null).Position = where.Position;
        if (sound is not null) Audio.PlaySound(sound);
    }
}
