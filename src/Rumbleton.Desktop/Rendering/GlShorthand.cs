using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>Runs of OpenGL calls that several passes share.</summary>
internal static class GlShorthand
{
    /// <summary>Among the sizes given to <see cref="DescribeRecord"/>, a packed colour.</summary>
    public const int PackedColour = 0;

    /// <summary>Tells the bound layout what the bound buffer holds: records of so many floats, then so many, and so on.</summary>
    public static unsafe void DescribeRecord<T>(this GL gl, ReadOnlySpan<int> sizes, uint slot = 0, bool perInstance = false)
        where T : unmanaged
    {
        int offset = 0;
        foreach (int size in sizes)
        {
            bool packed = size == PackedColour;
            var type = packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, packed ? 4 : size, type, packed, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(slot++, perInstance ? 1u : 0);
            offset += packed ? sizeof(uint) : size * sizeof(float);
        }
    }

    /// <summary>Gives the bound texture linear filtering.</summary>
    public static void SmoothTexture(this GL gl, bool repeats)
    {
        int wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>The state in which every pass finds things: depth tested and written, back faces culled, no blending.</summary>
    public static void UseSolidState(this GL gl)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>Switches blending on, for colours that are already multiplied by their opacity.</summary>
    public static void Blend(this GL gl, bool additive = false)
    {
        var behind = additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.One, behind, additive ? BlendingFactor.Zero : BlendingFactor.One, behind);
    }

    public static Vector4 Premultiplied(this Colour colour) => colour.WithAlpha(1).ToVector() * colour.A;

    /// <summary>A new buffer of indices, made without disturbing whichever vertex array is bound.</summary>
    public static (uint Buffer, uint Count) UploadIndices(this GL gl, ReadOnlySpan<int> indices)
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, indices, BufferUsageARB.StaticDraw);
        return (buffer, (uint)indices.Length);
    }
}
