namespace Rumbleton.Game.Gameplay.Run;

/// <summary>Sets a run up and steps it.</summary>
public sealed partial class GameController : Component
{
    public PlayerController playerController { get; private set; } = null!;

    public TileLocation GetUserTileLocation() => TileLocation.At(playerController.GetPlayerLocation());
}
