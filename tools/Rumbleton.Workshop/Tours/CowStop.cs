/*
 * Follows one saucer run from an abduction through a rampage and a crash to the final tally. A
 * Rustler catches cows until the view is good, a Smasher then plays the rampage, and the driver
 * alone carries the run through death, the skipped revive and the last screen.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The saucer's run: a cow on its way up the beam, a rampage, the crash and the count of the herd.</summary>
public sealed class CowStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD), typeof(MenuResurrection), typeof(MenuDeath)];

    /// <summary>Once it has this many it stops waiting for a clear view.</summary>
    private const int Herd = 35;

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(CharacterIDs.UFO) }, Seed = 6 }).StartRun();
        var rustler = new Rustler(game);
        // Catches at least one cow before it looks at the view. It stops at the first catch made
        // in the open, or at a score of 35 wherever that is.
        do rustler.CatchOne();
        while (!InTheOpen(game) && GameData.cowScore < Herd);
        tour.Picture("abduction");
        game.Play(0.2f);
        tour.Picture("rising");

        GameData.rampageValue = GameData.rampageLimit;
        new Smasher(game).PlayUntil(() => GameData.inRampage && GameData.rampageTime < 1.8f, within: 10);
        tour.Picture("rampage");

        game.Until(() => !GameData.inRampage).Play(2);
        // Deals the whole of the maximum health in one blow, once the rampage is over.
        GameData.Hurt(GameData.playerMaxHealth, game.Menus.gameController.playerController.Owner.Position);
        game.Play(0.6f);
        tour.Picture("falling");
        game.Play(1.8f);
        tour.Picture("crashed");
        game.Until<MenuResurrection>().Play(1);
        tour.Picture("revive");
        game.Click(game.Menus.m_MenuResurrection.buttonSkipRevive).Play(6);
        // Presses Escape only if the prompt is up, so that the tally is what gets pictured.
        if (game.IsShowing("Continue")) game.Press(Key.Escape).Play(4);
        tour.Picture("tally");
    }

    /// <summary>
    /// Takes the point 10 units from the saucer towards the camera, along the ground, and wants
    /// every building's position more than 25 from it. One at exactly 25 fails the test, and a
    /// world without buildings passes.
    /// </summary>
    private static bool InTheOpen(GameDriver game)
    {
        var before = game.Menus.gameController.playerController.Owner.Position - Camera.Main.Owner.Forward.OnGround().Unit() * 10;
        return game.World.tiles.SelectMany(tile => tile.buildings).All(building => Vector3.Distance(building.Owner.Position, before) > 25);
    }
}
