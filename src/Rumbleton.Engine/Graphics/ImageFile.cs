using System.Runtime.InteropServices;
using StbImageSharp;

namespace Rumbleton.Engine.Graphics;

/// <summary>Reads PNG and JPEG files, which may have come from anywhere.</summary>
public static class ImageFile
{
    /// <summary>The size that a PNG's or JPEG's header gives, read without decoding anything; null for other bytes.</summary>
    public static (int Width, int Height)? ReadSize(byte[] file)
    {
        if (file is not ([0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, ..])) return null;
        try
        {
            return ImageInfo.FromStream(new MemoryStream(file)) is { } info ? (info.Width, info.Height) : null;
        }
        catch (Exception)
        {
            // The decoder has no exception of its own for a damaged file.
            return null;
        }
    }

    /// <summary>
    /// Null for bytes that are no image, or whose header gives more than <paramref name="largestSide"/> pixels on a side or
    /// more than <paramref name="mostPixels"/> in all. The header is checked before any room is made for pixels, since a
    /// file of a few hundred bytes can say that it holds many megabytes of them.
    /// </summary>
    public static PixelTexture? Decode(byte[] file, int largestSide, long mostPixels = long.MaxValue)
    {
        if (ReadSize(file) is not (int width, int height) || Math.Max(width, height) > largestSide || (long)width * height > mostPixels)
        {
            return null;
        }

        try
        {
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            if ((image.Width, image.Height) != (width, height)) return null;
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
            return null;
        }
    }
}
