using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Rumbleton.Engine.Physics;

/// <summary>
/// Pins the body on this object to another at this object's origin, as a limb to its socket. It takes hold, in the pose of that
/// moment, when both bodies are let loose, and lets go when either is kinematic again. The two do not collide.
/// </summary>
public sealed class BallJoint : Component
{
    /// <summary>How many degrees the limb may turn either way about its y axis.</summary>
    private const float TwistLimit = 35;

    private BallSocket? socket;
    private ConeLimit? cone;
    private TwistAngle? twist;

    public RigidBody? Connected { get; set; }

    /// <summary>How many degrees the object's y axis may swing from where it pointed when the joint took hold.</summary>
    public float SwingLimit { get; set; } = 45;

    internal void TakeHold(World solver)
    {
        if (socket is not null || Connected?.Simulated is not { } parent || Owner.Find<RigidBody>()?.Simulated is not { } limb) return;

        socket = solver.CreateConstraint<BallSocket>(parent, limb);
        socket.Initialize(Owner.Position);
        cone = solver.CreateConstraint<ConeLimit>(parent, limb);
        cone.Initialize(Owner.Up, AngularLimit.FromDegree(0, SwingLimit));
        twist = solver.CreateConstraint<TwistAngle>(parent, limb);
        twist.Initialize(Owner.Up, Owner.Up, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }

    internal bool Holds(RigidBody body) => body == Connected || body.Owner == Owner;

    internal void LetGo(World solver)
    {
        if (socket is not null) solver.Remove(socket);
        if (cone is not null) solver.Remove(cone);
        if (twist is not null) solver.Remove(twist);
        (socket, cone, twist) = (null, null, null);
    }

    protected internal override void OnEnabled() => App.Current.Physics.Joints.Add(this);

    protected internal override void OnDisabled() => App.Current.Physics.Remove(this);
}
