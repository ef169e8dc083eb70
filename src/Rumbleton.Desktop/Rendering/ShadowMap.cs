using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Unit = 2;

    private const uint Size = ShadowFit.Texels;

    private readonly GL gl;
    private readonly uint framebuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        uint texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        // Filtering the comparison softens the edge for the price of one fetch.
        gl.SmoothTexture(repeats: false);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(DrawList view, MeshPass meshes)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The rim stays clear, so that whatever lies beyond the map is in the sun.
        gl.Scissor(1, 1, Size - 2, Size - 2);
        gl.Enable(EnableCap.ScissorTest);
        // What is nearer to the sun than the map begins is flattened on to it, and still casts.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4);
        meshes.DrawCasters(view);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        gl.UseSolidState();
    }
}
