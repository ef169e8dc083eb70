namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>An enemy, which goes back to its pool when it has flown off the screen.</summary>
public class EnemyPoolable : TWPoolable
{
    private RereruduzeNPCMovement movement = null!;

    public override void SpawnedFromPool()
    {
        base.SpawnedFromPool();
        movement.Active = true;
    }

    protected virtual void OnAwake() { }

    protected virtual void PlayDeathEffect() { }

    protected sealed override void OnCreated()
    {
        movement = Owner.Get<RereruduzeNPCMovement>();
        movement.OnBecameInactive += ReturnToPool;
        OnAwake();
    }
}
