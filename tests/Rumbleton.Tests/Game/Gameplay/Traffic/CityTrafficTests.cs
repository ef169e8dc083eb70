/*
 * Plays a whole run for a simulated minute and judges the traffic by what the camera's frustum
 * touches. After each step a vehicle is compared with its record from the step before, kept in one
 * dictionary, and feeds three tallies: sightings, jumps in view and the longest standstill of a
 * civilian car. They are asserted after the last frame.
 */
using Rumbleton.Content.Monsters;

namespace Rumbleton.Tests.Game.Gameplay.Traffic;

public sealed class CityTrafficTests
{
    [Theory]
    [InlineData(1280, 1, false)]
    [InlineData(1280, 1, true)]
    [InlineData(1280, 5, false)]
    [InlineData(1680, 15, false)]
    [InlineData(1280, 1, false, CharacterIDs.WHITE_KNIGHT)]
    [InlineData(1680, 15, false, CharacterIDs.MIMIC)]
    public void StreetsAreBusyKeepMovingAndNothingIsSeenToComeOrGo(
        int width, float threat, bool circling, CharacterIDs monster = CharacterIDs.KONG)
    {
        const int Frames = 60 * 30;
        var save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(monster) };
        using var game = GameDriver.Launch(new() { Save = save, Width = width, FrameRate = 30 }).StartRun().Play(1);
        if (circling) game.Hold(Key.Left);
        var run = game.Menus.gameController;
        var vehicles = run.worldManager.vehicleManager.Owner;
        var last = new Dictionary<Vehicle, (Vector3 Place, bool Seen, bool Wreck, int Still)>();
        int seen = 0, pops = 0, longestStill = 0;

        for (int frame = 0; frame < Frames; frame++)
        {
            (GameData.threatLevel, GameData.invincible, GameData.sleepTimer) = (threat, true, 0);
            game.Step();
            foreach (var vehicle in vehicles.Children.Select(child => child.Get<Vehicle>()))
            {
                var place = vehicle.Owner.Position;
                bool inView = run.gameCamera.Frustum.Touches(vehicle.boxCollider.Bounds);
                // A vehicle first met after frame 0 gets a previous place far below ground, so
                // appearing in view counts as a pop. On frame 0 it is compared with itself.
                if (!last.TryGetValue(vehicle, out var before)) before.Place = frame == 0 ? place : new(0, -10000, 0);
                // A wreck in view last frame may vanish; an intact vehicle may not.
                if (Vector3.Distance(place, before.Place) > 20 && (inView || (before.Seen && !before.Wreck))) pops++;
                int still = vehicle is NonHostileVehicle && inView && place == before.Place ? before.Still + 1 : 0;
                (seen, longestStill) = (seen + (inView ? 1 : 0), Math.Max(longestStill, still));
                last[vehicle] = (place, inView, vehicle.hasExploded, still);
            }
        }

        Assert.Equal(0, pops);
        // Whole-number division: 10,799 sightings over 1,800 frames give 5 and fail, 10,800 give 6
        // and pass.
        Assert.InRange(seen / Frames, 6, 50);
        Assert.InRange(longestStill / game.Options.FrameRate, 0, 15);
    }
}
