namespace Rumbleton.Engine.Physics;

/// <summary>A mesh. Rays meet the fronts of its triangles; bodies and overlap queries meet the box around it.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; set => Resize(ref field, value); }

    internal override Shape Measure()
    {
        var box = Mesh.Bounds.IsEmpty ? default : Mesh.Bounds;
        return new(Owner.ToWorldPoint(box.Centre), Owner.Rotation, box.Size * Owner.WorldScale / 2, 0);
    }

    internal override bool Meets(Ray ray, float length, out float distance)
    {
        // The direction keeps the object's scale, so that distances along it stay those of the world.
        var origin = Owner.ToLocalPoint(ray.Origin);
        var direction = Owner.ToLocalPoint(ray.At(1)) - origin;
        var (vertices, indices) = Mesh.Geometry;
        distance = float.PositiveInfinity;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            Vector3 first = vertices[indices[i + 1]].Position - corner, second = vertices[indices[i + 2]].Position - corner;
            Vector3 across = Vector3.Cross(direction, second), along = Vector3.Cross(origin - corner, first);
            float facing = Vector3.Dot(first, across), u = Vector3.Dot(origin - corner, across), v = Vector3.Dot(direction, along);
            if (facing <= 0 || u < 0 || v < 0 || u + v > facing) continue;
            float reach = Vector3.Dot(second, along) / facing;
            if (reach > 0) distance = Math.Min(distance, reach);
        }

        return distance <= length;
    }
}
