/*
 * Adds ready-made building parts to a model as plain boxes, quads, discs and faces, and keeps no
 * state of its own. The small parts serve the larger: a window is glazed with a pane, portholes,
 * clock faces and arches are made of roundels, and trestles are struts, which are posts turned on
 * end. Flat parts are layered by small steps in +z, so a part laid over another needs the larger
 * z, whatever the order of calls. Wall parts are mostly placed by their middle, standing ones by
 * their foot.
 */
namespace Rumbleton.Content.Kit.Worlds;

/// <summary>The parts that many buildings share. Those for walls face +z.</summary>
public static class Fittings
{
    public static Block Walls(this Model m, Colour colour, double width, double height, double depth, Xyz foot = default)
    {
        m.Box(colour, foot + (0, height / 2, 0), (width, height, depth), round: 0.35);
        return new(m, colour, foot, width, height, depth);
    }

    /// <summary>Glass with the sky in it.</summary>
    public static void Pane(this Model m, Xyz at, double width, double height) =>
        m.Quad(DarkGlass, at, width, height).Fade(Glass, at - (0, height / 2, 0), at + (0, height * 0.7, 0));

    public static void Window(this Model m, Xyz at, double width, double height, Colour? frame = null, bool lit = false)
    {
        // The width and height are those of the glass, and the frame reaches beyond them. Being
        // set 0.08 low, it shows 0.27 above the glass but 0.43 below, like a sill.
        m.Quad(frame ?? Trim, at - (0, 0.08, 0), width + 0.55, height + 0.7);
        if (lit) m.Quad(Sun.Lighter(0.35f), at + (0, 0, 0.05), width, height).Glow(0.8);
        else m.Pane(at + (0, 0, 0.05), width, height);
    }

    /// <summary>An upright circle.</summary>
    public static Shape Roundel(this Model m, Colour colour, Xyz at, double size) => m.Disc(colour, at, size).Turn(90, 0, 0);

    public static void Porthole(this Model m, Xyz at, double size)
    {
        m.Roundel(Trim, at, size + 0.6);
        m.Roundel(DarkGlass, at + (0, 0, 0.05), size);
    }

    public static void ClockFace(this Model m, Xyz at, double size)
    {
        m.Roundel(Sun, at, size * 1.18);
        m.Roundel(White, at + (0, 0, 0.05), size).Glow(0.5);
        // The hand runs from 0.04 of the size below the middle to 0.38 above it, within the face's
        // radius of 0.5.
        m.Quad(Ink, at + (0, size * 0.17, 0.1), size * 0.09, size * 0.42);
        m.Quad(Ink, at + (size * 0.12, 0, 0.1), size * 0.3, size * 0.09);
    }

    /// <summary>A round-topped opening that stands on a point.</summary>
    public static void Arch(this Model m, Colour colour, Xyz foot, double width, double height)
    {
        // The round top takes the last half width: at width 4 and height 6 the quad is 4 high and
        // the disc, centred there, peaks at 6. A height less than the width would let the disc
        // hang below the foot.
        m.Quad(colour, foot + (0, (height - width / 2) / 2, 0), width, height - width / 2);
        m.Roundel(colour, foot + (0, height - width / 2, 0), width);
    }

    /// <summary>A striped canvas that slopes down and out from a point on a wall.</summary>
    public static void Awning(this Model m, Colour colour, Xyz from, double width, double reach = 1.8)
    {
        // Setting the lowest bit keeps the count odd and at least 1, so both end stripes wear the
        // colour: a width of 6 gives 4, then 5 stripes of 1.2.
        int stripes = (int)(width / 1.5) | 1;
        double each = width / stripes, drop = reach * 0.55;
        m.Along(from - ((width - each) / 2, 0, 0), from + ((width - each) / 2, 0, 0), stripes, i =>
        {
            var cloth = i % 2 == 0 ? colour : White;
            m.Face(cloth, (0, reach, drop), (-each / 2, 0, 0), (each / 2, 0, 0), (each / 2, -drop, reach), (-each / 2, -drop, reach));
            m.Quad(cloth, (0, -drop - 0.25, reach), each, 0.5);
        });
    }

    /// <summary>A cone of cloth in two colours, with a valance: a tent, a parasol.</summary>
    public static void Canopy(this Model m, Colour one, Colour other, Xyz rim, double radius, double rise, int panels = 12) =>
        m.At(rim, () => m.Around(panels, i =>
        {
            var cloth = i % 2 == 0 ? one : other;
            // Half a side of the polygon whose sides lie at the radius, so neighbouring panels
            // meet edge to edge and the corners reach a little farther out.
            double half = radius * Math.Tan(Math.PI / panels);
            m.Face(cloth, (0, radius, rise), (-half, 0, radius), (half, 0, radius), (0, rise, 0));
            m.Face(cloth, (0, 0, 1), (-half, 0, radius), (half, 0, radius), (half / 2, -half * 0.6, radius),
                (-half / 2, -half * 0.6, radius));
        }));

    public static void Parasol(this Model m, Colour colour, Xyz foot)
    {
        m.Post(Trim, foot, 4, 0.15);
        m.Canopy(colour, White, foot + (0, 3.6, 0), 2.5, 1.2, panels: 8);
    }

    /// <summary>A slim upright of few triangles.</summary>
    public static Shape Post(this Model m, Colour colour, Xyz foot, double height, double radius = 0.25) =>
        m.Turned(colour, foot, (radius, 0), (radius, height));

    /// <summary>A slim rod of few triangles, between any two points.</summary>
    public static void Strut(this Model m, Colour colour, Xyz from, Xyz to, double radius = 0.25) => m.At(
        from,
        () => m.Post(colour, 0, Vector3.Distance(from, to), radius),
        turned: (Rotations.Look(to - from) * Rotations.Euler(90, 0, 0)).ToEuler());

    /// <summary>Four legs that lean in from one square to another, braced across.</summary>
    public static void Trestle(this Model m, Colour colour, Xyz foot, double width, double topWidth, double height, int bays = 1) =>
        m.At(foot, () => m.Around(4, _ =>
        {
            m.Strut(colour, Corner(0, 1), Corner(bays, 1), 0.35);
            // The braces zigzag: even bays climb from side -1 to 1, odd ones back again, each
            // starting where the last ended.
            for (int bay = 0; bay < bays; bay++) m.Strut(colour, Corner(bay, bay % 2 * 2 - 1), Corner(bay + 1, 1 - bay % 2 * 2), 0.2);

            Xyz Corner(int level, int side)
            {
                // The cast avoids whole-number division, which would leave every level below the
                // top at full width. There must be at least one bay.
                double half = double.Lerp(width, topWidth, (double)level / bays) / 2;
                return (side * half, height * level / bays, half);
            }
        }));

    public static void Pennant(this Model m, Colour colour, Xyz foot, double height = 3.5)
    {
        m.Post(Trim, foot, height, 0.14);
        m.At(foot + (0, height, 0), turned: (0, 30, 0), describe: () =>
        {
            // The same triangle is laid twice, facing opposite ways, so that the cloth shows from
            // both sides.
            foreach (int side in (int[])[-1, 1]) m.Face(colour, (0, 0, side), (0, 0, 0), (2.4, -0.7, 0), (0, -1.4, 0));
        });
    }
}
