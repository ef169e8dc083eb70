namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Keeps a flat mesh facing the main camera.</summary>
public sealed class BillboardPlane : Component
{
    /// <summary>Whether the mesh lies level rather than standing upright.</summary>
    public bool rotated = true;

    private SceneObject CameraTransform = null!;

    protected override void OnStart() => CameraTransform = Camera.Main.Owner;

    protected override void OnUpdate()
    {
        Owner.LookAt(CameraTransform.Position);
        Owner.Rotate(rotated ? new(90, 0, 0) : new(0, 0, 90));
    }
}
