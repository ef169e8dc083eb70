namespace Rumbleton.Game.Menus;

/// <summary>Keeps a bar that stands in the world facing the camera.</summary>
public sealed class PlayerHealthBar : Component
{
    public SceneObject gameCamera = null!;

    protected override void OnUpdate() => Owner.LookAt(gameCamera.Position);
}
