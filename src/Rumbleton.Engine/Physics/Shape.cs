using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rumbleton.Engine.Physics;

/// <summary>
/// A collider's form in the world: a box grown by a radius. A plain box has no radius, a sphere no box, and a capsule's box is
/// a line, so one piece of geometry serves all three.
/// </summary>
internal readonly record struct Shape(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    private const float Tiny = 1e-6f;

    public bool IsEmpty => Half.LengthSquared() + Radius < Tiny;

    public Bounds Bounds
    {
        get
        {
            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = (Vector4.Abs(axes.X) * Half.X + Vector4.Abs(axes.Y) * Half.Y + Vector4.Abs(axes.Z) * Half.Z).AsVector3();
            reach += new Vector3(Radius);
            return new(Centre - reach, Centre + reach);
        }
    }

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Centre);

    /// <summary>One of the inner box's eight corners.</summary>
    public Vector3 Corner(int index) =>
        Centre + Rotation.Rotate(Half * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1));

    /// <summary>The shortest way from the inner box to a point, in this shape's own axes; zero for a point inside it.</summary>
    public Vector3 Clearance(Vector3 point)
    {
        var local = ToLocal(point);
        return local - Vector3.Clamp(local, -Half, Half);
    }

    public bool IsWithin(float distance, Vector3 point) => Clearance(point).Length() <= distance + Radius;

    public Vector3 Nearest(Vector3 point)
    {
        var clearance = Clearance(point);
        return point - Rotation.Rotate(clearance.Unit()) * MathF.Max(0, clearance.Length() - Radius);
    }

    /// <summary>How far along a ray this shape begins. A ray that starts inside misses.</summary>
    public bool Meets(Ray ray, float length, out float distance)
    {
        var origin = ToLocal(ray.Origin);
        var direction = Quaternion.Conjugate(Rotation).Rotate(ray.Direction);
        var outer = Half + new Vector3(Radius);
        distance = 0;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < Tiny)
            {
                if (MathF.Abs(origin[axis]) > outer[axis]) return false;
                continue;
            }

            float middle = -origin[axis] / direction[axis], half = outer[axis] / MathF.Abs(direction[axis]);
            distance = MathF.Max(distance, middle - half);
            length = MathF.Min(length, middle + half);
        }

        return distance <= length && (Radius == 0 || Creep(ray, length, ref distance)) && distance > 0;
    }

    /// <summary>Where two shapes overlap: the deepest point of each, and the direction from this one into the other.</summary>
    public bool Overlaps(in Shape other, out Vector3 mine, out Vector3 theirs, out Vector3 normal)
    {
        // Worked out around this shape's centre, which keeps the digits however far the world has gone on.
        bool touching = NarrowPhase.MprEpa(
            this, other, Rotation, other.Rotation, JVector.Zero, other.Centre - Centre, out var a, out var b, out var n, out _);
        (mine, theirs, normal) = (Centre + (Vector3)a, Centre + (Vector3)b, n);
        return touching;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Half, direction) + ((Vector3)direction).Unit() * Radius;

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    // Goes on from the outer box to the rounded surface, each time by as much as is sure to be clear.
    private bool Creep(Ray ray, float length, ref float distance)
    {
        const int MostSteps = 48;
        const float CloseEnough = 1e-3f;
        for (int step = 0; step < MostSteps && distance <= length; step++)
        {
            float gap = Clearance(ray.At(distance)).Length() - Radius;
            if (gap < CloseEnough) return true;
            distance += gap;
        }

        return false;
    }
}
