namespace Rumbleton.Engine.Physics;

/// <summary>
/// An upright capsule that stands on its object's origin and is walked about. It slides along walls instead of climbing them,
/// and works its way out of anything that it finds itself inside.
/// </summary>
public sealed class CharacterController : Collider
{
    private const float StepHeight = 0.3f;
    private const int MostStrides = 32;
    private const int SettlingPasses = 4;

    private readonly List<Collider> touched = [];
    private float fallSpeed;

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;
    public float Height { get; set => Resize(ref field, value); } = 2;

    /// <summary>Whether bodies and triggers meet this capsule. Its own moves, and queries, are the same either way.</summary>
    public bool DetectCollisions { get; set; } = true;

    internal override bool MakesContact => DetectCollisions;

    /// <summary>Walks at this level velocity for one frame, falling if nothing is underfoot.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        if (!IsRunning) return;

        var shape = Measure();
        float radius = shape.Radius, height = 2 * (shape.Half.Y + radius);
        fallSpeed -= PhysicsSettings.Gravity.Y * Time.Delta;
        var feet = Owner.Position;
        var move = velocity.OnGround() * Time.Delta;
        float drop = fallSpeed * Time.Delta;

        var reach = new Vector3(2 * radius + move.Length(), 0, 2 * radius + move.Length());
        var around = new Bounds(feet - reach - Vectors.Up * drop, feet + reach + Vectors.Up * height);
        var near = App.Current.Physics.Near(around, PhysicsSettings.MaskOf(Owner.Layer));
        near.Remove(this);

        // Strides of half a radius cannot carry it through even the thinnest wall.
        touched.Clear();
        int strides = Math.Clamp((int)MathF.Ceiling(2 * move.Length() / radius), 1, MostStrides);
        for (int i = 0; i < strides; i++) feet = Settle(feet + move / strides, radius, near);
        Owner.Position = Fall(feet, drop, radius, near);

        for (int i = 0; i < touched.Count; i++)
        {
            Listeners.Tell<IControllerListener, Collider>(Owner, touched[i], static (listener, other) => listener.OnControllerHit(other));
        }
    }

    internal override Shape Measure() => CapsuleCollider.Measure(Owner, Vectors.Up * Height / 2, Radius, Height);

    private static bool IsWall(Collider collider, Vector3 feet) => collider is not GroundPlane && collider.Extent.Max.Y > feet.Y + StepHeight;

    /// <summary>The level move that takes an upright cylinder out of a shape; zero when it is clear.</summary>
    private static Vector3 WayOut(in Shape shape, Vector3 feet, float radius)
    {
        var axis = feet with { Y = shape.Centre.Y };
        var clearance = shape.Rotation.Rotate(shape.Clearance(axis));
        radius += shape.Radius;
        if (clearance != Vector3.Zero) return clearance.OnGround().Unit() * MathF.Max(0, radius - clearance.Length());

        var local = shape.ToLocal(axis);
        var depth = shape.Half - Vector3.Abs(local) + new Vector3(radius);
        var exit = Vector3.CopySign(depth, local) * (depth.X < depth.Z ? Vectors.Right : Vectors.Forward);
        return shape.Rotation.Rotate(exit).OnGround();
    }

    private Vector3 Settle(Vector3 feet, float radius, List<Collider> near)
    {
        for (int pass = 0; pass < SettlingPasses; pass++)
        {
            var before = feet;
            foreach (var other in near)
            {
                var push = IsWall(other, feet) && !other.Owner.IsWithin(Owner) ? WayOut(other.Shape, feet, radius) : default;
                if (push == Vector3.Zero) continue;
                if (!touched.Contains(other)) touched.Add(other);
                if (!other.IsTrigger) feet += push;
            }

            if (feet == before) break;
        }

        return feet;
    }

    private Vector3 Fall(Vector3 feet, float drop, float radius, List<Collider> near)
    {
        float level = feet.Y - drop;
        foreach (var other in near)
        {
            if (other.IsTrigger || IsWall(other, feet) || other.Extent.Max.Y < level) continue;
            if (!other.Shape.IsWithin(radius, feet with { Y = other.Shape.Centre.Y })) continue;
            (level, fallSpeed) = (other.Extent.Max.Y, 0);
        }

        return feet with { Y = level };
    }
}
