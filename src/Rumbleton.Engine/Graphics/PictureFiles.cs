using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Rumbleton.Engine.Graphics;

/// <summary>Pictures on disk.</summary>
public static class PictureFiles
{
    public static void SavePng(this PixelTexture picture, string path)
    {
        uint[] topFirst = Flipped(picture.Pixels, picture.Width);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        byte[] bytes = MemoryMarshal.AsBytes(topFirst.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, file);
    }

    /// <summary>A PNG that ships with the game, by its path in the data folder without the extension; null when there is none.</summary>
    public static PixelTexture? LoadResource(string name)
    {
        string path = Path.Combine(App.Current.Host.ResourceFolder, name + ".png");
        if (!File.Exists(path)) return null;
        var image = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(path), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        return new(image.Width, image.Height, () => Flipped(MemoryMarshal.Cast<byte, uint>(image.Data).ToArray(), image.Width));
    }

    /// <summary>A file's rows run from the top, and a texture's from the bottom.</summary>
    private static uint[] Flipped(uint[] pixels, int width) => [.. pixels.Chunk(width).Reverse().SelectMany(row => row)];
}
