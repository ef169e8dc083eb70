using Silk.NET.OpenGL;
using Texture = Rumbleton.Engine.Graphics.Texture;

namespace Rumbleton.Desktop.Rendering;

/// <summary>Binds the engine's textures, uploading them as needed. All of them hold colours multiplied by opacity.</summary>
public sealed class TextureStore(GL gl)
{
    private static readonly PixelTexture Nothing = new(1, 1, () => [0]);

    private readonly GpuCopies<Texture, GpuTexture> copies =
        new(texture => new(gl, texture.Width, texture.Height, texture is PixelTexture { Repeats: true }));

    /// <summary>Portraits that something has tried to show, and that are yet to be drawn.</summary>
    internal Queue<Portrait> Wanted { get; } = new();

    /// <summary>How many times a portrait has been shown before it was drawn, since this was last set to zero.</summary>
    internal int BlankPortraits { get; set; }

    /// <summary>A texture that has not been drawn yet shows as clear.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = copies.Of(texture);
        switch (texture)
        {
            case PixelTexture picture when copy.Version != picture.Version:
                copy.Upload(picture.Pixels);
                copy.Version = picture.Version;
                break;
            case RenderTexture target when copy.Version >= 0 && copy.Version != target.Releases:
                copy.Dispose();
                break;
            case Portrait portrait when copy.Version < 0:
                Want(portrait);
                BlankPortraits++;
                break;
        }

        if (copy.Version < 0) Bind(Nothing, unit);
        else copy.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Queues a portrait to be drawn, unless that has been done, and answers whether it has.</summary>
    internal bool Want(Portrait portrait)
    {
        if (copies.Of(portrait).Version >= 0) return true;
        if (!Wanted.Contains(portrait)) Wanted.Enqueue(portrait);
        return false;
    }

    internal void Keep(Surface drawn, Texture texture)
    {
        var copy = copies.Of(texture);
        copy.CopyFrom(drawn);
        copy.Version = (texture as RenderTexture)?.Releases ?? 0;
        if (texture is Portrait) copy.BuildMipmaps();
    }

    internal void FreeOrphans() => copies.FreeOrphans();
}
