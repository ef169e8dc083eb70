namespace Rumbleton.Content.Kit.Widgets;

/// <summary>The shapes that widgets are made of. They are white, and take the colour of their image.</summary>
public static class Skins
{
    public const float Line = 3;

    private const float Round = float.MaxValue;

    private static readonly Colour Shade = Ink.WithAlpha(0.32f);

    public static Sprite Button { get; } = Raised(17, lip: 6);
    public static Sprite RoundButton { get; } = Raised(Round, lip: 5);
    public static Sprite Card { get; } = Raised(14, lip: 4, gloss: 0.16f);

    public static Sprite Panel { get; } = new ShapeSprite(
        new ShapeLayer(26) { Colour = Ink.WithAlpha(0.3f), Band = (0, 0), Inset = (0, -52, -7) },
        Outlined(26, 4) with { FootColour = Colour.Hex(0xFAEDE0) });

    /// <summary>The cloth of a banner: no lip and no gloss, so that nobody takes it for a button.</summary>
    public static Sprite Ribbon { get; } = new ShapeSprite(
        Outlined(9, 3.5f) with { FootColour = Colour.Hex(0xD2CCE8) },
        new ShapeLayer { Wash = Colour.White.WithAlpha(0.35f), Band = (1, 1), Inset = (12, 7, -10) });

    /// <summary>The notched left end of a banner.</summary>
    public static Sprite RibbonTail { get; } = Inked(
        Figure.Polygon(-0.6f, 0.45f, -0.3f, 0, -0.6f, -0.45f, 0.6f, -0.45f, 0.6f, 0.45f), rounding: 0.02f, outline: 0.065f);

    /// <summary>A hollow in a panel, for a list or a figure to sit in.</summary>
    public static Sprite Well { get; } = Rounded(16);

    public static Sprite Pill { get; } = Rounded(Round);
    public static Sprite OutlinedPill { get; } = new ShapeSprite(Outlined(Round));
    public static Sprite Glow { get; } = new ShapeSprite(new ShapeLayer { Softness = 1 });
    public static Sprite Rays { get; } = new RaysSprite(14);
    public static Sprite KeyCap { get; } = new ShapeSprite(Outlined(6, 2));

    /// <summary>The filled part of a bar.</summary>
    public static Sprite Liquid { get; } = new ShapeSprite(
        new ShapeLayer { FootColour = Colour.Hex(0xD0D0E0) },
        new ShapeLayer { Wash = Colour.White.WithAlpha(0.4f), Band = (0.56f, 0.88f), Inset = (6, 0, 0) });

    /// <summary>The same for rules that tint with pure reds and greens, which it brings into the palette.</summary>
    public static Sprite WarmLiquid { get; } = new ShapeSprite(
        new ShapeLayer { Wash = Sun.Lighter(0.3f).WithAlpha(0.4f) },
        new ShapeLayer { Wash = Cream.WithAlpha(0.68f), Band = (0.56f, 0.88f), Inset = (6, 0, 0) });

    public static Sprite SwitchOn { get; } = Switch(Go, knob: (0.47f, 1));
    public static Sprite SwitchOff { get; } = Switch(Slate, knob: (0, 0.53f));

    public static Sprite Star { get; } = Inked(Figure.Star(5, 0.52f), rounding: 0.04f, outline: 0.085f);

    /// <summary>The jagged patch behind a price or a "NEW!".</summary>
    public static Sprite Burst { get; } = Inked(Figure.Star(14, 0.8f), rounding: 0.015f, outline: 0.03f);

    public static Sprite Rounded(float radius) => new ShapeSprite(new ShapeLayer(radius));

    /// <summary>A frame with nothing in it; without a radius, a ring.</summary>
    public static Sprite Frame(float width, float radius = Round) =>
        new ShapeSprite(new ShapeLayer(radius) { Outline = width, IsHollow = true });

    public static Sprite Inked(Figure figure, float rounding, float outline, Colour? colour = null) =>
        new FigureSprite(figure) { Rounding = rounding, Outline = outline, OutlineColour = Ink, Colour = colour ?? Colour.White };

    /// <summary>
    /// A face with an outline, a lip and a gloss. A colour of its own is for rules that swap sprites rather than tint them.
    /// </summary>
    public static Sprite Raised(float radius, float lip, float gloss = 0.27f, Colour? colour = null)
    {
        var face = colour ?? Colour.White;
        return new ShapeSprite(
            Outlined(radius) with { Colour = face, Wash = Shade },
            new ShapeLayer(radius - Line) { Colour = face, Inset = (Line, Line, Line + lip) },
            new ShapeLayer(radius - 2 * Line)
            {
                Colour = face,
                Wash = Colour.White.WithAlpha(gloss),
                Band = (0.56f, 1),
                Inset = (radius == Round ? 4 * Line : 2 * Line, 2 * Line, 0),
            });
    }

    private static ShapeSprite Switch(Colour track, (float, float) knob) =>
        new(Outlined(Round) with { Colour = track }, Outlined(Round) with { Colour = Cream, Stretch = knob });

    private static ShapeLayer Outlined(float radius, float width = Line) => new(radius) { Outline = width, OutlineColour = Ink };
}
