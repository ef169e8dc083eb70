namespace Rumbleton.Engine.Scenes;

// Position, rotation and scale, relative to the parent and in the world.
public partial class SceneObject
{
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool moved = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (moved) Recompute();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>How long this object's three axes are in the world.</summary>
    public Vector3 WorldScale => new(ToWorld.X.Length(), ToWorld.Y.Length(), ToWorld.Z.Length());

    public Vector3 Right => Rotation.Rotate(Vectors.Right);
    public Vector3 Up => Rotation.Rotate(Vectors.Up);
    public Vector3 Forward => Rotation.Rotate(Vectors.Forward);

    /// <summary>Takes points from this object's space to the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (moved) Recompute();
            return ref toWorld;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>Undoes each ancestor in turn rather than inverting a matrix, which keeps its digits far from the origin.</summary>
    public Vector3 ToLocalPoint(Vector3 world)
    {
        var offset = (Parent?.ToLocalPoint(world) ?? world) - LocalPosition;
        return Divide(Quaternion.Conjugate(LocalRotation).Rotate(offset), LocalScale);
    }

    /// <summary>Moves along this object's own axes, in world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about this object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    public void Rotate(Vector3 degrees) => Rotate(degrees.X, degrees.Y, degrees.Z);

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position) Rotation = Rotations.Look(point - Position, up);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void SetWorldPlace(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var now = WorldScale;
        // Left alone unless the new ancestors really scale it, so that rounding cannot creep into a pooled object.
        if (Vector3.DistanceSquared(now, scale) > 1e-8f) LocalScale *= Divide(scale, now);
    }

    private void Change<T>(ref T current, T value) where T : struct, IEquatable<T>
    {
        if (current.Equals(value)) return;
        current = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        if (moved) return;
        moved = true;
        TellWatchers();
        foreach (var child in children) child.MarkMoved();
    }

    private void TellWatchers()
    {
        foreach (var component in components) component.OnPlaceChanged();
    }

    private void Recompute()
    {
        toWorld = Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.X *= LocalScale.X;
        toWorld.Y *= LocalScale.Y;
        toWorld.Z *= LocalScale.Z;
        toWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            toWorld *= Parent.ToWorld;
            worldRotation = Parent.worldRotation * LocalRotation;
        }

        moved = false;
    }
}
