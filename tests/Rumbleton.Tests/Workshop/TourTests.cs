/*
 * Runs each tour stop as a test of its own, and checks that no screen is without a stop. Stops are
 * found by Discovery, so a new one is tested without being listed here.
 */
using Rumbleton.Desktop;
using Rumbleton.Tests.Game.Menus;
using Rumbleton.Workshop;
using Rumbleton.Workshop.Tours;

namespace Rumbleton.Tests.Workshop;

/// <summary>The tour, taken without its pictures: what it finds wrong on the way is a fault of the game or of the stop.</summary>
public sealed class TourTests
{
    /// <summary>
    /// Cases carry the name of a stop, and the test looks the stop up again by it, so names must be
    /// unique.
    /// </summary>
    public static TheoryData<string> Stops => [.. Discovery.All<TourStop>().Select(stop => stop.Name)];

    [Theory]
    [MemberData(nameof(Stops))]
    public void EachStopReachesItsScreensByInputAndFindsNothingAmissOnThem(string name)
    {
        var stop = Discovery.All<TourStop>().Single(stop => stop.Name == name);
        using var tour = new Tour(stop, folder: null, WindowSize.Default, only: "");

        stop.Visit(tour);
        // The tour is finished before its faults are read.
        tour.Finish();

        Audits.AssertNone(tour.Faults);
    }

    [Fact]
    public void EveryScreenHasAStopOfTheTour()
    {
        var named = Discovery.All<TourStop>().SelectMany(stop => stop.Screens).ToHashSet();

        // The message tells whoever adds a screen what to do, so a MenuNew is reported as needing
        // a NewStop.
        Audits.AssertNone(ScreenTypes.All.Where(screen => !named.Contains(screen)).Select(screen =>
            $"{screen.Name} has no tour stop: add a {StopFor(screen)} in Tours that reaches it by input, " +
            $"with {screen.Name} in its Screens, or name it in the Screens of the stop whose pictures show it"));
    }

    /// <summary>"NewStop" for a MenuNew.</summary>
    private static string StopFor(Type screen) =>
        $"{(screen.Name.StartsWith("Menu", StringComparison.Ordinal) ? screen.Name["Menu".Length..] : screen.Name)}Stop";
}
