/*
 * Builds a pool for each kind of effect, pickup and shot, and hands out their objects to the rest
 * of the game. OnStart creates the pools from the prefab fields, so the Get and Recycle methods
 * can be used only after it has run. A Get method takes an object, switches it on and clears what
 * its last use left behind, while placing it is up to the caller. Objects come back through the
 * Recycle methods, ClearRubble, the pass that MyUpdate makes each frame, or ClearAllFX.
 */
namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>Owns every short-lived object of a run: explosions, dust, rubble, fountains, pickups and shots in flight.</summary>
public sealed partial class FXManager : Component
{
    public SceneObject carExplosionPrefab = null!;
    public SceneObject attackParticlesPrefab = null!;
    public SceneObject missileExplosionPrefab = null!;
    public SceneObject missilePrefab = null!;
    public SceneObject rocketPrefab = null!;
    public SceneObject rocketExplosionPrefab = null!;
    public SceneObject bombPrefab = null!;
    public SceneObject nukePrefab = null!;
    public SceneObject nukeExplosionPrefab = null!;
    public SceneObject fallingBuildingPrefab = null!;
    public SceneObject bigExplosionPrefab = null!;
    public SceneObject[] rubblePrefab = null!;
    public SceneObject fountainPrefab = null!;
    public SceneObject moneyPrefab = null!;
    public SceneObject juicePrefab = null!;
    public SceneObject pumpkinPrefab = null!;
    public Camera gameCamera = null!;

    /// <summary>
    /// Null until OnStart has run.
    /// </summary>
    public static FXManager Instance { get; private set; } = null!;

    public FxPool<FXControl> CarExplosions { get; private set; } = null!;
    public FxPool<FXControl> AttackParticles { get; private set; } = null!;
    public FxPool<FXControl> MissileExplosions { get; private set; } = null!;
    public FxPool<FXControl> RocketExplosions { get; private set; } = null!;
    public FxPool<FXControl> NukeExplosions { get; private set; } = null!;
    public FxPool<FXControl> BigExplosions { get; private set; } = null!;
    public FxPool<Missile> Missiles { get; private set; } = null!;
    public FxPool<Rocket> Rockets { get; private set; } = null!;
    public FxPool<CarpetBomb> Bombs { get; private set; } = null!;
    public FxPool<Nuke> Nukes { get; private set; } = null!;
    public FxPool<FallingBuildingParticle> FallingBuildings { get; private set; } = null!;
    public FxPool<SceneObject> Rubble { get; private set; } = null!;
    public FxPool<SceneObject> Fountains { get; private set; } = null!;
    public FxPool<Coin> Money { get; private set; } = null!;
    public FxPool<RampageJuice> Juice { get; private set; } = null!;
    public FxPool<Pumpkin> Pumpkins { get; private set; } = null!;

    protected override int StartOrder => -100;

    /// <summary>
    /// The prefab has to carry an AudioClipOnAwake, which withSound enables or disables for this
    /// use.
    /// </summary>
    public SceneObject GetCarExplosion(bool withSound) => Take<AudioClipOnAwake>(CarExplosions, withSound);

    public SceneObject GetAttackParticle(bool withSound) => Take<RandomAudioClipOnAwake>(AttackParticles, withSound);

    /// <summary>
    /// The caller gets only the scene object. The pool keeps the FXControl and takes the effect
    /// back once its particles are no longer alive.
    /// </summary>
    public SceneObject GetMissileExplosion() => MissileExplosions.Take().Owner;

    public SceneObject GetRocketExplosion() => RocketExplosions.Take().Owner;

    public SceneObject GetNukeExplosion() => NukeExplosions.Take().Owner;

    public SceneObject GetBigExplosion() => BigExplosions.Take().Owner;

    public Missile GetMissile() => Launch(Missiles);

    public Rocket GetRocket() => Launch(Rockets);

    public CarpetBomb GetBomb() => Launch(Bombs);

    public Nuke GetNuke() => Launch(Nukes);

    public FallingBuildingParticle GetFallingBuildingParticles() => FallingBuildings.Take();

    /// <summary>
    /// A copy of one of the rubble templates, picked at random. MyUpdate does not look at rubble,
    /// so the user returns it with ClearRubble or leaves it to ClearAllFX.
    /// </summary>
    public SceneObject GetRubble() => Rubble.Take();

    public SceneObject GetFountain() => Fountains.Take();

    public Coin GetMoney() => Lay(Money);

    public RampageJuice GetJuice() => Lay(Juice);

    public Pumpkin GetPumpkin() => Lay(Pumpkins);

    /// <summary>
    /// For a coin that has to go before it is collected. A coin that is already spent is not added
    /// to the pool twice.
    /// </summary>
    public void RecycleCoin(Coin coin) => Money.Retire(coin);

    public void RecycleJuice(RampageJuice juice) => Juice.Retire(juice);

    public void RecyclePumpkin(Pumpkin pumpkin) => Pumpkins.Retire(pumpkin);

    public void ClearRubble(SceneObject rubble) => Rubble.Retire(rubble);

    protected override void OnStart()
    {
        Instance = this;
        CarExplosions = Adding<FXControl>(carExplosionPrefab).Warmed(5);
        AttackParticles = Adding<FXControl>(attackParticlesPrefab).Warmed(5);
        MissileExplosions = Adding<FXControl>(missileExplosionPrefab).Warmed(5);
        RocketExplosions = Adding<FXControl>(rocketExplosionPrefab).Warmed(5);
        NukeExplosions = Adding<FXControl>(nukeExplosionPrefab).Warmed(5);
        FallingBuildings = Carrying<FallingBuildingParticle>(fallingBuildingPrefab, shuffled: false).Warmed(2);
        Money = Carrying<Coin>(moneyPrefab).Warmed(20);
        Juice = Carrying<RampageJuice>(juicePrefab).Warmed(10);
        BigExplosions = Adding<FXControl>(bigExplosionPrefab).Warmed(2);
        // The count is for each template, so three rubble prefabs would make 30 objects here.
        Rubble = Plain(rubblePrefab).Warmed(10);
        Fountains = Plain(fountainPrefab).Warmed(5);
        // This pool and the shots below start empty, and their first objects are copied when they
        // are asked for.
        Pumpkins = Carrying<Pumpkin>(pumpkinPrefab);
        Missiles = Adding<Missile>(missilePrefab);
        Rockets = Adding<Rocket>(rocketPrefab);
        Bombs = Adding<CarpetBomb>(bombPrefab);
        Nukes = Adding<Nuke>(nukePrefab);
    }

    // The sound plays as its object is switched on, so it is told first.
    private static SceneObject Take<TSound>(FxPool<FXControl> pool, bool withSound) where TSound : Component
    {
        // Reserve leaves the object switched off, as Make and Retire left it, whereas Take would
        // switch it on before the sound was set.
        var effect = pool.Reserve().Owner;
        // Set both ways at each use, because a reused effect still has the setting of the last
        // caller.
        effect.Get<TSound>().Enabled = withSound;
        effect.Active = true;
        return effect;
    }

    private static T Launch<T>(FxPool<T> pool) where T : Projectile
    {
        var shot = pool.Take();
        // A shot that burst was released rather than retired, so it comes back as its last flight
        // left it and has to be reset before it flies again.
        shot.Reset();
        AudioManager.Instance.PlaySound(AudioManager.Instance.missileSound);
        return shot;
    }

    private static T Lay<T>(FxPool<T> pool) where T : Pickup
    {
        var pickup = pool.Take();
        // A reused pickup still has the flag from its last collection, and Collect would retire it
        // at the next update.
        pickup.Collected = false;
        return pickup;
    }

    /// <summary>
    /// Adds a new T to each copy, so the template needs none of its own.
    /// </summary>
    private FxPool<T> Adding<T>(SceneObject template) where T : Component, new() => new(Owner, [template], copy => copy.Add<T>());

    /// <summary>
    /// Expects the template to have a T already. Shuffled pools hand out any spent object, and
    /// unshuffled ones the one that has waited longest.
    /// </summary>
    private FxPool<T> Carrying<T>(SceneObject template, bool shuffled = true) where T : Component =>
        new(Owner, [template], copy => copy.Get<T>()) { Shuffled = shuffled };

    /// <summary>
    /// The scene object itself is the handle, as nothing here needs a component of it.
    /// </summary>
    private FxPool<SceneObject> Plain(params SceneObject[] templates) => new(Owner, templates, copy => copy) { Shuffled = true };
}
