/*
 * Plays the bank smash twice: a bot wins the first round, and the second runs on without one until
 * its game-over text shows. Each delay given to After counts from the picture before it, so
 * changing one moves the later pictures of that stretch too.
 */
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>Bank smash: the opening, play, and both endings.</summary>
public sealed class BankSmashStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials, HasPortals = true }).EnterPortal<PortalBankSmash>();
        var smack = Stage.Find<Smack>()!;
        After(1.35f, "arrival");
        After(0.9f, "robbers");
        After(1.1f, "countdown");
        var bot = new BankSmashBot(game);
        bot.PlayUntil(() => smack.destructionAmount == 50);
        After(0.2f, "play");
        bot.PlayUntil(() => smack.gameComplete);
        After(1.2f, "getaway");
        After(1.1f, "explosion");
        After(0.7f, "cow");
        After(1.35f, "smashed");

        // With no bot this time nothing taps, which leads to the other ending.
        game.UntilBackInTheCity().EnterPortal<PortalBankSmash>().Until(() => game.IsShowing("Game Over"));
        After(0.4f, "police");

        void After(float seconds, string picture)
        {
            game.Play(seconds);
            tour.Picture(picture);
        }
    }
}
