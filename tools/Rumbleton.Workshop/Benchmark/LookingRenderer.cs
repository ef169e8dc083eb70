using Rumbleton.Desktop.Rendering;

namespace Rumbleton.Workshop.Benchmark;

/// <summary>The real renderer, which notes of each window that it draws whether it shows what is being waited for.</summary>
public sealed class LookingRenderer(GlRenderer renderer) : IRenderer
{
    /// <summary>Asked as each window is begun, so that it sees the game in the state that is drawn.</summary>
    public Func<bool> Awaited { get; set; } = () => false;

    /// <summary>The last window showed what was awaited, with every icon in it drawn.</summary>
    public bool ShowedAwaited { get; private set; }

    public void DrawToTexture(DrawList view, RenderTexture target) => renderer.DrawToTexture(view, target);

    public void DrawWindow(ReadOnlySpan<DrawList> views)
    {
        bool awaited = Awaited();
        renderer.DrawWindow(views);
        ShowedAwaited = awaited && renderer.BlankPortraits == 0;
    }

    public bool Prepare(Portrait portrait) => renderer.Prepare(portrait);

    public PixelTexture Capture() => renderer.Capture();
}
