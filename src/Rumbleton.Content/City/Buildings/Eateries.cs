/*
 * Draws small food shops whose roofs carry a giant model of what they sell. A plain shop is built
 * first, then OnTop stacks the food from the roof upwards, while Moving adds a part that turns
 * about its own pivot. Stalls makes one design for each cloth colour, and All gathers the three
 * full shops for code that wants a choice of them.
 */
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Buildings;

/// <summary>Small shops that wear what they sell.</summary>
internal static class Eateries
{
    private static readonly Colour Dough = Colour.Hex(0xE9A65A);
    private static readonly Colour Cocoa = Colour.Hex(0x6B3F2E);

    public static readonly PieceDesign DoughnutShop = new BuildingDesign("DoughnutShop", Shop, Pink, m =>
        m.Walls(Cream, 14, 5.5, 12).Shopfronts(Pink.Darker(0.08f)).FlatRoof(Teal.Lighter(0.3f))
            .OnTop(() => m.Cone(Trim, 0, (0, 1.5, 0), 2.2, 1.2)))
        .Moving(Motions.Spin((0, 1, 0), 9), (0, 12, 0), m => m.At(0, turned: (90, 0, 0), describe: () =>
        {
            // The ring is drawn lying flat and stood up by the 90 degree turn around it. Half its
            // thickness is 1.9, so the sprinkles at 1.92 rest on both faces, those on the lower
            // face turned over by 180.
            m.Ring(Pink, 0, 3.6, 3.8).Band(Dough, -0.7, 0.7);
            m.Around(9, i => m.Along((0, -1.92, 3.6), (0, 1.92, 3.6), 2, side =>
                m.Floor(((Colour[])[White, Sun, Sky])[i % 3], 0, 0.4, 1.2).Turn(side == 0 ? 180 : 0, i * 70, 0)));
        }));

    public static readonly PieceDesign BurgerBar = new BuildingDesign("BurgerBar", Shop, Red, m =>
        m.Walls(Trim, 14, 5.5, 13).Shopfronts(Red).FlatRoof(Red.Lighter(0.15f)).OnTop(() =>
        {
            // Each layer starts where the one below ends or slightly inside it: 1.6, 2.9, 3.1,
            // 3.8. Changing one height means moving those above.
            m.Cone(Dough, 0, (0, 1.6, 0), 4, 4.6);
            m.Cylinder(Cocoa, (0, 1.6, 0), (0, 2.9, 0), 4.8);
            m.Box(Sun, (0, 3, 0), (8.4, 0.35, 8.4)).Turn(0, 20, 0);
            m.Cone(Go, (0, 3.1, 0), (0, 3.8, 0), 5.1, 4.4);
            m.Dome(Dough, (0, 3.8, 0), (9.4, 6.4, 9.4));
            // Even seeds lie at 6.9 and 1.4 out, odd ones at 6.35 and 2.9 out with a steeper tilt,
            // which follows the curve of the bun.
            m.Around(7, i => m.Floor(Cream, (0, 6.9 - i % 2 * 0.55, 1.4 + i % 2 * 1.5), 0.4, 0.8).Turn(15 + i % 2 * 15, 0, 0));
        }));

    public static readonly PieceDesign CoffeeShop = new BuildingDesign("CoffeeShop", Shop, Teal, m =>
        m.Walls(Sand, 13, 5.5, 12).Shopfronts(Teal).FlatRoof(Wood.Lighter(0.3f)).OnTop(() =>
        {
            m.Cone(White, 0, (0, 0.7, 0), 3.4, 4.8);
            // The outline climbs the outside to 5.4 and turns back down inside, giving the cup a
            // rim; the disc at 4.9 then closes it as the drink.
            m.Turned(White, 0, (1.8, 0.7), (3.2, 2.4), (3.6, 5.4), (3.1, 5.4), (3, 4.8)).Band(Teal, 3.2, 4.2);
            m.Disc(Cocoa, (0, 4.9, 0), 6.2);
            m.Ring(White, (4, 3.4, 0), 1.2, 0.8).Turn(90, 0, 0);
        })).Smoking((0, 10.5, 0), 1.7);

    public static readonly PieceDesign IceCreamKiosk = new BuildingDesign("IceCreamKiosk", Hut, Pink, m =>
        m.Walls(Teal.Lighter(0.45f), 8, 4.6, 8).OnSides(_ =>
        {
            m.Window((0, 2.4, 0), 5, 1.8);
            m.Awning(Pink, (0, 4.5, 0), 7);
        }).Ledge(Trim).OnTop(() =>
        {
            m.Cone(Dough, 0, (0, 4.6, 0), 0.6, 2.2);
            m.Ball(Pink, (0, 5.6, 0), (4.8, 4, 4.8));
            m.Ball(Cream, (0, 8, 0), (3.8, 3.2, 3.8));
            m.Ball(Red, (0, 9.9, 0), 1.3);
        }));

    public static readonly PieceDesign[] Stalls = BuildingDesign.Painted("Stall", Hut, [Coral, Sky, Violet], (m, cloth) =>
    {
        m.Walls(Wood.Lighter(0.3f), 7, 2, 4.4)
            .OnTop(() => m.Along((-2.2, 0, 1), (2.2, 0, 1), 3, i => m.Dome(((Colour[])[Orange, Go, Red])[i], 0, 1.9)));
        m.Mirror(() => m.Post(Trim, (3.3, 2, 0), 4, 0.2));
        m.Around(2, _ => m.Awning(cloth, (0, 6, 0), 7.8, reach: 2.5));
    });

    /// <summary>
    /// Static fields are set in the order written, so this list must stay below the shops it names
    /// or it would hold nulls.
    /// </summary>
    public static readonly PieceDesign[] All = [DoughnutShop, BurgerBar, CoffeeShop];
}
