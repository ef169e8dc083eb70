/*
 * Composes the park tiles: small lots on meadow and gravel clearings, and wide ones for the pond,
 * the big wheel and the big top. Lots maps each letter to its lots and makes a tile from each text
 * map, and CityWorld takes the finished Tiles. The three base lots come first because static
 * fields are set in written order and the table reads them. A base is never placed as it is; the
 * entries add things to it.
 */
using Rumbleton.Content.City.Buildings;
using Rumbleton.Content.City.Ground;
using Rumbleton.Content.City.Props;
using static Rumbleton.Content.City.Props.Plants;
using static Rumbleton.Content.City.Props.StreetFurniture;

namespace Rumbleton.Content.City.Districts;

/// <summary>Woods, ponds and a funfair on deep green.</summary>
internal static class Park
{
    private static readonly Lot Meadow = new(Greens.Meadow);
    /// <summary>
    /// The gravel is a disc 21 wide with its rim, so corner plants stay off it: the bush at (8.8,
    /// -8.8) is about 12.4 from the middle, and the rim ends at 10.5.
    /// </summary>
    private static readonly Lot Clearing = new(Greens.Clearing);
    /// <summary>
    /// The trees take the back corners, and the balloons at x 9 stand beside the gravel entry,
    /// which runs from -4 to 4 at the front. Both the wheel and the big top get these.
    /// </summary>
    private static readonly Lot Fairground = new Lot(Greens.Fairground) { Span = 2 }.With(-18.5, -18.5, Trees)
        .With(18.5, -18.5, Trees).With(9, 18, Playthings.Balloons);

    /// <summary>
    /// A turn of 0 faces the front of the lot, so the two stalls of 's', turned 90 and 270, look at
    /// each other across the clearing, while those of 'W' look outward with their backs to the
    /// wheel. Where one place lists several things, as 'o' does with Fountain and Statue, they are
    /// choices for that place.
    /// </summary>
    private static readonly District Lots = new(nameof(Park), TileData.TileArea.Suburb, Roads.Leafy)
    {
        ['t'] =
        [
            Meadow.With(-6, -5, Trees).With(5, -6, Trees).With(-3, 6, Trees).With(6.5, 4, Trees),
            Meadow.With(-5, -5, PineTree).With(6, -2, PineTree).With(-2, 6, PineTree),
        ],
        ['h'] = [Meadow.With(-1, -1, [.. Homes.Chalets, .. Homes.Cottages]).With(8, 8, Trees)],
        ['r'] = [Clearing.With(Funfair.Rides).With(8.8, -8.8, Bush)],
        ['p'] = [Clearing.With(Funfair.Pavilions).With(-8.6, -8.6, BlossomTree)],
        ['i'] = [Clearing.With(0, -2, Eateries.IceCreamKiosk).With(-6, 6, Parasols).With(6, 6, Parasols)],
        ['s'] = [Clearing.With(-4.5, 0, 90, Eateries.Stalls).With(4.5, 0, 270, Eateries.Stalls).With(0, -7.5, Playthings.Balloons)],
        ['o'] = [new Lot(Greens.FlowerBeds).With(Fountain, Statue)],
        ['k'] = [CommonLots.Playground],
        ['|'] = [CommonLots.Walk(Greens.ParkPath, [BlossomTree], Bench, Lamp)],
        ['O'] = [CommonLots.Pond],
        ['W'] = [Fairground.With(Funfair.BigWheel).With(-8, 13, Eateries.Stalls).With(6, -13, 180, Eateries.Stalls)],
        ['C'] = [Fairground.With(Funfair.BigTop)],
    };

    /// <summary>
    /// The top and bottom edges need not have the same roads. PicnicHill comes in by columns 2 and
    /// 6 at the top, joins them in row 2 and leaves by column 4 at the bottom, and its middle
    /// column goes from walk to road at the same row.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("BlossomWalk", """
            t h # p | t # h t
            p t # o | r # t p
            # # # # # # # # #
            t O O i | s W W t
            h O O t | r W W s
            t p r k | o i t r
            # # # # # # # # #
            h t # s | p # t h
            t p # t | h # r t
            """),
        Lots.StartTile("Funfair", """
            t h p t # r s t h
            t W W s # i C C t
            r W W i # s C C r
            t s r o # r k s t
            # # # # # # # # #
            h t p s # o t p h
            t O O t # r t i t
            p O O k # s h t r
            t h t r # t p t h
            """),
        Lots.Tile("BoatingLake", """
            t h # t p t # h t
            p t # s h r # t p
            h t # # # # # i t
            t r # O O p # r h
            # # # O O i # # #
            h s # t o r # s t
            t p # # # # # p h
            r t k h # t s r t
            t h p t # h t t h
            """),
        Lots.Tile("CircusGreen", """
            t p h r # t h p t
            h r t i # s k t h
            # # # # # # # # #
            t C C s # r o h t
            r C C r # p O O p
            t s i o # t O O t
            # # # # # # # # #
            p r # s h t # i t
            t h # t p r # t h
            """),
        Lots.Tile("RoseGardens", """
            h t p t # r h t p
            t r o o # o o t h
            # # # # # p i s t
            t h p o # o t r h
            r t i s # # # # #
            h k r t # s W W t
            # # # # # r W W s
            t p h s # i t r h
            h t r t # p h t p
            """),
        Lots.StartTile("PicnicHill", """
            t h # r | t # p h
            p t # s | i # t t
            # # # # # # # # #
            h t p o # r s t h
            t O O t # t k p r
            r O O i # s h t t
            # # # # # # # # #
            t h r s # p t i h
            p t h p # t r h t
            """),
    ];
}
