namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Scrolls a material's texture as this object moves.</summary>
public sealed class UVScroll : Component
{
    public Material material = null!;

    protected override void OnUpdate() => material.Vectors[Material.OffsetName] = new(Owner.LocalPosition.X, Owner.LocalPosition.Y, 0, 0);
}
