namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>A shot in flight, which the effects manager flies and bursts. It fells the buildings that it hits, or hurts the monster.</summary>
/// <param name="speed">Units a second, along the straight line to the target.</param>
/// <param name="unseenFor">Seconds until it shows, by which time it has cleared the muzzle.</param>
public abstract class Projectile(float speed, float unseenFor = 0.1f) : FXControl
{
    protected const float ArcHeight = 35;

    private const float HitRadius = 3;
    private const float ShortestFlight = 0.001f;

    private static readonly PerLaunch<Collider[]> Struck = new(() => new Collider[64]);

    private float m_Speed = ShortestFlight;
    private float damage = 1;
    private Vector3 startPoint;
    private Vector3 midPoint;
    private Vector3 endPoint;

    /// <summary>0 at launch, 1 at the target.</summary>
    protected float time { get; private set; }

    /// <summary>The object that is shown only in flight.</summary>
    protected virtual SceneObject? Model => field ??= Owner.FindBelow<MeshRenderer>(includeInactive: true)?.Owner;

    public static Vector3 GetBezier(Vector3 start, Vector3 mid, Vector3 end, float perc) => Vectors.Curve(start, mid, end, perc);

    public void SetDamage(float d) => damage = d;

    /// <summary>Aims the shot. The range is the shooter's, and matters only to a rocket.</summary>
    public void SetTarget(Vector3 start, Vector3 target, float range = 1)
    {
        float distance = Vector3.Distance(start, target);
        (Owner.Position, startPoint, endPoint) = (start, start, target);
        midPoint = (start + target) / 2 + Vectors.Up * Lift(distance / range);
        m_Speed = MathF.Max(distance / speed, ShortestFlight);
    }

    /// <summary>Shows the shot after its short delay, unless it has burst by then.</summary>
    public void PlaySoon() => StartRoutine(AwaitPlay());

    public void Play()
    {
        Model?.Active = true;
        particle?.Play();
    }

    public void Stop()
    {
        StopAllRoutines();
        particle?.Clear();
        particle?.Stop();
        Model?.Active = false;
    }

    public void Reset() => time = 0;

    public void MyUpdate()
    {
        time += Time.Delta / m_Speed;
        Owner.Position = PlaceAt(time);
        Face();
    }

    public override bool IsFinished()
    {
        if (FellBuildings(HitRadius) || HurtMonster(HitRadius)) return true;
        if (Owner.Position.Y >= 0) return time > 1;

        Owner.Position = Owner.Position with { Y = HitRadius };
        return true;
    }

    /// <summary>How far above the middle of the straight line the flight is pulled.</summary>
    protected virtual float Lift(float shareOfRange) => 0;

    /// <summary>A dropped thing leaves level, and points straight down from half-way.</summary>
    protected virtual void Face() => Owner.Rotation = Rotations.Look(Vectors.Blend(Vectors.Forward, -Vectors.Up, 2 * time));

    protected Vector3 PlaceAt(float perc) => GetBezier(startPoint, midPoint, endPoint, perc);

    protected bool FellBuildings(float radius)
    {
        var struck = Struck.Value;
        int count = Probe.Sphere(Owner.Position, radius, GameLayers.BuildingCollisionMask, struck);
        for (int i = 0; i < count; i++) struck[i].Owner.Parent?.Find<BuildingPiece>()?.AttackWithMissile();
        return count > 0;
    }

    protected bool HurtMonster(float radius)
    {
        if (!Probe.AnyWithin(Owner.Position, radius, GameLayers.PlayerCollisionMask)) return false;
        GameData.Hurt(damage, Owner.Position);
        return true;
    }

    private IEnumerator<Wait> AwaitPlay()
    {
        yield return Wait.Seconds(unseenFor);
        Play();
    }
}
