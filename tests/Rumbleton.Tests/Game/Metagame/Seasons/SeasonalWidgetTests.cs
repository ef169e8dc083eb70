/*
 * Launches a bare game around one scene object and checks what time does to it. The first test
 * fixes the clock at launch and reads the result at once; the second steps frames and samples a
 * running animation.
 */
using System.Globalization;

namespace Rumbleton.Tests.Game.Metagame.Seasons;

public sealed class SeasonalWidgetTests
{
    [Theory]
    [InlineData("2026-12-23 23:00", 24, 12, false, 0)]
    [InlineData("2026-12-24 01:00", 24, 12, true, 13)]
    [InlineData("2027-01-05 12:00", 24, 12, true, 1)]
    [InlineData("2027-01-07 00:00", 24, 12, false, 0)]
    [InlineData("2028-03-01 12:00", 29, 2, true, 12)]
    [InlineData("2027-03-01 12:00", 29, 2, false, 0)]
    public void ADecorationShowsOnlyInItsFortnight(string now, int day, int month, bool shown, int daysLeft)
    {
        // The end is excluded and part days are dropped: from 24 December the window closes on 7
        // January at 00:00, so 5 January 12:00 has 1.5 days left and reports 1.
        var season = new DateEnabled { startDate = new(day, month), duration = 14 };
        using var game = Bare.Launch(
            new LaunchOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) }, new SceneObject("Decoration", season));

        Assert.Equal((shown, daysLeft), (season.Owner.Active, season.DaysRemaining()));
    }

    [Fact]
    public void AnAlarmClockGrowsSwingsBothWaysAndShrinks()
    {
        var clock = new SceneObject("Clock", new UiRect(), new Image(), new AlarmClock()) { Active = false };
        using var game = Bare.Launch(clock);
        clock.Active = true;

        // Steps accumulate, so the samples fall 14, 35, 47 and 92 frames after activation.
        foreach (var (frames, scale, tilt) in new[] { (14, 1.1, 0), (21, 1.2, -4), (12, 1.2, 4), (45, 1.1, 0) })
        {
            game.Step(frames);
            Assert.Equal(scale, clock.LocalScale.X, tolerance: 0.01);
            Assert.Equal(tilt, Scalar.AngleBetween(0, clock.LocalAngles.Z), tolerance: 0.7);
        }
    }
}
