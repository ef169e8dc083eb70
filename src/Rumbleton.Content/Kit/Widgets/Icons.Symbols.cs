/*
 * Draws button signs from flat figures whose points lie within about half a unit of the middle.
 * Each figure goes through Symbol, which gives them all the same rounding and outline, so a new
 * sign should be drawn to the same scale. Box and Polar supply loops of points for figures made of
 * several parts.
 */
namespace Rumbleton.Content.Kit.Widgets;

// The signs on buttons are flat, white and inked like the captions beside them, so that they read at any size.
public static partial class Icons
{
    public static Sprite Tick { get; } =
        Symbol(Figure.Polygon(-0.5f, 0, -0.36f, 0.14f, -0.16f, -0.07f, 0.34f, 0.44f, 0.48f, 0.3f, -0.16f, -0.35f));
    public static Sprite Cross { get; } = Symbol(PlusFigure.Transformed(Matrix3x2.CreateRotation(MathF.PI / 4)));
    public static Sprite Plus { get; } = Symbol(PlusFigure);
    public static Sprite Minus { get; } = Symbol(new(Box(-0.5f, -0.09f, 0.5f, 0.09f)));
    public static Sprite Play { get; } = Symbol(Figure.Polygon(-0.36f, -0.44f, -0.36f, 0.44f, 0.42f, 0));
    public static Sprite Pause { get; } = Symbol(new(Box(-0.37f, -0.42f, -0.17f, 0.42f), Box(0.17f, -0.42f, 0.37f, 0.42f)));
    public static Sprite ArrowRight { get; } = Symbol(Figure.Arrow(0));
    public static Sprite ArrowUp { get; } = Symbol(Figure.Arrow(90));
    public static Sprite ArrowLeft { get; } = Symbol(Figure.Arrow(180));

    public static Sprite Home { get; } = Symbol(Figure.Polygon(
        0, 0.48f, 0.52f, 0, 0.34f, 0, 0.34f, -0.44f, 0.16f, -0.44f, 0.16f, -0.08f,
        -0.16f, -0.08f, -0.16f, -0.44f, -0.34f, -0.44f, -0.34f, 0, -0.52f, 0));

    /// <summary>
    /// The cosine peaks eight times a turn, making eight teeth of 12 points each. Its range of 0.14
    /// to 0.58 is clamped to 0.37 to 0.52, which flattens tips and valleys. The inner loop is
    /// reversed to run against the outer one, the usual way to mark a hole.
    /// </summary>
    public static Sprite Gear { get; } = Symbol(new(
        Polar(96, turn => Math.Clamp(0.36f + 0.22f * MathF.Cos(turn * 8), 0.37f, 0.52f)),
        [.. Polar(24, _ => 0.22f).Reverse()]));

    /// <summary>
    /// Computed on each read, so Cross and Plus can use it wherever it is declared.
    /// </summary>
    private static Figure PlusFigure => Figure.Polygon(
        -0.09f, 0.5f, 0.09f, 0.5f, 0.09f, 0.09f, 0.5f, 0.09f, 0.5f, -0.09f, 0.09f, -0.09f,
        0.09f, -0.5f, -0.09f, -0.5f, -0.09f, -0.09f, -0.5f, -0.09f, -0.5f, 0.09f, -0.09f, 0.09f);

    private static Sprite Symbol(Figure figure) => Skins.Inked(figure, rounding: 0.05f, outline: 0.12f);

    private static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    /// <summary>
    /// Goes anticlockwise from +x and stops one step short of a full turn, so the first point is
    /// not repeated: 24 steps end at 345 degrees.
    /// </summary>
    private static Vector2[] Polar(int steps, Func<float, float> radiusAt) =>
    [
        .. Enumerable.Range(0, steps)
            .Select(step => step * MathF.Tau / steps)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radiusAt(angle)),
    ];
}
