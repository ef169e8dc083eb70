/*
 * Alternates between closing in, attacking and flying straight on. Attack picks the weapon by
 * shotType, and a nuke or a stick of bombs starts a fly-by, during which MyUpdate neither steers
 * nor attacks. When the countdown ends, a nuke carrier explodes, while a bomber may attack again
 * in the same frame. A missile plane has no fly-by and keeps turning and firing while in range.
 */
namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Attacks from out of the monster's reach: with missiles, with sticks of bombs, or once with a nuke.</summary>
public sealed class PlaneVehicle : Aircraft
{
    private const float HighAltitude = 40;
    private const float flyByCooldownTime = 4;
    private const float BombInterval = 0.1f;
    private const int BombScatter = 2;

    public PlaneShotType shotType;
    public int carpetBombs = 6;

    private float flyByCooldownCountdown;

    public enum PlaneShotType { NONE, MISSILE, CARPET_BOMB, NUKE }

    public bool inFlyByCooldown { get; private set; }

    public bool CarriesNuke => shotType == PlaneShotType.NUKE;

    /// <summary>
    /// Unlike missileDamage, this is not scaled by the monster's defence.
    /// </summary>
    public static float nukeDamage => (float)RemoteConfigData.EnemyNukeDamage;

    public void SetStartPlaneValues(Vector3 location, Vector3 playerLocation) =>
        Enter(location, shotType == PlaneShotType.NONE ? LowAltitude : HighAltitude, playerLocation);

    public override void Reset()
    {
        // The countdown needs no clearing, because BeginFlyBy sets it together with the flag.
        base.Reset();
        inFlyByCooldown = false;
    }

    public override bool MyUpdate(List<Tile> tiles, Vector3 playerLocation, SceneObject playerTransform)
    {
        if (hasExploded) return true;

        SpinRotor(Vectors.Forward);
        ExplodeIfTouched(playerLocation);
        if (inFlyByCooldown && FlyBy(playerLocation)) return true;

        // Both heights are dropped first. At altitude 40, a full distance to a monster on the
        // ground could not fall below the default range of 40.
        if (Vector3.Distance(Owner.Position.OnGround(), playerLocation.OnGround()) < range) Attack(playerLocation);
        else Approach(playerLocation);
        return true;
    }

    public static void StartBomb(CarpetBomb m) => m.PlaySoon();

    public static void StartNuke(Nuke m) => m.PlaySoon();

    public void DropBomb(Vector3 point) => Fire(FXManager.Instance.GetBomb(), StartBomb, missileDamage, GetTarget(point, BombScatter));

    public void DropNuke(Vector3 playerLocation) => Fire(FXManager.Instance.GetNuke(), StartNuke, nukeDamage, GetTarget(playerLocation));

    public void UnloadCarpet() => StartRoutine(IUnloadCarpet());

    /// <summary>Flies straight on after an attack, and answers whether that is all for this frame.</summary>
    private bool FlyBy(Vector3 playerLocation)
    {
        if (flyByCooldownCountdown > 0)
        {
            flyByCooldownCountdown -= Time.Delta;
            MoveForward(speed);
            return true;
        }

        inFlyByCooldown = false;
        if (!CarriesNuke) return false;

        // Its work is done, and a wreck must not drop a second nuke on a monster that has kept up with it.
        Explode(playerLocation, largeExplosion: false);
        hasExploded = true;
        return true;
    }

    private void Attack(Vector3 playerLocation)
    {
        SideStep();
        switch (shotType)
        {
            case PlaneShotType.NUKE:
                BeginFlyBy();
                DropNuke(playerLocation);
                break;
            case PlaneShotType.CARPET_BOMB:
                // Starting the fly-by before the bombs fall keeps the next frame from attacking
                // again and starting a second stick.
                BeginFlyBy();
                UnloadCarpet();
                break;
            case PlaneShotType.MISSILE:
                RotateTowardsPlayer(playerLocation);
                if (Reload()) ShootMissile(playerLocation);
                break;
        }
    }

    private void BeginFlyBy() => (inFlyByCooldown, flyByCooldownCountdown) = (true, flyByCooldownTime);

    private IEnumerator<Wait> IUnloadCarpet()
    {
        for (int i = 0; i < carpetBombs; i++)
        {
            // The aim is the ground below the plane at that moment, so the bombs form a line along
            // its flight.
            DropBomb(Owner.Position.OnGround());
            yield return Wait.Seconds(BombInterval);
        }

        // Restarts the full 4 seconds after the last bomb: six bombs take about 0.6 seconds, so
        // the whole fly-by lasts about 4.6.
        BeginFlyBy();
    }
}
