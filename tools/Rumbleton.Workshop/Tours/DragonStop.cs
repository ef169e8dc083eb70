/*
 * Pictures six monsters in turn, each in its own launch with the same seed. Show does the work: it
 * plays the attack first and fills the rampage meter only afterwards, so the attack picture is
 * free of the rampage.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The dragons and their kin: each one's special attack and its rampage.</summary>
public sealed class DragonStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        Show(tour, CharacterIDs.DRAGON_FIRE, "fire");
        Show(tour, CharacterIDs.DRAGON_WATER, "water");
        Show(tour, CharacterIDs.DRAGON_LIGHTNING, "lightning");
        Show(tour, CharacterIDs.DRAGON_GROUND, "ground");
        Show(tour, CharacterIDs.DEMON, "demon");
        Show(tour, CharacterIDs.GODZILLA, "raptor");
    }

    private static void Show(Tour tour, CharacterIDs id, string name)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(id) }, Seed = 3 }).StartRun();
        var monster = game.Menus.gameController.playerController;
        game.Play(1.5f);
        // Starts the attack's animation straight from the animator, without any input, so the
        // picture 0.55 seconds later catches the same moment of it each time.
        monster.playerAnimator.Restart(MonsterStates.Attack1);
        game.Play(0.55f);
        tour.Picture($"{name}-attack");

        var smasher = new Smasher(game);
        GameData.rampageValue = GameData.rampageLimit;
        smasher.PlayUntil(() => GameData.inRampage && GameData.rampageTime < 1.8f, within: 20);
        tour.Picture($"{name}-rampage");
    }
}
