/*
 * Measures a capsule as a core line along y with a radius around it, through a static method that
 * the character controller shares.
 */
namespace Rumbleton.Engine.Physics;

/// <summary>A rod with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    public Vector3 Centre { get; set => Resize(ref field, value); }

    internal static Shape Measure(SceneObject owner, Vector3 centre, float radius, float height)
    {
        var scale = owner.WorldScale;
        radius *= MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 leave a half line of 0.5; a radius above half the height leaves
        // none, which makes a ball taller than Height.
        return new(owner.ToWorldPoint(centre), owner.Rotation, new(0, MathF.Max(0, height * scale.Y / 2 - radius), 0), radius);
    }

    internal override Shape Measure() => Measure(Owner, Centre, Radius, Height);
}
