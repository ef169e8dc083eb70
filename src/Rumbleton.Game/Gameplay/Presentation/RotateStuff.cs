namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Turns its object about its own axes by so many degrees a frame.</summary>
public sealed class RotateStuff : Component
{
    public Vector3 rotatePerUpdate;

    protected override void OnUpdate() => Owner.Rotate(rotatePerUpdate);
}
