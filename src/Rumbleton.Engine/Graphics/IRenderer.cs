namespace Rumbleton.Engine.Graphics;

/// <summary>Turns draw lists into pixels. A game without one runs just the same, unseen.</summary>
public interface IRenderer
{
    /// <summary>Draws a view into its target texture.</summary>
    void DrawToTexture(DrawList view, RenderTexture target);

    /// <summary>Draws the window: these views in order, then the UI.</summary>
    void DrawWindow(ReadOnlySpan<DrawList> views);

    /// <summary>Draws a portrait before anything shows it, unless that has been done, and answers whether it has been.</summary>
    bool Prepare(Portrait portrait);

    /// <summary>What the window would show now.</summary>
    PixelTexture Capture();
}
