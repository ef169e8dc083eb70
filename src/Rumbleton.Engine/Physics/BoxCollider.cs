/*
 * Measures a box from settings that mark the collider stale whenever they are set.
 */
namespace Rumbleton.Engine.Physics;

/// <summary>A box, in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;
    public Vector3 Centre { get; set => Resize(ref field, value); }

    /// <summary>
    /// Half extents: size 2 at scale 3 reaches 3 each way.
    /// </summary>
    internal override Shape Measure() => new(Owner.ToWorldPoint(Centre), Owner.Rotation, Vector3.Abs(Size) * Owner.WorldScale / 2, 0);
}
