namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>What the army's vehicles share, on the ground and in the air: turning on the monster and shooting at it.</summary>
public abstract class ArmedVehicle : Vehicle
{
    private const int Scatter = 10;

    public float turnSpeed = 4;
    public float range = 40;

    /// <summary>The muzzle.</summary>
    public SceneObject spawnPoint = null!;

    public float shotInterval = 2;

    private float shotTime;

    public static float missileDamage => Defended(RemoteConfigData.EnemyMissileDamage);

    public override void Reset()
    {
        base.Reset();
        shotTime = 0;
    }

    public static Vector3 GetTarget(Vector3 playerLocation, int scatter = Scatter) =>
        playerLocation + new Vector3(Dice.Game.Range(-scatter, scatter), 0, Dice.Game.Range(-scatter, scatter));

    public static void StartMissile(Missile m) => m.PlaySoon();

    public void ShootMissile(Vector3 playerLocation) =>
        Fire(FXManager.Instance.GetMissile(), StartMissile, missileDamage, GetTarget(playerLocation));

    public void RotateTowardsPlayer(Vector3 playerLocation) => TurnTowards(AnglesNear(BearingOf(playerLocation)));

    /// <summary>What is left of some damage after the monster's defence.</summary>
    protected static float Defended(double damage) => gameController.playerController.DefenceStat * (float)damage;

    /// <summary>Counts down to the next shot, and answers true when it is due.</summary>
    protected bool Reload()
    {
        shotTime -= Time.Delta;
        if (shotTime > 0) return false;
        shotTime = shotInterval;
        return true;
    }

    protected void Fire<T>(T shot, Action<T> start, float damage, Vector3 target) where T : Projectile
    {
        start(shot);
        shot.SetDamage(damage);
        shot.SetTarget(spawnPoint.Position, target, range);
    }

    /// <summary>The yaw that points the front at a place.</summary>
    protected float BearingOf(Vector3 place) => MathF.Atan2(Owner.Position.X - place.X, Owner.Position.Z - place.Z) * Scalar.ToDegrees;

    protected void TurnTowards(Vector3 angles) => Owner.LocalAngles = Vectors.Blend(Owner.LocalAngles, angles, Time.Delta * turnSpeed);
}
