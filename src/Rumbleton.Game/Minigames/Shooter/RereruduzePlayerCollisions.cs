namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>What the player flies into: the first enemy is the end, and pickups are collected.</summary>
public sealed class RereruduzePlayerCollisions : Component, ITriggerListener, ICollisionListener
{
    public int enemyLayer = LayerMask.Of(ShooterLayers.Robots, ShooterLayers.Choppers);
    public int pickupLayer = ShooterLayers.Pickups;
    public RereruduzeShoot playerShoot = null!;
    public SceneObject disableOnDeath = null!;
    public RereruduzeShoot shooter = null!;
    public ParticleSystem deathEffect = null!;

    /// <summary>The death effect has finished.</summary>
    public event Action? OnDeath;

    public bool isAlive { get; private set; } = true;

    public void OnCollisionEnter(Collision collision) => OnTriggerEnter(collision.Collider);

    public void OnTriggerEnter(Collider other)
    {
        // What is left of the player is unseen, and should not be heard collecting things.
        if (!isAlive) return;

        if (LayerMask.Holds(enemyLayer, other.Owner.Layer)) StartRoutine(HitEnemy());
        else if (other.Owner.Layer == pickupLayer) HitPickup(other.Owner.Get<RereruduzePickup>());
    }

    private IEnumerator<Wait> HitEnemy()
    {
        isAlive = disableOnDeath.Active = shooter.Enabled = false;
        deathEffect.Play();
        AudioManager.Instance.PlaySound(AudioManager.Instance.painSound);
        yield return Wait.Seconds(deathEffect.Duration);
        OnDeath?.Invoke();
    }

    private void HitPickup(RereruduzePickup pickup)
    {
        pickup.Collect();
        if (pickup is AmmoPickup) playerShoot.LevelUp();
    }
}
