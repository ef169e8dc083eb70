/*
 * Builds a box with rounded edges as rows of vertices running from the bottom pole to the top.
 * Each vertex is a point on a ball, pushed out to the box corner of its octant. Surface.Skin joins
 * the rows, and two triangles close each end.
 */
namespace Rumbleton.Content.Kit.Modelling;

/// <summary>A ball cut into eight, with the pieces pulled apart to the corners of a box.</summary>
internal static class RoundedBox
{
    public static Surface Build(Vector3 size, float radius, int steps)
    {
        var surface = new Surface();
        var core = Vector3.Max(size / 2 - new Vector3(radius), Vector3.Zero);
        // Neighbouring quarters each keep their own copy of the shared angle, and the gap between
        // the copies becomes a flat face. One step gives 4 rows of 8.
        int perQuarter = steps + 1, rows = 2 * perQuarter, columns = 4 * perQuarter;
        for (int row = 0; row < rows; row++)
        {
            int half = row / perQuarter;
            var (up, reach) = float.SinCosPi((half - 1 + (float)(row % perQuarter) / steps) / 2);
            for (int column = 0; column < columns; column++)
            {
                int quarter = column / perQuarter;
                var (sin, cos) = float.SinCosPi((quarter + (float)(column % perQuarter) / steps) / 2);
                var normal = new Vector3(sin * reach, up, cos * reach);
                var corner = new Vector3(quarter < 2 ? 1 : -1, half == 1 ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
                surface.Add(core * corner + normal * radius, normal);
            }
        }

        surface.Skin(rows, columns);
        foreach (int pole in (int[])[0, (rows - 1) * columns])
        {
            // At a pole the row shrinks to four distinct places, perQuarter apart, which form the
            // flat end.
            surface.Triangle(pole, pole + perQuarter, pole + 2 * perQuarter);
            surface.Triangle(pole, pole + 2 * perQuarter, pole + 3 * perQuarter);
        }

        return surface;
    }
}
