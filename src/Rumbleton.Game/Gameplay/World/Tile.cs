/*
 * Keeps a reusable grid cell supplied with pieces from a PieceStore. TileLoader calls SetLocation
 * and then SetUp, which starts laying the design and builds the road graph. To retire the tile it
 * calls ResetTile and then ParkPieces, which hands the pieces back and leaves the lists empty for
 * the next design.
 */
namespace Rumbleton.Game.Gameplay.World;

/// <summary>One cell of the world in use: its pieces and its part of the road graph.</summary>
public sealed partial class Tile : Component
{
    public SceneObject buildingHolder = null!;
    public SceneObject groundHolder = null!;
    public SceneObject? vehicleHolder;
    public SceneObject propHolder = null!;
    public int minThreatLevel;

    private PieceStore store = null!;

    public TileLocation location { get; private set; }
    public TileData td { get; private set; } = null!;
    public List<BuildingPiece> buildings { get; } = [];
    public List<PropPiece> props { get; } = [];
    public List<GroundPiece> groundPieces { get; } = [];

    public static Tile? At(TileLocation location, List<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            if (tile.location == location) return tile;
        }

        return null;
    }

    public void SetLocation(TileLocation location)
    {
        Owner.Name = $"x{location.x} , y{location.y}";
        this.location = location;
        // Must precede SetUp, which adds this position to every junction it builds.
        Owner.Position = GetRootLocation();
    }

    /// <summary>Lays out a design: at once for the first tiles of a run, otherwise piece by piece.</summary>
    public void SetUp(TileData td, PieceStore store, bool firstRun)
    {
        (this.td, this.store) = (td, store);
        // Entries are relative to the unturned design, so the holders turn and the tile itself
        // does not; junctions are turned separately in BuildRoadGraph.
        buildingHolder.LocalRotation = groundHolder.LocalRotation = propHolder.LocalRotation = Rotations.Yaw(td.tileRotation);
        StartLaying(firstRun);
        // Reads the design, not the laid pieces, so the graph is complete even while laying goes
        // on. The pumpkins follow its junctions and so come after it.
        BuildRoadGraph();
        if (GameData.CanSpawnPumpkins) LayPumpkins();
    }

    public Vector3 GetRootLocation() => location.Centre;

    public TileData GetTileData() => td;

    /// <summary>
    /// Judged by the tile's centre, so a tile the player is standing on stops counting once he has
    /// passed its middle.
    /// </summary>
    public bool IsInFrontOfPlayer(SceneObject playerTransform) => playerTransform.ToLocalPoint(Owner.Position).Z > 0;

    /// <summary>Stops laying pieces, and makes those that are laid whole again.</summary>
    public void ResetTile()
    {
        // Comes first, or the routine could add more pieces after ParkPieces has emptied the
        // lists.
        StopLaying();
        foreach (var building in buildings) building.Reset();
        foreach (var prop in props) prop.Reset();
    }

    internal void ParkPieces()
    {
        foreach (var ground in groundPieces) store.Park(ground);
        foreach (var building in buildings)
        {
            building.ReturnEffects();
            store.Park(building);
        }

        foreach (var prop in props) store.Park(prop);
        groundPieces.Clear();
        buildings.Clear();
        props.Clear();
        ReturnPumpkins();
    }

    internal void ParkCows()
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (int i = props.Count - 1; i >= 0; i--)
        {
            if (!props[i].IsCow) continue;
            // Reset switches the collider on and Park switches it off, so the order matters.
            props[i].Reset();
            store.Park(props[i]);
            props.RemoveAt(i);
        }
    }
}
