namespace Rumbleton.Engine.Physics;

/// <summary>Level ground without an end, solid below height zero wherever its object stands.</summary>
public sealed class GroundPlane : Collider
{
    private const float Reach = 1e7f;
    private const float HalfDepth = 512;

    internal override Shape Measure() => new(new(0, -HalfDepth, 0), Quaternion.Identity, new(Reach, HalfDepth, Reach), 0);
}
