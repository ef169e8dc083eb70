namespace Rumbleton.Engine.Physics;

/// <summary>What a ray met first.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Asks what is where. Every enabled collider on the mask's layers counts, triggers too, as it stands this instant.</summary>
public static class Probe
{
    private const float LongestRay = 1e5f;

    /// <summary>Finds the nearest collider along a ray, ignoring any that the ray starts inside.</summary>
    public static bool Ray(Vector3 origin, Vector3 direction, float length, int mask, out RayHit hit)
    {
        var ray = new Ray(origin, direction.Unit());
        length = MathF.Min(length, LongestRay);
        hit = default;
        foreach (var collider in Near(new Bounds(origin, origin).Including(ray.At(length)), mask))
        {
            if (!collider.Meets(ray, length, out float distance)) continue;
            hit = new(collider, ray.At(distance), distance);
            length = distance;
        }

        return hit.Collider is not null;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static List<RayHit> RayAll(Ray ray, float length, int mask = LayerMask.All)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Near(new Bounds(ray.Origin, ray.Origin).Including(ray.At(length)), mask))
        {
            if (collider.Meets(ray, length, out float distance)) hits.Add(new(collider, ray.At(distance), distance));
        }

        hits.Sort(static (one, other) => one.Distance.CompareTo(other.Distance));
        return hits;
    }

    /// <summary>Fills the buffer with the colliders that reach into a sphere, as many as fit, and answers how many.</summary>
    public static int Sphere(Vector3 centre, float radius, int mask, Span<Collider> buffer)
    {
        int count = 0;
        foreach (var collider in Near(Bounds.Around(centre, new(2 * radius)), mask))
        {
            if (count < buffer.Length && collider.Shape.IsWithin(radius, centre)) buffer[count++] = collider;
        }

        return count;
    }

    public static bool AnyWithin(Vector3 centre, float radius, int mask)
    {
        Collider first = null!;
        return Sphere(centre, radius, mask, new(ref first)) > 0;
    }

    private static List<Collider> Near(in Bounds box, int mask) => App.Current.Physics.Near(box, mask);
}
