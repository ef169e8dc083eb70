namespace Rumbleton.Game.Gameplay.Monster;

/// <summary>The monster, and its entry in the roster.</summary>
public sealed partial class PlayerController : Component
{
    public bool CanSpawnPumpkins;

    public Vector3 GetPlayerLocation() => Owner.Position;

    public SceneObject GetControllerTransform() => Owner;
}
