namespace Rumbleton.Engine.UI;

/// <summary>Rounded rectangles laid one over another: a panel, a disc, a ring, a glow, the face of a button.</summary>
public sealed class ShapeSprite(params ShapeLayer[] layers) : Sprite
{
    internal override void Draw(UiPainter painter, UiBox area, Colour tint)
    {
        foreach (var layer in layers)
        {
            var band = new UiBox(area.At(new(layer.Stretch.From, layer.Band.From)), area.At(new(layer.Stretch.To, layer.Band.To)));
            var (sides, top, bottom) = layer.Inset;
            var box = new UiBox(band.Min + new Vector2(sides, bottom), band.Max - new Vector2(sides, top));
            var colour = layer.Colour * tint;
            var foot = layer.FootColour * tint ?? colour;
            float softness = layer.Softness * Math.Min(box.Size.X, box.Size.Y) / 2;
            box = box.Grown(-softness / 2);
            if (layer.IsHollow)
            {
                painter.Rounded(box, layer.Radius, softness, Colour.Clear, Colour.Clear, layer.Outline, colour);
                continue;
            }

            var outline = layer.OutlineColour.WithAlpha(layer.OutlineColour.A * tint.A);
            painter.Rounded(box, layer.Radius, softness, layer.Washed(colour), layer.Washed(foot), layer.Outline, outline);
        }
    }
}

/// <summary>One rounded rectangle of a <see cref="ShapeSprite"/>. A radius too large for it makes a disc or a pill.</summary>
public sealed record ShapeLayer(float Radius = float.MaxValue)
{
    /// <summary>Multiplied by the image's tint.</summary>
    public Colour Colour { get; init; } = Colour.White;

    /// <summary>When set, the colour shades to this at the bottom.</summary>
    public Colour? FootColour { get; init; }

    /// <summary>Laid over the tinted colour by its opacity, so that one sprite has highlights and shade in any tint.</summary>
    public Colour Wash { get; init; }

    public float Outline { get; init; }
    public Colour OutlineColour { get; init; }

    /// <summary>Only the outline is drawn, in the tinted colour.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The fraction of the way to the middle over which the edge fades.</summary>
    public float Softness { get; init; }

    /// <summary>The fractions of the image's height that the layer spans.</summary>
    public (float From, float To) Band { get; init; } = (0, 1);

    /// <summary>The same, of its width.</summary>
    public (float From, float To) Stretch { get; init; } = (0, 1);

    public (float Sides, float Top, float Foot) Inset { get; init; }

    internal Colour Washed(Colour colour) => Colour.Blend(colour, Wash.WithAlpha(colour.A), Wash.A);
}
