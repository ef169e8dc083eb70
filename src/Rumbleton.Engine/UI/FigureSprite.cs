namespace Rumbleton.Engine.UI;

/// <summary>A figure, as large as fits with its proportions kept. Widths are in the figure's own units.</summary>
public sealed class FigureSprite(Figure figure) : Sprite
{
    /// <summary>Multiplied by the image's tint.</summary>
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>Fattens the figure, which blunts its points. With the outline it may come to about 0.18.</summary>
    public float Rounding { get; init; }

    public float Outline { get; init; }
    public Colour OutlineColour { get; init; }

    internal override void Draw(UiPainter painter, UiBox area, Colour tint)
    {
        var whole = figure.Bounds.Grown(Rounding + Outline);
        float size = Fitted(area, whole.Size).Size.X / whole.Size.X;
        if (size <= 0) return;

        var origin = area.Centre - whole.Centre * size;
        var outline = OutlineColour.WithAlpha(OutlineColour.A * tint.A);
        if (Outline > 0) painter.Figure(figure, origin, size, Rounding + Outline, outline);
        painter.Figure(figure, origin, size, Rounding, Colour * tint);
    }
}
