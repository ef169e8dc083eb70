/*
 * Defines the mining district: base grounds, then a map from characters to furnished lots, then
 * the tile grids that use them. Apart from the smithy, the buildings come from Delvings, and the
 * small props from the static imports. The letters 'D' and 'L' each cover two by two cells, for
 * the dragon's peak and the lava pool.
 */
using Rumbleton.Content.City.Districts;
using Rumbleton.Content.Fantasy.Buildings;
using Rumbleton.Content.Fantasy.Ground;
using static Rumbleton.Content.Fantasy.Props.Countryside;
using static Rumbleton.Content.Fantasy.Props.Wares;

namespace Rumbleton.Content.Fantasy.Districts;

/// <summary>Furnaces and pitheads on dark ash, with blasting powder stacked close enough to go up all together.</summary>
internal static class Mines
{
    private static readonly Lot Scree = new(Courts.Scree);
    private static readonly Lot Fissure = new(Courts.Fissure);

    /// <summary>
    /// The walk's last list spreads Crystals into its elements, so each kind of crystal stands
    /// beside Crag and OreTub as an equal entry, whereas the other lots pass Crystals whole.
    /// </summary>
    private static readonly District Lots = new(nameof(Mines), TileData.TileArea.Industrial, Lanes.Rocky)
    {
        ['h'] =
        [
            Scree.With(0, -2, Delvings.Lodges).With(7, 7.5, Clutter),
            Scree.With(0, -1, Delvings.Lodges).With(-7.5, 7.5, Crystals),
        ],
        ['a'] = [new Lot(Courts.Tramway).With(0, -2, Delvings.Adit).With(0, 8.6, OreTub).With(7.5, 8, Crystals)],
        ['i'] = [Scree.With(0, -1, Delvings.Pithead).With(5, 8, 90, OreTub)],
        ['f'] = [Fissure.With(-2, -2, Delvings.Furnace).With(-7, 8, Woodpile)],
        ['v'] = [Scree.With(Delvings.AnvilHall)],
        ['s'] = [Scree.With(0, -2, Cottages.Smithy).With(-6, 7.5, Trough)],
        ['p'] = [Scree.With(-3, 2, PowderKegs).With(5, -5, Casks).With(6, 6, Crag)],
        ['r'] = [Fissure.With(7, -7, Crag).With(-6.5, 6.5, Crystals)],
        ['|'] = [CommonLots.Walk(Courts.Tramway, [Torch], [Crag, OreTub, .. Crystals])],
        ['D'] =
        [
            new Lot(Courts.Cinders) { Span = 2 }.With(Delvings.DragonPeak).With(17, 17, Crystals).With(-17, -17, DeadTree)
                .With(-17, 17, Crag),
        ],
        ['L'] =
        [
            new Lot(Courts.LavaPool) { Span = 2 }.With(-12, -14, Delvings.Furnace).With(12, -14, Delvings.Adit).With(2, 4, Crag),
        ],
    };

    /// <summary>
    /// Only Deepdelve, a start tile, carries the '|' walk, which runs down its middle column and
    /// gives way to '#' where a lane crosses. In DragonsRoost the peak's block is ringed by lanes
    /// on all four sides.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("Deepdelve", """
            h a r h | h # a h
            r h p i | f # h r
            # # # # # # # # #
            h f # p | a # p h
            a p # v | h # D D
            h h # a | p # D D
            r i # # # # # h a
            h s # f | h p a h
            a h # h | r h h f
            """),
        Lots.Tile("DragonsRoost", """
            h r # a h f h r h
            a h # h p h i h a
            h f # # # # # # #
            r h # D D p # h s
            h p # D D a # p h
            i h # h v r # h f
            # # # # # # # a h
            h p L L p h # p r
            s h L L h a # i h
            """),
    ];
}
