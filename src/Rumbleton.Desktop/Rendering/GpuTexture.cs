using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>A texture on the graphics card, its colours multiplied by their opacity so that edges filter without a fringe.</summary>
internal sealed unsafe class GpuTexture(GL gl, int width, int height, bool repeats) : IDisposable
{
    private uint handle, framebuffer;

    /// <summary>Which state of the original it holds; negative while it holds none.</summary>
    public int Version { get; set; } = -1;

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Upload(uint[] pixels)
    {
        fixed (uint* premultiplied = Array.ConvertAll(pixels, Premultiplied)) Fill(premultiplied);
        BuildMipmaps();
    }

    public void CopyFrom(Surface surface)
    {
        if (framebuffer == 0)
        {
            Fill(null);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, handle, 0);
        }

        surface.CopyTo(framebuffer);
    }

    /// <summary>
    /// Mipmaps need new storage, and a framebuffer that copies were drawn through would keep the old alive beside it, so that
    /// is let go first. A later copy makes it again.
    /// </summary>
    public void BuildMipmaps()
    {
        gl.DeleteFramebuffer(framebuffer);
        framebuffer = 0;
        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
    }

    /// <summary>Frees the memory. It can be filled again afterwards.</summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
        (handle, framebuffer, Version) = (0, 0, -1);
    }

    private static uint Premultiplied(uint pixel)
    {
        uint opacity = pixel >> 24;
        return Scaled(0) | Scaled(8) | Scaled(16) | opacity << 24;

        uint Scaled(int shift) => ((pixel >> shift & 255) * opacity + 127) / 255 << shift;
    }

    private void Fill(uint* pixels)
    {
        if (handle == 0) handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.SmoothTexture(repeats);
    }
}
