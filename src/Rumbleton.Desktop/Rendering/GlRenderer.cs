using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Rumbleton.Engine.Graphics.Texture;

namespace Rumbleton.Desktop.Rendering;

/// <summary>Draws the game with OpenGL 3.3, pass by pass. A pass may leave OpenGL in any state.</summary>
public sealed class GlRenderer : IRenderer
{
    /// <summary>
    /// How long a frame may spend on drawing portraits once it has drawn one. Each takes about 10 ms. They are got ready while a
    /// scene loads, behind its loading screen, so this is spent then and seldom afterwards.
    /// </summary>
    private const double PortraitMilliseconds = 30;

    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly SurfacePool surfaces;
    private readonly MeshPass meshes;
    private readonly ParticlePass particles;
    private readonly UiPass ui;
    private ShadowMap? shadows;

    /// <summary>
    /// Kept through screens that draw no scene: making one again held up the frame that next needed it by some 20 ms, and it
    /// is the largest thing that the renderer has.
    /// </summary>
    private Surface? smoothWindow;

    /// <summary>The framebuffer that stands for the window.</summary>
    private uint output;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        textures = new(gl);
        surfaces = new(gl);
        meshes = new(gl, textures);
        particles = new(gl);
        ui = new(gl, textures);
    }

    public void DrawToTexture(DrawList view, RenderTexture target) => DrawInto(target, view, Quality.Current.Multisampled);

    public bool Prepare(Portrait portrait) => textures.Want(portrait);

    /// <summary>The icons that the last window showed empty, as they had yet to be drawn.</summary>
    public int BlankPortraits { get; private set; }

    public void DrawWindow(ReadOnlySpan<DrawList> views)
    {
        DrawWantedPortraits(PortraitMilliseconds);
        textures.BlankPortraits = 0;

        var (width, height) = (Display.Current.Width, Display.Current.Height);
        var smooth = !views.IsEmpty ? SmoothWindow(width, height) : null;
        uint scene = smooth?.Handle ?? output;
        if (views.IsEmpty || views[0].Background is null) Begin(scene, width, height, Colour.Black);
        foreach (var view in views) DrawView(view, scene, width, height);
        smooth?.CopyTo(output);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        DrawOverlay(width, height);
        BlankPortraits = textures.BlankPortraits;

        surfaces.EndFrame();
        textures.FreeOrphans();
        meshes.EndFrame();
        particles.FreeOrphans();
    }

    /// <summary>The game as it stands, with every icon in place, drawn aside from the window.</summary>
    public PixelTexture Capture()
    {
        using var surface = new Surface(gl, Display.Current.Width, Display.Current.Height, multisampled: false);
        output = surface.Handle;
        try
        {
            do
            {
                DrawWantedPortraits(double.PositiveInfinity);
                App.Current.Graphics.Draw(this);
            }
            while (textures.Wanted.Count > 0);
        }
        finally
        {
            output = 0;
        }

        uint[] pixels = Array.ConvertAll(surface.ReadPixels(), pixel => pixel | Colour.Black.Packed);
        return new(surface.Width, surface.Height, () => pixels);
    }

    private Surface? SmoothWindow(int width, int height)
    {
        if (smoothWindow is { } kept && (kept.Width, kept.Height) == (width, height) && Quality.Current.Multisampled) return kept;
        smoothWindow?.Dispose();
        return smoothWindow = Quality.Current.Multisampled ? new(gl, width, height, multisampled: true) : null;
    }

    private void DrawView(DrawList view, uint framebuffer, int width, int height)
    {
        gl.UseSolidState();
        if (view.ShadowLens is not null) (shadows ??= new(gl)).Draw(view, meshes);
        Begin(framebuffer, width, height, view.Background);
        particles.DrawBulky(view);
        meshes.DrawSolids(view);
        particles.DrawSolids(view);
        meshes.DrawSeeThrough(view);
        particles.DrawSeeThrough(view);
        gl.UseSolidState();
    }

    /// <summary>What goes over the finished scene, straight on to the window.</summary>
    private void DrawOverlay(int width, int height)
    {
        gl.Viewport(0, 0, (uint)width, (uint)height);
        ui.Draw();
    }

    private void DrawWantedPortraits(double milliseconds)
    {
        long start = Stopwatch.GetTimestamp();
        while (textures.Wanted.TryDequeue(out var portrait))
        {
            var view = DrawList.Of(portrait);
            DrawInto(portrait, view, multisampled: true);
            meshes.Forget(view);
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= milliseconds) return;
        }
    }

    // By way of a scratch surface, so that a camera may see the very texture that it draws into.
    private void DrawInto(Texture target, DrawList view, bool multisampled)
    {
        var surface = surfaces.Take(target.Width, target.Height, multisampled);
        DrawView(view, surface.Handle, target.Width, target.Height);
        textures.Keep(surface, target);
    }

    private void Begin(uint framebuffer, int width, int height, Colour? background)
    {
        gl.UseSolidState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        var colour = background.GetValueOrDefault().Premultiplied();
        gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
    }
}
