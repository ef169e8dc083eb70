namespace Rumbleton.Engine.Graphics;

/// <summary>Where a view is taken from and how much it takes in.</summary>
/// <param name="HalfHeight">Half the view's height: everywhere if it is orthographic, otherwise one unit in front of it.</param>
public readonly record struct Lens(
    Vector3 Position, Quaternion Rotation, bool Orthographic, float HalfHeight, float Aspect, float Near, float Far)
{
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    /// <summary>Takes an offset from <see cref="Position"/> to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var projection = Matrix4x4.CreateScale(1 / (HalfHeight * Aspect), 1 / HalfHeight, 1);
            float depth = Far - Near;
            if (Orthographic) (projection.M33, projection.M43) = (2 / depth, -(Far + Near) / depth);
            else (projection.Z, projection.W) = (new(0, 0, (Far + Near) / depth, 1), new(0, 0, -2 * Far * Near / depth, 0));
            return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
        }
    }

    /// <summary>The orthographic view from one side that just holds some points, with a margin as a share of its size.</summary>
    public static Lens Around(IEnumerable<Vector3> points, Quaternion rotation, float aspect, float margin)
    {
        const float Smallest = 0.01f;
        var toView = Quaternion.Conjugate(rotation);
        var box = points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(toView.Rotate(point)));
        if (box.IsEmpty) box = Bounds.Around(default, Vector3.One);

        float halfHeight = MathF.Max(MathF.Max(box.Size.Y, box.Size.X / aspect), Smallest) / 2 * (1 + margin);
        float distance = box.Size.Z + 8 * halfHeight;
        return new(rotation.Rotate(box.Centre with { Z = box.Centre.Z - distance }), rotation, true, halfHeight, aspect, 0, 2 * distance);
    }

    /// <summary>Every vertex that an object shows, in the world.</summary>
    public static IEnumerable<Vector3> PointsOf(SceneObject subject) => MeshRenderer.ShownBy(subject)
        .SelectMany(part => part.Mesh.Geometry.Vertices.Select(vertex => part.Owner.ToWorldPoint(vertex.Position)));

    public Vector3 ToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Position);
        return new(new Vector2(local.X, local.Y) / SizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ToWorld(Vector3 place) => Position + OffsetOf(place);

    public Ray RayThrough(Vector2 place) =>
        new(ToWorld(new(place, Near)), Orthographic ? Forward : OffsetOf(new(place, 1)).Unit());

    private Vector3 OffsetOf(Vector3 place) =>
        Rotation.Rotate(new(new Vector2(place.X - 0.5f, place.Y - 0.5f) * SizeAt(place.Z), place.Z));

    private Vector2 SizeAt(float distance) => new Vector2(Aspect, 1) * 2 * HalfHeight * (Orthographic || distance == 0 ? 1 : distance);
}
