namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Owns every vehicle of a world.</summary>
public sealed partial class VehicleManager : Component
{
    public void SpawnStartingVehicles(List<Tile> tiles, TileLocation playerTileLocation, Vector3 playerLocation, bool CanSpawnNonHostile) { }

    public void SpawnVehiclesOnTiles(List<Tile> tiles, TileLocation playerTileLocation, Vector3 playerLocation, bool SpawnNonHostile) { }

    public void MyUpdate(
        List<Tile> tiles, TileLocation playerTileLocation, Vector3 playerLocation, float threatLevel, SceneObject playerTransform,
        bool CanSpawnNonHostile, bool canSpawnHelis, bool canSpawnGhosts)
    { }

    public void ClearAllCars() { }

    public void RemoveNonHostileCars() { }
}
