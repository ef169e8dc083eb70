/*
 * ZeroHP starts the death effect and adds the score. The enemy stays active until the effect ends
 * and only then returns to its pool; SpawnedFromPool undoes the hiding and refills the health.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>An enemy that blows up, and scores, when its health runs out.</summary>
public class ShootableEnemyPoolable : EnemyPoolable
{
    public ParticleSystem deathEffect = null!;
    public SceneObject hideOnDeath = null!;
    public Collider enemyCollider = null!;
    public int scoreOnKill = 1;

    private NPCHealth? healthBar;

    public override void SpawnedFromPool()
    {
        base.SpawnedFromPool();
        healthBar?.Setup();
        hideOnDeath.Active = enemyCollider.Enabled = true;
    }

    public void ScoreUp() => Stage.Find<RereruduzeScore>()!.ScorePoint(scoreOnKill);

    protected override void OnAwake()
    {
        healthBar = Owner.Find<NPCHealth>();
        healthBar?.ZeroHP += PlayDeathEffect;
        healthBar?.ZeroHP += ScoreUp;
    }

    /// <summary>
    /// RobotPoolable extends this to drop a pickup as well.
    /// </summary>
    protected override void PlayDeathEffect() => StartRoutine(WaitForParticle());

    private IEnumerator<Wait> WaitForParticle()
    {
        deathEffect.Play();
        AudioManager.Instance.PlaySound(AudioManager.Instance.BulletHit);
        // The body vanishes and the collider goes off at once, so the dying enemy stops no more
        // shots.
        hideOnDeath.Active = enemyCollider.Enabled = false;
        yield return Wait.Seconds(deathEffect.Duration);
        ReturnToPool();
    }
}
