namespace Rumbleton.Game.Gameplay.World;

/// <summary>Keeps tiles laid around the monster, and traffic running on them.</summary>
public abstract class WorldManager : Component
{
    /// <summary>Tiles are kept while their centres are within this distance of the monster.</summary>
    private const float Reach = 300;

    /// <summary>The farthest that the widest window sees, with a tower's height to spare.</summary>
    private const float Sight = 152;

    public TileLoader tileLoader = null!;
    public VehicleManager vehicleManager = null!;

    private readonly List<Tile> newTile = [];

    /// <summary>The tiles in use, oldest first.</summary>
    public List<Tile> tiles { get; } = [];

    /// <summary>Whether a variant suits the codes that its neighbours show; <see cref="TileLoader.AnyRoads"/> suits all.</summary>
    public bool TileFits(bool startTile, int north, int south, int east, int west, TileData newTile) =>
        (!startTile || newTile.isStartTile) && Fits(north, newTile.northRoads) && Fits(south, newTile.southRoads) &&
        Fits(east, newTile.eastRoads) && Fits(west, newTile.westRoads);

    public void SetUp(bool firstSetup, GameController gc, PlayerController playerController)
    {
        SpawnTileAt(new(0, 0), firstSpawn: true, startTile: true, gc, playerController);
        SpawnTileAt(new(0, 1), firstSpawn: true, startTile: true, gc, playerController);
        vehicleManager.SpawnStartingVehicles(
            tiles, gc.GetUserTileLocation(), playerController.GetPlayerLocation(), !playerController.CanSpawnPumpkins);
    }

    public virtual void MyUpdate(bool inGame, GameController gc, PlayerController playerController)
    {
        var (cell, position) = (gc.GetUserTileLocation(), playerController.GetPlayerLocation());
        RecycleTilesFarFrom(position);

        ReadOnlySpan<TileLocation> neighbours =
            [new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];
        foreach (var step in neighbours)
            SpawnTileAt(cell.Add(step), firstSpawn: false, startTile: !inGame && step.x == 0, gc, playerController);

        // A fast monster can reach a tile sooner than it takes to lay, and nothing may be seen to appear.
        foreach (var tile in tiles)
        {
            if (!tile.IsLaid && tile.location.DistanceTo(position) < Sight) tile.FinishLaying();
        }

        bool haunted = playerController.CanSpawnPumpkins;
        vehicleManager.MyUpdate(tiles, cell, position, GameData.threatLevel, playerController.GetControllerTransform(), !haunted,
            !haunted, haunted);
    }

    public void Restart(PlayerController? playerController)
    {
        foreach (var tile in tiles) tileLoader.RecycleTileInstantly(tile);
        tiles.Clear();
        vehicleManager.ClearAllCars();
    }

    public void RemoveExistingCows(PlayerController playerController)
    {
        foreach (var tile in tiles) tileLoader.RemoveCowsFromTile(tile);
    }

    public void RemoveNonHostileCars() => vehicleManager.RemoveNonHostileCars();

    /// <summary>Answers whether a tile was placed.</summary>
    public bool SpawnTileAt(TileLocation location, bool firstSpawn, bool startTile, GameController gc, PlayerController playerController)
    {
        var position = playerController.GetPlayerLocation();
        if (TileAt(location) is not null || Vector3.Distance(gc.GetLocationFromTilePos(location), position) >= Reach) return false;
        if (tileLoader.GetTile(location, Owner, tiles, firstSpawn, startTile, this) is not { } tile) return false;

        tiles.Add(tile);
        newTile.Clear();
        newTile.Add(tile);
        vehicleManager.SpawnVehiclesOnTiles(newTile, gc.GetUserTileLocation(), position, !playerController.CanSpawnPumpkins);
        return true;
    }

    public Tile? TileAt(TileLocation location) => Tile.At(location, tiles);

    /// <summary>The road code that an edge must have to face one of this code.</summary>
    public abstract int CodeFacing(int code);

    private bool Fits(int neighbour, int own) => neighbour == TileLoader.AnyRoads || CodeFacing(neighbour) == own;

    private void RecycleTilesFarFrom(Vector3 position)
    {
        for (int i = 0; i < tiles.Count; i++)
        {
            if (Vector3.DistanceSquared(tiles[i].GetRootLocation(), position) <= Reach * Reach) continue;
            tileLoader.RecycleTile(tiles[i]);
            tiles.RemoveAt(i--);
        }
    }
}
