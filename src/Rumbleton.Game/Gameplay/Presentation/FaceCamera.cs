namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Faces the main camera, upside down.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnUpdate() => Owner.LookAt(Camera.Main.Owner.Position, -Vectors.Up);
}
