using Rumbleton.Content.City.Districts;
using Rumbleton.Content.City.Props;

namespace Rumbleton.Content.City;

/// <summary>The endless city. After changing a map or a lot, run <c>./workshop.sh levels</c> to write the level data anew.</summary>
public static class CityWorld
{
    public static readonly WorldDesign Design = new(
        [.. Suburb.Tiles, .. Downtown.Tiles, .. Industry.Tiles, .. Park.Tiles, .. Desert.Tiles],
        RoadCode,
        Extras: [Livestock.Cow, Plants.XmasTree]);

    /// <summary>The city's manager, on an object that also holds its tile loader and this fleet.</summary>
    public static WorldCityManager Build(VehicleManager fleet) =>
        Design.Wire("City", new WorldCityManager(), new CityTileLoader(), fleet);

    private static int RoadCode(int[] exits) => exits switch
    {
        [4] => 1,
        [2, 6] => 2,
        _ => throw new ArgumentException($"Roads leave a city tile by square 4, or by 2 and 6, not by {string.Join(" and ", exits)}"),
    };
}
