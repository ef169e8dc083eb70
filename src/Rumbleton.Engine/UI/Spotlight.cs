namespace Rumbleton.Engine.UI;

/// <summary>Shades the whole window but for a hole at its own rectangle, and lets the pointer through only there.</summary>
public sealed class Spotlight : Graphic
{
    /// <summary>What the hole follows. Unset, it stays where its own rectangle is.</summary>
    public UiRect? Target;

    /// <summary>The gap between the target and the shade.</summary>
    private const float Margin = 10;

    public float Radius { get; set; } = 24;

    internal override bool Blocks(Vector2 point, UiBox area) => IsHitTarget && !area.Contains(point);

    internal override void Arrange()
    {
        if (!Target.Exists()) return;
        var hole = Target.ScreenArea;
        Owner.Position = new(hole.Centre, 0);
        Rect.SizeDelta = hole.Size / Canvas.Scale;
    }

    // A hollow rectangle, with an outline thick enough to reach every corner of the window.
    internal override void Draw(UiPainter painter, UiBox area)
    {
        float reach = Display.Current.Size.Length() / Canvas.Scale;
        painter.Rounded(area.Grown(Margin + reach), Radius + reach, 3, Colour.Clear, Colour.Clear, reach, Colour);
    }
}
