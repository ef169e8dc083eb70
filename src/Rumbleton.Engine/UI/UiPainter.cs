namespace Rumbleton.Engine.UI;

/// <summary>Turns the canvases into batches of triangles.</summary>
public sealed class UiPainter
{
    internal void Reveal(UiBox area, FillStyle style, float fill) { }

    internal void Flat(UiBox area, Colour top, Colour foot) { }

    internal void Picture(UiBox area, Texture texture, UiBox window, Colour tint) { }
}
