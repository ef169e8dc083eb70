namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Keeps its object where the main camera's line of sight passes a given height, as weather must be.</summary>
public sealed class CameraFocusFollower : Component
{
    public float height;

    protected override void OnLateUpdate()
    {
        if (Camera.FindMain()?.Owner is not { Forward.Y: < 0 } eye) return;
        Owner.Position = eye.Position + eye.Forward * (height - eye.Position.Y) / eye.Forward.Y;
    }
}
