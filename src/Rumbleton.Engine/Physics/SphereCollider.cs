namespace Rumbleton.Engine.Physics;

/// <summary>A ball, which grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    internal override Shape Measure()
    {
        var scale = Owner.WorldScale;
        return new(Owner.Position, Owner.Rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
