namespace Rumbleton.Content.Kit.Worlds;

/// <summary>Four walls of a building, which are then dressed and roofed: <c>m.Walls(Coral, 16, 12, 14).Windows(3, 4).FlatRoof()</c>.</summary>
public sealed partial record Block(Model Model, Colour Colour, Xyz Foot, double Width, double Height, double Depth)
{
    private const double Proud = 0.05;

    private Xyz Top => Foot + (0, Height, 0);

    /// <summary>More walls, standing on these.</summary>
    public Block Above(Colour colour, double width, double height, double depth, double x = 0, double z = 0) =>
        Model.Walls(colour, width, height, depth, Top + (x, 0, z));

    /// <summary>Describes things for each wall, around the middle of its foot with +z outward, given the wall's length.</summary>
    public Block OnSides(Action<double> describe) => OnWalls((_, length) => describe(length));

    public Block OnFront(Action describe) => With(() => Model.At(Foot + (0, 0, Depth / 2 + Proud), describe));

    /// <summary>Describes things around the middle of the top.</summary>
    public Block OnTop(Action describe) => With(() => Model.At(Top, describe));

    /// <summary>Framed windows on every wall, about <paramref name="spacing"/> apart, some of them lit.</summary>
    public Block Windows(
        int floors, double spacing = 3.8, double width = 2, double height = 2.2, Colour? frame = null) => OnWalls((wall, length) =>
    {
        int columns = Math.Max(1, (int)((length - 1) / spacing));
        for (int i = 0; i < floors * columns; i++)
        {
            Xyz at = ((i % columns + 0.5 - columns / 2.0) * (length - 1) / columns, (i / columns + 0.5) * Height / floors, 0);
            Model.Window(at, width, height, frame, lit: (i * 5 + wall * 3 + (int)Width) % 7 == 0);
        }
    });

    /// <summary>A strip of glass right round each floor.</summary>
    public Block Ribbons(int floors, double share = 0.55, double spacing = 3) => OnSides(length =>
    {
        double storey = Height / floors, run = length - 1.6;
        for (int floor = 0; floor < floors; floor++) Model.Pane((0, (floor + 0.5) * storey, 0), run, storey * share);
        int bays = Math.Max(2, (int)(run / spacing));
        for (int bar = 1; bar < bays; bar++)
            Model.Quad(Colour.Lighter(0.3f), (run * bar / bays - run / 2, Height / 2, Proud), 0.25, Height - storey * (1 - share));
    });

    public Block Door(Colour colour, double x = 0, double width = 2.2, double height = 3.4) => OnFront(() =>
    {
        Model.Quad(Trim, (x, height / 2 + 0.15, 3 * Proud), width + 0.7, height + 0.3);
        Model.Quad(colour, (x, height / 2, 4 * Proud), width, height);
    });

    /// <summary>Shop windows under striped awnings, on every wall.</summary>
    public Block Shopfronts(Colour awning) => OnSides(length =>
    {
        Model.Mirror(() => Model.Window((length / 4 + 0.3, Height * 0.4, 0), length / 2 - 3.2, Height * 0.5));
        Model.Quad(awning.Darker(0.35f), (0, Height * 0.33, Proud), 2, Height * 0.66);
        Model.Awning(awning, (0, Height - 0.1, 0), length - 1.4);
    });

    /// <summary>A band that juts out at a height, by default the top.</summary>
    public Block Ledge(Colour colour, double? height = null, double reach = 0.35, double thickness = 0.7) =>
        With(() => Model.Box(colour, Foot + (0, height ?? Height, 0), (Width + 2 * reach, thickness, Depth + 2 * reach)));

    /// <summary>Evenly spaced lines along every wall: boards when level, ribs when upright.</summary>
    public Block Cladding(double spacing, bool upright = false) => OnSides(length =>
    {
        var line = Colour.Darker(0.2f);
        for (double along = spacing; along < (upright ? length : Height) - spacing / 2; along += spacing)
        {
            if (upright) Model.Quad(line, (along - length / 2, Height / 2, -Proud / 2), 0.25, Height - 0.8);
            else Model.Quad(line, (0, along, -Proud / 2), length - 0.9, 0.16);
        }
    });

    private Block OnWalls(Action<int, double> describe) => With(() => Model.At(Foot, () => Model.Around(4, wall =>
    {
        var (length, reach) = wall % 2 == 0 ? (Width, Depth) : (Depth, Width);
        Model.At((0, 0, reach / 2 + Proud), () => describe(wall, length));
    })));

    private Block With(Action describe)
    {
        describe();
        return this;
    }
}
