namespace Rumbleton.Engine.UI;

/// <summary>Shows a texture, such as what a camera draws, over the whole of its rectangle.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows.</summary>
    public UiBox Window { get; set; } = new(Vector2.Zero, Vector2.One);

    internal override void Draw(UiPainter painter, UiBox area)
    {
        if (Texture is not null) painter.Picture(area, Texture, Window, Colour);
    }
}
