namespace Rumbleton.Game.Gameplay.World;

// The road graph, and the pumpkins that line it.
public sealed partial class Tile
{
    public const float PUMPKIN_GAP = 40;

    private readonly List<RoadInfo> inRange = [];
    private readonly List<Pumpkin> pumpkins = [];

    public List<RoadInfo> junctions { get; } = [];

    public static bool stringInArray(ReadOnlySpan<string> array, string test) => array.Contains(test);

    /// <summary>The nearest of this tile's junctions that lies dead ahead of one, which may be another tile's.</summary>
    public RoadInfo? GetNextJunction(RoadInfo.Direction direction, RoadInfo currentJunction)
    {
        var step = RoadInfo.Step(direction);
        RoadInfo? nearest = null;
        float least = float.MaxValue;
        foreach (var junction in junctions)
        {
            var offset = junction.location - currentJunction.location;
            bool isAhead = (step.X == 0 ? offset.X : offset.Z) == 0 && Vector3.Dot(offset, step) > 0;
            if (isAhead && offset.LengthSquared() < least) (nearest, least) = (junction, offset.LengthSquared());
        }

        return nearest;
    }

    /// <summary>Any junction within range of the monster.</summary>
    public RoadInfo? GetVechileSpawnSpot(Vector3 playerLocation, float range)
    {
        inRange.Clear();
        foreach (var junction in junctions)
        {
            if (Vector3.Distance(junction.location, playerLocation) <= range) inRange.Add(junction);
        }

        return inRange.Count > 0 ? Dice.Game.Pick(inRange) : null;
    }

    private void BuildRoadGraph()
    {
        junctions.Clear();
        foreach (var ground in td.groundInfo)
        {
            if (RoadPieces.JunctionOf(ground) is not { } junction) continue;
            junction.Rotate(td.tileRotation);
            junction.location += GetRootLocation();
            junctions.Add(junction);
        }
    }

    private void LayPumpkins()
    {
        foreach (var junction in junctions)
        {
            LayPumpkin(junction.location);
            for (var exit = RoadInfo.Direction.NORTH; exit <= RoadInfo.Direction.WEST; exit++)
            {
                if (junction.IsOpen(exit) && GetNextJunction(exit, junction) is { } next) LineHalfOfRoad(junction, exit, next);
            }
        }
    }

    // Each end lines its own half; a pumpkin exactly in the middle belongs to the end that looks north or east.
    private void LineHalfOfRoad(RoadInfo from, RoadInfo.Direction exit, RoadInfo to)
    {
        float length = Vector3.Distance(from.location, to.location);
        int gaps = (int)(length / PUMPKIN_GAP);
        int count = (exit is RoadInfo.Direction.NORTH or RoadInfo.Direction.EAST ? gaps : gaps - 1) / 2;
        for (int i = 1; i <= count; i++) LayPumpkin(from.location + RoadInfo.Step(exit) * (i * length / gaps));
    }

    private void LayPumpkin(Vector3 position) => Owner.AddChild(FXManager.Instance.GetPumpkin().Owner).Position = position;

    // Only pumpkins that are still its own active children: a collected one may by now lie on another tile.
    private void ReturnPumpkins()
    {
        Owner.CollectBelow(pumpkins);
        foreach (var pumpkin in pumpkins) FXManager.Instance.RecyclePumpkin(pumpkin);
        pumpkins.Clear();
    }
}
