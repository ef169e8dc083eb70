using System.Runtime.InteropServices;
using StbImageSharp;

namespace Rumbleton.Engine.Graphics;

/// <summary>Reads PNG and JPEG files, which may have come from anywhere.</summary>
public static class ImageFile
{
    /// <summary>Null for bytes that are no image. The size is checked before any room is made for pixels.</summary>
    public static PixelTexture? Decode(byte[] file, int largestSide)
    {
        if (file is not ([0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, ..])) return null;
        try
        {
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { } info || Math.Max(info.Width, info.Height) > largestSide) return null;
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            var topFirst = MemoryMarshal.Cast<byte, uint>(image.Data);
            uint[] pixels = new uint[topFirst.Length];
            for (int row = 0; row < image.Height; row++)
            {
                topFirst.Slice(row * image.Width, image.Width).CopyTo(pixels.AsSpan((image.Height - 1 - row) * image.Width));
            }

            return new(image.Width, image.Height, () => pixels);
        }
        catch (Exception)
        {
            // The decoder has no exception of its own for a damaged file.
            return null;
        }
    }
}
