/*
 * Takes a run from quiet traffic through a crowded attack to a nuke that falls and bursts. Visit
 * stores the driver in a field that Survive plays on with, so the launch has to come before any
 * call to Survive.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The streets at peace, the army at threat 15, and the nuke.</summary>
public sealed class ArmyStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    private const float Threat = 15;

    private GameDriver game = null!;

    private static FXManager Fx => FXManager.Instance;
    private VehicleManager Vehicles => Run.worldManager.vehicleManager;

    public override void Visit(Tour tour)
    {
        game = tour.Launch(new() { Save = Saves.AfterTutorials }).StartRun().Play(8);
        tour.Picture("traffic");

        Survive(() => Vehicles.Military.Active.Count(IsInView) >= 6 && Vehicles.Helicopters.Active.Any(IsInView) && Fx.Missiles.Active.Count > 1);
        tour.Picture("threat-15");

        GameData.manhattanProjectTimer = RemoteConfigData.MahattanProjectStart[0];
        // Matches only when exactly one nuke is active and its height is below 24, so the picture
        // waits until it is low.
        Survive(() => Fx.Nukes.Active is [{ Owner.Position.Y: < 24 }]);
        tour.Picture("nuke-falling");

        Survive(() => Fx.NukeExplosions.Active.Count > 0);
        game.Play(0.7f);
        tour.Picture("nuke");
    }

    private static bool IsInView(Vehicle vehicle) => Run.gameCamera.Frustum.Holds(vehicle.Owner.Position);

    /// <summary>
    /// Sets threat, invincibility and the sleep timer anew at each check, before the condition is
    /// read, so whatever play did to them since the last check is undone.
    /// </summary>
    private void Survive(Func<bool> until) => game.Until(
        () =>
        {
            (GameData.threatLevel, GameData.invincible, GameData.sleepTimer) = (Threat, true, 0);
            return until();
        },
        within: 120);
}
