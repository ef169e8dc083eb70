namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Sends a wave every few seconds, and every so many waves makes the rest tougher, faster and more frequent.</summary>
public sealed class EnemySpawner : Component
{
    public SpawnPosition[] spawnPositions = null!;
    public float timeBetweenSpawns = 3;
    public SceneObject healthBarCanvasTransform = null!;
    public int spawnsToPowerup = 10;
    public float amountToPowerupHealth;

    /// <summary>Taken off the speeds, which are negative: everything flies towards lower z.</summary>
    public float amountToPowerupSpeed;

    public float amountToPowerupSpawnRate;

    private float prevSpawnTime;
    private int wavesSpawned;
    private float enemyHpPowerup;
    private float enemySpeedPowerup;
    private float timeBetweenSpawnsMultiplier = 1;
    private float totalSpawnChance;

    public float timePlaying { get; private set; }

    /// <summary>Pickups keep pace with the enemies.</summary>
    public float pickupAddedSpeed => enemySpeedPowerup;

    /// <summary>A position whose time has not come passes its share of the roll on to the next.</summary>
    public SpawnPosition GetSpawnPos()
    {
        float roll = Dice.Game.Range(0, totalSpawnChance);
        foreach (var position in spawnPositions)
        {
            if (roll <= position.chance && timePlaying >= position.timeBeforeCanSpawn) return position;
            roll -= position.chance;
        }

        return spawnPositions[0];
    }

    public void SpawnEnemies()
    {
        foreach (var spawn in GetSpawnPos().spawns)
        {
            var enemy = spawn.poolToSpawnFrom.SpawnFromPool().Owner;
            enemy.Position = Owner.Position + spawn.position;
            if (enemy.Find<NPCManager>() is not { } manager) continue;

            manager.HealthBarCanvasTransform = healthBarCanvasTransform;
            manager.PowerUp(enemyHpPowerup, enemySpeedPowerup);
        }

        if (++wavesSpawned >= spawnsToPowerup) PowerupNPCs();
    }

    public void PowerupNPCs()
    {
        wavesSpawned = 0;
        enemyHpPowerup += amountToPowerupHealth;
        enemySpeedPowerup -= amountToPowerupSpeed;
        timeBetweenSpawnsMultiplier += amountToPowerupSpawnRate;
    }

    protected override void OnStart() => (totalSpawnChance, prevSpawnTime) = (spawnPositions.Sum(position => position.chance), timeBetweenSpawns);

    protected override void OnUpdate()
    {
        prevSpawnTime += Time.Delta;
        timePlaying += Time.Delta;
        if (prevSpawnTime <= timeBetweenSpawns / timeBetweenSpawnsMultiplier) return;

        SpawnEnemies();
        prevSpawnTime = 0;
    }

    /// <summary>One shape of wave, with its weight and the seconds of play before it may come.</summary>
    public sealed record SpawnPosition(float chance, float timeBeforeCanSpawn, EnemySpawn[] spawns);

    /// <summary>One enemy of a wave, placed from the spawner.</summary>
    public sealed record EnemySpawn(Vector3 position, RereruduzePooling poolToSpawnFrom);
}
