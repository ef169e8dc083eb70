/*
 * Carries a loose body's pose, mass and speeds into the solver and back. SetSimulated enters the
 * body in the physics world or takes it out; while it is in, each step calls HandOver, runs the
 * solver, then calls TakeBack. Gravity, forces and drag are worked into the velocities here,
 * because the solver's own gravity and damping are zero.
 */
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Rumbleton.Engine.Physics;

// Handing the body to the solver before each step and taking it back after. Between steps the scene object is the truth, so
// the game may move, re-parent or scale it freely.
public sealed partial class RigidBody
{
    private const float Friction = 0.6f;
    private const float Bounce = 0.25f;
    private const float SmallestSide = 0.1f;
    private const float FastestSwing = 10;

    /// <summary>
    /// Held in the body's own axes, so that TakeBack can turn it by the solved rotation.
    /// </summary>
    private Vector3 originFromCentre;

    /// <summary>This body in the solver, while the physics moves it.</summary>
    internal SolverBody? Simulated { get; private set; }

    internal Collider? Collider { get; private set; }

    /// <summary>How many ancestors the object had when it was let loose.</summary>
    internal int Depth { get; private set; }

    internal void HandOver(Vector3 gravity)
    {
        // Comes first, since it undoes the pose shown between steps, which the lines below would
        // otherwise measure.
        BeginStep();
        var body = Simulated!;
        var shape = Form();
        Collider ??= Owner.Find<Collider>();
        Collider?.Mover = this;
        var centre = WorldCentre(shape);
        originFromCentre = Quaternion.Conjugate(Owner.Rotation).Rotate(Owner.Position - centre);
        body.Position = centre;
        body.Orientation = Owner.Rotation;

        // Inertia of a solid box: a unit cube of mass 1 gets 1/6 on each axis. The smallest side
        // keeps a flat shape from giving zero, by which the torque is divided.
        var sides = Vector3.Max(2 * (shape.Half + new Vector3(shape.Radius)), new(SmallestSide));
        sides *= sides;
        var inertia = new Vector3(sides.Y + sides.Z, sides.X + sides.Z, sides.X + sides.Y) * Mass / 12;
        body.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), Mass);

        Velocity += (force / Mass + (UsesGravity ? gravity : Vector3.Zero)) * Time.FixedDelta;
        AngularVelocity += Owner.Rotation.Rotate(Quaternion.Conjugate(Owner.Rotation).Rotate(torque) / inertia) * Time.FixedDelta;
        force = torque = Vector3.Zero;
        Restrain(Velocity * Kept(Drag), AngularVelocity * Kept(AngularDrag));
        (body.Velocity, body.AngularVelocity) = (Velocity, AngularVelocity);
    }

    internal void TakeBack()
    {
        var body = Simulated!;
        Restrain(body.Velocity, body.AngularVelocity);
        Owner.Rotation = body.Orientation;
        Owner.Position = (Vector3)body.Position + Owner.Rotation.Rotate(originFromCentre);
        EndStep();
    }

    /// <summary>
    /// Clamped at zero, so that heavy drag stops a body and does not reverse it.
    /// </summary>
    private static float Kept(float drag) => Scalar.Clamp01(1 - drag * Time.FixedDelta);

    private void Restrain(Vector3 velocity, Vector3 spin)
    {
        Velocity = velocity;
        // At the default limit of 7, a body with a constraint may still spin at up to 10.
        float fastest = Simulated!.Constraints.Count > 0 ? MathF.Max(MaxAngularVelocity, FastestSwing) : MaxAngularVelocity;
        AngularVelocity = Vectors.MoveTowards(Vector3.Zero, spin, fastest);
    }

    private void SetSimulated(bool simulated)
    {
        if (simulated == Simulated is not null) return;

        var world = App.Current.Physics;
        if (simulated)
        {
            // Counted before Add, which orders the loose bodies by it.
            Depth = 0;
            for (var above = Owner.Parent; above is not null; above = above.Parent) Depth++;
            Simulated = world.Add(this);
            (Simulated.Friction, Simulated.Restitution, Simulated.Damping) = (Friction, Bounce, (0, 0));
        }
        else
        {
            // Goes before the clearing below, because the world reads Simulated to remove it from
            // the solver.
            world.Remove(this);
            Collider?.Mover = null;
            (Simulated, Collider, shown, force, torque) = (null, null, null, Vector3.Zero, Vector3.Zero);
        }
    }
}
