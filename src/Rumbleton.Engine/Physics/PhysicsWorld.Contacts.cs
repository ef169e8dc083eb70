namespace Rumbleton.Engine.Physics;

// Finding what touches what, for the solver and for the listeners.
internal sealed partial class PhysicsWorld
{
    /// <summary>The share of an overlap that the solver undoes in one step.</summary>
    private const float SolverCorrection = 0.2f;

    private readonly List<(Collider First, Collider Second, Vector3 Point)> entered = [];
    private HashSet<Pair> touching = [];
    private HashSet<Pair> touchedBefore = [];

    private static bool AreJoined(Collider limb, Collider other) =>
        other.Mover is not null && limb.Owner.Find<BallJoint>()?.Connected == other.Mover;

    private static void Announce(Collider to, Collider other, Vector3 point)
    {
        if (to.IsTrigger || other.IsTrigger)
        {
            Listeners.Tell<ITriggerListener, Collider>(to.Owner, other, static (listener, news) => listener.OnTriggerEnter(news));
        }
        else
        {
            Listeners.Tell<ICollisionListener, Collision>(to.Owner, new(other, point), static (listener, news) => listener.OnCollisionEnter(news));
        }
    }

    private void FindContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        Grid.Refresh();
        foreach (var body in loose)
        {
            if (body.Collider is { IsRunning: true } collider) FindContacts(collider);
        }

        foreach (var collider in listening)
        {
            if (collider.Mover is null) FindContacts(collider);
        }

        // The solver would go on leaning on a wall that has since fallen or driven off.
        foreach (var pair in touchedBefore)
        {
            if (solver is not null && !touching.Contains(pair) && solver.GetArbiter(pair.Low, pair.High, out var contact)) solver.Remove(contact);
        }
    }

    private void FindContacts(Collider collider)
    {
        if (!collider.MakesContact || collider.Shape.IsEmpty) return;

        foreach (var other in Near(collider.Extent, LayerTable[collider.Owner.Layer]))
        {
            if (other.Owner == collider.Owner || !other.MakesContact || AreJoined(collider, other) || AreJoined(other, collider)) continue;

            var pair = new Pair(Math.Min(collider.Id, other.Id), Math.Max(collider.Id, other.Id));
            if (touching.Contains(pair) || !Touch(collider, other, pair, out var point)) continue;

            touching.Add(pair);
            if (!touchedBefore.Contains(pair)) entered.Add((collider, other, point));
        }
    }

    private bool Touch(Collider collider, Collider other, Pair pair, out Vector3 point)
    {
        if (other is not GroundPlane)
        {
            if (!collider.Shape.Overlaps(other.Shape, out point, out var theirs, out var normal)) return false;
            Press(collider, other, pair, point, normal, Vector3.Dot(point - theirs, normal));
            return true;
        }

        const int Corners = 8;
        point = collider.Shape.Centre.OnGround();
        for (int i = 0; i < Corners; i++)
        {
            var corner = collider.Shape.Corner(i) - Vectors.Up * collider.Shape.Radius;
            if (corner.Y <= 0) Press(collider, other, pair, corner, -Vectors.Up, -corner.Y);
        }

        return true;
    }

    /// <summary>Tells the solver that a point of a loose body has sunk this deep into something.</summary>
    private void Press(Collider collider, Collider other, Pair pair, Vector3 point, Vector3 normal, float depth)
    {
        if (collider.Mover is not { Simulated: { } body } mover || collider.IsTrigger || other.IsTrigger) return;

        depth = MathF.Min(depth, mover.MaxDepenetrationVelocity * Time.FixedDelta / SolverCorrection);
        var against = other.Mover?.Simulated ?? Solver.NullBody;

        // A wall that has come loose since the last step is another body to the solver.
        if (Solver.GetArbiter(pair.Low, pair.High, out var old) && (old.Body1 != body || old.Body2 != against)) Solver.Remove(old);
        Solver.RegisterContact(pair.Low, pair.High, body, against, point, point - normal * depth, normal);
    }

    private void AnnounceContacts()
    {
        foreach (var (first, second, point) in entered)
        {
            // An earlier listener may have spent one of the two, as a bullet is spent on the first thing that it hits.
            if (!first.IsRunning || !second.IsRunning) continue;
            Announce(first, second, point);
            Announce(second, first, point);
        }

        entered.Clear();
    }

    private readonly record struct Pair(uint Low, uint High);
}
