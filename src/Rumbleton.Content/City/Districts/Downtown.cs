/*
 * Turns text maps into the tiles of the city centre. Lots ties each map letter to one or more
 * lots, some built here on paving and some taken from CommonLots, and its StartTile and Tile calls
 * read the maps by those letters. CityWorld then adds Tiles to the whole city. The fields build on
 * one another from top to bottom, Site, Shop, Lots, Tiles, and static fields are set in that
 * order, so moving one up would let it read a null.
 */
using Rumbleton.Content.City.Buildings;
using Rumbleton.Content.City.Ground;
using Rumbleton.Content.City.Props;
using static Rumbleton.Content.City.Props.Plants;
using static Rumbleton.Content.City.Props.StreetFurniture;

namespace Rumbleton.Content.City.Districts;

/// <summary>Blocks and towers on paving, with awnings at their feet.</summary>
internal static class Downtown
{
    /// <summary>
    /// Shared bare paving. Each use adds to it through With and relies on getting a new lot back,
    /// or shops, towers and the bank would all land on one lot.
    /// </summary>
    private static readonly Lot Site = new(Pavings.Paving);
    /// <summary>
    /// Held in a field because the 's' entry lists it three times.
    /// </summary>
    private static readonly Lot Shop = Site.With(Highrises.CornerShops);

    /// <summary>
    /// Repeats act as weights. Shop is three of the four variants of 's', so an even pick gives a
    /// corner shop three times in four and a terrace once. In the same way Fountain is two of the
    /// three things that can stand in the middle of 'o'. The capital S is the stadium, a lot of
    /// span 2, and has nothing to do with the small 's'.
    /// </summary>
    private static readonly District Lots = new(nameof(Downtown), TileData.TileArea.City, Roads.Busy)
    {
        ['b'] = [Site.With(Highrises.Blocks)],
        ['s'] = [Shop, Shop, Shop, Site.With(0, -2, Homes.Terrace).With(-6, 8, RoundTree).With(5, 8, Bench)],
        ['t'] = [Site.With(Highrises.Towers)],
        ['e'] = [CommonLots.Eatery],
        ['c'] = [CommonLots.CarPark],
        ['m'] = [CommonLots.Market],
        ['g'] = [CommonLots.PetrolStation],
        ['o'] = [new Lot(Pavings.Plaza).With(Fountain, Fountain, Statue).With(-8, -8, BlossomTree).With(8, 8, RoundTree)
            .With(7.5, -7.5, 315, Bench)],
        ['|'] = [CommonLots.Walk(Pavings.Promenade, [RoundTree, BlossomTree], [Bench, Lamp, .. Parasols])],
        ['$'] = [Site.With(Amenities.Bank)],
        ['+'] = [Site.With(Amenities.Hospital)],
        ['f'] = [Site.With(Amenities.Cinema)],
        ['k'] = [Site.With(Amenities.ClockTower)],
        ['i'] = [new Lot(Pavings.Plaza).With(Highrises.TelevisionTower)],
        ['x'] = [new Lot(Pavings.HazardYard).With(Works.Crane)],
        ['S'] = [new Lot(Pavings.Precinct) { Span = 2 }.With(Amenities.Stadium).With(-18.5, 18.5, Playthings.Balloons)
            .With(18.5, -18.5, RoundTree)],
    };

    /// <summary>
    /// The three StartTile maps keep the middle column open from top to bottom, as road or as '|'
    /// walk: HighStreet is road all the way, and GrandArcade is walk that roads cross at rows 2 and
    /// 6. Skyline, a plain Tile, has buildings in that column. In MatchDay the ring road encloses
    /// three by three squares; the stadium takes four of them and leaves five for single lots.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("HighStreet", """
            b s b s # s b t b
            s t o b # b s b s
            b b s e # f b c b
            s b $ s # o s s b
            # # # # # # # # #
            b s k o # e b s b
            t b s b # s b + s
            b c b s # b t o b
            s b t s # s b s b
            """),
        Lots.StartTile("GrandArcade", """
            b s # s | b # s b
            t b # e | s # b o
            # # # # # # # # #
            s b # s | o # t s
            b o # f | m # s b
            s b # b | s # b c
            # # # # # # # # #
            b t # s | $ # s b
            s b # b | e # b s
            """),
        Lots.Tile("MatchDay", """
            s b b s # b t s b
            b c e b # s b o s
            s b # # # # # b s
            b s # S S m # s b
            # # # S S e # # #
            s b # m c s # g b
            t s # # # # # b s
            b o s s # s b t b
            s b t b # f s b s
            """),
        Lots.Tile("Skyline", """
            b t # s b s # t b
            s o # b t e # b s
            # # # # # # # # #
            b s # t o s # b t
            t b # s i b # o s
            s b # e $ s # s b
            # # # # # # # # #
            c b s b # s b s b
            b t + s # e b t s
            """),
        Lots.Tile("TownSquare", """
            s b # b t s # b s
            b t # s f b # c b
            s b # # # # # s b
            b s # m k e # b t
            # # # o $ o # # #
            t b # s m b # s b
            b s # # # # # b s
            s g # b s b # o b
            b s # t b s # b t
            """),
        Lots.Tile("Midtown", """
            b s t s # b s b t
            s b o b # e c s b
            # # # # # s b o s
            b t s b # + s b s
            s b x o # # # # #
            b s b f # s b t b
            # # # # # e m s b
            b c s b # b t b s
            t s b s # s b s b
            """),
        Lots.StartTile("ClockWalk", """
            b s # b | s # t b
            s b # e | b # s b
            b t # s | k # # #
            s b # m | o # b s
            # # # s | b # s b
            b s # b | s # c t
            o b # # # # # # #
            s b t b # f b s b
            b s b s # s b o b
            """),
    ];
}
