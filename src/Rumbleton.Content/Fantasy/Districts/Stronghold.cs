/*
 * Composes the castle district, from single tents and towers up to whole castles three cells
 * across. Castle builds such a lot from a hall and a corner tower, and is called twice while the
 * Lots map is initialised, for 'K' and 'P'. The Tiles grids then place these lots by letter among
 * the '#' lanes.
 */
using Rumbleton.Content.City.Districts;
using Rumbleton.Content.Fantasy.Buildings;
using Rumbleton.Content.Fantasy.Ground;
using static Rumbleton.Content.Fantasy.Props.Countryside;
using static Rumbleton.Content.Fantasy.Props.Wares;

namespace Rumbleton.Content.Fantasy.Districts;

/// <summary>Moated castles on clipped lawns, with tents and tilting yards around them.</summary>
internal static class Stronghold
{
    /// <summary>
    /// Distance from a castle's centre to each line of wall. The offsets along the walls, 8 and
    /// 12.5, are separate numbers, so a change here means adjusting them by hand.
    /// </summary>
    private const double Rampart = 20;

    private static readonly Lot Ward = new(Courts.Ward);
    private static readonly Lot Bailey = new(Courts.Bailey);

    /// <summary>
    /// Castle takes a single tower design, so 'P' picks the first of RoundTowers, while the 'o' lot
    /// passes the whole list.
    /// </summary>
    private static readonly District Lots = new(nameof(Stronghold), TileData.TileArea.City, Lanes.Heraldic)
    {
        ['K'] = [Castle(Castles.Keep, Castles.Bastion)],
        ['P'] = [Castle(Castles.Palace, Castles.RoundTowers[0])],
        ['o'] =
        [
            Bailey.With(Castles.RoundTowers).With(8, 8, TopiaryTree),
            Bailey.With(0, 4, Castles.Bastion).With(0, -6, Castles.Wall),
        ],
        ['b'] = [Ward.With(0, -2, Castles.Barracks).With(-6, 7.5, 90, Clutter)],
        ['g'] = [Ward.With(Castles.Gatehouse)],
        ['w'] = [Ward.With(Castles.Watchtower)],
        ['p'] = [Ward.With(0, -7, Castles.Wall).With(-4, 3, PowderKegs).With(5, 4, Casks)],
        ['e'] =
        [
            Bailey.With(-4.5, -4.5, Castles.Pavilions).With(5, 5, Castles.Pavilions),
            Bailey.With(-2, -2, Castles.Pavilions).With(7, 6, Target),
        ],
        ['t'] =
        [
            Bailey.With(KingsStatue, SwordInStone, Wellhead).With(-7, -7, TopiaryTree).With(7, 7, TopiaryTree).With(7, -7, OakTree),
        ],
        ['|'] = [CommonLots.Walk(Courts.Carpet, Banners, TopiaryTree)],
        ['J'] =
        [
            new Lot(Courts.Lists) { Span = 2 }.With(0, -15, Castles.RoyalBox).With(-7, 3, Tilt).With(7, 3, Tilt)
                .With(-16, 16, Castles.Pavilions).With(16, 16, Castles.Pavilions).With(-18, -14, Target).With(18, -14, Target),
        ],
    };

    /// <summary>
    /// A castle is three rows of 'K K K' or 'P P P', and a tilting yard two rows of 'J J'; each
    /// block is one lot, so its cells must stay together.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.Tile("KingsKeep", """
            e b # o e b t e o
            b e # w b p e b e
            o t # # # # # # #
            e b # K K K # e b
            b p # K K K # g t
            e o # K K K # b e
            # # # # # # # o b
            b e J J e p # p e
            t b J J o e # b e
            """),
        Lots.Tile("SummerPalace", """
            e t b e o b # e b
            b o e t b w # t e
            # # # # # # # b o
            e b # P P P # e b
            t g # P P P # J J
            b e # P P P # J J
            o b # # # # # # #
            e p # b e o b p e
            b e # o t b e b t
            """),
        Lots.StartTile("Tournament", """
            b e # o | K K K e
            e p # e | K K K b
            o b # b | K K K e
            e t # # # # # w b
            b J J e # e # b p
            e J J b # g # e o
            # # # # # t # # #
            b e # o | e b e b
            t b # e | b o t e
            """),
    ];

    /// <summary>A hall within walls, with a tower at each corner and a gate to the front.</summary>
    private static Lot Castle(PieceDesign hall, PieceDesign tower)
    {
        var castle = new Lot(Courts.Moat) { Span = 3, Joined = true }.With(0, -1, hall).With(0, Rampart, Castles.Gatehouse);
        foreach (int side in (int[])[-1, 1])
        {
            // Each pass furnishes one half: two towers, two side walls turned a quarter, one back
            // wall and one short front wall, set at 12.5 to leave the middle free for the
            // gatehouse. With the hall and the gate, both passes make 14 pieces. Each result is
            // assigned back so that the next call builds on it.
            castle = castle.With(side * Rampart, Rampart, tower).With(side * Rampart, -Rampart, tower)
                .With(side * Rampart, 8, 90, Castles.Wall).With(side * Rampart, -8, 90, Castles.Wall)
                .With(side * 8, -Rampart, Castles.Wall).With(side * 12.5, Rampart, Castles.ShortWall);
        }

        return castle;
    }
}
