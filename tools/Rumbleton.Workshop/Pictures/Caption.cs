/*
 * Draws text with a TrueType font straight into a picture's pixels. Write measures the whole line
 * in font units, picks one scale that fits the picture, then walks a pen from letter to letter and
 * has Ink blend each glyph's coverage over what is already there. Pixel rows count upward from the
 * foot of the picture.
 */
using Rumbleton.Content.Kit;
using static StbTrueTypeSharp.StbTrueType;

namespace Rumbleton.Workshop.Pictures;

/// <summary>Writes a label along the foot of a picture.</summary>
public static unsafe class Caption
{
    private const float TextHeight = 19;
    private const int Baseline = 8;

    private static readonly stbtt_fontinfo Face =
        CreateFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "data", "fonts", "LilitaOne.ttf")), 0);

    public static void Write(PixelTexture picture, string text)
    {
        // Empty text measures zero, and the floor of one keeps the division below finite.
        int units = Math.Max(1, text.Sum(Advance));
        // A long label shrinks until it leaves 8 pixels of width free, 4 on each side.
        float scale = MathF.Min(stbtt_ScaleForPixelHeight(Face, TextHeight), (picture.Width - Baseline) / (float)units);
        float pen = (picture.Width - units * scale) / 2;
        foreach (char letter in text)
        {
            int width, height, left, top;
            byte* cover = stbtt_GetCodepointBitmap(Face, scale, scale, letter, &width, &height, &left, &top);
            // Glyph rows run downward and top is negative above the baseline, so both are
            // subtracted: a top of -12 puts the first row at 8 + 12 = 20.
            for (int i = 0; i < width * height; i++) Ink(picture, (int)pen + left + i % width, Baseline - top - i / width, cover[i] / 255f);
            stbtt_FreeBitmap(cover, null);
            pen += Advance(letter) * scale;
        }
    }

    private static int Advance(char letter)
    {
        int advance, bearing;
        stbtt_GetCodepointHMetrics(Face, letter, &advance, &bearing);
        return advance;
    }

    private static void Ink(PixelTexture picture, int x, int y, float cover)
    {
        if (x < 0 || y < 0 || x >= picture.Width || y >= picture.Height) return;
        ref uint pixel = ref picture.Pixels[y * picture.Width + x];
        pixel = Colour.Blend(Colour.Unpack(pixel), Palette.Ink, cover).Packed;
    }
}
