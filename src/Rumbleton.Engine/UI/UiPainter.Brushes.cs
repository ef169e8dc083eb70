namespace Rumbleton.Engine.UI;

// What graphics draw with. Places are in the graphic's own space.
public sealed partial class UiPainter
{
    private const int DialSectors = 8;

    private static readonly UiBox Everywhere = new(new(float.MinValue), new(float.MaxValue));

    private UiBox revealed;
    private float dial;

    /// <summary>Limits the rest of this graphic to a fraction of its area.</summary>
    internal void Reveal(UiBox area, FillStyle style, float fill)
    {
        dial = style == FillStyle.Dial ? fill : 1;
        var end = area.At(new(fill));
        revealed = (style, fill) switch
        {
            (_, <= 0) => default,
            (FillStyle.Rightwards, < 1) => Everywhere with { Max = Everywhere.Max with { X = end.X } },
            (FillStyle.Upwards, < 1) => Everywhere with { Max = Everywhere.Max with { Y = end.Y } },
            _ => Everywhere,
        };
    }

    internal void Flat(UiBox area, Colour top, Colour foot) => Fill(UiBrush.Flat, null, new(area, default, default, top, foot));

    internal void Picture(UiBox area, Texture texture, UiBox window, Colour tint) =>
        Fill(UiBrush.Picture, texture, new(area, window, default, tint, tint));

    /// <summary>The edge fades over <paramref name="softness"/> units, and never over less than a pixel.</summary>
    internal void Rounded(UiBox area, float radius, float softness, Colour top, Colour foot, float outline, Colour outlineColour)
    {
        if (area.IsEmpty) return;
        float perUnit = softness * PixelScale > 1 ? 1 / softness : PixelScale;
        var half = area.Size / 2;
        radius = Math.Min(radius, Math.Min(half.X, half.Y));
        var quad = area.Grown(0.5f / perUnit);
        var shape = new Vector4(half - new Vector2(radius), radius, outline > 0 ? outline : -1 / perUnit) * perUnit;
        Fill(UiBrush.Rounded, null, new(quad, UiBox.Around(default, quad.Size * perUnit), shape, top, foot, outlineColour));
    }

    /// <summary>A figure with its origin at a place, so many units to its own unit, and fattened by a fraction of that.</summary>
    internal void Figure(Figure figure, Vector2 origin, float size, float fatten, Colour colour)
    {
        if (Atlas.Find(figure) is not { } cell) return;

        // The field reaches further than most outlines do, and clear pixels cost as much as filled ones.
        var drawn = figure.Bounds.Grown(fatten + 1 / (size * PixelScale)).Within(cell.Area);
        var window = new UiBox(cell.Locate(drawn.Min), cell.Locate(drawn.Max));
        var shape = new Vector4(0.5f - fatten / (2 * FieldAtlas.Reach), 2 * FieldAtlas.Reach * size * PixelScale, 0, 0);
        Fill(UiBrush.Field, null, new(new(origin + drawn.Min * size, origin + drawn.Max * size), window, shape, colour, colour));
    }

    /// <summary>A triangle that fades from its tip to its base, unless it is solid.</summary>
    internal void Beam(Vector2 tip, Vector2 left, Vector2 right, Colour colour, bool solid = false)
    {
        vertices.Add(new(Vector2.Transform(tip, toScreen), default, default, Pack(colour), 0));
        vertices.Add(new(Vector2.Transform(left, toScreen), default, default, solid ? Pack(colour) : 0, 0));
        vertices.Add(new(Vector2.Transform(right, toScreen), default, default, solid ? Pack(colour) : 0, 0));
        Batch(UiBrush.Flat, null, vertices.Count - 3);
    }

    /// <summary>The point of a rectangle's edge that lies a fraction of a turn clockwise from the top.</summary>
    private static Vector2 OnEdge(UiBox area, float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return area.Centre + area.Size / 2 * new Vector2(x, y) / Math.Max(MathF.Abs(x), MathF.Abs(y));
    }

    private void Fill(UiBrush brush, Texture? texture, in Quad quad)
    {
        var shown = quad.Area.Within(revealed);
        if (shown.IsEmpty) return;

        int first = vertices.Count;
        if (dial < 1)
        {
            for (float from = 0; from < dial; from += 1f / DialSectors)
            {
                vertices.Add(Vertex(quad, shown.Centre));
                vertices.Add(Vertex(quad, OnEdge(shown, from)));
                vertices.Add(Vertex(quad, OnEdge(shown, Math.Min(dial, from + 1f / DialSectors))));
            }
        }
        else
        {
            var (low, high) = (Vertex(quad, shown.Min), Vertex(quad, shown.Max));
            vertices.AddRange(low, Vertex(quad, shown.At(Vector2.UnitX)), high, low, high, Vertex(quad, shown.At(Vector2.UnitY)));
        }

        Batch(brush, texture, first);
    }

    private UiVertex Vertex(in Quad quad, Vector2 point)
    {
        var at = (point - quad.Area.Min) / quad.Area.Size;
        uint colour = Pack(Colour.Blend(quad.Foot, quad.Top, at.Y));
        uint outline = quad.Outline.A > 0 ? Pack(quad.Outline) : 0;
        return new(Vector2.Transform(point, toScreen), quad.Window.At(at), quad.Shape, colour, outline);
    }

    private readonly record struct Quad(UiBox Area, UiBox Window, Vector4 Shape, Colour Top, Colour Foot, Colour Outline = default);
}
