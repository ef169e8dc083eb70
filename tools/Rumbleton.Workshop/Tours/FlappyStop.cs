/*
 * Enters the flappy game through its portal and has a bot fly until there is something to show,
 * then leaves the demon to crash.
 */
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>Flappy flight: the countdown, the flight, a knock and the fall.</summary>
public sealed class FlappyStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials, HasPortals = true });
        var portal = game.OpenPortalAhead<PortalDuridoVuvuv>();
        game.Play(1);
        tour.Picture("gate");
        game.WalkInto(portal).Until(() => game.IsInMiniGame);

        // Looked up only once the mini-game is on, when its objects are on the stage.
        var (demon, score) = (Stage.Find<DemonFlap>()!, Stage.Find<DemonScore>()!);
        var course = Stage.Find<ObstacleSpawner>()!.Course;
        game.Play(1.5f);
        tour.Picture("countdown");

        var bot = new FlappyBot(game) { Unsteadiness = 0 };
        bot.PlayUntil(() => score.currentScore > 0 && course.Any(pair => pair.coin.Active && pair.Owner.Position.Z is > 4 and < 7));
        tour.Picture("play");

        // The bot stops with an obstacle between 2.5 and 3 on Z. Nobody steers after that, so the
        // demon runs into trouble and can no longer tap.
        bot.PlayUntil(() => course.Any(pair => pair.Owner.Position.Z is > 2.5f and < 3));
        game.Until(() => !demon.canTap).Play(0.08f);
        tour.Picture("knock");
        game.Until(() => demon.dead).Play(0.12f);
        tour.Picture("splash");
    }
}
