/*
 * Turns a lens's matrix into six inward-facing planes, then tests boxes against them as offsets
 * from the lens's position, which is what that matrix takes.
 */
using System.Runtime.CompilerServices;

namespace Rumbleton.Engine.Graphics;

/// <summary>The six planes around what a lens sees.</summary>
public readonly struct Frustum
{
    private readonly Vector3 origin;
    private readonly Planes planes;

    public Frustum(in Lens lens)
    {
        origin = lens.Position;
        var clip = Matrix4x4.Transpose(lens.ViewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            // A point in view has -w <= x <= w, so w + x and w - x are both at least 0; likewise
            // for y and z.
            planes[2 * axis] = clip.W + clip[axis];
            planes[2 * axis + 1] = clip.W - clip[axis];
        }
    }

    /// <summary>False when the box lies wholly beyond one of the planes.</summary>
    public bool Touches(in Bounds box)
    {
        if (box.IsEmpty) return false;

        var centre = new Vector4(box.Centre - origin, 1);
        var reach = new Vector4(box.Size / 2, 0);
        foreach (var plane in planes)
        {
            // The reach term is the most that any corner adds to the centre's value, so a negative
            // sum puts every corner outside this plane.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0) return false;
        }

        return true;
    }

    public bool Holds(Vector3 point) => Touches(new(point, point));

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
