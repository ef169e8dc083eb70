namespace Rumbleton.Engine.Physics;

/// <summary>Lets gravity, forces and contacts move an object, whose form is the collider on that same object.</summary>
public sealed partial class RigidBody : Component
{
    private Vector3 force;
    private Vector3 torque;

    /// <summary>A kinematic body is moved by the game alone: it ignores forces, and other bodies meet it as a wall.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Velocity = AngularVelocity = Vector3.Zero;
            if (IsPresent) SetSimulated(!value);
        }
    }

    public bool UsesGravity { get; set; } = true;
    public float Mass { get; set; } = 1;
    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The fastest that it spins by itself. A body that hangs in a joint turns as fast as the joint swings it.</summary>
    public float MaxAngularVelocity { get; set; } = 7;

    /// <summary>The fastest that this body is pushed out of something that it overlaps.</summary>
    public float MaxDepenetrationVelocity { get; set; } = 10;

    /// <summary>In the object's own space. Unset, it is the middle of the collider.</summary>
    public Vector3? CentreOfMass { get; set; }

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Pushes for the length of the next step of the physics.</summary>
    public void AddForce(Vector3 push)
    {
        if (!IsKinematic) force += push;
    }

    public void AddTorque(Vector3 twist)
    {
        if (!IsKinematic) torque += twist;
    }

    /// <summary>Pushes the body's nearest point away from a blast, whose strength falls to nothing at the radius.</summary>
    public void AddExplosionForce(float strength, Vector3 origin, float radius)
    {
        var shape = Form();
        Vector3 centre = WorldCentre(shape), nearest = shape.Nearest(origin);
        var away = (centre - origin).Unit() is var direction && direction != Vector3.Zero ? direction : Vectors.Up;
        var push = away * strength * (1 - Scalar.Fraction(0, radius, Vector3.Distance(origin, nearest)));
        AddForce(push);
        AddTorque(Vector3.Cross(nearest - centre, push));
    }

    protected internal override void OnPresenceChanged() => SetSimulated(IsPresent && !IsKinematic);

    protected internal override void OnDisabled() => Velocity = AngularVelocity = Vector3.Zero;

    private Shape Form() => Owner.Find<Collider>()?.Measure() ?? new(Owner.Position, Owner.Rotation, Vector3.Zero, 0.5f);

    private Vector3 WorldCentre(in Shape shape) => CentreOfMass is { } centre ? Owner.ToWorldPoint(centre) : shape.Centre;
}
