namespace Rumbleton.Game.Gameplay.World;

/// <summary>Loads the tiles of the fantasy world.</summary>
public sealed class FantasyTileLoader : TileLoader
{
    public override string GetJSONFILE() => "JSON/LevelDataFantasy";
}
