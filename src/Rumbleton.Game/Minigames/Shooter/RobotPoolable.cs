namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>A shootable enemy that may leave a pickup behind.</summary>
public sealed class RobotPoolable : ShootableEnemyPoolable
{
    private PickupDropper pickupDropper = null!;

    protected override void OnAwake()
    {
        base.OnAwake();
        pickupDropper = Owner.Get<PickupDropper>();
    }

    protected override void PlayDeathEffect()
    {
        base.PlayDeathEffect();
        pickupDropper.DropPickup();
    }
}
