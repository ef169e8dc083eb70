/*
 * Puts together the sets of road pieces: a RoadSurface makes the bare pieces, a RoadSet holds one
 * lot for each shape, and With stands props on a lot. Leafy, Busy and Works start from Paved and
 * replace only some lots, while Dusty is built from its own surface. The fields read one another
 * as they initialise, so Street, Paved and Leafy must keep their order.
 */
using Rumbleton.Content.City.Props;

namespace Rumbleton.Content.City.Ground;

/// <summary>The city's roads, with what stands along them in each district.</summary>
internal static class Roads
{
    /// <summary>How far from the centre line the middle of a pavement is.</summary>
    private const double Kerbside = 9.7;

    private static readonly RoadSurface Street = new(Road.Lighter(0.03f), Pavement.Darker(0.06f), Trim, Cream) { HasZebras = true };
    private static readonly RoadSurface Highway = new(Colour.Hex(0x65586F), Colour.Hex(0xD6A672), Colour.Hex(0xEAD0A2), Sun);

    private static readonly RoadSet Paved = new(
        new(Street.Crossing("CrossRoad")),
        new(Street.Tee("TJunction")),
        new(Street.Bend("Corner")),
        new(Street.Straight("SmallRoad")),
        new(Street.Straight("RoadLink", manhole: true)));

    /// <summary>
    /// Crossing and Tee aren't named here, so they stay the bare ones of Paved.
    /// </summary>
    public static readonly RoadSet Leafy = Paved with
    {
        Bend = Paved.Bend.With(8.3, -8.3, Plants.Bush),
        Straight = Paved.Straight.With(9, Kerbside, 180, StreetFurniture.Lamp),
        Link = Paved.Link.With(-9, -Kerbside, StreetFurniture.Hydrant, StreetFurniture.Lamp, StreetFurniture.PostBox),
    };

    /// <summary>
    /// Bend and Straight come from Leafy, with its bush and lamp. Link starts again from Paved, so
    /// it gets a phone box where Leafy has a post box.
    /// </summary>
    public static readonly RoadSet Busy = Leafy with
    {
        Crossing = Paved.Crossing.With(Kerbside, Kerbside, StreetFurniture.TrafficLight)
            .With(-Kerbside, -Kerbside, 180, StreetFurniture.TrafficLight),
        Tee = Paved.Tee.With(0, Kerbside, 180, StreetFurniture.TrafficLight),
        Link = Paved.Link.With(-9, -Kerbside, StreetFurniture.Hydrant, StreetFurniture.Lamp, StreetFurniture.PhoneBox),
    };

    public static readonly RoadSet Works = Paved with
    {
        Bend = Paved.Bend.With(8.3, -8.3, 45, Cargo.Cones),
        Straight = Leafy.Straight,
        Link = Paved.Link.With(-6, -Kerbside, Cargo.Cones, StreetFurniture.Hydrant),
    };

    /// <summary>
    /// The arguments go by position, in the same order as in Paved: crossing, tee, bend, straight,
    /// link.
    /// </summary>
    public static readonly RoadSet Dusty = new(
        new(Highway.Crossing("DesertCrossRoad")),
        new(Highway.Tee("DesertTJunction")),
        new Lot(Highway.Bend("DesertCorner")).With(8.3, -8.3, Plants.Cactus),
        new Lot(Highway.Straight("SmallDesertRoad")).With(9, Kerbside, 90, StreetFurniture.TelegraphPole),
        new(Highway.Straight("DesertRoadLink")));
}
