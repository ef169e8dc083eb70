/*
 * Adds timber framing, thatch, doors, windows, spires and barrels to a Model or to a Block of
 * walls. The Block methods draw through OnSides, OnFront or OnTop, which supply a local frame on
 * the wall or roof, and return the block so that a chain can go on. Flat details are stacked by
 * small steps in z, so their order from back to front lives in those offsets.
 */
using static Rumbleton.Content.Fantasy.Tinctures;

namespace Rumbleton.Content.Fantasy.Buildings;

/// <summary>Timber frames, thatch, and the doors and windows that go with them.</summary>
internal static class Carpentry
{
    private const double BeamWidth = 0.5;

    /// <summary>Posts and rails on every wall, with a brace in each end bay and a window in each of the others.</summary>
    public static Block Timbered(this Block walls) => walls.OnSides(length =>
    {
        var (m, height) = (walls.Model, walls.Height);
        // At least three bays leave a middle one for a window between the two braced ends. A wall
        // 11.5 long gets 4 bays of 2.65, with windows at -1.325 and 1.325.
        int bays = Math.Max(3, (int)(length / 2.8));
        double run = length - 0.9, bay = run / bays;
        m.Along((0, 0.35, 0), (0, height - 0.35, 0), 2, _ => m.Quad(Beam, 0, run, BeamWidth));
        // One more post than there are bays, as both ends have one. Stopping 0.1 short of the
        // wall's foot and top matches the outer edges of the rails.
        m.Along((-run / 2, height / 2, 0), (run / 2, height / 2, 0), bays + 1, _ => m.Quad(Beam, 0, BeamWidth, height - 0.2));
        // Leans from the foot of the end post to the head of the next one in, and Mirror repeats
        // it at the other end.
        m.Mirror(() => m.Face(Beam, (0, 0, 1), (run / 2, 0.4, 0), (run / 2, 1.2, 0), (run / 2 - bay, height - 0.4, 0),
            (run / 2 - bay, height - 1.2, 0)));
        for (int i = 1; i < bays - 1; i++) m.Casement(((i + 0.5) * bay - run / 2, height * 0.52, 0));
    });

    /// <summary>A candlelit window with a mullion.</summary>
    public static void Casement(this Model m, Xyz at)
    {
        m.Quad(Beam, at, 2, 2.3);
        // Smaller than the frame by 0.5 both ways, which leaves a border of 0.25 all round.
        m.Quad(Candle, at + (0, 0, 0.05), 1.5, 1.8).Glow(0.7);
        m.Quad(Beam, at + (0, 0, 0.1), 0.25, 1.8);
    }

    /// <summary>A pointed opening that stands on a point.</summary>
    public static Shape Lancet(this Model m, Colour colour, Xyz foot, double width, double height) => m.Face(
        colour, (0, 0, 1), foot + (-width / 2, 0, 0), foot + (width / 2, 0, 0), foot + (width / 2, height - width * 0.7, 0),
        foot + (width * 0.3, height - width * 0.25, 0), foot + (0, height, 0), foot + (-width * 0.3, height - width * 0.25, 0),
        foot + (-width / 2, height - width * 0.7, 0));

    public static void Doorway(this Model m, Colour colour, Xyz foot, double width = 2.2, double height = 3.6)
    {
        // Both openings share a foot, so the surround shows 0.4 at either side and above the
        // point, but not below the door.
        m.Lancet(Beam.Darker(0.2f), foot + (0, 0, 0.15), width + 0.8, height + 0.5);
        m.Lancet(colour, foot + (0, 0, 0.2), width, height);
    }

    public static Block Doorway(this Block walls, Colour colour, double width = 2.2, double height = 3.6) =>
        walls.OnFront(() => walls.Model.Doorway(colour, 0, width, height));

    /// <summary>A plump roof in three overlapping layers, with its ridge running across.</summary>
    public static Block Thatch(this Block walls, Colour straw, double rise) => walls.OnTop(() =>
    {
        const int Layers = 3;
        // A deeper house gets a shorter ridge: 12 by 9 gives 12 - 4.95 = 7.05. The floor of 1
        // keeps a ridge on houses deeper than they are wide.
        double ridge = Math.Max(1, walls.Width - walls.Depth * 0.55);
        for (int layer = 0; layer < Layers; layer++)
        {
            // The foot is 0.9 wider than the top of the layer below, so each course juts out 0.45
            // all round. The extra 0.4 in height makes neighbours overlap.
            var (foot, top) = (Spread(layer) + new Vector2(0.9f), Spread(layer + 1));
            walls.Model.Box(straw.Lighter(0.07f * layer), (0, (layer + 0.4) * rise / Layers, 0),
                (foot.X, rise / Layers + 0.4, foot.Y), round: 0.5).Taper(top.X / foot.X, top.Y / foot.Y);
        }

        walls.Model.Box(straw.Darker(0.2f), (0, rise, 0), (ridge + 0.8, 1.1, 1.8), round: 0.5);

        // Runs from the eaves, 1 beyond the walls all round, to the ridge. The layer is a float
        // because whole-number division would give 0 for every layer but the last.
        Vector2 Spread(float layer) =>
            Vector2.Lerp(new((float)walls.Width + 2, (float)walls.Depth + 2), new((float)ridge, 1.2f), layer / Layers);
    });

    /// <summary>A cone of overlapping courses that sweeps up to a point: thatch or tiles.</summary>
    public static void Spire(this Model m, Colour colour, Xyz rim, double radius, double rise, int courses = 3)
    {
        for (int course = 0; course < courses; course++)
        {
            // Starts 0.2 below the previous course's top and 0.3 outside it, so no gap shows at
            // the joint.
            m.Turned(colour.Lighter(0.06f * course), rim + (0, rise * course / courses - 0.2, 0), (Radius(course) + 0.3, 0),
                (Radius(course + 1), rise / courses + 0.2));
        }

        // The power above 1 makes the sides curve inwards: with a radius of 6.6 and 4 courses, the
        // first joint is at about 4.5, not 4.95. At the last course it is 0, the point.
        double Radius(double course) => radius * Math.Pow(1 - course / courses, 1.3);
    }

    public static void Barrel(this Model m, Colour staves, Colour hoops, Xyz foot, double size = 1) =>
        m.At(foot, scaled: size, describe: () =>
        {
            m.Turned(staves, 0, (1, 0), (1.3, 1.4), (1, 2.8));
            // Tapers with the upper half of the staves, slightly outside them so that it isn't
            // buried.
            m.Turned(hoops, 0, (1.27, 1.8), (1.18, 2.2)).Even();
            m.Turned(staves.Lighter(0.25f), 0, (1, 2.8), (0, 2.85)).Even();
        });
}
