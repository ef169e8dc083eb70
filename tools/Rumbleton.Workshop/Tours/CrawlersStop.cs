/*
 * Launches a new game for each of six monsters, with the same seed, and pictures it walking, on a
 * rampage and dead. The monster's lower-case id starts each picture's name, which keeps the names
 * apart.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;
using static Rumbleton.Game.Gameplay.Monster.CharacterIDs;

namespace Rumbleton.Workshop.Tours;

/// <summary>The monsters that crawl, ooze and roll, each walking, on a rampage and dead.</summary>
public sealed class CrawlersStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        foreach (var id in (CharacterIDs[])[SLIME, DRILL, CATERPILLAR, SANDWORM, EYEBALL, SPIDER])
        {
            string name = id.ToString().ToLowerInvariant();
            var game = tour.Launch(new() { Save = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(id) }, Seed = 3 }).StartRun();
            game.Play(1.5f);
            tour.Picture($"{name}-walking");

            GameData.rampageValue = GameData.rampageLimit;
            new Smasher(game).PlayUntil(() => GameData.inRampage && GameData.rampageTime < 1.8f, within: 20);
            tour.Picture($"{name}-rampage");

            // Lets the rampage end and a second pass before the fatal blow.
            game.Until(() => !GameData.inRampage).Play(1);
            var monster = game.Menus.gameController.playerController;
            // The blow comes from 4 units in front of the monster, the way its animation holder
            // faces.
            GameData.Hurt(GameData.playerMaxHealth, monster.Owner.Position + monster.animationHolder.Forward * 4);
            // A monster that explodes is pictured sooner, at 1.6 seconds instead of 2.5.
            game.Play(monster.explodesOnDeath ? 1.6f : 2.5f);
            tour.Picture($"{name}-dead");
        }
    }
}
