/*
 * Refills the caller's list with the live ribbons of one blending on layers that the view shows.
 * Each point is widened into a left and a right corner, and a joined point closes a quad with the
 * pair kept from the point before.
 */
namespace Rumbleton.Engine.Particles;

/// <summary>One corner of a ribbon's triangle, relative to the view's origin.</summary>
public readonly record struct RibbonCorner(Vector3 Position, uint Colour);

/// <summary>Turns the ribbons that a view shows into triangles that face it.</summary>
public static class RibbonTriangles
{
    public static void Collect(DrawList view, Blending blending, List<RibbonCorner> corners)
    {
        corners.Clear();
        foreach (var ribbon in Ribbon.Live)
        {
            if (ribbon.Blending != blending || !LayerMask.Holds(view.CullingMask, ribbon.Owner.Layer)) continue;

            (RibbonCorner Left, RibbonCorner Right) last = default;
            for (int i = 0; i < ribbon.Count; i++)
            {
                var (position, width, colour, joined) = ribbon.Point(i);
                // Runs from the previous point to the next, so a bend is split between its links;
                // the last point, or one that is not joined, stands in for its missing neighbour.
                var along = ribbon.Point(Math.Min(i + 1, ribbon.Count - 1)).Position - ribbon.Point(joined ? i - 1 : i).Position;
                var aside = Vector3.Cross(along, view.Lens.Forward).Unit() * width / 2;
                position -= view.Origin;
                RibbonCorner left = new(position - aside, colour.Packed), right = new(position + aside, colour.Packed);
                // Point never reports index 0 as joined, so last already holds a real pair here.
                if (joined) corners.AddRange(last.Left, last.Right, right, last.Left, right, left);
                last = (left, right);
            }
        }
    }
}
