namespace Rumbleton.Game.Gameplay.World;

/// <summary>Loads the tiles of the city.</summary>
public sealed class CityTileLoader : TileLoader
{
    public override string GetJSONFILE() => "JSON/LevelDataCity";
}
