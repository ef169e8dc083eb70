namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Moves a body's centre of mass to a marked place.</summary>
public sealed class gravityCenter : Component
{
    public SceneObject centerOfGravity = null!;
    public RigidBody rb = null!;

    protected override void OnStart() => rb.CentreOfMass = centerOfGravity.LocalPosition;
}
