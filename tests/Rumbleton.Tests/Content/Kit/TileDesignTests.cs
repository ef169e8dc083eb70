/*
 * Tests how a district's lots are laid out on a tile, using small fixture maps with real buildings
 * from the city. One test adds choices to a single letter and compares the pieces square by square
 * before and after. The others move buildings off their lots and expect the layout to fail with a
 * message that names the fault, or join a lot and expect it to pass. The static fields build on
 * one another and initialise from the top down, so their order matters.
 */
using System.Text.RegularExpressions;
using Rumbleton.Content.City;
using Rumbleton.Content.City.Props;
using Rumbleton.Content.Kit.Worlds;

namespace Rumbleton.Tests.Content.Kit;

public sealed class TileDesignTests
{
    private const string Map = """
        a b a a # b a b a
        b a a b # a b a a
        a a b a # a a b b
        b a a b # b a a a
        # # # # # # # # #
        a b a a # a b a b
        b a b a # b a a a
        a a a b # a a b a
        b a b a # a b a b
        """;

    /// <summary>
    /// Rows are counted from the bottom, so 'c' stands at column 0, row 3, with the road on row 4
    /// to its north. The expected messages below rely on these positions.
    /// </summary>
    private const string Street = """
        b b b b # b b b b
        b b b b # b b b b
        b b b b # b b b b
        b b b b # b b b b
        # # # # # # # # #
        c d b b # b b b b
        b b b b # b b b b
        b b b b # b b b b
        b b b b # b b b b
        """;

    private static readonly District Suburb = CityWorld.Design.Tiles.First(tile => tile.Name == "MapleCross").District;
    private static readonly PieceDesign Ground = Suburb['h'][0].Ground;
    /// <summary>
    /// The order is that of first appearance among the lots of 'h'. The expected messages name
    /// Cottage1, Cottage2 and Villa3 by their index here, so reordering those lots changes which
    /// names are right.
    /// </summary>
    private static readonly PieceDesign[] Homes =
        [.. Suburb['h'].SelectMany(lot => lot.Places).SelectMany(place => place.OneOf).OfType<BuildingDesign>().Distinct()];
    /// <summary>
    /// Serves as the newcomer, so it must differ from the first four homes, which the unchanged
    /// lots already use.
    /// </summary>
    private static readonly PieceDesign Barn = Homes[^1];

    // Trees are wild, so they take more dice than a building; and both letters plant from the one list of them.
    private static readonly PieceDesign[] Yard = [Homes[0], Homes[1], Plants.Bush];

    private static Lot[] Gardens(PieceDesign[] yard) => [new Lot(Ground).With(0, -2, yard).With(7, 7, Plants.Trees)];

    /// <summary>
    /// Shared by the fixtures as the lots of 'b', which must come out the same whatever is added to
    /// 'a'.
    /// </summary>
    private static readonly Lot[] Houses =
    [
        new Lot(Ground).With(0, -2, Homes[2], Homes[3]).With(-7, 7, Plants.Trees),
        new Lot(Ground).With(-5, -5, Plants.Trees).With(5, 5, Plants.Trees),
    ];

    public static TheoryData<string> Additions => [.. Changed.Keys];

    /// <summary>
    /// Covers two ways of adding: one more choice at an existing place, and one more lot for the
    /// letter to choose from.
    /// </summary>
    private static readonly Dictionary<string, Lot[]> Changed = new()
    {
        ["a building among a place's choices"] = Gardens([.. Yard, Barn]),
        ["a lot with a building"] = [.. Gardens(Yard), new Lot(Ground).With(0, -3, Barn).With(-7, 7, Plants.Trees).With(7, 7, Plants.Trees)],
    };

    [Theory, MemberData(nameof(Additions))]
    public void AddingToOneLetterChangesOnlyTheLotsOfThatLetter(string addition)
    {
        var before = Squares(Gardens(Yard));
        var after = Squares(Changed[addition]);
        var map = new TileMap(Map);

        // Squares of 'b' and of road must match piece for piece, in order. Squares of 'a' are left
        // out, since they are allowed to change.
        Assert.All(before.Keys.Where(square => map[square.Column, square.Row] != 'a'), square => Assert.Equal(before[square], after[square]));
        // Without this the test would pass even if the added building were not placed anywhere.
        // The space after the name keeps Villa3 from matching a longer name such as Villa30.
        Assert.Contains(after.Values, pieces => pieces.Any(piece => piece.StartsWith(Barn.Name + " ", StringComparison.Ordinal)));
        Assert.DoesNotContain(before.Values, pieces => pieces.Any(piece => piece.StartsWith(Barn.Name + " ", StringComparison.Ordinal)));
    }

    public static TheoryData<string> Trespasses => [.. Trespassing.Keys];

    // A lot of 'c' in the west corner of a street, with one of 'd' beside it; both face the road to their north.
    private static readonly Dictionary<string, (Lot C, Lot D, string Fails)> Trespassing = new()
    {
        ["a house moved onto the pavement"] = (new Lot(Ground).With(0, 8, Homes[0]), new(Ground),
            "Cottage1 ('c', placed at 0, 8) at column 0, row 3 stands * onto the pavement of the road at column 0, row 4"),
        ["a house moved across the pavement into the road"] = (new Lot(Ground).With(0, 12, Homes[0]), new(Ground),
            "Cottage1 ('c', placed at 0, 12) at column 0, row 3 reaches * across the pavement into the road at column 0, row 4"),
        ["a house moved over the edge of the tile"] = (new Lot(Ground).With(-9, 0, Homes[0]), new(Ground),
            "Cottage1 ('c', placed at -9, 0) at column 0, row 3 reaches * over the edge of the tile"),
        ["a house moved into its neighbour"] = (new Lot(Ground).With(11, 0, Homes[0]), new Lot(Ground).With(0, 0, Barn),
            "Cottage1 ('c', placed at 11, 0) at column 0, row 3 runs * into Villa3 ('d', placed at 0, 0) at column 1, row 3"),
        ["two houses of one lot moved into each other"] = (new Lot(Ground).With(-4, 0, Homes[0]).With(4, 0, Homes[1]), new(Ground),
            "Cottage1 ('c', placed at -4, 0) at column 0, row 3 runs * into Cottage2 ('c', placed at 4, 0) at column 0, row 3"),
    };

    [Theory, MemberData(nameof(Trespasses))]
    public void A_building_off_its_lot_or_in_another_fails_the_layout_by_name(string change)
    {
        var (c, d, fails) = Trespassing[change];
        // The letter 'b' fills the rest of the street with sound lots, so the fault comes from 'c'
        // and 'd'.
        var street = new District("Fixture", Suburb.Zone, Suburb.Roads) { ['b'] = Houses, ['c'] = [c], ['d'] = [d] };

        var fault = Assert.Throws<InvalidOperationException>(() => street.Tile("Corner", Street).LayOut(_ => 1, piece => piece.Marker()));
        // The star in an expected text stands for a measured distance. Escaping turns it into \*,
        // which is then replaced by a pattern for digits and points, so "stands * onto" matches
        // "stands 1.5 onto". The (?s) lets the search run over line ends, so the fault need not be
        // the first one listed.
        Assert.Matches($"(?s)^Fixture, tile Corner:\n.*{Regex.Escape(fails).Replace("\\*", "[0-9.]+")}", fault.Message);
        Assert.EndsWith("(see \"Adding a building\" in ARCHITECTURE.md).", fault.Message);
    }

    [Fact]
    public void The_buildings_of_a_joined_lot_may_stand_in_one_another()
    {
        // The same houses at the same places fail as "two houses of one lot moved into each
        // other"; here Joined is the difference.
        var castle = new Lot(Ground) { Joined = true }.With(-4, 0, Homes[0]).With(4, 0, Homes[1]);
        var street = new District("Fixture", Suburb.Zone, Suburb.Roads) { ['b'] = Houses, ['c'] = [castle], ['d'] = [new(Ground)] };

        Assert.NotEmpty(street.Tile("Corner", Street).LayOut(_ => 1, piece => piece.Marker()).Owner.FindAllBelow<BuildingPiece>());
    }

    /// <summary>Each piece of the fixture tile, by the square that it stands in, in the order in which it was put there.</summary>
    private static Dictionary<(int Column, int Row), List<string>> Squares(Lot[] gardens)
    {
        // The garden lots are the one thing that varies between calls, so a difference between two
        // results comes from them.
        var district = new District("Fixture", Suburb.Zone, Suburb.Roads) { ['a'] = gardens, ['b'] = Houses };
        var tile = district.Tile("Fixture", Map).LayOut(_ => 1, piece => piece.Marker()).Owner;
        var squares = new Dictionary<(int, int), List<string>>();
        foreach (var piece in tile.Children)
        {
            var at = piece.LocalPosition;
            var square = (SquareOf(at.X), SquareOf(at.Z));
            if (!squares.TryGetValue(square, out var pieces)) squares[square] = pieces = [];
            // The text takes in place, angles and scale, so a piece that was moved, turned or
            // resized counts as changed, as well as one that was swapped.
            pieces.Add($"{piece.Name} {at} {piece.LocalAngles} {piece.LocalScale}");
        }

        return squares;

        // Positions are measured from the tile's centre, so half the squares are added before
        // rounding down. With nine squares, 0 becomes 4.5 and then 4, the middle column. The clamp
        // keeps a piece on or past the rim in the outermost square.
        static int SquareOf(float along) => Math.Clamp((int)MathF.Floor(along / Lot.Size + TileMap.Squares / 2f), 0, TileMap.Squares - 1);
    }
}
