/*
 * Makes the industrial tiles from yards, railway and fuel lots, which text maps place by letter.
 * Lots holds the letters and turns each map into a tile, and CityWorld gathers Tiles into the
 * city. Yard and Track are bases that several entries or the rails start from, and must be set
 * before Lots, as Lots must before Tiles. Where the letters stand matters beyond looks here, since
 * fuel lots are meant to set each other off.
 */
using Rumbleton.Content.City.Buildings;
using Rumbleton.Content.City.Ground;
using Rumbleton.Content.City.Props;
using static Rumbleton.Content.City.Props.Plants;
using static Rumbleton.Content.City.Props.StreetFurniture;

namespace Rumbleton.Content.City.Districts;

/// <summary>Chimneys, cranes and sheds on concrete. Fuel stands within a blast of more fuel, so that it goes up in chains.</summary>
internal static class Industry
{
    private static readonly Lot Yard = new(Pavings.Yard);
    /// <summary>
    /// Facing = 0 holds the rails to the map's columns, so '=' squares join into one line only when
    /// they stand one below another. Docks does this in column 1 above its road and in column 7
    /// below it, counted from 0.
    /// </summary>
    private static readonly Lot Track = new(Pavings.Railway) { Facing = 0 };

    /// <summary>
    /// The first variant of '!' has two tanks 7.6 apart, at -3.8 and 3.8, and the second has one
    /// gas sphere, so a map can't count on which kind of fuel it gets. In '|' the clutter fills the
    /// tall corners of the walk, while the lamp and the poplar are choices for the low ones. P
    /// spans 2 and is the power station; the small 'p' is a car park.
    /// </summary>
    private static readonly District Lots = new(nameof(Industry), TileData.TileArea.Industrial, Roads.Works)
    {
        ['f'] = [Yard.With(Works.Factories)],
        ['w'] = [Yard.With(-1.5, 0, Works.Warehouses).With(8.8, 6, 90, Cargo.Clutter), Yard.With(0, -1, Works.Workshops)
            .With(6, 7, Cargo.Clutter)],
        ['c'] = [Yard.With(Works.Containers)],
        ['s'] = [Yard.With(Works.Silos)],
        ['r'] = [Yard.With(Works.Refinery)],
        ['o'] = [Yard.With(Works.CoolingTower)],
        ['x'] = [Yard.With(Works.Crane).With(-7.5, 4, Cargo.Pipes).With(7, -7, Cargo.Crates)],
        ['y'] = [Yard.With(-5, -4, Cargo.Pipes).With(5, -5, Cargo.Clutter)
            .With(4, 6, Billboard), Yard.With(-3, -3, Works.WaterTower).With(6, 6, Cargo.Clutter)],
        ['i'] = [new Lot(Greens.Lawn).With(Works.WindTurbine).With(7, -7, PineTree).With(-7, 6, PineTree)],
        ['e'] = [CommonLots.Eatery],
        ['p'] = [CommonLots.CarPark],
        ['!'] = [new Lot(Pavings.HazardYard).With(-3.8, 0, Cargo.PetrolTank)
            .With(3.8, 0, Cargo.PetrolTank), new Lot(Pavings.HazardYard).With(Cargo.GasSphere)],
        ['|'] = [CommonLots.Walk(Pavings.Railway, Cargo.Clutter, Lamp, PoplarTree)],
        ['='] = [Track.With(Works.Wagons).With(8, 4, 90, Cargo.Clutter)],
        ['P'] = [new Lot(Pavings.WideYard) { Span = 2 }.With(0, -3, Works.PowerStation).With(-12, 16, 90, Cargo.Pipes)
            .With(10, 16, Cargo.Barrels)],
    };

    /// <summary>
    /// When moving letters, keep '!' and 'r' side by side so that the chains hold. TankFarm has the
    /// row "! r !" in the middle of its map, with a refinery between two fuel lots, and FreightLine
    /// sets '!', 'r' and '!' round a corner in rows 6 and 7.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("FreightLine", """
            w c # c | w # f s
            f y # x | c # w w
            w c # c | f # ! r
            s w # w | y # w c
            # # # # # # # # #
            c w # f | c # w e
            ! r # w | x # c w
            w ! # c | c # f i
            f s # w | w # w c
            """),
        Lots.StartTile("FoundryRoad", """
            f w s c # w f y w
            w y ! w # c w s f
            # # # # # f w ! c
            c f w e # w r w i
            w s w f # # # # #
            x c w p # c f w w
            # # # # # w x c s
            w f c w # s w ! w
            i w s f # w c w f
            """),
        Lots.Tile("PowerPlant", """
            i w c s # w f w i
            w o o y # c w s w
            w P P w # w ! r c
            f P P ! # e w w f
            # # # # # # # # #
            w c w f # w c x c
            s y w r # f c c w
            w f ! w # p w y f
            c w s w # w f s w
            """),
        Lots.Tile("TankFarm", """
            w f # c s w # f w
            c y # w r w # w i
            # # # # # # # # #
            w s # ! r ! # c w
            f w # r y w # s f
            c w # ! w ! # w e
            # # # # # # # # #
            w x # w f c # y w
            s c # p w s # w f
            """),
        Lots.Tile("Docks", """
            c = c w # w s f w
            c = x c # c w y w
            w = c c # x ! w f
            y = w c # c c w s
            # # # # # # # # #
            f w s e # w c = c
            w c # # # # # = x
            s w # f ! w # = c
            w i # w s r # = w
            """),
    ];
}
