/*
 * Builds the town's shared buildings as static designs, each given a name, a size class, a colour
 * and a lambda that draws it on a model. Shapes are placed with y upwards and the ground at zero.
 * OnTop, OnSides, OnFront and At move the origin, so the numbers inside them count from that new
 * place and not from the ground. Roof equipment such as Cooler, SolarPanels, Skylight and Helipad
 * comes from the extension methods in Rooftops. The designs hold no shared state and don't refer
 * to one another.
 */
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Buildings;

/// <summary>What every neighbourhood needs.</summary>
internal static class Amenities
{
    public static readonly PieceDesign PetrolStation = new BuildingDesign("PetrolStation", Shop, Red, m =>
    {
        m.Walls(Cream, 12, 5, 6, (0, 0, -5.5)).Ribbons(1).FlatRoof(parapet: Red).OnTop(() => m.Cooler((2, 0, 0)));
        // The box is placed by its centre, so the canopy runs from 6.35 to 7.65. The disc at 7.7
        // and the face at 7.75 each sit a little higher to stay visible, and the 6.5 posts end
        // inside the canopy.
        m.Box(Trim, (0, 7, 3), (13, 1.3, 8)).Band(Red, 6.6, 7.3);
        m.Disc(Red, (0, 7.7, 3), 5.5);
        m.Face(Sun, (0, 1, 0), (0, 7.75, 1), (1.3, 7.75, 3.4), (0.8, 7.75, 4.5), (-0.8, 7.75, 4.5), (-1.3, 7.75, 3.4));
        m.Mirror(() =>
        {
            m.Post(Trim, (3.5, 0, 4), 6.5, 0.4);
            m.Walls(Red, 1.8, 3, 1.4, (3.5, 0, 5.6)).OnSides(_ => m.Quad(White, (0, 2.1, 0), 0.9, 0.8));
        });
    });

    public static readonly PieceDesign FireStation = new BuildingDesign("FireStation", Midrise, Red, m =>
    {
        // Mirror inside OnSides puts a pair of arches, at x 3 and -3, on each wall.
        m.Walls(Red, 13, 5.5, 13, (-2, 0, 0)).OnSides(_ => m.Mirror(() => m.Arch(Trim, (3, 0, 0), 4.2, 4.8))).Ledge(Cream)
            .Above(Red, 13, 4, 13).Windows(1).FlatRoof().OnTop(() => m.Skylight(0, 5, 5));
        m.Walls(Red.Darker(0.1f), 5, 16, 5, (6.5, 0, -4)).Windows(4, width: 1.4, height: 1.8).Hip(Slate.Lighter(), 3);
    });

    public static readonly PieceDesign School = new BuildingDesign("School", Landmark, Orange, m =>
    {
        var brick = Orange.Lighter(0.2f);
        m.Walls(brick, 34, 9, 11, (0, 0, -6)).Windows(2).Gable(Teal, 3.8, across: true);
        // Each wing reaches back to z -1.5 while the main hall's front is at -0.5, so they overlap
        // by 1 and leave no gap.
        m.Mirror(() => m.Walls(brick, 9, 6, 13, (13, 0, 5)).Windows(1).Gable(Teal, 3.6));
        m.Walls(Cream, 8, 13, 8, (0, 0, -2)).Door(Red, width: 3.4, height: 4.4).OnFront(() => m.Window((0, 8.5, 0), 3, 3))
            .Above(Cream, 6.5, 5.5, 6.5).OnSides(_ => m.ClockFace((0, 2.7, 0), 3.8)).Hip(Red, 4.5)
            .OnTop(() => m.Pennant(Sun, (0, 4, 0)));
    });

    public static readonly PieceDesign Supermarket = new BuildingDesign("Supermarket", Landmark, Go, m =>
        m.Walls(Trim, 36, 5.5, 20).Shopfronts(Go).Above(Go, 36, 3, 20).FlatRoof().OnTop(() =>
        {
            m.Along((-12, 0, -5), (-12, 0, 4), 3, _ => m.Cooler(0));
            m.SolarPanels((12, 0, -6), 5);
            // With its centre at 3.8 and a height of 7.8, the ball sinks 0.1 into the roof instead
            // of hovering.
            m.Ball(Red, (0, 3.8, 0), (8.6, 7.8, 8.6));
            m.Strut(Wood, (0, 7, 0), (0.5, 9.4, 0), 0.35);
            m.Ball(Leaf, (2, 8.8, 0), (3.2, 0.7, 1.8)).Turn(0, 0, 25);
        }));

    public static readonly PieceDesign Hospital = new BuildingDesign("Hospital", Midrise, Trim, m =>
    {
        m.Walls(Teal.Lighter(0.3f), 18, 5, 17).Ribbons(1).Door(Glass, width: 4).Ledge(Trim)
            .Above(White, 16, 8, 15).Windows(2, frame: Teal.Lighter(0.5f))
            .Above(White, 16, 4.4, 15).OnSides(_ =>
            {
                // Two bars with swapped sizes share one centre and make a cross; they also share a
                // colour, so the overlap can't be seen.
                m.Quad(Go, (0, 2, 0), 3.4, 1.15);
                m.Quad(Go, (0, 2, 0), 1.15, 3.4);
            }).FlatRoof(parapet: Teal).OnTop(() => m.Helipad(0, 12));
    });

    public static readonly PieceDesign Cinema = new BuildingDesign("Cinema", Midrise, Violet, m =>
        m.Walls(Violet.Darker(0.15f), 16, 11, 15).OnSides(length =>
        {
            // The length passed in is that of the side being drawn, so the canopy is 13 wide on
            // the 16 side and 12 on the 15 side. It reaches out to z 1.6, and the sign at 1.65
            // lies just before it.
            m.Box(Cream, (0, 5.4, 0.6), (length - 3, 1.8, 2));
            m.Quad(Red, (0, 5.4, 1.65), length - 4, 0.7);
            m.Along((-4.4, 0, 0), (4.4, 0, 0), 3, i =>
            {
                m.Quad(((Colour[])[Sun, Pink, Teal])[i], (0, 8.6, 0), 3, 3.2).Glow(0.5);
                m.Window((0, 2, 0), 2.6, 3.2, Sun, lit: true);
            });
        }).FlatRoof(Slate.Lighter(0.2f), Sun).OnTop(() =>
        {
            m.Box(White, (0, 2.8, 0), (5, 5.6, 5)).Stripes(Red, 2, axis: (1, 0, 0)).Taper(1.35, 1.35);
            m.Around(5, i => m.Ball(Cream, (0, 6 + i % 2 * 0.5, 1.9), 3));
            m.Ball(Sun.Lighter(0.5f), (0, 7.4, 0), 3);
        }));

    public static readonly PieceDesign Bank = new BuildingDesign("Bank", Midrise, Cream, m =>
    {
        m.Walls(Trim, 18, 1.2, 18).Above(Sand, 13, 8, 13).Windows(1, height: 4.5).Door(Wood, width: 3, height: 5);
        // The row stops at 3.7, one step short of the corner at 7.4, because the next turn begins
        // there. Four turns of four give 16 columns with none doubled.
        m.Around(4, _ => m.Along((-7.4, 1.2, 7.4), (3.7, 1.2, 7.4), 4, _ => m.Post(White, 0, 8, 0.7)));
        m.Walls(Cream, 17, 1.6, 17, (0, 9, 0)).Hip(Teal.Lighter(0.2f), 2, 0.6, 0.6).OnTop(() =>
        {
            // Heights after Hip still count from the top of the walls, so the drum starts at 1.8,
            // just inside the roof of height 2, and the dome sits at 1.8 + 1.6 = 3.4.
            m.Post(Cream, (0, 1.8, 0), 1.6, 4.4);
            m.Dome(Sun, (0, 3.4, 0), 9.4);
            m.Pennant(Coral, (0, 8, 0), 3);
        });
    });

    public static readonly PieceDesign ClockTower = new BuildingDesign("ClockTower", Tower, Sand, m =>
        m.Walls(Sand, 16, 6, 15).Windows(1, height: 3).Door(Wood, width: 3, height: 4.4).Hip(Coral, 2.5, 0.5, 0.5)
            .Above(Sand, 7.5, 12, 7.5).Windows(3, spacing: 3, width: 1.2).Ledge(Trim, reach: 0.9)
            .Above(Cream, 8.5, 7, 8.5).OnSides(_ => m.ClockFace((0, 3.6, 0), 5)).Hip(Teal, 7)
            .OnTop(() => m.Pennant(Coral, (0, 6.5, 0), 3)));

    public static readonly PieceDesign Stadium = new BuildingDesign("Stadium", Landmark, Trim, m =>
    {
        m.Turned(Trim, 0, (18, 0), (18.4, 4), (20, 9), (19.6, 9.6), (18.6, 9.4)).Band(Coral, 6, 7.6);
        m.Around(24, i =>
        {
            m.Arch(DarkGlass, (0, 0, 18.45), 2.6, 4);
            for (int tier = 0; tier < 4; tier++)
            {
                // Each tier starts where the last one ended: the first falls from 9.3 at radius
                // 18.8 to 7.3 at 17.1, and the fourth ends at 1.3 at radius 12. The tangent of
                // half a 15 degree slice gives the half width at which neighbouring slices meet,
                // so it must change with the count of 24.
                double outer = 18.8 - 1.7 * tier, inner = outer - 1.7, top = 9.3 - 2 * tier, wide = Math.Tan(Math.PI / 24);
                // Integer division gives two slices in a row the same colour, and the pattern
                // repeats after six, which divides 24 and so closes the ring.
                var seats = ((Colour[])[Sky, Sun, Coral])[i / 2 % 3].Lighter(tier % 2 * 0.25f);
                m.Face(seats, (0, 1.7, -2), (-outer * wide, top, outer), (outer * wide, top, outer),
                    (inner * wide, top - 2, inner), (-inner * wide, top - 2, inner));
            }
        });
        // The pitch is built in layers 0.05 apart. The disc's radius of 12.3 tucks under the
        // lowest seats, and the two lighter halves leave strips of the white floor showing as the
        // edge and halfway lines.
        m.Disc(Leaf, (0, 1.3, 0), 24.6);
        m.Floor(White, (0, 1.35, 0), 13.6, 18.6);
        m.Around(2, _ => m.Floor(Leaf.Lighter(0.15f), (0, 1.4, 4.6), 13, 8.8));
        m.Disc(White, (0, 1.45, 0), 3);
        // The corner at 13.6, 13.6 is about 19.2 from the centre, which is on the rim; the post
        // starts at 8, below the rim's top, so its foot is hidden.
        m.Around(4, _ => m.At((13.6, 0, 13.6), turned: (0, 45, 0), describe: () =>
        {
            m.Post(Steel, (0, 8, 0), 8, 0.4);
            m.Box(Slate, (0, 16.5, 0), (5, 2.8, 0.8));
            m.Around(2, _ => m.Quad(Cream, (0, 16.5, 0.45), 4.2, 2).Glow());
        }));
    });
}
