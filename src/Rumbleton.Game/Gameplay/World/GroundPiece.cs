namespace Rumbleton.Game.Gameplay.World;

/// <summary>A slab of road or terrain.</summary>
public sealed class GroundPiece : TilePiece
{
    private protected override Vector3 WrittenAngles => Vector3.Truncate(Owner.LocalAngles);
}
