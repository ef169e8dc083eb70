namespace Rumbleton.Engine.UI;

/// <summary>Text in a rectangle. It wraps if it may, and shrinks as far as <see cref="SmallestSize"/> rather than spill.</summary>
public sealed class Label : Graphic
{
    public const float SmallestSize = 14;

    /// <summary>How far the outline hangs below the letters, as a fraction of its width.</summary>
    private const float OutlineDrop = 0.3f;

    private readonly TextBlock block = new();

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font { get; set; } = Font.Display;

    /// <summary>In canvas units, where there is room for it.</summary>
    public float Size { get; set; } = 24;

    /// <summary>Where the text gathers: (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; }

    /// <summary>When set, the text is crossed out in this colour.</summary>
    public Colour? Strike { get; set; }

    /// <summary>As a fraction of the size, up to about 0.18.</summary>
    public float Outline { get; set; }
    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>When set, the rectangle is kept as wide as the text, up to this width.</summary>
    public float? FitsWidthUpTo { get; set; }

    /// <summary>When set, the rectangle is kept as tall as the lines, up to this height.</summary>
    public float? FitsHeightUpTo { get; set; }

    /// <summary>The size that the text has shrunk to.</summary>
    public float ShownSize => Fitted(Rect.Size).Size;

    /// <summary>Whether the text is too much for the rectangle even at its smallest.</summary>
    public bool Spills => Fitted(Rect.Size).Spills;

    internal override void Measure()
    {
        if (FitsWidthUpTo is null && FitsHeightUpTo is null) return;
        Fitted(Rect.Size);
        Rect.SizeDelta = new(
            FitsWidthUpTo is null ? Rect.SizeDelta.X : block.Width,
            FitsHeightUpTo is null ? Rect.SizeDelta.Y : block.Lines.Count * TextBlock.LinePitch * block.Size);
    }

    internal override void Draw(UiPainter painter, UiBox area)
    {
        Fitted(area.Size);
        // Every outline first, so that none covers the letter before it.
        if (Outline > 0) DrawLines(painter, area, Outline, OutlineColour.WithAlpha(OutlineColour.A * Colour.A * Colour.A));
        DrawLines(painter, area, 0, Colour);
    }

    private TextBlock Fitted(Vector2 room) =>
        block.Set(new(Text, Font, Size, Spacing: Outline / 4, Wraps, new(FitsWidthUpTo ?? room.X, FitsHeightUpTo ?? room.Y)));

    private void DrawLines(UiPainter painter, UiBox area, float fatten, Colour colour)
    {
        float size = block.Size, capital = Font.CapitalHeight * size, pitch = TextBlock.LinePitch * size;
        float spare = area.Size.Y - capital - (block.Lines.Count - 1) * pitch;
        float baseline = area.Max.Y - spare * (1 - Alignment.Y) - capital - fatten * size * OutlineDrop;
        foreach (var line in block.Lines)
        {
            float left = area.Min.X + (area.Size.X - line.Width) * Alignment.X;
            for (int i = line.First; i < line.End; i++)
            {
                var origin = new Vector2(left + (block.Letters[i].Start - block.Letters[line.First].Start) * size, baseline);
                painter.Figure(block.Letters[i].Glyph.Figure, origin, size, fatten, colour);
            }

            if (fatten == 0 && Strike is { } strike)
            {
                var stroke = new UiBox(new(left, baseline + capital / 2), new(left + line.Width, baseline + capital / 2));
                painter.Rounded(stroke.Grown(size * 0.06f), size, 0, strike, strike, 0, default);
            }

            baseline -= pitch;
        }
    }
}
