namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>Flips a monster over as its ragdoll comes loose, for one so steady that it would die standing up.</summary>
internal sealed class KeelOver : Component
{
    private const float Lift = 23, RadiansPerSecond = 5.2f;

    public SceneObject trunk = null!;

    private RigidBody? body;

    protected override void OnLateUpdate()
    {
        if ((body ??= trunk.Get<RigidBody>()).IsKinematic) return;

        Enabled = false;
        var spin = Owner.Forward * RadiansPerSecond;
        foreach (var limb in Owner.FindAllBelow<RigidBody>())
        {
            limb.Velocity += Vectors.Up * Lift + Vector3.Cross(spin, limb.Owner.Position - trunk.Position);
            limb.AngularVelocity = spin;
        }
    }
}
