using static Rumbleton.Game.Minigames.Shooter.EnemySpawner;

namespace Rumbleton.Content.Minigames.Shooter;

/// <summary>What comes at the dragon, and how quickly it gets worse.</summary>
internal static class Waves
{
    private const float TopLane = 12.4f, LaneHeight = 1.9f, RankDepth = 2.5f;

    /// <summary>
    /// Each word is a rank, the first to arrive first, and each letter one of the seven lanes from the top down:
    /// s for a scout, B for a bruiser, C for a chopper.
    /// </summary>
    private static readonly (float Chance, float FromSecond, string Ranks)[] Shapes =
    [
        (2, 0, "...s... ...s... ...s..."),
        (2, 1, ".s..... ..s.... ...s..."),
        (2, 1, ".....s. ....s.. ...s..."),
        (2, 4, "...s... ..s.s.. .s...s."),
        (2, 6, "C.....C ...B..."),
        (2, 10, ".s..C.. .s...C. .s....C"),
        (2, 10, "..C..s. .C...s. C....s."),
        (2, 18, "...C... .B...B."),
        (2, 26, "s.s.s.s"),
        (1, 34, "CCC.s.C"),
        (1, 34, "C.s.CCC"),
        (1, 45, "CBsssBC"),
    ];

    public static SceneObject Build()
    {
        var drops = Loot.Build();
        var pools = new Dictionary<char, RereruduzePooling>
        {
            ['s'] = new() { typeToPool = Enemies.Robot(Robots.Scout, drops) },
            ['B'] = new() { typeToPool = Enemies.Robot(Robots.Bruiser, drops) },
            ['C'] = new() { typeToPool = Enemies.Chopper() },
        };

        EnemySpawn[] Spawns(string ranks) =>
        [
            .. from rank in ranks.Split(' ').Index()
               from lane in rank.Item.Index()
               where lane.Item != '.'
               select new EnemySpawn(new(0, TopLane - lane.Index * LaneHeight, rank.Index * RankDepth), pools[lane.Item]),
        ];

        var spawner = new EnemySpawner
        {
            spawnPositions = [.. Shapes.Select(shape => new SpawnPosition(shape.Chance, shape.FromSecond, Spawns(shape.Ranks)))],
            healthBarCanvasTransform = new("Health bars"),
            timeBetweenSpawns = 2.2f,
            amountToPowerupHealth = 5,
            amountToPowerupSpeed = 1.5f,
            amountToPowerupSpawnRate = 0.3f,
        };
        var entrance = new SceneObject("Spawner", [spawner, .. pools.Values]).Placed((0, 0, ShooterScene.Offstage));
        return new("Waves", entrance, spawner.healthBarCanvasTransform);
    }
}
