using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>One scratch surface of each size in use. A window being resized leaves a trail of them, so idle ones soon go.</summary>
internal sealed class SurfacePool(GL gl)
{
    private const int LongestIdle = 3;

    private readonly List<Surface> surfaces = [];

    public Surface Take(int width, int height, bool multisampled)
    {
        foreach (var surface in surfaces)
        {
            if ((surface.Width, surface.Height, surface.Multisampled) != (width, height, multisampled)) continue;
            surface.Idle = 0;
            return surface;
        }

        surfaces.Add(new(gl, width, height, multisampled));
        return surfaces[^1];
    }

    public void EndFrame()
    {
        for (int i = surfaces.Count - 1; i >= 0; i--)
        {
            if (++surfaces[i].Idle <= LongestIdle) continue;
            surfaces[i].Dispose();
            surfaces.RemoveAt(i);
        }
    }
}
