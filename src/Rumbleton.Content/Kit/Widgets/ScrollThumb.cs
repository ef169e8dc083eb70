namespace Rumbleton.Content.Kit.Widgets;

/// <summary>Slides along the edge of a scroll view to show which part of the content is in it.</summary>
public sealed class ScrollThumb : UiElement
{
    private const float Thickness = 6;

    public ScrollView View = null!;

    protected override void OnLateUpdate()
    {
        var along = View.Vertical ? Vector2.UnitY : Vector2.UnitX;
        float share = Vector2.Dot(View.Rect.Size, along) / Math.Max(1, Vector2.Dot(View.Content.Size, along));
        float start = (View.Vertical ? View.VerticalPosition : View.HorizontalPosition) * (1 - share);
        var edge = View.Vertical ? Vector2.UnitX : Vector2.Zero;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (edge + along * start, edge + along * (start + share), edge);
        Rect.SizeDelta = share < 1 ? (Vector2.One - along) * Thickness : default;
    }
}
