namespace Rumbleton.Game.Gameplay.World;

/// <summary>A point of the road graph, with the exits that are open from it and the ways in which drivers choose one.</summary>
public sealed class RoadInfo
{
    public Vector3 location;
    public bool north, south, east, west;

    public enum Direction { NORTH, SOUTH, EAST, WEST }

    public string? name { get; set; }

    /// <summary>One unit along a direction, in the world.</summary>
    public static Vector3 Step(Direction direction) => direction switch
    {
        Direction.NORTH => Vectors.Forward,
        Direction.SOUTH => -Vectors.Forward,
        Direction.EAST => Vectors.Right,
        _ => -Vectors.Right,
    };

    public static Direction Opposite(Direction direction) => (Direction)((int)direction ^ 1);

    public bool IsOpen(Direction exit) => exit switch
    {
        Direction.NORTH => north,
        Direction.SOUTH => south,
        Direction.EAST => east,
        _ => west,
    };

    /// <summary>Turns the junction clockwise about the tile's centre, by swapping coordinates so that they stay exact.</summary>
    public void Rotate(float tileRotation)
    {
        for (int turn = TileData.QuarterTurns(tileRotation); turn > 0; turn--)
        {
            location = new(location.Z, location.Y, -location.X);
            (north, east, south, west) = (west, north, east, south);
        }
    }

    public Direction GetStartDirection(Vector3 playerLocation) => Towards(playerLocation, barred: null);

    public Direction GetNewHostileDirection(Direction currentDirection, Vector3 playerLocation) =>
        Towards(playerLocation, Opposite(currentDirection));

    /// <summary>Any open exit but the way back, which is taken only at a dead end.</summary>
    public Direction GetNewDirection(Direction currentDirection)
    {
        var back = Opposite(currentDirection);
        Span<Direction> choices = stackalloc Direction[4];
        int count = 0;
        for (var exit = Direction.NORTH; exit <= Direction.WEST; exit++)
        {
            if (exit != back && IsOpen(exit)) choices[count++] = exit;
        }

        return count == 0 ? back : choices[Dice.Game.Range(0, count)];
    }

    public override string ToString() => $"location = {location}";

    private Direction Towards(Vector3 target, Direction? barred)
    {
        ReadOnlySpan<Direction> inOrderOfPreference = [Direction.NORTH, Direction.SOUTH, Direction.WEST, Direction.EAST];
        var (best, bestScore) = (Direction.NORTH, 0);
        foreach (var exit in inOrderOfPreference)
        {
            int score = exit != barred && IsOpen(exit) ? Score(Step(exit), target - location) : 0;
            if (score > bestScore) (best, bestScore) = (exit, score);
        }

        return best;
    }

    /// <summary>1 for an exit that leads away from the target, 3 for one that leads mostly towards it, otherwise 2.</summary>
    private static int Score(Vector3 exit, Vector3 toTarget)
    {
        float along = Vector3.Dot(exit, toTarget), across = MathF.Abs(exit.X * toTarget.Z + exit.Z * toTarget.X);
        return along < 0 ? 1 : across < along ? 3 : 2;
    }
}
