namespace Rumbleton.Game.Gameplay.World;

// Placing the pieces a few at a time, so that a new tile never stalls a frame.
public sealed partial class Tile
{
    private const float LayingSeconds = 3;
    private const int TreesPerCow = 3;

    private int laid, total;

    /// <summary>Whether every piece of the design is in place.</summary>
    public bool IsLaid => laid == total;

    /// <summary>Places at once whatever is still to come.</summary>
    public void FinishLaying()
    {
        while (!IsLaid) LayNext();
    }

    private void StartLaying(bool atOnce)
    {
        (laid, total) = (0, td.groundInfo.Count + td.buildingInfo.Count + td.propInfo.Count);
        if (atOnce) FinishLaying();
        else StartRoutine(LayOverTime());
    }

    private void StopLaying()
    {
        StopAllRoutines();
        total = laid;
    }

    // Goes by the clock: a wait after each piece would round up to whole frames, and take far longer at a low frame rate.
    private IEnumerator<Wait> LayOverTime()
    {
        for (float time = 0; !IsLaid; time += Time.Delta)
        {
            while (!IsLaid && laid * LayingSeconds / total <= time) LayNext();
            yield return Wait.NextFrame;
        }
    }

    private void LayNext()
    {
        int index = laid++;
        if (index < td.groundInfo.Count) LayGround(td.groundInfo[index]);
        else if ((index -= td.groundInfo.Count) < td.buildingInfo.Count) LayBuilding(td.buildingInfo[index]);
        else LayProp(td.propInfo[index - td.buildingInfo.Count]);
    }

    private void LayGround(TileData.GroundData entry)
    {
        var ground = store.Take<GroundPiece>(entry.name, groundHolder);
        groundPieces.Add(ground);
        Place(ground, entry.location, entry.rotation, entry.scale);
    }

    private void LayBuilding(TileData.BuildingData entry)
    {
        var building = store.Take<BuildingPiece>(entry.name, buildingHolder);
        buildings.Add(building);
        Place(building, entry.location, entry.rotation, building.Owner.LocalScale);
        building.AddCoin();
        building.EnableCollider();
    }

    private void LayProp(TileData.PropData entry)
    {
        string name = GameData.CanSpawnXmas && IsTree(entry.name) ? "XmasTree" : entry.name;
        bool isCow = GameData.CanSpawnCows && (IsTree(name) || name.Contains("tree")) && Dice.Game.Range(0, TreesPerCow) == 0;

        var prop = store.Take<PropPiece>(isCow ? "Cow" : name, propHolder);
        prop.IsCow = isCow;
        prop.Reset();
        props.Add(prop);
        if (isCow) Place(prop, entry.location, new(0, Dice.Game.Range(0, 360), 0), Vector3.One);
        else Place(prop, entry.location, entry.rotation, entry.scale);
    }

    private static bool IsTree(string name) => name.Contains("Tree") || name.Contains("Palm");

    private static void Place(TilePiece piece, Vector3 position, Vector3 angles, Vector3 scale) =>
        (piece.Owner.LocalPosition, piece.Owner.LocalAngles, piece.Owner.LocalScale) = (position, angles, scale);
}
