/*
 * Fills an FXManager with one template for each kind of explosion, shot, wreckage and pickup,
 * together with the game camera, and hangs it on a single scene object. The templates come from
 * the sibling factories, so the look of an effect is changed there and only its assignment here.
 */
namespace Rumbleton.Content.Effects;

/// <summary>Gives the effects manager its templates.</summary>
public static class EffectPools
{
    public static SceneObject Build(Camera gameCamera) => new("Effects", new FXManager
    {
        carExplosionPrefab = Explosions.Car(),
        attackParticlesPrefab = Explosions.Blow(),
        missileExplosionPrefab = Explosions.Missile(),
        rocketExplosionPrefab = Explosions.Rocket(),
        bigExplosionPrefab = Explosions.Big(),
        nukeExplosionPrefab = Explosions.Nuke(),
        missilePrefab = Shots.Missile(),
        rocketPrefab = Shots.Rocket(),
        bombPrefab = Shots.Bomb(),
        nukePrefab = Shots.Nuke(),
        fallingBuildingPrefab = Wreckage.Collapse(),
        rubblePrefab = Wreckage.Rubble(),
        fountainPrefab = Wreckage.Fountain(),
        moneyPrefab = Pickups.Coin(),
        juicePrefab = Pickups.Juice(),
        pumpkinPrefab = Pickups.Pumpkin(),
        gameCamera = gameCamera,
    });
}
