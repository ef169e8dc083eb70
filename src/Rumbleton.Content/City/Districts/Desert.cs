/*
 * Sets out the desert district: lots on sand, a table that gives each kind of lot a map letter,
 * and tiles drawn as text with those letters. CityWorld joins Tiles with those of the other
 * districts. Static fields are set in the order they are written, so the sand lots must stand
 * above Lots, and Lots above Tiles. In the maps '#' is road and has no entry in the table; any
 * other sign needs one.
 */
using Rumbleton.Content.City.Buildings;
using Rumbleton.Content.City.Ground;
using Rumbleton.Content.City.Props;
using static Rumbleton.Content.City.Props.Plants;
using static Rumbleton.Content.City.Props.StreetFurniture;

namespace Rumbleton.Content.City.Districts;

/// <summary>Clay, rock and oil on sand.</summary>
internal static class Desert
{
    /// <summary>
    /// Many entries start from this one lot, so they count on With giving back a new lot and
    /// leaving Sands as it is.
    /// </summary>
    private static readonly Lot Sands = new(Pavings.Sands);
    /// <summary>
    /// A span of 2 covers two by two squares, so a letter for such a lot is drawn four times in a
    /// block, as R is in LaunchSite.
    /// </summary>
    private static readonly Lot WideSands = new(Pavings.WideSands) { Span = 2 };

    /// <summary>
    /// The name follows the class through nameof, so renaming one renames the other. Letters are
    /// case-sensitive, and the capitals R and Y are the lots that span 2. Two lots under one
    /// letter, as for '.', are variants of that square. The 'e' entry copies the shared eatery onto
    /// sand and leaves the other districts' eateries on paving.
    /// </summary>
    private static readonly District Lots = new(nameof(Desert), TileData.TileArea.Suburb, Roads.Dusty)
    {
        ['a'] = [Sands.With(-1, -1, Frontier.Adobes).With(8, 8, Cactus, Palm, PricklyPear)],
        ['s'] = [Sands.With(0, 0, Frontier.Saloons).With(8.8, 5, Cargo.Barrels, Cactus)],
        ['v'] = [Sands.With(-3, -5, 15, Frontier.Caravans).With(3, 5, 340, Frontier.Caravans).With(-7.5, 6, Palm)
            .With(7.5, -5, Parasols)],
        ['.'] = [Sands.With(-5, -5, Scrub).With(6, -1, Scrub).With(-2, 6.5, Scrub), Sands.With(-3, -2, Frontier.Windpump)
            .With(6, 6, Scrub).With(6, -6, Palm)],
        ['m'] = [Sands.With(Frontier.Mesas)],
        ['o'] = [new Lot(Pavings.Oasis).With(-7, -4, Palm).With(6, -6, Palm).With(5, 6, Palm)],
        ['h'] = [new Lot(Pavings.MotelYard).With(0, -4.5, Frontier.Motel).With(7, 6.5, Palm)],
        ['p'] = [Sands.With(-2, 0, Frontier.OilPump).With(6.5, 4, Cargo.Barrels)],
        ['!'] = [Sands.With(-2, 0, Cargo.PetrolTank).With(6, -5, Scrub)],
        ['d'] = [Sands.With(Frontier.RadioDish)],
        ['b'] = [Sands.With(0, 4, Billboard).With(-5, -5, Scrub).With(6, -4, Scrub)],
        ['w'] = [Sands.With(Works.WaterTower).With(7.5, 7, Scrub)],
        ['e'] = [CommonLots.Eatery with { Ground = Pavings.Sands }],
        ['g'] = [CommonLots.PetrolStation],
        ['|'] = [CommonLots.Walk(Pavings.Trail, [Palm], Scrub)],
        ['R'] = [WideSands.With(Frontier.Rocket).With(-16, 16, 90, Cargo.PetrolTank).With(16, -16, Cargo.Crates)],
        ['Y'] = [WideSands.With(Frontier.Pyramid).With(-20, 20, Palm).With(20, 20, Palm)],
    };

    /// <summary>
    /// Each map is nine rows of nine squares, and the indent of the closing quotes is cut from each
    /// row. CityWorld takes roads out of a tile only by square 4, or by 2 and 6, counted from 0.
    /// Opposite edges may differ: MesaTrail has roads at rows 2 and 6 on its left and at row 4
    /// alone on its right.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("DryGulch", """
            m . a a # a . m v
            a . v a # s a a .
            # # # # # # # # #
            . a s s # s s w a
            m a . s # s a o .
            a v a e # h a . m
            # # # # # # # # #
            a . o a # g a . a
            . m v a # a v . m
            """),
        Lots.StartTile("MesaTrail", """
            a . # a | m # . a
            m v # s | a # a o
            # # # a | s # v a
            a . # h | e # a .
            . a # s | a # # #
            m a # a | w # a m
            # # # o | s # . a
            a v # a | a # p v
            . m # v | . # a m
            """),
        Lots.Tile("LaunchSite", """
            m . d v # a . d m
            . d a a # b a v .
            a v # # # # # a .
            . a # R R d # s m
            # # # R R v # # #
            m a # a ! a # h a
            a . # # # # # . v
            v p o a # e a a m
            m . a . # a v . a
            """),
        Lots.Tile("Oilfield", """
            p m # . p a # v .
            . p # ! a p # p m
            # # # # # # # # #
            a p # p w ! # a p
            m ! # v p a # p .
            p a # s ! p # v a
            # # # # # # # # #
            . v # a g b # p m
            m a # p . a # . a
            """),
        Lots.Tile("LuckyStrip", """
            m . a a # h a . m
            a Y Y o # e a v a
            . Y Y h # s o a .
            v a e s # h b a m
            # # # # # # # # #
            a . h o # g s a .
            m a v a # a w . a
            . a . s # a v d m
            a v . a # . m a a
            """),
    ];
}
