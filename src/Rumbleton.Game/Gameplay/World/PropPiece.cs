/*
 * Destroys a prop once and later makes it whole for reuse. Player attacks, missiles and blasts go
 * through Attack, which takes the prop out of play, credits the player if it was his doing, and
 * lets FallDown choose the effect by destroyType. Flattening and abduction run on as routines,
 * while an explosion or fountain hides the prop at once. An explosion also passes the blast on to
 * vehicles, buildings and other props nearby. Reset restores the collider, scale and layer that
 * destruction changed.
 */
namespace Rumbleton.Game.Gameplay.World;

/// <summary>A tree, lamp, tank or cow: the first attack that reaches it destroys it, in the way that its type names.</summary>
public sealed class PropPiece : DestructiblePiece
{
    private const float BlastRadius = 60;
    private const int MostCaughtInABlast = 256;
    private const float SquashRate = 5;
    private const float FlatHeight = 0.003f;
    private const float AbductionSeconds = 4;
    private const float JitterDegrees = 1;

    private static readonly PerLaunch<Collider[]> Caught = new(() => new Collider[MostCaughtInABlast]);

    /// <summary>
    /// Attack does not test this; here it only helps Reset to choose the layer, and only when
    /// collidable is false.
    /// </summary>
    public bool destructable = true;
    public DestroyType destroyType;
    public bool collidable;
    public BoxCollider? boxCollider;
    public AudioClip? destroySound;

    /// <summary>The rampage energy that abducting it pays.</summary>
    public int rampageValue = 50000;

    private Vector3 startScale = Vector3.One;

    public enum DestroyType { FLATTEN, BUILDING, EXPLODES, FOUNTAIN, ABDUCT }

    /// <summary>Stands in for a tree, and leaves when the monster changes to one without a beam.</summary>
    public bool IsCow { get; internal set; }

    /// <summary>Answers whether this attack destroyed the prop.</summary>
    public bool Attack(bool fromPlayer, SceneObject? beamTo)
    {
        if (falling) return false;

        DisableCollider();
        Owner.Layer = GameLayers.DESTROYED_PROPS_LAYER;
        if (fromPlayer)
        {
            GameData.score += score;
            GameData.threatLevel += threatValue;
        }

        // Set before FallDown, because an explosion there spreads to other props, and an attack
        // that comes back must be turned away above instead of scoring twice.
        falling = true;
        FallDown(beamTo);
        return true;
    }

    public void AttackWithMissile() => Attack(fromPlayer: false, beamTo: null);

    public void DestroyNearbyItems()
    {
        var centre = Owner.Position;
        foreach (var caught in InBlast(GameLayers.VehicleCollisionMask)) caught.Owner.Find<Vehicle>()?.BlowUp(centre);
        // A building's collider sits on a child object, so the piece is looked for on the parent.
        foreach (var caught in InBlast(GameLayers.BuildingCollisionMask)) caught.Owner.Parent?.Find<BuildingPiece>()?.BlowUp(centre);
        foreach (var caught in InBlast(GameLayers.PropCollisionMask)) caught.Owner.Find<PropPiece>()?.BlowUp(centre);
    }

    public override void DisableCollider() => boxCollider?.Enabled = false;

    public override void Reset()
    {
        base.Reset();
        boxCollider?.Enabled = true;
        Owner.LocalScale = startScale;
        Owner.Layer = collidable ? GameLayers.COLLIDABLE_PROP_LAYER
            : destructable ? GameLayers.PROPS_LAYER
            : GameLayers.NON_DESTRUCTABLE_PROPS_LAYER;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Squish and Abduct overwrite the scale, so Reset needs this copy; until this has run it
        // would restore a scale of one.
        startScale = Owner.LocalScale;
    }

    /// <summary>
    /// Counts as the player's doing, so props caught in a blast pay score and threat even if a
    /// missile set off the first one.
    /// </summary>
    private protected override void TakeBlast() => Attack(fromPlayer: true, beamTo: null);

    private void FallDown(SceneObject? beamTo)
    {
        switch (destroyType)
        {
            case DestroyType.FLATTEN:
                if (destroySound is not null) AudioManager.Instance.PlaySound(destroySound);
                StartRoutine(Squish());
                break;
            case DestroyType.EXPLODES:
                FXManager.Instance.GetBigExplosion().Position = Owner.Position;
                Owner.Active = false;
                DestroyNearbyItems();
                FXManager.Instance.ShakeCamera();
                break;
            case DestroyType.FOUNTAIN:
                Owner.Active = false;
                if (SaveData.HighQuality) FXManager.Instance.GetFountain().Position = Owner.Position;
                break;
            // A missile or a blast brings no beam, so the prop is squashed and pays no rampage
            // energy. This guarded case must stay ahead of the plain one.
            case DestroyType.ABDUCT when beamTo is null:
                StartRoutine(Squish());
                break;
            case DestroyType.ABDUCT:
                GameData.rampageValue += rampageValue;
                StartRoutine(Abduct(beamTo));
                break;
            default:
                Lower(Owner, Owner.Get<BoxCollider>().Size.Y);
                StartRoutine(JitterAway(JitterDegrees));
                break;
        }
    }

    private IEnumerator<Wait> Squish()
    {
        // At a rate of 5 this lasts about 0.2 seconds: frames of 0.02 seconds take off a tenth
        // each. The last step would reach zero or less, so the height stops at FlatHeight.
        for (float squashed = 0; squashed < 1;)
        {
            squashed += SquashRate * Time.Delta;
            Owner.LocalScale = Owner.LocalScale with { Y = Math.Max(1 - squashed, FlatHeight) };
            yield return Wait.EndOfFrame;
        }
    }

    // It follows the beam without becoming its child, or it would be destroyed with the monster and be lost to its pool.
    private IEnumerator<Wait> Abduct(SceneObject beamTo)
    {
        AudioManager.Instance.PlaySound(AudioManager.Instance.cowSound);
        yield return Wait.EndOfFrame;

        GameData.cowScore++;
        // Kept in the beam's own space, so that shrinking the offset draws the prop to the beam's
        // origin even while the monster moves or turns. If the beam goes first, the loop ends
        // early and the prop is hidden.
        var (offset, scale) = (beamTo.ToLocalPoint(Owner.Position), Owner.LocalScale);
        for (float time = 0; time < AbductionSeconds && beamTo.Exists(); time += Time.Delta)
        {
            float left = 1 - Ease.OutExpo.Apply(time / AbductionSeconds);
            Owner.Position = beamTo.ToWorldPoint(offset * left);
            Owner.LocalScale = scale * left;
            yield return Wait.NextFrame;
        }

        Owner.Active = false;
    }

    /// <summary>
    /// The span is a view of the one shared array, cut to the number of hits, so the next query
    /// overwrites it.
    /// </summary>
    private Span<Collider> InBlast(int mask) => Caught.Value.AsSpan(0, Probe.Sphere(Owner.Position, BlastRadius, mask, Caught.Value));
}
