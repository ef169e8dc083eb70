/*
 * Enters the worm game through a portal and photographs it from the opening to the end. IsUp tells
 * when something can be hit, WhackBot.Mark gives the place to click, and After plays a moment
 * before each picture.
 */
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>Whack-a-worm: the opening, a worm, a hit, a coin and the ending.</summary>
public sealed class WhackStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials, HasPortals = true });
        var portal = game.OpenPortalAhead<PortalZovevOZada>();
        game.Play(1);
        tour.Picture("gate");
        game.WalkInto(portal).Until(() => game.IsInMiniGame);

        var whack = Stage.Find<Whack>()!;
        After(0.9f, "house");
        After(0.3f, "explosion");
        After(0.65f, "breach");

        game.Until(() => IsUp("Worm(Clone)"));
        After(0.1f, "play");
        game.ClickAt(WhackBot.Mark(whack, whack.wormHoleSpawn));
        After(0.1f, "hit");

        // Hitting every worm keeps the clock going until a coin comes.
        game.Until(() =>
        {
            // The condition also plays: each check hits a worm that is up before it looks for a
            // coin.
            if (IsUp("Worm(Clone)")) game.ClickAt(WhackBot.Mark(whack, whack.wormHoleSpawn));
            return IsUp("Coin(Clone)");
        }, within: 120);
        After(0.1f, "coin");
        // Nothing is clicked any more, so the clock runs out.
        game.Until(() => game.IsShowing("Game Over"), within: 120);
        After(0.4f, "over");

        // With nothing in the hole the name comparison is false, which guards the position read
        // after it.
        bool IsUp(string name) => whack.canHit && whack.wormClone?.Name == name && whack.wormClone.LocalPosition.Y >= whack.fullOutPosY;

        void After(float seconds, string picture)
        {
            game.Play(seconds);
            tour.Picture(picture);
        }
    }
}
