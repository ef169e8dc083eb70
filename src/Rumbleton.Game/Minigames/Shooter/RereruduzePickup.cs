/*
 * Drifts each frame until its bounds leave the camera's frustum or Collect is called. Subclasses
 * may extend Collect, which hides the pickup at once but destroys it only after the effect.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Something dropped, which drifts towards the player until it is collected or has left the screen.</summary>
public abstract class RereruduzePickup : Component
{
    public float moveSpeed;
    public ParticleSystem pickupEffect = null!;
    public MeshRenderer objRender = null!;

    private Frustum planes;
    private Collider objCollider = null!;
    private EnemySpawner? enemySpawner;

    public virtual void Collect()
    {
        Log.Info("COLLECTED PICKUP");
        // With the collider off, the pickup cannot be collected again while its effect plays.
        objRender.Enabled = objCollider.Enabled = false;
        pickupEffect.Play();
        StartRoutine(DestroyAfterEffect());
    }

    protected override void OnCreated() =>
        (planes, objCollider, enemySpawner) = (Camera.Main.Frustum, Owner.Get<Collider>(), Stage.Find<EnemySpawner>());

    protected override void OnUpdate()
    {
        // Without an EnemySpawner in the stage the speed is 0, whatever moveSpeed says.
        float speed = enemySpawner is null ? 0 : moveSpeed + enemySpawner.pickupAddedSpeed;
        Owner.Position += Vectors.Forward * speed * Time.Delta;
        if (!planes.Touches(objCollider.Bounds)) Owner.Destroy();
    }

    private IEnumerator<Wait> DestroyAfterEffect()
    {
        yield return Wait.Seconds(pickupEffect.Duration);
        Owner.Destroy();
    }
}
