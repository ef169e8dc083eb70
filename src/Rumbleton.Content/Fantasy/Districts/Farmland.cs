/*
 * Lays out the farming district in two steps. Lots maps a character to one or more lots, each a
 * ground with buildings and props set at offsets from its centre, and Tiles then draws whole tiles
 * as text grids of those characters. The '#' cells have no entry in the map and form the lanes.
 * Fields are initialised in order of appearance, so the base lots must come before the map, and
 * the map before the tiles.
 */
using Rumbleton.Content.City.Districts;
using Rumbleton.Content.City.Props;
using Rumbleton.Content.Fantasy.Buildings;
using Rumbleton.Content.Fantasy.Ground;
using static Rumbleton.Content.Fantasy.Props.Countryside;
using static Rumbleton.Content.Fantasy.Props.Wares;

namespace Rumbleton.Content.Fantasy.Districts;

/// <summary>Windmills over a patchwork of wheat and lavender.</summary>
internal static class Farmland
{
    private static readonly Lot Yard = new(Fields.Farmyard);
    private static readonly Lot Pasture = new(Fields.Pasture);

    /// <summary>
    /// Several characters start from the same Yard or Pasture, so this relies on With leaving the
    /// lot it is called on unchanged. Two lots in one list are alternatives, such as wheat with and
    /// without a scarecrow.
    /// </summary>
    private static readonly District Lots = new(nameof(Farmland), TileData.TileArea.Suburb, Lanes.Rustic)
    {
        ['w'] = [new Lot(Fields.Wheat), new Lot(Fields.Wheat).With(Scarecrow)],
        ['l'] = [new Lot(Fields.Lavender)],
        ['x'] = [Yard.With(0, -1, Steadings.Windmills).With(-8, -8, Haystack)],
        ['b'] =
        [
            Yard.With(0, -2, Steadings.Barns).With(7.5, 7.5, Haystack),
            Yard.With(0, -1, Steadings.OastHouse).With(7, 8.5, 90, Casks),
        ],
        ['h'] = [Yard.With(0, -2, Cottages.Homes).With(7.5, 7.5, AppleTree)],
        ['g'] = [Yard.With(-4, -4, Steadings.Granary).With(6, -4, Haystack).With(4, 5, Haystack)],
        ['p'] = [Yard.With(-4, -4, Steadings.Granary).With(5, 4, PowderKegs)],
        ['s'] = [Pasture.With(-4, -3, Sheep).With(4, 3, Sheep).With(-4, 5, Sheep).With(0, 9.5, Hurdle).With(0, -9.5, Hurdle)],
        ['c'] = [Pasture.With(-3, 2, 40, Livestock.Cow).With(6, -6, Cottages.Dovecote).With(5, 7, Trough)],
        ['a'] = [Pasture.With(-5, -5, AppleTree).With(5, -5, AppleTree).With(-5, 5, AppleTree).With(5, 5, AppleTree)],
        ['|'] = [CommonLots.Walk(Fields.Drove, [GoldenTree, AppleTree], Haystack, Sheep)],
    };

    /// <summary>
    /// Grids are nine by nine. Lanes meet an edge only at its third or seventh cell, two places
    /// that swap when a tile is turned end for end; keep to them when editing.
    /// </summary>
    public static readonly TileDesign[] Tiles =
    [
        Lots.StartTile("ThreeMills", """
            w b # h | w w b h
            h g # x | h b w x
            w h # # # # # # #
            l b # w | x # h b
            h l # b | w # a s
            s x # h | p # l h
            # # # # # # # l b
            b h # w | h c x w
            a w # b | g h w h
            """),
        Lots.StartTile("LavenderHill", """
            h l # b | h l x h
            b x # h | l b h g
            # # # # # # # # #
            l h # p | x # b w
            b l # b | l # s h
            h a # x | b # h b
            x h # # # # # l x
            w b # l | c b h l
            h g # b | h w b h
            """),
        Lots.Tile("Hopfields", """
            b w h x w h # b w
            h a b w h g # h x
            # # # # # # # w h
            w h # s # x h p b
            x w # b # w b a h
            h g # h # b c h w
            b h # # # # # # #
            s p h b w h # x h
            h w b a h b # h w
            """),
    ];
}
