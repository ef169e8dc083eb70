using Rumbleton.Workshop.Pictures;

namespace Rumbleton.Workshop.Driving;

// Seeing the game, through the real renderer.
public sealed partial class GameDriver
{
    /// <summary>What the window would show now. No time passes.</summary>
    public PixelTexture Capture()
    {
        var picture = UnseenRenderer.Shared.Capture();
        RaiseErrors();
        return picture;
    }

    /// <summary>Saves what the window would show now as a PNG file.</summary>
    public GameDriver Picture(string path)
    {
        Capture().SavePng(path);
        return this;
    }

    private void AttachRenderer()
    {
        if (Options.KeepsPhotographs) (App.Graphics.Renderer, App.Graphics.SkipsFrames) = (UnseenRenderer.Shared, true);
    }
}
