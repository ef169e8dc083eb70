using Jitter2;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Rumbleton.Engine.Physics;

/// <summary>
/// The physics of one launch. Colliders live in a grid of our own; the solver is given only the few bodies that are loose and
/// the contacts that they make, so a city that stands still costs nothing.
/// </summary>
internal sealed partial class PhysicsWorld : IDisposable
{
    private readonly List<RigidBody> loose = [];
    private readonly LiveList<Collider> listening = new();
    private readonly List<Collider> near = [];
    private World? solver;
    private uint lastId;

    // The world is built large, and under the gravity of life things would seem to float.
    public Vector3 Gravity { get; } = new(0, -40, 0);
    public int[] LayerTable { get; } = [.. Enumerable.Repeat(LayerMask.All, 32)];
    public ColliderGrid Grid { get; } = new();
    public List<BallJoint> Joints { get; } = [];

    private World Solver => solver ??= new() { Gravity = default, AllowDeactivation = false, SolverIterations = (8, 3) };

    /// <summary>The colliders whose bounds reach into a box, in a list that the next call fills again.</summary>
    public List<Collider> Near(in Bounds box, int mask)
    {
        Grid.Gather(box, mask, near);
        return near;
    }

    public void Add(Collider collider)
    {
        // A new number each time, so that a collider that was switched off and on enters what it overlaps afresh.
        collider.Id = ++lastId;
        Grid.MarkStale(collider);
        if (collider.Owner.Find<ITriggerListener>() is not null || collider.Owner.Find<ICollisionListener>() is not null)
        {
            listening.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        Grid.Remove(collider);
        listening.Remove(collider);
    }

    public SolverBody Add(RigidBody body)
    {
        // Parents come first, so that placing one never drags away a child that has been placed already.
        int index = loose.Count;
        while (index > 0 && loose[index - 1].Depth > body.Depth) index--;
        loose.Insert(index, body);
        return Solver.CreateRigidBody();
    }

    public void Remove(RigidBody body)
    {
        foreach (var joint in Joints)
        {
            if (joint.Holds(body)) joint.LetGo(Solver);
        }

        loose.Remove(body);
        Solver.Remove(body.Simulated!);
    }

    public void Remove(BallJoint joint)
    {
        Joints.Remove(joint);
        if (solver is not null) joint.LetGo(solver);
    }

    public void Step()
    {
        foreach (var body in loose) body.HandOver(Gravity);
        FindContacts();
        if (loose.Count > 0)
        {
            foreach (var joint in Joints) joint.TakeHold(Solver);
            Solver.Step(Time.FixedDelta, multiThread: false);
            foreach (var body in loose) body.TakeBack();
        }

        AnnounceContacts();
    }

    /// <summary>Places the loose bodies for a frame that falls this far between two steps.</summary>
    public void ShowPartOfStep(float share)
    {
        foreach (var body in loose) body.ShowPartOfStep(share);
    }

    public void Dispose() => solver?.Dispose();
}
