/*
 * Adds roof equipment to a model through extension methods, so that any building can call them
 * like its own shapes. The point given is where the thing touches the roof; inside OnTop that is
 * counted from the roof, elsewhere the caller must add the height.
 */
namespace Rumbleton.Content.City.Buildings;

/// <summary>The things that stand on the city's flat roofs, each placed by its foot.</summary>
internal static class Rooftops
{
    public static void Cooler(this Model m, Xyz at)
    {
        m.Box(Trim, at + (0, 0.8, 0), (3.6, 1.6, 2.2));
        // Along moves the origin to each step, so the disc is drawn at 0. Its height of 1.64
        // clears the box's top at 1.6.
        m.Along(at + (-0.85, 1.64, 0), at + (0.85, 1.64, 0), 2, _ => m.Disc(Slate, 0, 1.4));
    }

    public static void WaterTank(this Model m, Xyz at)
    {
        m.Turned(Slate, at, (1.6, 0), (1.2, 1.2));
        m.Post(Wood.Lighter(0.15f), at + (0, 1.2, 0), 3, 2);
        m.Canopy(Coral, Coral.Darker(0.08f), at + (0, 4.2, 0), 2.3, 1.3, panels: 8);
    }

    public static void Stairhead(this Model m, Colour colour, Xyz at) =>
        m.Walls(colour, 4, 3, 4, at).Door(Slate, width: 1.4, height: 2.2).Ledge(Trim, thickness: 0.5);

    /// <summary>
    /// The point given is the first row, and the others follow towards positive z: four rows take
    /// 8.4. With one row both ends are the same.
    /// </summary>
    public static void SolarPanels(this Model m, Xyz at, int rows) => m.Along(at, at + (0, 0, 2.8 * (rows - 1)), rows, _ =>
        m.At((0, 0.7, 0), turned: (20, 0, 0), describe: () =>
        {
            m.Floor(Trim, 0, 6.4, 2.3);
            m.Along((-2.05, 0.04, 0), (2.05, 0.04, 0), 3, _ => m.Floor(DarkGlass.Lighter(0.1f), 0, 1.85, 1.9));
        }));

    public static void Skylight(this Model m, Xyz at, double width, double depth)
    {
        m.Box(Trim, at + (0, 0.3, 0), (width + 0.7, 0.7, depth + 0.7));
        // Panes are depth / 3 apart but only depth / 3.5 deep, and the difference shows as bars of
        // the frame.
        m.Along(at + (0, 0.7, -depth / 3), at + (0, 0.7, depth / 3), 3, _ =>
            m.Floor(Sky.Darker(0.15f), 0, width, depth / 3.5).Fade(Glass, 0, (width / 2, 0, 0)));
    }

    public static void Mast(this Model m, Xyz at, double height)
    {
        m.Turned(Trim, at, (0.5, 0), (0.12, height));
        m.Ball(Red, at + (0, height, 0), 0.9).Glow(0.7);
    }

    public static void Helipad(this Model m, Xyz at, double size)
    {
        m.Disc(Sun, at + (0, 0.12, 0), size);
        m.Disc(Slate, at + (0, 0.16, 0), size * 0.88);
        m.Floor(White, at + (0, 0.2, 0), size * 0.3, size * 0.09);
        // Two uprights, one at each end of the crossbar, complete an H that scales with the size.
        m.Along(at + (-size * 0.15, 0.2, 0), at + (size * 0.15, 0.2, 0), 2, _ => m.Floor(White, 0, size * 0.09, size * 0.48));
    }
}
