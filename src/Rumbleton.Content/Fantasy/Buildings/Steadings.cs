/*
 * Describes the farm buildings: barns, an oast house, a raised granary and windmills. Both
 * windmills come from one method that takes the name, the cap colour and the time for the sails'
 * spin. Their sails are a separate moving model that turns about a pivot on the axle.
 */
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.Fantasy.Buildings;

/// <summary>The mills and barns among the fields.</summary>
internal static class Steadings
{
    public static readonly PieceDesign[] Windmills = [Windmill("Windmill1", Crimson, 7), Windmill("Windmill2", Royal, 9)];

    public static readonly PieceDesign[] Barns = Painted("TitheBarn", Shop, [Crimson, Verdigris], (m, boards) =>
    {
        m.Walls(boards, 16, 6.4, 10).Cladding(1.3, upright: true).Thatch(Straw, 6.4);
        m.Walls(boards, 6, 6.4, 13.5).Doorway(Straw, 4, 5.2).Gable(Terracotta, 3.2);
    });

    public static readonly PieceDesign OastHouse = new BuildingDesign("OastHouse", Midrise, Terracotta, m =>
    {
        m.Walls(Cream, 14, 5.4, 7, (0, 0, 3.5)).Timbered().Doorway(Verdigris).Gable(Terracotta, 3.4, across: true);
        // Kilns of radius 3.6 centred at z = -3.5 reach to z = 0.1, just into the back of the
        // hall, which starts at 0.
        m.Mirror(() => m.At((4, 0, -3.5), () =>
        {
            m.Turned(Coral.Lighter(0.2f), 0, (3.6, 0), (3.6, 8.4));
            m.Spire(Slate.Lighter(0.25f), (0, 8, 0), 4.1, 9);
            m.Cone(White, (0, 14, 0), (0.7, 17.4, 0), 1.3, 0.6);
        }));
    });

    public static readonly PieceDesign Granary = new BuildingDesign("Granary", Hut, Wood, m =>
    {
        m.Corners(5.4, 5.4, () => m.Turned(Stone, 0, (0.9, 0), (0.5, 2), (1.2, 2.8)));
        m.Walls(Wood.Lighter(0.25f), 7.5, 4.6, 7.5, (0, 2.7, 0)).Cladding(1).Doorway(Beam, 2, 3).Thatch(Straw, 5);
    });

    private static PieceDesign Windmill(string name, Colour cap, double seconds) => new BuildingDesign(name, Tower, Cream, m =>
    {
        m.Turned(Cream, 0, (5.8, 0), (3.7, 16)).Band(Granite.Lighter(), 0, 5.6);
        m.Turned(Wood, (0, 5.4, 0), (6.8, 0), (6.8, 0.7), (4.6, 0.75));
        m.Spire(cap, (0, 15.6, 0), 4.6, 6);
        m.Doorway(cap, (0, 0, 5.6));
        m.Around(4, _ => m.Casement((0, 10, 4.65)));
        m.Cylinder(Beam, (0, 15.4, 0), (0, 15.4, 7.8), 0.8);
    }).Moving(Motions.Spin((0, 0, 1), seconds), (0, 15.4, 7.2), m => m.At(0, turned: (90, 0, 0), describe: () => m.Around(4, _ =>
    {
        // Sails are laid out flat around the vertical axis, then the quarter turn about x stands
        // them up to face +z. They reach 11 from a hub at 15.4, so the tips pass 4.4 above the
        // ground, and the pivot at z = 7.2 keeps them in front of the gallery, whose radius is
        // 6.8.
        m.Strut(Beam, 0, (0, 0, 11), 0.35);
        m.Box(White, (1.7, 0, 6.8), (3.2, 0.3, 8)).Glow(0.4).Band(cap, 8.8, 11, axis: (0, 0, 1));
    })));
}
