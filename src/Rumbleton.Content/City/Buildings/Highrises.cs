/*
 * Draws the shops, flats and towers of the town centre, mostly as stacks of storeys. Painted makes
 * one design per colour, and the lambdas compare that colour to vary roofs and trim; CornerShop
 * does the same job for shops that differ by name, colours and rooftop. Walls returns a handle on
 * which Above sets the next storey and OnTop draws on the roof. Blocks and Towers then join the
 * arrays into two pools, so a new array has to be added there to be part of one.
 */
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Buildings;

/// <summary>The blocks and towers of the town centre.</summary>
internal static class Highrises
{
    public static readonly PieceDesign[] CornerShops =
    [
        CornerShop("Bookshop", Teal, awning: Coral, deck: Roof, m =>
        {
            m.Skylight((-3, 0, 2), 5, 6);
            m.Cooler((4, 0, -4));
        }),
        CornerShop("Bistro", Orange, awning: Sky, deck: Wood.Lighter(0.4f), m =>
        {
            m.Parasol(Red, (-3.5, 0, 3));
            m.Parasol(Red, (3.5, 0, -2.5));
            m.Around(2, _ => m.Dome(Leaf, (5, 0, 4.8), (3, 4.4, 3)));
        }),
        CornerShop("ToyShop", Violet, awning: Sun, deck: Sky.Lighter(0.2f), m =>
        {
            m.Walls(Red, 4.4, 4.4, 4.4, (-2.5, 0, 0)).OnSides(_ => m.Roundel(White, (0, 2.2, 0), 2.4));
            m.Walls(Go, 4.4, 4.4, 4.4, (2.5, 0, 0.6)).OnSides(_ => m.Quad(White, (0, 2.2, 0), 2, 2));
            // The two lower blocks are 4.4 high with a gap of 0.6 between them, so the third, at
            // 4.4 and turned by 25, rests across both.
            m.At((0, 4.4, 0), () => m.Walls(Sun, 4.4, 4.4, 4.4)
                .OnSides(_ => m.Quad(Coral, (0, 2.2, 0), 2, 2).Turn(0, 0, 45)), turned: (0, 25, 0));
        }),
        CornerShop("Florist", Pink, awning: Leaf, deck: Grass.Darker(0.1f), m =>
        {
            m.Post(Leaf, 0, 4, 0.45);
            // At lifts the centre to the top of the stem first, so Around spreads the petals about
            // that point.
            m.At((0, 4, 0), () => m.Around(5, _ => m.Dome(White, (0, 0, 2.8), (3, 1.6, 4))));
            m.Dome(Sun, (0, 4.3, 0), (3.4, 2.4, 3.4));
        }),
    ];

    public static readonly PieceDesign[] Tenements = Painted("Tenement", Midrise, [Coral, Sky, Sun], (m, paint) =>
        m.Walls(paint.Darker(0.25f), 16, 4.6, 15).Shopfronts(paint == Sun ? Violet : Sun).Ledge(Trim)
            .Above(paint, 16, 11, 15).Windows(3).FlatRoof().OnTop(() =>
            {
                // The two tests overlap to give each colour its own pair: the first colour gets
                // tank and stairhead, Sky gets tank and cooler, Sun gets panels and stairhead.
                if (paint == Sun) m.SolarPanels((-3.2, 0, -4.5), 4);
                else m.WaterTank((-3.8, 0, -3.2));
                if (paint == Sky) m.Cooler((3.5, 0, 3.5));
                else m.Stairhead(paint, (3.8, 0, 3));
            }));

    /// <summary>
    /// Mirror inside OnSides puts two dormers on each side. They start at 8, just above the 7.6
    /// walls, and are set back by 0.9 into the slope of the roof.
    /// </summary>
    public static readonly PieceDesign[] Mansions = Painted("Mansion", Midrise, [Pink, Cream], (m, paint) =>
        m.Walls(Trim, 16, 4.6, 14).Shopfronts(Teal).Above(paint, 16, 7.6, 14).Windows(2, height: 2.5)
            .Hip(paint == Pink ? Violet.Darker(0.25f) : Sky.Darker(0.2f), 4.4, 0.68, 0.64).Chimney(-4, 0, 6).Chimney(4, 0, 6)
            .OnSides(_ => m.Mirror(() => m.Walls(Trim, 2.6, 2.6, 2.4, (3, 8, -0.9)).OnFront(() => m.Pane((0, 1.3, 0), 1.6, 1.6)))));

    public static readonly PieceDesign[] GardenFlats = Painted("GardenFlats", Midrise, [Orange.Lighter(0.15f), Trim], (m, paint) =>
    {
        var storey = m.Walls(paint, 17, 5, 17);
        for (int level = 0; level < 3; level++)
        {
            // Widths go 17, 13.5, 10. Stepping in by 3.5 would leave 1.75 on each side, but the
            // shift of -1.7 moves nearly all of it to the positive x and z sides as one usable
            // terrace.
            if (level > 0) storey = storey.Above(paint, storey.Width - 3.5, 4.6, storey.Depth - 3.5, x: -1.7, z: -1.7);
            // The edge is read after the storey is replaced, so it suits the current one: 6.5,
            // 4.75, then 3.
            var (edge, blooms) = (storey.Width / 2 - 2, level == 1 ? Pink : Leaf);
            storey.Windows(1, width: 2.6, frame: Wood).FlatRoof(Grass)
                .OnTop(() => m.Along((edge, 0, -edge), (edge, 0, edge), 2, _ => m.Dome(blooms, 0, (2.8, 4.4, 2.8))));
        }
    });

    public static readonly PieceDesign[] Hotels = Painted("Hotel", Midrise, [Pink, Teal.Lighter(0.2f)], (m, paint) =>
    {
        var rooms = m.Walls(Cream, 15, 4.6, 14).Shopfronts(Red).Above(paint, 15, 14, 13).Ribbons(4, share: 0.7);
        // Four rows of windows in 14 units make 3.5 a floor, so the balconies lie at 0.3, 3.8, 7.3
        // and 10.8, one to each row.
        for (int floor = 0; floor < 4; floor++) rooms.Ledge(paint, floor * 3.5 + 0.3, reach: 0.6, thickness: 1.3);
        rooms.FlatRoof(Sand).OnTop(() =>
        {
            m.At((0, 0.2, 0), () => Ground.Greens.Pool(m, -2, 0, 6, 8));
            m.Parasol(Sun, (4.4, 0, 3));
        });
    });

    public static readonly PieceDesign[] SteppedTowers = Painted("SteppedTower", Tower, [Violet, Coral.Lighter(0.1f)], (m, paint) =>
        m.Walls(paint, 17, 11, 17).Windows(3).Door(Sun, width: 3).FlatRoof(paint.Lighter(0.55f))
            .Above(paint, 12.5, 10, 12.5).Windows(3).Ledge(Trim)
            .Above(paint, 8, 4.5, 8).Windows(1, spacing: 3).Hip(Sun, 4).OnTop(() => m.Mast((0, 3, 0), 4)));

    public static readonly PieceDesign[] GlassTowers = Painted("GlassTower", Tower, [Sky, Teal], (m, paint) =>
    {
        m.Walls(Trim, 17, 4.6, 17).Ribbons(1, share: 0.7).FlatRoof();
        m.Walls(paint, 13, 20, 13, (0, 4.6, 0)).Ribbons(6, share: 0.72).Ledge(Trim).OnTop(() =>
        {
            m.Slab(paint.Lighter(0.2f), 0, 13, (-6.5, 0), (6.5, 0), (6.5, 6.5), (4, 6.5));
            // The wedge climbs from (-6.5, 0) to (4, 6.5), a slope of 31.8 degrees with its middle
            // at (-1.25, 3.25). The panels take that angle and lie 0.08 higher; a new outline
            // needs all of these worked out again.
            m.At((-1.25, 3.33, 0), turned: (0, 0, 31.8), describe: () =>
                m.Along((0, 0, -3.8), (0, 0, 3.8), 3, _ => m.Floor(Glass.Lighter(0.3f), 0, 10, 3.2)));
        });
    });

    public static readonly PieceDesign[] RoundTowers = Painted("RoundTower", Tower, [Sun, Trim], (m, paint) =>
    {
        m.Post(DarkGlass.Lighter(0.15f), 0, 24, 7).Fade(Glass, 0, (0, 30, 0));
        // Seven rings stand 3.75 apart. Each outline ends at radius 6.9, inside the glass of
        // radius 7, so no gap shows at its top.
        m.Along((0, 0, 0), (0, 22.5, 0), 7, _ => m.Turned(paint, 0, (7.7, 0), (7.8, 1.3), (6.9, 1.6)));
        m.Disc(Roof, (0, 24, 0), 14.2);
        m.Helipad((0, 24, 0), 11);
    });

    public static readonly PieceDesign TelevisionTower = new BuildingDesign("TelevisionTower", Tower, Trim, m =>
    {
        m.Turned(Trim, 0, (6.5, 0), (3, 3), (1.9, 9), (1.5, 22));
        m.Mast((0, 27, 0), 9);
    }).Moving(Motions.Spin((0, 1, 0), 14), (0, 24, 0), m =>
    {
        // Around the pivot at 24 the pod spans 20 to 28, which hides both the shaft's end at 22
        // and the foot of the fixed mast at 27.
        m.Ball(Coral, 0, (12, 8, 12)).Band(DarkGlass, -0.9, 1.1);
        m.Around(8, _ => m.Quad(Sun, (0, 0.1, 6.02), 1.4, 1.3).Glow());
    });

    /// <summary>
    /// The spreads copy what the arrays hold at that moment, so both pools must stay below the
    /// fields they join.
    /// </summary>
    public static readonly PieceDesign[] Blocks = [.. Tenements, .. Mansions, .. GardenFlats, .. Hotels];
    public static readonly PieceDesign[] Towers = [.. SteppedTowers, .. GlassTowers, .. RoundTowers];

    /// <summary>
    /// Gives the corner shops one body and leaves only the roof to the caller, whose drawing runs
    /// inside OnTop and so counts heights from the deck.
    /// </summary>
    private static BuildingDesign CornerShop(string name, Colour paint, Colour awning, Colour deck, Action<Model> onRoof) =>
        new(name, Shop, paint, m =>
            m.Walls(Cream, 16, 5, 15).Shopfronts(awning).Above(paint, 16, 4.6, 15).Windows(1).FlatRoof(deck).OnTop(() => onRoof(m)));
}
