namespace Rumbleton.Content.Kit.Worlds;

/// <summary>The makings of ground pieces. They lie just below height 0, so that nothing put on the ground sinks into them.</summary>
public static class Terrain
{
    public const double Level = -0.15;

    /// <summary>A hair over a lot's size, so that no crack opens between neighbours.</summary>
    public const double Across = Lot.Size + 0.04;

    private const double LayerGap = 0.03;

    /// <summary>A lot's ground in one colour. Its markings are drawn first, so that what they cover is never filled.</summary>
    public static GroundDesign Plot(string name, Colour colour, Action<Model>? markings = null, int span = 1) => new(name, m =>
    {
        markings?.Invoke(m);
        double side = Across + (span - 1) * Lot.Size;
        m.Floor(colour, (0, Level, 0), side, side);
    });

    /// <summary>A place on the ground. Markings of higher layers, up to 4, lie over those of lower ones.</summary>
    public static Xyz OnLayer(int layer, double x = 0, double z = 0) => (x, Level + layer * LayerGap, z);

    /// <summary>Dots of these colours strewn over a rectangle: flowers, pebbles, tufts.</summary>
    public static void Strew(this Model m, Xyz middle, double width, double depth, int count, double size, params Colour[] colours)
    {
        var dice = Dice.For(FormattableString.Invariant($"{middle.Vector.X} {middle.Vector.Z} {width} {count}"));
        for (int i = 0; i < count; i++)
        {
            Xyz offset = (width * (dice.Fraction() - 0.5), 0, depth * (dice.Fraction() - 0.5));
            m.Disc(colours[i % colours.Length], middle + offset, size * dice.Range(0.7f, 1.2f));
        }
    }

    /// <summary>The joints between square paving slabs.</summary>
    public static void Joints(this Model m, Colour colour, int slabs, int span = 1)
    {
        double side = span * Lot.Size, step = side / slabs;
        for (int i = 0; i < slabs; i++)
        {
            double offset = (i + 0.5) * step - side / 2;
            m.Floor(colour, OnLayer(1, offset), 0.22, side);
            m.Floor(colour, OnLayer(1, 0, offset), side, 0.22);
        }
    }
}
