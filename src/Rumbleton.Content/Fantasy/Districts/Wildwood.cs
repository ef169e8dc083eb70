/*
 * Defines the forest district, whose lots set the Enchantments buildings among trees, crystals and
 * other props. Single cells grow from Glade and Dell, while 'W', 'S' and 'L' cover two by two
 * cells for the wizard's tower, the stone ring and the mere. The Lots map turns each letter into
 * such a lot, and the Tiles grids place them around the '#' lanes.
 */
using Rumbleton.Content.City.Districts;
using Rumbleton.Content.Fantasy.Buildings;
using Rumbleton.Content.Fantasy.Ground;
using static Rumbleton.Content.Fantasy.Props.Countryside;
using static Rumbleton.Content.Fantasy.Props.Wares;

namespace Rumbleton.Content.Fantasy.Districts;

/// <summary>The enchanted forest: toadstools, witches and glowing stones on blue moss.</summary>
internal static class Wildwood
{
    private static readonly Lot Glade = new(Fields.Glade);
    private static readonly Lot Dell = new(Fields.Dell);
    /// <summary>
    /// Shared by the wizard's tower and the stone ring, which put pieces up to 16.5 from the centre
    /// and so need the wider span.
    /// </summary>
    private static readonly Lot Circle = new(Fields.RuneCircle) { Span = 2 };

    /// <summary>
    /// Toadstools alone means the prop, while Enchantments.Toadstools means the houses. In the 'S'
    /// lot four trilithons stand 16.5 from the runestone, and the two on the x axis are turned 90
    /// degrees so that their openings face the middle as well.
    /// </summary>
    private static readonly District Lots = new(nameof(Wildwood), TileData.TileArea.Suburb, Lanes.Bewitched)
    {
        ['t'] = [Glade.With(-6, -5, FaerieTrees).With(5.5, -4, FaerieTrees).With(-2, 6, FaerieTrees).With(6.5, 6, Crystals)],
        ['m'] =
        [
            Dell.With(-1, -2, Enchantments.Toadstools).With(7.5, 7.5, FaerieTrees),
            Dell.With(1, -1, Enchantments.Toadstools).With(-7, 7, Toadstools).With(-8, -8, FaerieTrees),
            Dell.With(-1, -1, Enchantments.ToadstoolTower).With(7, 7, Crystals),
        ],
        ['h'] = [Dell.With(0, -2, Enchantments.WitchHuts).With(7.5, 7.5, DeadTree)],
        ['c'] = [Dell.With(-2, -3, Enchantments.WitchHuts).With(6, 6.5, Cauldron)],
        ['g'] = [Dell.With(0, -2, Enchantments.Gingerbread).With(-7.5, 7.5, Toadstools)],
        ['o'] = [Glade.With(Enchantments.HollowOak).With(7.5, 7.5, Toadstools)],
        ['|'] = [CommonLots.Walk(Fields.Trail, FaerieTrees, [Toadstools, .. Crystals])],
        ['W'] =
        [
            Circle.With(Enchantments.WizardsTower).With(-15, 15, WitchStone).With(15, -15, WitchStone).With(16, 16, FaerieTrees)
                .With(-16, -16, FaerieTrees),
        ],
        ['S'] =
        [
            Circle.With(Enchantments.Runestone).With(0, 16.5, Enchantments.Trilithon).With(0, -16.5, Enchantments.Trilithon)
                .With(16.5, 0, 90, Enchantments.Trilithon).With(-16.5, 0, 90, Enchantments.Trilithon).With(13, 13, Crystals)
                .With(-13, -13, Crystals),
        ],
        ['L'] =
        [
            new Lot(Fields.Mere) { Span = 2 }.With(0, 3, SwordInStone).With(-13, -13, Enchantments.Toadstools)
                .With(13, -13, Enchantments.HollowOak),
        ],
    };

    /// <summary>
    /// Trace a lane before changing it: in WizardsWay one enters from the left on row three, stops
    /// at column three short of the tower, and goes down to row five to cross. Each tile keeps an
    /// opening on all four sides, at the third or seventh cell.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("WizardsWay", """
            m t # m | t m h m
            h m # o | m g m t
            # # # m | W W t m
            m g # h | W W m c
            t m # # # # # m m
            m c # m | m # o t
            o m # # # # # # #
            m h # m | m t m h
            t m # g | m m c m
            """),
        Lots.Tile("FaerieRing", """
            m h t m m o # m t
            t m m c g m # h m
            m o # # # # # # #
            h m # S S m # m g
            m t # S S h # t m
            g m # m o m # m c
            # # # # # # # m m
            m c m L L t # h t
            t m h L L m # m m
            """),
        Lots.Tile("Moonmere", """
            t m # m h m t m o
            m g # t m W W m m
            h m # m c W W h t
            m t # # # # # m m
            o m L L m g # t m
            m h L L t m # c m
            # # # # # # # # #
            m t # m o m h m t
            c m # h m t m g m
            """),
    ];
}
