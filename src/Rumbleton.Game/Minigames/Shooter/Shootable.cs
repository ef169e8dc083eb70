/*
 * Handles triggers and collisions alike: whatever carries an IProjecile reports its damage through
 * Hit, and is then told that it has hit. Other objects are ignored, and without listeners the
 * projectile is still stopped.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Stops the projectiles that strike it, and tells of their damage.</summary>
public sealed class Shootable : Component, ITriggerListener, ICollisionListener
{
    public event Action<float>? Hit;

    public void OnTriggerEnter(Collider other) => CheckForBullet(other.Owner);

    public void OnCollisionEnter(Collision collision) => CheckForBullet(collision.Collider.Owner);

    public void CheckForBullet(SceneObject other)
    {
        if (other.Find<IProjecile>() is not { } projectile) return;

        GetHit(projectile.DamageDeals);
        projectile.Hit();
    }

    public void GetHit(float damage) => Hit?.Invoke(damage);
}
