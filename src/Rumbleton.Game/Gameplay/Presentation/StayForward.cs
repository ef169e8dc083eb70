namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Keeps its object square to the world, however its parent turns.</summary>
public sealed class StayForward : Component
{
    protected override void OnLateUpdate() => Owner.Rotation = Quaternion.Identity;
}
