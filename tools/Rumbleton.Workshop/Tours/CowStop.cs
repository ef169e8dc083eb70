using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The saucer's run: a cow on its way up the beam, a rampage, the crash and the count of the herd.</summary>
public sealed class CowStop : TourStop
{
    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(CharacterIDs.UFO) }, Seed = 3 }).StartRun();
        var rustler = new Rustler(game);
        for (int cows = 0; cows < 3; cows++) rustler.CatchOne();
        game.Play(0.12f);
        tour.Picture("abduction");
        game.Play(0.2f);
        tour.Picture("rising");

        GameData.rampageValue = GameData.rampageLimit;
        new Smasher(game).PlayUntil(() => GameData.inRampage && GameData.rampageTime < 1.8f, within: 10);
        tour.Picture("rampage");

        game.Until(() => !GameData.inRampage).Play(2);
        GameData.Hurt(GameData.playerMaxHealth, game.Menus.gameController.playerController.Owner.Position);
        game.Play(0.6f);
        tour.Picture("falling");
        game.Play(1.8f);
        tour.Picture("crashed");
        game.Until<MenuResurrection>().Play(1);
        tour.Picture("revive");
        game.Click(game.Menus.m_MenuResurrection.buttonSkipRevive).Play(4);
        tour.Picture("tally");
    }
}
