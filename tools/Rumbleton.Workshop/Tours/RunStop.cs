/*
 * Plays one seeded run and photographs the monster walking, attacking, rampaging, falling and
 * fallen. A Smasher plays until the monster's state or GameData reaches the wanted moment, and
 * short plays after it let the motion develop.
 */
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The default monster's run: walking, attacking, on a rampage and falling.</summary>
public sealed class RunStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials, Seed = 3 }).StartRun();
        var smasher = new Smasher(game);
        var monster = game.Menus.gameController.playerController;
        game.Play(1.5f);
        tour.Picture("walking");

        smasher.PlayUntil(() => monster.state == PlayerController.State.ATTACKING && FacesTheCamera(margin: 0.2f), within: 120);
        game.Play(0.34f);
        tour.Picture("attack");

        // Fills the value to its limit instead of waiting for the bot to earn it.
        GameData.rampageValue = GameData.rampageLimit;
        smasher.PlayUntil(() => GameData.inRampage && GameData.rampageTime < 1.8f, within: 10);
        tour.Picture("rampage");

        smasher.PlayUntil(() => !GameData.inRampage, within: 10);
        game.Play(2);
        // Damage equal to the maximum health is enough whatever health is left.
        GameData.Hurt(GameData.playerMaxHealth, monster.Owner.Position + monster.animationHolder.Forward * 4);
        game.Play(0.7f);
        tour.Picture("falling");
        game.Play(2);
        tour.Picture("fallen");
    }
}
