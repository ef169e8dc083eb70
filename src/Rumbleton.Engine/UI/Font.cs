/*
 * Turns characters into flat outlines with widths, all measured in fractions of the text's size.
 * The indexer answers from a cache and has Read make what is missing: an arrow drawn in code, a
 * blank, another glyph standing in, or an outline from the font that Trace flattens into loops of
 * points. Kerning then takes two of these glyphs.
 */
using System.Globalization;
using static StbTrueTypeSharp.StbTrueType;

namespace Rumbleton.Engine.UI;

/// <summary>A TrueType font among the game's files, read when it is first needed. Lengths are fractions of the text's size.</summary>
public sealed class Font(string path)
{
    private const int CurveSteps = 6;
    private const string Arrows = "→↑←↓";

    private readonly Dictionary<char, Glyph> glyphs = [];

    public static Font Display { get; } = new("fonts/LilitaOne.ttf");
    public static Font Body { get; } = new("fonts/Nunito.ttf");

    internal float CapitalHeight => this['H'].Figure.Bounds.Max.Y;

    private stbtt_fontinfo Face => field ??= CreateFont(File.ReadAllBytes(Path.Combine(App.Current.Host.ResourceFolder, path)), 0);

    private float Unit => stbtt_ScaleForMappingEmToPixels(Face, 1);

    /// <summary>
    /// The atlas keys its cells by Figure instance, so keeping one glyph for each character also
    /// keeps its picture from being painted again.
    /// </summary>
    internal Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Read(character);

    internal float Kerning(Glyph left, Glyph right) =>
        left.Index == 0 || right.Index == 0 ? 0 : stbtt_GetGlyphKernAdvance(Face, left.Index, right.Index) * Unit;

    private unsafe Glyph Read(char character)
    {
        // The arrows' order is the number of anticlockwise quarter turns: ↑ is at 1, so 90
        // degrees. Scaled to 0.8 and centred at 0.45, → spans 0.05 to 0.85 of its 0.9 advance.
        if (Arrows.IndexOf(character) is >= 0 and int quarterTurns)
        {
            var place = Matrix3x2.CreateScale(0.8f) * Matrix3x2.CreateTranslation(0.45f, CapitalHeight / 2);
            return new(0, 0.9f, Figure.Arrow(90 * quarterTurns).Transformed(place));
        }

        if (character is '\u202F' or '\u2009') return new(0, 0.16f, new());
        // Comes before the test for control characters, so a tab gets the width of a space and not
        // zero.
        if (char.IsWhiteSpace(character) && character != ' ') return this[' '];
        if (char.GetUnicodeCategory(character) is UnicodeCategory.Format or UnicodeCategory.Control) return new(0, 0, new());

        int index = stbtt_FindGlyphIndex(Face, character);
        // The borrowed glyph's index belongs to Body's file, so it is zeroed to keep Kerning from
        // looking it up in this one.
        if (index == 0) return this == Body ? this['?'] : Body[character] with { Index = 0 };

        int advance, bearing;
        stbtt_GetGlyphHMetrics(Face, index, &advance, &bearing);
        stbtt_vertex* steps;
        int count = stbtt_GetGlyphShape(Face, index, &steps);
        var figure = Trace(new ReadOnlySpan<stbtt_vertex>(steps, count));
        stbtt_FreeShape(Face, steps);
        return new(index, advance * Unit, figure);
    }

    /// <summary>
    /// A curve adds points at 1/6 to 5/6 of its way, then its end; its start is already the loop's
    /// last point.
    /// </summary>
    private Figure Trace(ReadOnlySpan<stbtt_vertex> steps)
    {
        List<List<Vector2>> loops = [];
        foreach (var step in steps)
        {
            if (step.type == STBTT_vmove) loops.Add([]);
            var end = new Vector2(step.x, step.y) * Unit;
            if (step.type == STBTT_vcurve)
            {
                var (start, pull) = (loops[^1][^1], new Vector2(step.cx, step.cy) * Unit);
                for (float i = 1; i < CurveSteps; i++)
                {
                    loops[^1].Add(Vectors.Curve(new(start, 0), new(pull, 0), new(end, 0), i / CurveSteps).AsVector2());
                }
            }

            loops[^1].Add(end);
        }

        return new([.. loops.Select(loop => loop.ToArray())]);
    }
}

/// <summary>One character's shape and width. Its index in the font is zero if it came from elsewhere.</summary>
internal sealed record Glyph(int Index, float Advance, Figure Figure);
