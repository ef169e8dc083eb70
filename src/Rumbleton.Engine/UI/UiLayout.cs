/*
 * Works in two passes over the same lines. Measure collects the children that take part, adds up
 * their lines into the extent and resizes the rectangle if asked; Arrange repeats that, then
 * places each child. Gathering a child measures its elements first, so sizes settle from nested
 * layouts outwards.
 */
namespace Rumbleton.Engine.UI;

/// <summary>Sets out the active children in lines, left to right and top to bottom, each at its own size.</summary>
public sealed class UiLayout : UiElement
{
    private readonly List<UiRect> items = [];
    private Vector2 extent;

    /// <summary>One makes a column, a few make a grid, and no limit makes a row.</summary>
    public int PerLine { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather: (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether the rectangle takes the width of the children and the padding.</summary>
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    internal override void Measure()
    {
        Gather();
        // Starting one gap short cancels the gap added after the last line: heights 40 and 30 with
        // spacing 10 give -10 + 50 + 40 = 80.
        extent = new(0, items.Count > 0 ? -Spacing.Y : 0);
        for (int first = 0; first < items.Count; first = LineEnd(first))
        {
            var line = LineSize(first);
            extent = new(Math.Max(extent.X, line.X), extent.Y + line.Y + Spacing.Y);
        }

        var fitted = extent + 2 * Padding;
        Rect.SizeDelta = new(FitsWidth ? fitted.X : Rect.SizeDelta.X, FitsHeight ? fitted.Y : Rect.SizeDelta.Y);
    }

    internal override void Arrange()
    {
        // Must come before the area is read, since it refreshes the items and extent and may
        // resize the rectangle.
        Measure();
        var area = Rect.Area;
        var room = new UiBox(area.Min + Padding, area.Max - Padding);
        float top = room.Max.Y - (room.Size.Y - extent.Y) * (1 - Alignment.Y);
        for (int first = 0; first < items.Count; first = LineEnd(first))
        {
            var line = LineSize(first);
            float left = room.Min.X + (room.Size.X - line.X) * Alignment.X;
            for (int i = first; i < LineEnd(first); i++)
            {
                var size = items[i].SizeDelta;
                items[i].FollowAnchors(area);
                // Centres the child in its line's height, then moves from its bottom left corner
                // to its pivot.
                items[i].LocalPoint = new Vector2(left, top - (line.Y + size.Y) / 2) + size * items[i].Pivot;
                left += size.X + Spacing.X;
            }

            top -= line.Y + Spacing.Y;
        }
    }

    private void Gather()
    {
        items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            // A child with separate anchors stretches with this rectangle, so its SizeDelta is no
            // size to line up by.
            if (!child.Active || child.Find<UiRect>() is not { IgnoresLayout: false } rect || rect.AnchorMin != rect.AnchorMax) continue;

            items.Add(rect);
            for (int c = 0; c < child.Components.Count; c++)
            {
                if (child.Components[c] is UiElement { Enabled: true } element) element.Measure();
            }
        }
    }

    /// <summary>
    /// Needs first below items.Count, or the clamp's bounds cross and it throws. A PerLine under 1
    /// counts as 1.
    /// </summary>
    private int LineEnd(int first) => first + Math.Clamp(PerLine, 1, items.Count - first);

    private Vector2 LineSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (int i = first; i < LineEnd(first); i++)
        {
            size = new(size.X + items[i].SizeDelta.X + Spacing.X, Math.Max(size.Y, items[i].SizeDelta.Y));
        }

        return size;
    }
}
