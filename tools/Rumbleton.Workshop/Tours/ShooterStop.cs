/*
 * Photographs the shooter at five moments of a single game, with a ShooterBot playing between
 * them. Conditions on the stage's objects choose the moments, and After adds a delay on the
 * spawner's clock before taking the picture.
 */
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The shooter: the opening, a drop, play at the top attack level, and the end.</summary>
public sealed class ShooterStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials, HasPortals = true }).EnterPortal<PortalRereruduze>();
        var (player, spawner, bot) = (Stage.Find<RereruduzePlayerCollisions>()!, Stage.Find<EnemySpawner>()!, new ShooterBot(game));
        After(1.1f, "opening");
        bot.PlayUntil(() => Stage.Find<AmmoPickup>() is not null);
        After(0.3f, "drop");
        bot.PlayUntil(() => Stage.FindAll<ChopperPoolable>().Any(chopper => chopper.Owner.Position.Z < 6));
        After(0, "play");
        bot.PlayUntil(() => spawner.timePlaying > 30 && Stage.FindAll<NPCHealth>().Any(robot => robot.Health > 20 && robot.Owner.Position.Z < 7));
        After(0, "late");
        // Plays on without the bot, which leaves the player undefended until it dies.
        game.Until(() => !player.isAlive, within: 120);
        After(0.45f, "ending");

        void After(float seconds, string picture)
        {
            // Counts in the spawner's playing time; with 0 seconds the condition already holds.
            float until = spawner.timePlaying + seconds;
            bot.PlayUntil(() => spawner.timePlaying >= until);
            tour.Picture(picture);
        }
    }
}
