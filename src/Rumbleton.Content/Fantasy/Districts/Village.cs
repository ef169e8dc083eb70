/*
 * Sets up the village district from two base grounds, a lettered map of lots and four tile grids.
 * The map gives 'h' three versions of a cottage yard and 't' two of a green, so repeated letters
 * need not look alike, while 'm', 'c' and 'w' hold the maypole, the chapel and the well. Data runs
 * one way, from grounds to lots to tiles.
 */
using Rumbleton.Content.City.Districts;
using Rumbleton.Content.Fantasy.Buildings;
using Rumbleton.Content.Fantasy.Ground;
using static Rumbleton.Content.Fantasy.Props.Countryside;
using static Rumbleton.Content.Fantasy.Props.Wares;

namespace Rumbleton.Content.Fantasy.Districts;

/// <summary>Thatch and timber around a green.</summary>
internal static class Village
{
    /// <summary>
    /// Declared above Lots because static initialisers run in textual order; placed below, it would
    /// still be unset when the map calls With.
    /// </summary>
    private static readonly Lot Yard = new(Fields.Dooryard);
    private static readonly Lot Green = new(Fields.Green);

    /// <summary>
    /// Offsets are x, then z, with an optional turn in degrees before the piece: the hurdle at
    /// (-10, 0, 90) stands 10 to the side of the yard's centre, a quarter turn round.
    /// </summary>
    private static readonly District Lots = new(nameof(Village), TileData.TileArea.Suburb, Lanes.Rustic)
    {
        ['h'] =
        [
            Yard.With(0, -2, Cottages.Homes).With(7.5, 7.5, Trees),
            Yard.With(0, -2, Cottages.Homes).With(6.5, 7.5, Clutter),
            Yard.With(0, -1, Cottages.Homes).With(-10, 0, 90, Hurdle),
        ],
        ['t'] =
        [
            Green.With(-5, -5, Trees).With(5.5, -2, Trees).With(-2, 6, Cottages.Dovecote),
            Green.With(-5, 4, Trees).With(5, -4, Trees).With(4, 6, Sheep),
        ],
        ['k'] = [new Lot(Fields.Kale).With(Scarecrow)],
        ['w'] = [Yard.With(0, 2, Wellhead).With(-7, -7, Trees).With(7, -7, Trees)],
        ['m'] = [Yard.With(0, 2, Maypole).With(-7, -7, Burgh.Booths)],
        ['i'] = [Yard.With(0, -2, Cottages.Tavern).With(7, 8, Casks)],
        ['s'] = [Yard.With(0, -3, Cottages.Smithy).With(6.5, 6.5, PowderKegs)],
        ['c'] = [Green.With(Cottages.Chapel).With(8.5, 7, TopiaryTree).With(-8.5, 7, TopiaryTree)],
        ['x'] = [Green.With(0, -1, Steadings.Windmills)],
        ['|'] = [CommonLots.Walk(Fields.Track, Trees, Torch, Casks, Haystack)],
        ['M'] =
        [
            new Lot(Fields.Millpond) { Span = 2 }.With(0, -13, Cottages.Watermill).With(-16, -13, Trees).With(16, -14, Trees)
                .With(14, 18, Sheep),
        ],
    };

    /// <summary>
    /// The mill pond, 'M', fills two by two cells, and Millbrook shows the lanes making way for it:
    /// the upper lane stops at the fifth column, short of the pond, and turns down to join the
    /// lower one.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("MaypoleGreen", """
            h h # h | h h t h
            h k # h | h s h h
            h h # # # # # # #
            t h # i | m # h h
            h h # h | c # h k
            h h # w | h # h h
            # # # # # # # h x
            h h h h | h # h h
            h t h k | h # h t
            """),
        Lots.StartTile("Millbrook", """
            h t # h | h h k h
            h h # h | h h h h
            # # # # # h M M t
            h h # i # h M M h
            k c # h # w h h h
            h h # h # h h s h
            h h # # # # # # #
            x h k m | h # h h
            h h h h | h # h t
            """),
        Lots.StartTile("SmithsCorner", """
            h k h h | h # h h
            h h c h | i # h t
            t h # # # # # # #
            h h # h | w # M M
            h s # m | h # M M
            h h # h | h # h h
            # # # # # # # t h
            h h # h | h x h h
            k h # h | h h h h
            """),
        Lots.Tile("ChapelEnd", """
            h h t h h k # h h
            x h h h s h # h h
            # # # # # # # h t
            h h # c h i # h h
            k h # h m h # h k
            h h # h w h # h h
            h h # # # # # # #
            t h # h M M h h h
            h h # h M M h s h
            """),
    ];
}
