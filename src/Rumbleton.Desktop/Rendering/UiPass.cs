/*
 * Turns the painter's output into scissored draw calls, with one shader program for each brush.
 * Each frame it paints, uploads all the vertices at once, refreshes the atlas if that has changed,
 * and draws the batches in order. Depth testing is off, so later batches cover earlier ones. Solid
 * state is restored at the end.
 */
using Silk.NET.OpenGL;

namespace Rumbleton.Desktop.Rendering;

/// <summary>Draws the canvases over whatever is in the bound framebuffer.</summary>
internal sealed unsafe class UiPass
{
    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly UiPainter painter = new();
    /// <summary>
    /// Indexed by the brush's number, so the values of UiBrush must run from zero without gaps.
    /// </summary>
    private readonly ShaderProgram?[] programs = new ShaderProgram?[Enum.GetValues<UiBrush>().Length];
    private readonly uint layout, buffer, atlas;
    private int atlasVersion;

    public UiPass(GL gl, TextureStore textures)
    {
        (this.gl, this.textures, layout, buffer, atlas) = (gl, textures, gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        DescribeVertex();
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, FieldAtlas.Size, FieldAtlas.Size, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.SmoothTexture(repeats: false);
    }

    public void Draw()
    {
        // Must come first: the batches, vertices and atlas used below are all read from the
        // painter.
        painter.Paint();
        if (painter.Batches.IsEmpty) return;

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Blend();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, painter.Vertices, BufferUsageARB.StreamDraw);
        gl.ActiveTexture(TextureUnit.Texture0);
        UpdateAtlas();

        // The window may have changed size since the last frame, so programs that exist are told
        // again. One compiled later in the frame is told as it is made.
        foreach (var program in programs) Prepare(program);
        foreach (var batch in painter.Batches) Draw(batch);
        gl.UseSolidState();
    }

    private static ShaderProgram? Prepare(ShaderProgram? program)
    {
        program?.Use();
        program?.Set("windowSize", Display.Current.Size);
        return program;
    }

    private void Draw(in UiBatch batch)
    {
        (programs[(int)batch.Brush] ??= Prepare(new(gl, "Ui", batch.Brush.ToString().ToUpperInvariant())))!.Use();
        // Both branches rely on texture unit 0 being active, and TextureStore.Bind leaves it so. A
        // batch with neither a texture nor the field brush binds nothing.
        if (batch.Texture is not null) textures.Bind(batch.Texture);
        else if (batch.Brush == UiBrush.Field) gl.BindTexture(TextureTarget.Texture2D, atlas);

        // Scissor takes whole pixels. Corner and size are rounded separately: a start of 10.4 and
        // a width of 20.6 become 10 and 21.
        var (corner, size) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Size));
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
        gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
    }

    private void UpdateAtlas()
    {
        if (atlasVersion == painter.Atlas.Version) return;
        atlasVersion = painter.Atlas.Version;
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        // Sends the rows in use, not the whole atlas, into storage that the constructor set aside.
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, 0, FieldAtlas.Size, (uint)painter.Atlas.RowsInUse, PixelFormat.Red, PixelType.UnsignedByte,
            painter.Atlas.Pixels);
    }

    private void DescribeVertex()
    {
        // The vertex array records the buffer bound while attributes are described, so both are
        // bound first. Draw can then refill the buffer without describing it again.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.DescribeRecord<UiVertex>([2, 2, 4, GlShorthand.PackedColour, GlShorthand.PackedColour]);
    }
}
