namespace Rumbleton.Engine.UI;

/// <summary>A tinted sprite, or without one a plain rectangle of colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public FillStyle FillStyle { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    internal override void Draw(UiPainter painter, UiBox area)
    {
        painter.Reveal(area, FillStyle, Fill);
        if (Sprite is null) painter.Flat(area, Colour, Colour);
        else Sprite.Draw(painter, area, Colour);
    }
}

/// <summary>The way in which an image is revealed as its fill grows.</summary>
public enum FillStyle
{
    Rightwards,
    Upwards,
    /// <summary>Clockwise from the top.</summary>
    Dial,
}
