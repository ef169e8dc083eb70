/*
 * Assembles the town's tiles from paved lots and larger squares. Each character in the Lots map
 * stands for what a cell may hold, and the grids in Tiles spell out where those cells go around
 * the '#' lanes. Lower-case letters fill one cell; 'C' and 'M' start from Square, whose span of
 * two makes them cover a block of two by two.
 */
using Rumbleton.Content.City.Districts;
using Rumbleton.Content.Fantasy.Buildings;
using Rumbleton.Content.Fantasy.Ground;
using static Rumbleton.Content.Fantasy.Props.Countryside;
using static Rumbleton.Content.Fantasy.Props.Wares;

namespace Rumbleton.Content.Fantasy.Districts;

/// <summary>Steep, tiled roofs crowded on flagstones.</summary>
internal static class MarketTown
{
    private static readonly Lot Paved = new(Courts.Flagstones);
    /// <summary>
    /// Offsets on this lot reach 17 from the centre, against 8.5 at most on a single paved cell, so
    /// its furnishings depend on the wider span.
    /// </summary>
    private static readonly Lot Square = new(Courts.Square) { Span = 2 };

    /// <summary>
    /// The district's name comes from the class through nameof, so renaming the class renames the
    /// district.
    /// </summary>
    private static readonly District Lots = new(nameof(MarketTown), TileData.TileArea.City, Lanes.Heraldic)
    {
        ['h'] = [Paved.With(Burgh.Houses), Paved.With(0, -1.5, Burgh.Houses).With(7, 8.5, 90, Clutter)],
        ['s'] = [Paved.With(-5, -5, Burgh.Booths).With(5, -4, 90, Burgh.Booths).With(-3, 5.5, Burgh.Booths).With(6.5, 6.5, Casks)],
        ['w'] = [Paved.With(Wellhead, KingsStatue).With(-7, -7, AppleTree).With(7, -7, AppleTree)],
        ['p'] = [Paved.With(-2, -3, Burgh.Apothecary).With(7, 7, PowderKegs)],
        ['i'] = [Paved.With(0, -1, Cottages.Tavern).With(7, 8.5, 90, Casks)],
        ['g'] = [Paved.With(Burgh.Guildhall)],
        ['b'] = [Paved.With(Burgh.Belfry).With(8, 8, TopiaryTree).With(-8, 8, TopiaryTree)],
        ['|'] = [CommonLots.Walk(Courts.Alley, Banners, Casks, Trough, TopiaryTree)],
        ['C'] = [Square.With(Burgh.Minster).With(-17, 17, TopiaryTree).With(17, 17, TopiaryTree)],
        ['M'] =
        [
            Square.With(0, -10, Burgh.MarketHall).With(0, 8, KingsStatue).With(-15, 6, 90, Burgh.Booths)
                .With(15, 6, 90, Burgh.Booths).With(-8, 16, Burgh.Booths).With(8, 16, Burgh.Booths),
        ],
    };

    /// <summary>
    /// A wide lot is written by repeating its letter in each cell it covers: 'M M' above 'M M' is
    /// one market square, not four. Move or remove such a block as a whole.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("MarketDay", """
            h w h h | h # h h
            h h p h | h # i h
            # # # # # # # h s
            h h # b | h # h h
            s h # h | s # M M
            h g # h | h # M M
            h h # # # # # # #
            h i # h | h h p h
            w h # h | s h h h
            """),
        Lots.StartTile("MinsterClose", """
            h h # h | h s h h
            s h # i | h h p h
            # # # # # # # # #
            h C C w # s h h h
            h C C h # b h w h
            h h s h # h g h s
            p h h h # # # h h
            h w h h | i # h h
            h h s h | h # h w
            """),
        Lots.Tile("GuildRow", """
            h s # h h w h h h
            h h # g h h p h s
            w h # # # # # # #
            h i # M M s # h h
            h h # M M b # w h
            s h # h s h # h h
            # # # # # # # g h
            h h w h i h # h s
            h p h h s h # h h
            """),
    ];
}
