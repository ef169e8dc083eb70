using Rumbleton.Content.City.Props;
using Rumbleton.Content.Fantasy.Districts;

namespace Rumbleton.Content.Fantasy;

/// <summary>The endless kingdom. After changing a map or a lot, run <c>./workshop.sh levels</c> to export it anew.</summary>
public static class FantasyWorld
{
    public static readonly WorldDesign Design = new(
        [.. Village.Tiles, .. MarketTown.Tiles, .. Stronghold.Tiles, .. Farmland.Tiles, .. Wildwood.Tiles, .. Mines.Tiles],
        RoadCode,
        Extras: [Livestock.Cow, Plants.XmasTree]);

    /// <summary>The kingdom's manager, on an object that also holds its tile loader and this fleet.</summary>
    public static FantasyWorldManager Build(VehicleManager fleet) => Design.Wire(
        "Fantasy",
        new FantasyWorldManager { red = Witchfire.Red.Value, blue = Witchfire.Blue.Value },
        new FantasyTileLoader(),
        fleet);

    // One road leaves by each edge, left or right of its middle, so that no lane runs straight for long.
    private static int RoadCode(int[] exits) => exits switch
    {
        [2] => 4,
        [6] => 5,
        _ => throw new ArgumentException($"A road leaves a fantasy tile by square 2 or 6, not by {string.Join(" and ", exits)}"),
    };
}
