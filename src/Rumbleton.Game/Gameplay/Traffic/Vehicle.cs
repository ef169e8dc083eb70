namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>Anything that drives or flies: what it is worth, how it is wrecked, and how it is made new again.</summary>
public abstract partial class Vehicle : Component
{
    private const float TouchDistance = 6;
    private const float BlastForce = 4000;
    private const float BlastSpeed = 100;
    private const float KickRadius = 10;
    private const float BlastRadius = 100;
    private const float WreckSeconds = 4;

    public float minThreatValue = 1;
    public float maxThreatValue = 100;
    public bool isHostile;
    public float speed = 10;
    public float threatValue = 0.05f;
    public int score = 30;
    public BoxCollider boxCollider = null!;
    public Material darkMaterial = null!;
    public Material? startMaterial;
    public TWAchievementID.AchievementType achievementType;

    private readonly List<MeshRenderer> renderers = [];
    private float deathTime;

    public bool hasExploded { get; protected set; }

    protected static GameController gameController => NMenuManager.Manager.gameController;

    private AudioSource? audioSource => field ??= Owner.Find<AudioSource>();
    private RigidBody Body => field ??= Owner.Get<RigidBody>();
    private Vector3 Middle => Owner.Position + Vectors.Up * boxCollider.Size.Y / 2;

    /// <summary>Prepares a vehicle that has just been put on a junction.</summary>
    public abstract void SetStartValues(RoadInfo spawnSpot, Tile StartTile, List<Tile> tiles, Vector3 playerLocation);

    /// <summary>Plays one frame, and answers false when the vehicle is to be parked.</summary>
    public abstract bool MyUpdate(List<Tile> tiles, Vector3 playerLocation, SceneObject playerTransform);

    public bool Suits(float threatLevel) => minThreatValue <= threatLevel && threatLevel < maxThreatValue;

    public void MyEnable() => audioSource?.Enabled = true;

    /// <summary>Forgets this life, with any turn or blast still under way.</summary>
    public virtual void Reset()
    {
        StopAllRoutines();
        audioSource?.Enabled = false;
        Body.IsKinematic = true;
        (turning, hasExploded, deathTime, heldTime) = (false, false, 0, 0);
        foreach (var renderer in Renderers()) ChildMaterialHandler.Of(renderer).SetToStartMaterial();
    }

    /// <summary>Pays the player for the vehicle and throws it clear as a burnt wreck.</summary>
    public void Explode(Vector3 playerLocation, bool largeExplosion)
    {
        GameData.score += score;
        TWAchievementManager.Instance.AddProgressToAchievements(achievementType, 1);
        GameData.threatLevel += threatValue;
        var explosion = largeExplosion ? FXManager.Instance.GetRocketExplosion() : FXManager.Instance.GetCarExplosion(withSound: true);
        explosion.Position = Middle;

        Body.IsKinematic = false;
        Throw(playerLocation, KickRadius);
        foreach (var renderer in Renderers()) ChildMaterialHandler.Of(renderer).SetToDestroyedMaterial(darkMaterial);
        audioSource?.Enabled = false;
    }

    /// <summary>Explodes when the blast from this place arrives.</summary>
    public void BlowUp(Vector3 position) => StartRoutine(AwaitBlast(position));

    public void BlowUpVehicle(Vector3 position) => Explode(position, largeExplosion: false);

    /// <summary>Only a living monster counts, or traffic that met its body would go on scoring after the run was tallied.</summary>
    public bool ShouldExplode() => GameData.playerHealth > 0 && Probe.AnyWithin(Owner.Position, TouchDistance, GameLayers.PlayerCollisionMask);

    /// <summary>Explodes at the monster's first touch, and answers whether that was now.</summary>
    protected bool ExplodeIfTouched(Vector3 playerLocation)
    {
        if (hasExploded || !ShouldExplode()) return false;
        (hasExploded, turning) = (true, false);
        Explode(playerLocation, largeExplosion: false);
        return true;
    }

    /// <summary>Lets a wreck lie for a while, and answers false once it has gone in a last, silent puff.</summary>
    protected bool Smoulder()
    {
        deathTime += Time.Delta;
        if (deathTime <= WreckSeconds) return true;
        FXManager.Instance.GetCarExplosion(withSound: false).Position = Middle;
        return false;
    }

    /// <summary>A vehicle's front is its own -z.</summary>
    protected void MoveForward(float unitsPerSecond) => Owner.Translate(new(0, 0, -unitsPerSecond * Time.Delta));

    private IEnumerator<Wait> AwaitBlast(Vector3 position)
    {
        yield return Wait.Seconds(Vector3.Distance(position, Owner.Position) / BlastSpeed);
        Explode(position, largeExplosion: false);
        Throw(position, BlastRadius);
    }

    // From under the ground, so that the wreck goes up as well as away.
    private void Throw(Vector3 from, float radius) => Body.AddExplosionForce(BlastForce, from + new Vector3(0, -4, 0), radius);

    private List<MeshRenderer> Renderers()
    {
        renderers.Clear();
        Owner.CollectBelow(renderers, includeInactive: true);
        renderers.RemoveAll(static renderer => renderer.Owner.Find<BlobShadow>() is not null);
        return renderers;
    }
}
