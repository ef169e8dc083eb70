/*
 * Photographs three monsters, each in a seeded game of its own, once in normal play and once on a
 * rampage. Show does the work for each: a Smasher plays on while the season builds up, and then
 * the rampage value is filled for the second picture.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The monsters that bring a season: pumpkins and ghosts at dusk, and Christmas trees in the snow.</summary>
public sealed class SeasonsStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        Show(tour, CharacterIDs.DEATH, "pumpkins", seconds: 25);
        Show(tour, CharacterIDs.SKELETON, "ghosts", seconds: 45);
        Show(tour, CharacterIDs.NUTCRACKER, "christmas", seconds: 8);
    }

    private static void Show(Tour tour, CharacterIDs monster, string name, float seconds)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(monster) }, Seed = 3 }).StartRun();
        var smasher = new Smasher(game);
        float until = Time.Now + seconds;
        // A ghost nearby is demanded only when pumpkins can spawn; otherwise the time and the end
        // of any rampage suffice.
        smasher.PlayUntil(() => Time.Now > until && !GameData.inRampage && (!GameData.CanSpawnPumpkins || GhostInView(game)), within: 120);
        tour.Picture(name);

        GameData.rampageValue = GameData.rampageLimit;
        smasher.PlayUntil(() => GameData.inRampage && GameData.rampageTime < 1.8f, within: 10);
        tour.Picture($"{name}-rampage");
    }

    /// <summary>
    /// Checks distance alone, under 28 units from the player, and not which way the camera looks.
    /// </summary>
    private static bool GhostInView(GameDriver game) => game.World.vehicleManager.Ghosts.Active.Any(ghost =>
        !ghost.hasExploded && Vector3.Distance(ghost.Owner.Position, game.Menus.gameController.playerController.GetPlayerLocation()) < 28);
}
