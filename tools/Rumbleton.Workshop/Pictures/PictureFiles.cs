/*
 * Encodes a picture as an RGBA PNG, creating the target folder if it is missing and replacing a
 * file already there.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Rumbleton.Workshop.Pictures;

/// <summary>Writes pictures to disk.</summary>
public static class PictureFiles
{
    public static void SavePng(this PixelTexture picture, string path)
    {
        // PNG stores the top row first while the picture stores the bottom row first, so whole
        // rows swap order and pixels within a row do not.
        uint[] topFirst = [.. picture.Pixels.Chunk(picture.Width).Reverse().SelectMany(row => row)];
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        byte[] bytes = MemoryMarshal.AsBytes(topFirst.AsSpan()).ToArray();
        new ImageWriter().WritePng(bytes, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, file);
    }
}
