/*
 * Lets a Smasher play until a building worth showing is under attack, follows that building's
 * fall, then steers the Smasher to explosives until several big explosions are active at once. The
 * private methods choose the targets from the world's current tiles.
 */
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>A building being hit and collapsing, then a petrol tank that takes its neighbourhood with it.</summary>
public sealed class DestructionStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    private const float BigEnough = 14;
    private const float VividEnough = 0.3f;
    private const float ClearOfTheMonster = 11;

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials, Seed = 2 }).StartRun();
        var smasher = new Smasher(game);
        BuildingPiece? victim = null;

        // The condition also stores the building it finds, which the wait for the collapse then
        // follows.
        smasher.PlayUntil(() => (victim = BuildingUnderAttack()) is not null, within: 120);
        tour.Picture("hit");
        game.Until(() => victim!.falling).Play(0.36f);
        tour.Picture("collapse");

        // Set only now, so that the first part of the run isn't drawn to explosives.
        smasher.Lure = NearestExplosive;
        smasher.PlayUntil(() => FXManager.Instance.BigExplosions.Active.Count > 1, within: 120);
        game.Play(0.3f);
        tour.Picture("chain");
        game.Play(3);
        tour.Picture("rubble");
    }

    /// <summary>
    /// Gives the first standing building with more than 12 chips flying that also shows well, or
    /// null, which keeps the Smasher playing.
    /// </summary>
    private static BuildingPiece? BuildingUnderAttack() => Run.worldManager.tiles.SelectMany(tile => tile.buildings)
        .Where(building => !building.falling && building.Owner.Find<BuildingShudder>() is { chips.Count: > 12 })
        .FirstOrDefault(ShowsWell);

    /// <summary>
    /// The dot product is the building's sideways distance from the monster on screen: one 12 to
    /// the right and 30 ahead gives 12, which passes 11, and 12 to the left passes too. Debris with
    /// equal red and blue, such as grey, differs by 0 and fails.
    /// </summary>
    private static bool ShowsWell(BuildingPiece building)
    {
        float aside = Vector3.Dot(building.Owner.Position - Run.playerController.GetPlayerLocation(), Run.gameCamera.Owner.Right);
        bool vivid = Math.Abs(building.debrisColour.R - building.debrisColour.B) > VividEnough;
        return vivid && Math.Min(building.GetWidth(), building.GetHeight()) > BigEnough && Math.Abs(aside) > ClearOfTheMonster;
    }

    /// <summary>
    /// Gives null when no explosive prop is left standing, since MinBy returns null for an empty
    /// sequence of objects.
    /// </summary>
    private static SceneObject? NearestExplosive() => Run.worldManager.tiles.SelectMany(tile => tile.props)
        .Where(prop => prop is { destroyType: PropPiece.DestroyType.EXPLODES, falling: false })
        .MinBy(prop => Vector3.Distance(prop.Owner.Position, Run.playerController.GetPlayerLocation()))?.Owner;
}
