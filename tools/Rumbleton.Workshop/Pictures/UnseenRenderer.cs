/*
 * Lends one hidden OpenGL window and its renderer to whichever thread asks. Each drawing call goes
 * through With, which opens both on first use, makes the context current, runs the work and
 * releases the context again.
 */
using Rumbleton.Desktop.Rendering;
using Rumbleton.Desktop.Windowing;

namespace Rumbleton.Workshop.Pictures;

/// <summary>The game's renderer with no display, opened on first use. Tests call it from one thread after another.</summary>
public sealed class UnseenRenderer : IRenderer
{
    private GlWindow? window;
    private GlRenderer? renderer;

    public static UnseenRenderer Shared { get; } = new();

    public void DrawToTexture(DrawList view, RenderTexture target) => With(real => real.DrawToTexture(view, target));

    public void DrawWindow(ReadOnlySpan<DrawList> views) => throw new NotSupportedException("There is no window: take a picture");

    public bool Prepare(Portrait portrait)
    {
        bool drawn = false;
        With(real => drawn = real.Prepare(portrait));
        return drawn;
    }

    public PixelTexture Capture()
    {
        PixelTexture picture = null!;
        With(real => picture = real.Capture());
        return picture;
    }

    private void With(Action<GlRenderer> draw)
    {
        window ??= GlWindow.OpenUnseen(1, 1);
        window.SetCurrent(true);
        try
        {
            // The renderer is built only once the context is current. It is kept for later calls,
            // so its GL objects outlive each one.
            draw(renderer ??= new(window.Gl));
            if (window.Gl.GetError() is not 0 and var error) throw new InvalidOperationException($"OpenGL reported {error}");
        }
        finally
        {
            // A context can be current on only one thread at a time, so it is let go even when
            // drawing throws, or the next thread could not take it.
            window.SetCurrent(false);
        }
    }
}
