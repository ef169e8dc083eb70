namespace Rumbleton.Content.Kit.Widgets;

/// <summary>Sizes and places widgets, in canvas units. One that is given a place is left out of its parent's row or column.</summary>
public static class Anchoring
{
    /// <summary>The usual gap between a widget and the edge of the window.</summary>
    public const float Margin = 16;

    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height)
        {
            if (widget.Rect.AnchorMin != widget.Rect.AnchorMax) widget.Rect.AnchorMin = widget.Rect.AnchorMax = new(0.5f);
            widget.Rect.SizeDelta = new(width, height);
            widget.Find<Label>()?.FitsWidthUpTo = null;
            if (widget.Find<UiLayout>() is { } layout) layout.FitsWidth = layout.FitsHeight = false;
            widget.Resized();
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Fills the parent, but for these gaps.</summary>
        public T Stretched(float left, float top, float right, float bottom) =>
            widget.Span(Vector2.Zero, Vector2.One, new(-left - right, -top - bottom), new Vector2(left - right, bottom - top) / 2);

        public T Stretched(float gap = 0) => widget.Stretched(gap, gap, gap, gap);

        /// <summary>
        /// A strip from side to side of the parent, at a fraction of its height: 1 hangs from the top, 0 stands on the
        /// bottom.
        /// </summary>
        public T Across(float level, float height)
        {
            widget.Span(new(0, level), new(1, level), new(0, height), default).Rect.Pivot = new(0.5f, level);
            return widget;
        }

        /// <summary>A strip from the parent's top to its bottom but for these gaps, this far right of the middle.</summary>
        public T Down(float x, float width, float top, float bottom) =>
            widget.Span(new(0.5f, 0), new(0.5f, 1), new(width, -top - bottom), new(x, (bottom - top) / 2));

        /// <summary>Its middle, this far right of and above its parent's.</summary>
        public T At(float x, float y) => widget.Pinned(0.5f, 0.5f, x, y);

        /// <summary>Its middle, this far from the point at these fractions of its parent's width and height.</summary>
        public T Pinned(float across, float up, float x = 0, float y = 0) => widget.Pin(new(across, up), new(0.5f), new(x, y));

        // Against the parent's edges: a distance from an edge is measured inwards.
        public T TopLeft(float x = Margin, float y = Margin) => widget.Dock(0, 1, x, -y);
        public T Top(float y = Margin, float x = 0) => widget.Dock(0.5f, 1, x, -y);
        public T TopRight(float x = Margin, float y = Margin) => widget.Dock(1, 1, -x, -y);
        public T Left(float x = Margin, float y = 0) => widget.Dock(0, 0.5f, x, y);
        public T Right(float x = Margin, float y = 0) => widget.Dock(1, 0.5f, -x, y);
        public T BottomLeft(float x = Margin, float y = Margin) => widget.Dock(0, 0, x, y);
        public T Bottom(float y = Margin, float x = 0) => widget.Dock(0.5f, 0, x, y);
        public T BottomRight(float x = Margin, float y = Margin) => widget.Dock(1, 0, -x, y);

        /// <summary>Turned anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.LocalAngles = new(0, 0, degrees);
            return widget;
        }

        private T Dock(float across, float up, float x, float y) => widget.Pin(new(across, up), new(across, up), new(x, y));

        private T Pin(Vector2 anchor, Vector2 pivot, Vector2 offset)
        {
            widget.Span(anchor, anchor, widget.Rect.SizeDelta, offset);
            (widget.Rect.Pivot, widget.Rect.IgnoresLayout) = (pivot, true);
            return widget;
        }

        private T Span(Vector2 from, Vector2 to, Vector2 size, Vector2 offset)
        {
            var rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (from, to, size, offset);
            if (from == to) return widget;

            rect.Pivot = new(0.5f);
            widget.Find<Label>()?.FitsWidthUpTo = null;
            if (widget.Find<UiLayout>() is { } layout) layout.FitsWidth = layout.FitsHeight = false;
            return widget;
        }
    }
}
