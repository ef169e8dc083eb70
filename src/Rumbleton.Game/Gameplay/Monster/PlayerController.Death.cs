/*
 * Holds the limbs still while the monster lives and lets them go when it dies. PrepareRagdoll runs
 * once at the start; the frame update calls Die when health is gone and the state is not yet DEAD.
 * A monster then either vanishes behind its death particle or collapses under a push from the last
 * collision.
 */
namespace Rumbleton.Game.Gameplay.Monster;

// Dying: in a blast, or as a ragdoll.
public sealed partial class PlayerController
{
    private const float DeathBlast = 30000, DeathBlastRadius = 21, DeathTwist = 300;

    /// <summary>
    /// Null until the monster has begun, which is how Begin knows whether its preparations are
    /// still to be done.
    /// </summary>
    private RigidBody[]? rigidBodies;

    /// <summary>The body that the last hit knocks over.</summary>
    public RigidBody? forceBody;

    /// <summary>What the camera closes in on.</summary>
    public SceneObject body = null!;
    public bool explodesOnDeath;
    public SceneObject? deathParticle;
    public SceneObject[] disableOnDeath = [];

    public Vector3 GetBodyPosition() => body.Position;

    private void PrepareRagdoll()
    {
        rigidBodies = [.. Owner.FindAllBelow<RigidBody>()];
        foreach (var limb in rigidBodies) SetLoose(limb, false);
    }

    private void Die()
    {
        Owner.Find<AudioSource>()?.Mute = true;
        foreach (var part in disableOnDeath) part.Active = false;
        state = State.DEAD;
        AudioManager.Instance.PlaySound(AudioManager.Instance.deathSound);

        if (explodesOnDeath)
        {
            animationHolder.Active = false;
            deathParticle!.Active = true;
            return;
        }

        foreach (var limb in rigidBodies!.Where(limb => limb.Exists()))
        {
            // Limbs are loosed before the push below, as a kinematic body does not answer to
            // forces. They start from rest, and the low depenetration speed keeps overlapping
            // limbs from being flung apart.
            SetLoose(limb, true);
            (limb.Velocity, limb.MaxAngularVelocity, limb.MaxDepenetrationVelocity) = (Vector3.Zero, 0.1f, 0.5f);
        }

        forceBody!.AddExplosionForce(DeathBlast, GameData.lastCollisionPosition, DeathBlastRadius);
        forceBody.AddTorque(new(DeathTwist));
        // A running animator would go on posing the limbs against the physics.
        playerAnimator.Enabled = false;
    }

    private static void SetLoose(RigidBody limb, bool loose)
    {
        limb.Owner.Get<Collider>().Enabled = loose;
        limb.UsesGravity = loose;
        limb.IsKinematic = !loose;
    }
}
