using static Rumbleton.Content.Fantasy.Tinctures;

namespace Rumbleton.Content.Fantasy.Buildings;

/// <summary>Stone walls, battlements and turrets. A castle has hundreds of merlons, so these are made of bare faces.</summary>
internal static class Masonry
{
    private const double MerlonPitch = 2.9;

    /// <summary>Here and there a stone that stands out from the wall.</summary>
    public static Block Coursed(this Block walls) => walls.OnSides(length =>
    {
        for (int i = 0; i < length * walls.Height / 22; i++)
        {
            Xyz at = ((i * 0.38 % 1 - 0.5) * (length - 3), 1 + (i * 0.62 + 0.2) * 1.3 % 1 * (walls.Height - 2), -0.02);
            walls.Model.Quad(walls.Colour.Darker(i % 2 == 0 ? 0.24f : 0.15f), at, 1.7, 0.8);
        }
    });

    /// <summary>A row of pointed windows in every wall.</summary>
    public static Block Lancets(this Block walls, Colour glass, double sill, double height = 3, double spacing = 4.5) =>
        walls.OnSides(length =>
        {
            int count = Math.Max(1, (int)(length / spacing));
            double reach = (count - 1) * length / count / 2;
            walls.Model.Along((-reach, sill, 0.03), (reach, sill, 0.03), count, _ =>
                walls.Model.Lancet(glass, 0, height * 0.42, height).Glow(0.5));
        });

    /// <summary>A walk that juts out, behind merlons.</summary>
    public static Block Battlements(this Block walls)
    {
        var m = walls.Model;
        var walk = walls.Above(walls.Colour.Lighter(0.15f), walls.Width + 1.2, 1.4, walls.Depth + 1.2);
        return walk.OnTop(() => m.Floor(walls.Colour.Darker(0.3f), (0, 0.04, 0), walls.Width - 1, walls.Depth - 1)).OnSides(length =>
        {
            int gaps = (int)Math.Round(length / MerlonPitch);
            for (int i = 0; i < gaps; i++) m.Merlon(walk.Colour, (i * (length - 1.7) / gaps - (length - 1.7) / 2, 1.3, -0.85));
        });
    }

    public static Block Bannered(this Block walls, Colour cloth) =>
        walls.OnSides(_ => walls.Model.Hanging(cloth, (0, walls.Height - 0.3, 0.12), 2.8, Math.Min(6.5, walls.Height * 0.6)));

    /// <summary>A pointed banner with a golden lozenge, that hangs from a point and faces +z.</summary>
    public static void Hanging(this Model m, Colour cloth, Xyz from, double width, double drop) => m.At(from, () =>
    {
        double x = width / 2, y = -drop * 0.42;
        m.Face(cloth, (0, 0, 1), (-x, 0, 0), (x, 0, 0), (x, x - drop, 0), (0, -drop, 0), (-x, x - drop, 0));
        m.Face(Sun, (0, 0, 1), (0, y + x * 0.8, 0.05), (x * 0.55, y, 0.05), (0, y - x * 0.8, 0.05), (-x * 0.55, y, 0.05)).Glow(0.4);
    });

    /// <summary>A round tower under a pointed roof, or open behind merlons when it has none.</summary>
    public static void Turret(this Model m, Colour stone, Colour? roof, Xyz foot, double radius, double height) => m.At(foot, () =>
    {
        double crown = radius * 1.2;
        m.Turned(stone, 0, (radius * 1.1, 0), (radius, height * 0.3), (radius, height - 2.2));
        m.Turned(stone.Lighter(0.2f), (0, height - 2.4, 0), (radius, 0), (crown, 0.8), (crown, 2.4));
        m.Around(4, i => m.Lancet(i % 2 == 0 ? Candle : Slate, (0, height * (0.6 - i % 2 * 0.12) - 1, radius + 0.06), 1, 2.4)
            .Glow(0.5));
        if (roof is { } tiles)
        {
            m.Spire(tiles, (0, height, 0), crown + 0.4, radius * 2.6, courses: radius > 3 ? 3 : 2);
            return;
        }

        m.Turned(stone.Darker(0.3f), (0, height - 0.05, 0), (crown, 0), (0, 0.05)).Even();
        m.Around((int)(crown * Math.Tau / MerlonPitch), _ => m.Merlon(stone.Lighter(0.2f), (0, height - 0.1, crown - 0.85)));
    });

    /// <summary>Three shining crystals that lean apart.</summary>
    public static void Shards(this Model m, Colour colour) => m.Around(3, i =>
        m.At((0, -0.2, 0.7), turned: (6 + 16 * i, 0, 0), scaled: 1 - 0.16 * i, describe: () =>
            m.Turned(colour, 0, (0.7, 0), (1.2, 4.4), (0, 6.4)).Fade(colour.Lighter(0.6f), (0, 2, 0), (0, 7, 0)).Glow(0.7)));

    /// <summary>Describes something at each corner of a rectangle.</summary>
    public static void Corners(this Model m, double width, double depth, Action describe) =>
        m.Around(2, _ => m.Mirror(() => m.At((width / 2, 0, depth / 2), describe)));

    private static void Merlon(this Model m, Colour colour, Xyz foot) => m.At(foot, () =>
    {
        m.Around(4, _ => m.Face(colour.Darker(0.06f), (0, 0.2, 1), (-0.8, 0, 0.8), (0.8, 0, 0.8), (0.65, 1.4, 0.65),
            (-0.65, 1.4, 0.65)));
        m.Floor(colour.Lighter(0.2f), (0, 1.4, 0), 1.3, 1.3);
    });
}
