namespace Rumbleton.Content.Minigames.Portals;

/// <summary>The curve of a portal's swirl, within a circle of diameter one. Angles are in turns.</summary>
internal static class Spiral
{
    public const int Steps = 36;

    private const float Twist = 0.9f;

    public static Vector2 At(float start, int step)
    {
        float share = (float)step / Steps;
        var (sin, cos) = MathF.SinCos((start + Twist * share) * MathF.Tau);
        return new Vector2(cos, sin) * share * share / 2;
    }

    /// <summary>The outline of one arm.</summary>
    public static Vector2[] Arm(float start, float width) =>
    [
        .. Enumerable.Range(0, Steps + 1).Select(step => At(start, step)),
        .. Enumerable.Range(1, Steps).Reverse().Select(step => At(start + width, step)),
    ];
}
