namespace Rumbleton.Engine.UI;

/// <summary>A text broken into lines, at the largest size at which it fits its room.</summary>
internal sealed class TextBlock
{
    public const float LinePitch = 1.2f;

    private const float Tolerance = 0.01f;

    private Request request;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];
    public float Size { get; private set; }
    public bool Spills { get; private set; }

    /// <summary>The width of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Does nothing unless the request differs from the last.</summary>
    public TextBlock Set(in Request wanted)
    {
        if (wanted == request) return this;
        request = wanted;
        Spell();

        float smallest = Math.Min(request.Size, Label.SmallestSize);
        for (Size = request.Size; ; Size = Math.Max(smallest, Size * 0.96f))
        {
            Break(request.Wraps ? request.Room.X / Size : float.MaxValue, splitsWords: Size <= smallest);
            float height = ((Lines.Count - 1) * LinePitch + 0.9f) * Size;
            Spills = Letters.Count > 0 && (Width > request.Room.X + Tolerance || height > request.Room.Y + Tolerance);
            if (!Spills || Size <= smallest) return this;
        }
    }

    private void Spell()
    {
        Letters.Clear();
        float pen = 0;
        foreach (char character in request.Text)
        {
            var glyph = request.Font[character];
            if (Letters.Count > 0) pen += request.Font.Kerning(Letters[^1].Glyph, glyph);
            Letters.Add(new(character, glyph, pen));
            // An outline eats into the gap between words from both sides.
            pen += glyph.Advance + request.Spacing * (character == ' ' ? 3 : 1);
        }
    }

    /// <summary>Splitting a word is the last resort, for such things as a file's path.</summary>
    private void Break(float widest, bool splitsWords)
    {
        Lines.Clear();
        Width = 0;
        int first = 0, gap = -1;
        for (int i = 0; i <= Letters.Count; i++)
        {
            char character = i < Letters.Count ? Letters[i].Character : '\n';
            if (character == '\n')
            {
                first = AddLine(first, i) + 1;
            }
            else if (character == ' ')
            {
                gap = i;
            }
            else if (Span(first, i + 1) > widest)
            {
                if (gap > first) first = AddLine(first, gap) + 1;
                else if (splitsWords && i > first) first = AddLine(first, i);
            }
        }
    }

    private float Span(int first, int end) =>
        end > first ? Letters[end - 1].Start + Letters[end - 1].Glyph.Advance - Letters[first].Start : 0;

    private int AddLine(int first, int end)
    {
        Lines.Add(new(first, end, Span(first, end) * Size));
        Width = Math.Max(Width, Lines[^1].Width);
        return end;
    }

    public readonly record struct Request(string Text, Font Font, float Size, float Spacing, bool Wraps, Vector2 Room);

    /// <summary>Its start is along the whole text as one line, at size one.</summary>
    public readonly record struct Letter(char Character, Glyph Glyph, float Start);

    public readonly record struct Line(int First, int End, float Width);
}
