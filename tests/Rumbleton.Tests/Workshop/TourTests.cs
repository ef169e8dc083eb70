using Rumbleton.Desktop;
using Rumbleton.Workshop;
using Rumbleton.Workshop.Tours;

namespace Rumbleton.Tests.Workshop;

/// <summary>The tour, taken without its pictures: what it finds wrong on the way is a fault of the game or of the stop.</summary>
public sealed class TourTests
{
    public static TheoryData<string> Stops => [.. Discovery.All<TourStop>().Select(stop => stop.Name)];

    [Theory]
    [MemberData(nameof(Stops))]
    public void EachStopReachesItsScreensByInputAndFindsNothingAmissOnThem(string name)
    {
        var stop = Discovery.All<TourStop>().Single(stop => stop.Name == name);
        using var tour = new Tour(stop, folder: null, WindowSize.Default, only: "");

        stop.Visit(tour);
        tour.Finish();

        Audits.AssertNone(tour.Faults);
    }
}
