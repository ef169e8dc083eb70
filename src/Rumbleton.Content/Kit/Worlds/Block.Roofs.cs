namespace Rumbleton.Content.Kit.Worlds;

// The roofs, which are most of what the camera sees of a building.
public sealed partial record Block
{
    private const double Eaves = 0.9;

    /// <summary>A parapet's section from the outside in, as how far it juts and how high it is.</summary>
    private static readonly Vector2[] Parapet =
        [new(0.35f, -0.35f), new(0.35f, 0.5f), new(0.1f, 0.75f), new(-0.65f, 0.75f), new(-0.65f, 0)];

    /// <summary>A deck inside a parapet.</summary>
    public Block FlatRoof(Colour? deck = null, Colour? parapet = null) => OnTop(() =>
    {
        Model.Floor(deck ?? Roof, (0, Proud, 0), Width - 0.4, Depth - 0.4)
            .Fade((deck ?? Roof).Darker(0.14f), 0, (Width / 2, 0, Depth / 2));
        Model.Around(4, wall =>
        {
            var (length, reach) = wall % 2 == 0 ? (Width, Depth) : (Depth, Width);
            Xyz Corner(int point, int side) =>
                (side * (length / 2 + Parapet[point].X), Parapet[point].Y, reach / 2 + Parapet[point].X);
            for (int point = 1; point < Parapet.Length; point++)
            {
                var run = Parapet[point] - Parapet[point - 1];
                Model.Face(parapet ?? Trim, (0, -run.X, run.Y), Corner(point - 1, -1), Corner(point - 1, 1), Corner(point, 1),
                    Corner(point, -1));
            }
        });
    });

    /// <summary>Two tiled slopes, with a gable to the front, or with the ridge running across.</summary>
    public Block Gable(Colour tiles, double rise, bool across = false) =>
        OnTop(() => Model.At(0, () => Pitch(tiles, rise, across), turned: (0, across ? 90 : 0, 0)));

    /// <summary>Four slopes that rise to a share of the roof's width and depth: a point, a ridge, or a mansard's deck.</summary>
    public Block Hip(Colour tiles, double rise, double width = 0.05, double depth = 0.05) =>
        Ledge(Trim, reach: Eaves - 0.2, thickness: 0.5).OnTop(() =>
        {
            Xyz eaves = (Width / 2 + Eaves, 0.2, Depth / 2 + Eaves), top = (eaves.Vector.X * width, rise, eaves.Vector.Z * depth);
            Model.Floor(tiles.Lighter(0.25f), (0, rise, 0), 2 * top.Vector.X, 2 * top.Vector.Z);
            Model.Around(4, wall =>
            {
                if (wall % 2 == 0) Slope(tiles, eaves, top);
                else Slope(tiles, Vector3.Shuffle(eaves, 2, 1, 0), Vector3.Shuffle(top, 2, 1, 0));
            });
        });

    public Block Chimney(double x, double z, double height) => OnTop(() =>
    {
        Model.Box(Coral.Darker(0.2f), (x, height / 2, z), (1.5, height, 1.5));
        Model.Box(Trim, (x, height, z), (2, 0.5, 2));
        Model.Floor(Slate, (x, height + 0.28, z), 1, 1);
    });

    private void Pitch(Colour tiles, double rise, bool across)
    {
        var (half, length) = across ? (Depth / 2, Width) : (Width / 2, Depth);
        double slope = Math.Sqrt(half * half + rise * rise) + Eaves;
        Model.Around(2, _ =>
        {
            Model.Face(Colour, (0, 0, 1), (-half, -0.5, length / 2), (half, -0.5, length / 2), (half, 0, length / 2),
                (0, rise, length / 2), (-half, 0, length / 2));
            if (rise > 3.4) Model.Porthole((0, rise * 0.36, length / 2 + Proud), 1.5);
            Model.At((0, rise + 0.2, 0), turned: (0, 0, -Math.Atan2(rise, half) * Scalar.ToDegrees), describe: () =>
            {
                Model.Box(tiles, (slope / 2, 0, 0), (slope, 0.6, length + 2 * Eaves));
                for (double down = 1.7; down < slope - 0.8; down += 1.7)
                    Model.Floor(tiles.Darker(0.2f), (down, 0.33, 0), 0.2, length + 1.4);
            });
        });
        Model.Box(tiles.Lighter(0.3f), (0, rise + 0.45, 0), (0.9, 0.6, length + 2 * Eaves + 0.2));
    }

    /// <summary>The front of a hipped roof in courses of tiles, given its lower and upper right corners.</summary>
    private void Slope(Colour tiles, Vector3 eaves, Vector3 top)
    {
        Vector3 facing = new(0, eaves.Z - top.Z, top.Y - eaves.Y), left = new(-1, 1, 1);
        int courses = Math.Max(1, (int)(facing.Length() / 1.7f));
        for (int course = 0; course < courses; course++)
        {
            Vector3 low = Vector3.Lerp(eaves, top, (float)course / courses), high = Vector3.Lerp(eaves, top, (course + 1f) / courses);
            Model.Face(tiles, facing, low * left, low, high, high * left)
                .Fade(tiles.Darker(0.12f), low with { X = 0 }, high with { X = 0 });
        }

        Model.Strut(tiles.Lighter(0.3f), eaves, top, 0.28);
    }
}
