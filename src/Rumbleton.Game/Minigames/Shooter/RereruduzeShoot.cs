/*
 * OnUpdate takes a volley from the current pool whenever the firing interval has passed, places it
 * at fireFrom and fires it. LevelUp raises the level and swaps the pool.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Fires volley after volley. Each attack level brings a larger volley, and once those run out a faster rate.</summary>
public sealed class RereruduzeShoot : Component
{
    public float roundsPerSecond = 10;
    public SceneObject fireFrom = null!;

    /// <summary>One for each attack level, weakest first.</summary>
    public RereruduzeAttackPooling[] attackPools = null!;

    private const float LevelsToDoubleTheRate = 7.5f;

    private RereruduzeAttackPooling currentAttackPool = null!;
    private float lastCheckTime;

    public int currentLevel { get; private set; }
    public float rpsMultiplier { get; private set; } = 1;

    /// <summary>
    /// Not a pure lookup: a level past the last pool also changes rpsMultiplier.
    /// </summary>
    public RereruduzeAttackPooling GetAttackPool(int level)
    {
        int last = attackPools.Length - 1;
        // With 4 pools last is 3, so level 6 gives 3 / 7.5 + 1 = 1.4 times the rate, still from
        // the last pool.
        if (level > last) rpsMultiplier = (level - last) / LevelsToDoubleTheRate + 1;
        return attackPools[Math.Min(last, level)];
    }

    public void LevelUp() => SetAttackPool(GetAttackPool(++currentLevel));

    public void SetAttackPool(RereruduzeAttackPooling pool) => currentAttackPool = pool;

    protected override void OnStart() => SetAttackPool(GetAttackPool(currentLevel));

    protected override void OnUpdate()
    {
        // At 10 rounds a second and a multiplier of 1, this waits until more than 0.1 seconds have
        // passed.
        if (Time.Now - lastCheckTime <= 1 / (roundsPerSecond * rpsMultiplier)) return;

        lastCheckTime = Time.Now;
        var volley = currentAttackPool.SpawnFromPool();
        (volley.Owner.Position, volley.Owner.Rotation) = (fireFrom.Position, fireFrom.Rotation);
        volley.Fire();
    }
}
