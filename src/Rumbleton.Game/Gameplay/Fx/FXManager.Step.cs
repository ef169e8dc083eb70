/*
 * Advances the shots and falling dust, and gives objects back to their pools. MyUpdate takes the
 * player's position and goes through the pools: effects leave when finished, pickups when
 * collected, fountains when out of range, and a finished shot is swapped for an explosion from
 * another pool. ClearAllFX empties the pools without asking whether their objects are done.
 */
namespace Rumbleton.Game.Gameplay.Fx;

// Taking things back: each frame as they finish, and all at once at a restart.
public sealed partial class FXManager
{
    private const float FountainRange = 100;
    private const float LowestBlast = 1;

    public void MyUpdate(Vector3 playerLocation)
    {
        RetireFinished(MissileExplosions);
        RetireFinished(RocketExplosions);
        Collect(Money, playerLocation);
        Collect(Juice, playerLocation);
        Collect(Pumpkins, playerLocation);
        Fountains.RetireWhere(playerLocation, static (fountain, player) => Vector3.Distance(fountain.Position, player) > FountainRange);
        RetireFinished(AttackParticles);
        RetireFinished(CarExplosions);
        Fly(Missiles, MissileExplosions);
        Fly(Rockets, RocketExplosions);
        Fly(Bombs, RocketExplosions);
        Fly(Nukes, NukeExplosions, highestBlast: LowestBlast);
        RetireFinished(NukeExplosions);
        // The test also moves the dust, so one pass over the pool does both.
        FallingBuildings.RetireWhere(this, static (dust, _) =>
        {
            dust.MyUpdate();
            return dust.IsFinished();
        });
        RetireFinished(BigExplosions);
    }

    /// <summary>Retires all but the pumpkins, which go with their tiles. Shots in flight burst where they are.</summary>
    public void ClearAllFX()
    {
        MissileExplosions.RetireAll();
        RocketExplosions.RetireAll();
        Money.RetireAll();
        Juice.RetireAll();
        AttackParticles.RetireAll();
        CarExplosions.RetireAll();
        Fountains.RetireAll();
        // Missile and rocket explosions were retired above, so those made here play on until
        // MyUpdate finds them finished. Those of the nukes are retired just below.
        BurstAll(Missiles, MissileExplosions);
        BurstAll(Rockets, RocketExplosions);
        BurstAll(Bombs, RocketExplosions);
        BurstAll(Nukes, NukeExplosions);
        NukeExplosions.RetireAll();
        FallingBuildings.RetireAll();
        BigExplosions.RetireAll();
        Rubble.RetireAll();
    }

    private static void RetireFinished(FxPool<FXControl> pool) => pool.RetireWhere(pool, static (effect, _) => effect.IsFinished());

    /// <summary>
    /// Collected stays true once set, so a pickup marked by other code is retired at the next
    /// update wherever the player is.
    /// </summary>
    private static void Collect<T>(FxPool<T> pool, Vector3 playerLocation) where T : Pickup =>
        pool.RetireWhere(playerLocation, static (pickup, player) => pickup.Collected = pickup.Collected || pickup.IsCollected(player));

    private static void Fly<T>(FxPool<T> shots, FxPool<FXControl> explosions, float highestBlast = float.MaxValue) where T : Projectile
    {
        // Burst removes the shot from Active, and going backwards keeps the remaining indexes
        // valid.
        for (int i = shots.Active.Count - 1; i >= 0; i--)
        {
            var shot = shots.Active[i];
            shot.MyUpdate();
            if (!shot.IsFinished()) continue;

            var place = shot.Owner.Position;
            // A missile that ends at height -3 explodes at 1, and one at 40 stays at 40. For nukes
            // both bounds are 1, so they explode at 1 from any height.
            Burst(shots, shot, explosions, place with { Y = Math.Clamp(place.Y, LowestBlast, highestBlast) });
        }
    }

    private static void BurstAll<T>(FxPool<T> shots, FxPool<FXControl> explosions) where T : Projectile
    {
        while (shots.Active is [.., var shot]) Burst(shots, shot, explosions, shot.Owner.Position);
    }

    private static void Burst<T>(FxPool<T> shots, T shot, FxPool<FXControl> explosions, Vector3 place) where T : Projectile
    {
        explosions.Take().Owner.Position = place;
        shot.Stop();
        // Unlike Retire, Release does not switch the shot off, bring it home or cancel its tweens.
        shots.Release(shot);
    }
}
