/*
 * Builds ready-made lots that the district tables put under their own map letters. The fields are
 * single shared lots, so a district that wants one altered copies it, as Desert does with Eatery
 * through a with expression. Walk makes a new lot on each call and sets tall and low things on
 * opposite corners, so that either side of the path gets one of both.
 */
using Rumbleton.Content.City.Buildings;
using Rumbleton.Content.City.Ground;
using Rumbleton.Content.City.Props;
using static Rumbleton.Content.City.Props.Plants;
using static Rumbleton.Content.City.Props.StreetFurniture;

namespace Rumbleton.Content.City.Districts;

/// <summary>Lots that more than one district has.</summary>
internal static class CommonLots
{
    public static readonly Lot PetrolStation = new Lot(Pavings.Forecourt).With(-3, 0, Amenities.PetrolStation)
        .With(7.4, -3, Cargo.PetrolTank);

    public static readonly Lot Eatery = new Lot(Pavings.Paving).With(0, -2.5, Eateries.All).With(-6.5, 8, Parasols)
        .With(6.5, 8, Parasols);

    public static readonly Lot CarPark = new Lot(Pavings.CarPark)
        .With(-6, -4.5, ParkedCars).With(0, -4.5, 180, ParkedCars).With(6, -4.5, ParkedCars).With(5, 8, BusStop);

    public static readonly Lot Market = new Lot(Pavings.Plaza)
        .With(-5, -5, Eateries.Stalls).With(5, -5, Eateries.Stalls).With(-4, 5, Eateries.Stalls).With(6, 6, Playthings.Balloons);

    public static readonly Lot Playground = new Lot(Greens.Clearing).With(-3.5, -3, Playthings.Swing).With(4, 2, Playthings.Slide)
        .With(-8.5, 8.5, Trees);

    public static readonly Lot TennisCourt = new Lot(Greens.TennisCourt).With(8.8, 0, 270, Bench);

    /// <summary>
    /// The trees and the bench keep clear of the shore: the spot nearest the big pool, (-9, 18.5),
    /// is about 19.8 from its middle at (2, 2), and the gravel there ends at 16.8.
    /// </summary>
    public static readonly Lot Pond = new Lot(Greens.Pond) { Span = 2 }
        .With(-16, 15, Trees).With(-9, 18.5, Trees).With(17, -15, Trees).With(9, -18, Trees).With(-18.5, 7, 90, Bench);

    /// <summary>A walk that runs north and south, with these things on either side of it.</summary>
    public static Lot Walk(PieceDesign ground, PieceDesign[] tall, params PieceDesign[] low) =>
        new Lot(ground) { Facing = 0 }.With(-8.4, 6.5, tall).With(8.4, -6.5, tall).With(8.4, 6.5, 270, low).With(-8.4, -6.5, 90, low);
}
