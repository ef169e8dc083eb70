namespace Rumbleton.Content.Minigames.Portals;

/// <summary>The swirl of the portals.</summary>
internal static class Spiral
{
    private const int Arms = 5, Steps = 64;

    /// <summary>The turns that an arm makes on its way out.</summary>
    private const float Twist = 0.9f;

    /// <summary>The corners of its triangles, within a circle of diameter one.</summary>
    public static Vector2[] Triangles { get; } =
        [.. Enumerable.Range(0, Arms).SelectMany(arm => Enumerable.Range(1, Steps - 1).SelectMany(step => Piece(arm, step)))];

    private static Vector2[] Piece(float arm, int step) =>
        [At(arm, step), At(arm, step + 1), At(arm + 0.5f, step + 1), At(arm, step), At(arm + 0.5f, step + 1), At(arm + 0.5f, step)];

    private static Vector2 At(float arm, int step)
    {
        float share = (float)step / Steps;
        var (sin, cos) = MathF.SinCos((arm / Arms + Twist * share) * MathF.Tau);
        return new Vector2(cos, sin) * share * share / 2;
    }
}
