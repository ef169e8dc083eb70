/*
 * Wraps a framebuffer with two renderbuffers, which can be drawn on, copied to another framebuffer
 * or read back, but not sampled as a texture. SurfacePool reuses surfaces by size and sampling,
 * and disposes of those left idle.
 */
using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>A framebuffer of our own, with colour, depth and stencil.</summary>
internal sealed class Surface : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint colour, depth;

    public Surface(GL gl, int width, int height, bool multisampled)
    {
        (this.gl, Width, Height, Multisampled, Handle) = (gl, width, height, multisampled, gl.GenFramebuffer());
        // Attach works on the bound framebuffer, so this comes first. The new surface is still
        // bound afterwards.
        Bind();
        colour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public bool Multisampled { get; }

    /// <summary>Frames since it was last drawn on.</summary>
    public int Idle { get; set; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

    /// <summary>Copies the colours to a framebuffer of the same size, averaging the samples.</summary>
    public void CopyTo(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // GL resolves samples only between rectangles of equal size, hence the same corners twice.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Needs a surface without multisampling, which GL refuses to read directly. Rows run from the
    /// bottom up, with red in the first byte of each pixel.
    /// </summary>
    public uint[] ReadPixels()
    {
        var pixels = new uint[Width * Height];
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Multisampled ? Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
