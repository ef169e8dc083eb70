namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>Rolls a trunk that has gone limp onto its back. Left alone, its legs or its belly would prop it up.</summary>
internal sealed class RollOver : Component
{
    private const float RadiansPerSecond = 3;
    private const float FarEnough = -0.3f;

    private RigidBody trunk = null!;

    protected override void OnCreated() => trunk = Owner.Get<RigidBody>();

    protected override void OnUpdate()
    {
        if (trunk.IsKinematic) return;
        trunk.AngularVelocity = Owner.Forward * RadiansPerSecond;
        // A corner that digs in would vault the whole monster into the air.
        trunk.Velocity = trunk.Velocity with { Y = MathF.Min(trunk.Velocity.Y, 0) };
        Enabled = Owner.Rotation.Rotate(Vectors.Up).Y > FarEnough;
    }
}
