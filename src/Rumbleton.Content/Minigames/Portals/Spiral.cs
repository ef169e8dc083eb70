namespace Rumbleton.Content.Minigames.Portals;

/// <summary>The swirl of the portals.</summary>
internal static class Spiral
{
    private const int Arms = 5, Steps = 64;

    /// <summary>The turns that an arm makes on its way out.</summary>
    private const float Twist = 0.9f;

    /// <summary>The corners of its triangles, within a circle of diameter one: enough for a small whirl.</summary>
    public static Vector2[] Triangles { get; } = Corners(maxSlices: 1);

    /// <summary>The same, with the outer steps cut finer, for a whirl that fills the window and must keep a round rim.</summary>
    public static Vector2[] FineTriangles { get; } = Corners(maxSlices: 9);

    private static Vector2[] Corners(int maxSlices) =>
        [.. Enumerable.Range(0, Arms).SelectMany(arm => Enumerable.Range(1, Steps - 1).SelectMany(step => Piece(arm, step, maxSlices)))];

    /// <summary>A step of an arm, cut across into more slices the nearer it lies to the rim.</summary>
    private static IEnumerable<Vector2> Piece(float arm, int step, int maxSlices)
    {
        int slices = 1 + (maxSlices - 1) * step / Steps;
        return Enumerable.Range(0, slices).SelectMany(slice =>
        {
            float from = arm + 0.5f * slice / slices, to = arm + 0.5f * (slice + 1) / slices;
            return (Vector2[])[At(from, step), At(from, step + 1), At(to, step + 1), At(from, step), At(to, step + 1), At(to, step)];
        });
    }

    private static Vector2 At(float arm, int step)
    {
        float share = (float)step / Steps;
        var (sin, cos) = MathF.SinCos((arm / Arms + Twist * share) * MathF.Tau);
        return new Vector2(cos, sin) * share * share / 2;
    }
}
