/*
 * Lays out each world's vehicle prefabs on a contact sheet of its own, one cell per vehicle, with
 * both sheets counting on the same job.
 */
using Rumbleton.Content.Kit;
using Rumbleton.Content.Vehicles;

namespace Rumbleton.Workshop.Sheets;

/// <summary>Every vehicle of both worlds, from the game's angle.</summary>
public sealed class VehiclesSheet : Sheet
{
    public override void Write(SheetJob job)
    {
        Write(job, "vehicles-city", Fleets.City, withGhosts: true);
        Write(job, "vehicles-fantasy", Fleets.Fantasy, withGhosts: false);
    }

    /// <summary>
    /// The fleet arrives as a function so that it is built only after the sheet has launched its
    /// game.
    /// </summary>
    private static void Write(SheetJob job, string name, Func<VehicleManager> make, bool withGhosts)
    {
        const float FlyingHeight = 7;
        using var sheet = new ContactSheet(job, name) { ViewAngles = ContactSheet.FromTheGame };
        var fleet = make();
        Vehicle[] all = [.. fleet.nonHostilePrefabs, .. fleet.hostilePrefabs, .. fleet.helicopterPrefabs, .. fleet.planePrefabs];
        foreach (var vehicle in withGhosts ? [.. all, .. fleet.ghostPrefabs] : all)
        {
            // Aircraft are raised 7 units so that they hang above the floor, while the others stay
            // at zero.
            sheet.Add(vehicle.Owner.Name, vehicle.Owner.Placed((0, vehicle is Aircraft ? FlyingHeight : 0, 0)));
        }
    }
}
