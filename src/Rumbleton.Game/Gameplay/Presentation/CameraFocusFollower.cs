namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Keeps its object where the main camera's line of sight passes a given height, as weather must be.</summary>
public sealed class CameraFocusFollower : Component
{
    public float height;

    private Camera? camera;

    protected override void OnStart() => camera = Stage.FindAll<Camera>().Find(candidate => candidate.IsMain);

    protected override void OnLateUpdate()
    {
        if (camera?.Owner is not { Forward.Y: < 0 } eye) return;
        Owner.Position = eye.Position + eye.Forward * (height - eye.Position.Y) / eye.Forward.Y;
    }
}
