namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>Scrolls a pool of pipe pairs past the demon, and sends each that has gone by to the far end.</summary>
public sealed class ObstacleSpawner : Component
{
    /// <summary>In the scene, and itself one of the pool.</summary>
    public FlappyObstacle obstacle = null!;
    public int obstaclesInPool;
    public float farLeft, minObstacleY, maxObstacleY;
    public float distanceBetweenObstacles = 1, previousObsZ = 10, scrollSpeed = 1;

    private readonly List<FlappyObstacle> activeObstacles = [];
    private readonly Queue<FlappyObstacle> inactiveObstacles = [];
    private SceneObject? previousSpawnObj;

    public bool Stopped { get; set; }

    /// <summary>The pairs on the course, in the order that they are met.</summary>
    public IReadOnlyList<FlappyObstacle> Course => activeObstacles;

    protected override void OnStart()
    {
        for (int i = 1; i < obstaclesInPool; i++) inactiveObstacles.Enqueue(obstacle.Instantiate());
        inactiveObstacles.Enqueue(obstacle);
    }

    protected override void OnUpdate()
    {
        if (Stopped) return;

        foreach (var pair in activeObstacles) pair.Owner.Translate(-Vectors.Forward * (scrollSpeed * Ticks.ThisFrame));
        while (activeObstacles is [var first, ..] && first.Owner.LocalPosition.Z <= farLeft)
        {
            activeObstacles.RemoveAt(0);
            inactiveObstacles.Enqueue(first);
        }

        if (inactiveObstacles.TryDequeue(out var next)) Place(next);
    }

    private void Place(FlappyObstacle pair)
    {
        float z = (previousSpawnObj?.LocalPosition.Z ?? previousObsZ) + distanceBetweenObstacles;
        pair.Owner.LocalPosition = new(0, Dice.Game.Range(minObstacleY, maxObstacleY), z);
        previousSpawnObj = pair.Owner;
        activeObstacles.Add(pair);
        pair.Spawn();
    }
}
