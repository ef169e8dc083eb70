/*
 * Puts together the housing tiles, where most squares are homes and the rest serve them, such as a
 * school, a shop, a pitch or a pond. Lots gives each letter one or more lots, built here or taken
 * from CommonLots, and its StartTile and Tile calls read the text maps with them. CityWorld adds
 * the resulting Tiles to the city. Lots must stay above Tiles, since static fields are set in the
 * order they are written. Many positions below match markings drawn in Greens, so a change to one
 * needs a look at the other.
 */
using Rumbleton.Content.City.Buildings;
using Rumbleton.Content.City.Ground;
using Rumbleton.Content.City.Props;
using static Rumbleton.Content.City.Props.Plants;
using static Rumbleton.Content.City.Props.StreetFurniture;

namespace Rumbleton.Content.City.Districts;

/// <summary>Pitched roofs on striped lawns.</summary>
internal static class Suburb
{
    /// <summary>
    /// The letter 'h' fills most of these maps, so its four variants carry the variety. The first
    /// has a fence at x -10 and the second a hedge at x 10, on opposite sides of the plot. Some
    /// positions follow the ground: the parked car at x 5.5 is on the middle of the drive, and the
    /// goals at z -19 and 19 are on the ends of the pitch's 38 of grass, the far one turned 180 to
    /// face back up the field. The stalls at x -18 are outside the touchline, which ends at 14.35.
    /// </summary>
    private static readonly District Lots = new(nameof(Suburb), TileData.TileArea.Suburb, Roads.Leafy)
    {
        ['h'] =
        [
            new Lot(Greens.FrontGarden).With(0, -2, Homes.Cottages).With(7.5, 7.5, Trees).With(-10, 0, 90, Fence),
            new Lot(Greens.FrontGarden).With(0, -2, [.. Homes.Cottages, .. Homes.Chalets]).With(6, 7.5, Bush).With(10, 0, 90, Hedge),
            new Lot(Greens.Driveway).With(0, -3.5, Homes.Bungalows).With(5.5, 6.4, ParkedCars).With(-7.5, 7.5, Trees),
            new Lot(Greens.FrontGarden).With(0, -2, Homes.Villas).With(7.5, 7, Trees),
        ],
        ['v'] = [new Lot(Greens.PoolGarden).With(0, -4.5, Homes.GlassHouses).With(7.5, 6.5, Palm)],
        ['r'] = [new Lot(Greens.Lawn).With(0, -1, Homes.Terrace).With(0, 9, Fence)],
        ['t'] = [new Lot(Greens.Lawn).With(-5, -5, Trees).With(5.5, -2, Trees).With(-2, 6, Trees).With(6, 7, Bush)],
        ['a'] = [new Lot(Greens.Allotment).With(7, -6, Homes.Shed).With(7.5, 6, Trees)],
        ['|'] = [CommonLots.Walk(Greens.Footpath, Trees, Bench, Lamp, Bush)],
        ['e'] = [CommonLots.Eatery],
        ['g'] = [CommonLots.PetrolStation],
        ['k'] = [CommonLots.Playground],
        ['n'] = [CommonLots.TennisCourt],
        ['f'] = [new Lot(Pavings.Forecourt).With(0, -1, Amenities.FireStation)],
        ['w'] = [new Lot(Greens.Lawn).With(Works.WaterTower).With(7.5, 7.5, Bush)],
        ['O'] = [CommonLots.Pond],
        ['S'] = [new Lot(Pavings.Precinct) { Span = 2 }.With(0, -4, Amenities.School).With(0, 13, Statue).With(-16, 17, Trees)
            .With(16, 17, Trees)],
        ['P'] = [new Lot(Greens.Pitch) { Span = 2 }.With(0, -19, Playthings.Goal).With(0, 19, 180, Playthings.Goal)
            .With(-18, 0, 90, Eateries.Stalls).With(18, 8, Trees).With(18, -8, Trees)],
        ['M'] =
        [
            new Lot(Pavings.Superstore) { Span = 2 }.With(0, -9, Amenities.Supermarket)
                .With(-15, 13, ParkedCars).With(-3, 13, ParkedCars).With(3, 13, 180, ParkedCars).With(15, 13, ParkedCars),
        ],
    };

    /// <summary>
    /// Keep each block of O, S, P or M at two by two squares. Crescent shows how tightly they fit:
    /// its ring road runs in rows and columns 2 and 6 and encloses nine squares, of which the pond
    /// takes four and k, t, t, n and e the rest. The ring itself doesn't touch the edge; the tile's
    /// roads leave it by square 4 on all four sides, which is one of the two patterns CityWorld
    /// accepts.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("MapleCross", """
            h h t h # h h v h
            h v h h # r h h h
            h h k h # h O O h
            r h h e # e O O t
            # # # # # # # # #
            h h h g # r h h h
            h a h h # h n v h
            h h v h # h h h h
            t h h h # h h a h
            """),
        Lots.StartTile("GardenWalk", """
            h h # h | h # h v
            h v # h | r # h h
            h h # h | h # a h
            r h # k | e # h h
            # # # # # # # # #
            h h h r # h h w h
            h O O h # h v h h
            h O O h # h h n h
            t h h h # r h h h
            """),
        Lots.Tile("SchoolRun", """
            h h v h # h h a h
            h h h h # r h h h
            # # # # # # # # #
            h S S k # P P h h
            h S S h # P P h v
            h h r e # h h h h
            # # # # # # # # #
            h a h h # h h t h
            h h v h # f h h h
            """),
        Lots.Tile("Superstore", """
            h h # h v h # h h
            h r # h h h # a h
            # # # # # # # # #
            h M M e # g h h v
            h M M r # h h h h
            h h h h # h n h h
            # # # # # # # # #
            h v h h # h h h h
            t h h h # r h k h
            """),
        Lots.Tile("Crescent", """
            h h a h # h h v h
            h v h r # h h h h
            h h # # # # # h h
            h h # O O k # r h
            # # # O O t # # #
            h h # t n e # h h
            h h # # # # # h w
            a h h h # h v h h
            h h v h # h h h t
            """),
        Lots.Tile("FireCorner", """
            h h # h r h # h h
            h v # h h h # t h
            # # # # # # # # #
            h h # f e k # h h
            a h # h w h # v h
            h h # h h g # h h
            # # # # # # # # #
            h h # r h h # h h
            t h # h v h # a h
            """),
        Lots.StartTile("OrchardWay", """
            h h # t | h # h h
            a h # h | v # h h
            # # # h | h # r h
            h h # r | k # h t
            v h # h | h # # #
            h h # e | h # h h
            # # # # # # # a h
            h h t h # h h v h
            h v h h # h h h h
            """),
    ];
}
