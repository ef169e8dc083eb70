/*
 * Builds a PNG in memory for tests of image decoding. Make writes the header, squeezes rows of
 * zeros with zlib, and wraps each part in a Chunk, which adds its length and its Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Rumbleton.Tests.Engine.Graphics;

/// <summary>A well-formed PNG of one-bit black pixels: a few hundred bytes that decode to megabytes.</summary>
public static class HollowPng
{
    public static byte[] Make(int width, int height)
    {
        // The bytes left at zero mean greyscale, the standard compression and filtering, and no
        // interlacing.
        byte[] header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 1; // one bit of grey a pixel

        var rows = new MemoryStream();
        // The stream has to be closed before its rows are read, or the end of the compressed data
        // would be missing.
        using (var zlib = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // Each row is a filter byte and its bits rounded up to bytes: 1024 by 512 gives 129 *
            // 512 = 66,048.
            zlib.Write(new byte[(1 + (width + 7) / 8) * height]);
        }

        return [0x89, .. "PNG\r\n\x1a\n"u8, .. Chunk("IHDR", header), .. Chunk("IDAT", rows.ToArray()), .. Chunk("IEND", [])];
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        byte[] chunk = new byte[12 + data.Length];
        // The length counts the data alone, while the checksum covers the type as well.
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        typed.CopyTo(chunk, 4);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + data.Length), Crc(typed));
        return chunk;
    }

    private static uint Crc(byte[] bytes)
    {
        uint crc = ~0u;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (0xEDB88320 & (0u - (crc & 1)));
        }

        return ~crc;
    }
}
