/*
 * Photographs a portal from its arrows to the return through it, then a second portal in a new
 * game with another monster. Each picture depends on the play before it, so the order and the
 * waits decide what it shows.
 */
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The arrows, a portal in the city, the way through it and back, and one in the fantasy world.</summary>
public sealed class PortalStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials with { TotalPlays = 2 }, HasPortals = true }).StartRun().Play(1);
        tour.Picture("arrows");
        var portal = game.OpenPortalAhead<PortalBankSmash>();
        game.Play(1);
        tour.Picture("gate");
        game.WalkInto(portal).Play(0.3f);
        tour.Picture("closing");
        // Needs both waits: the flag turns true on the way in and false on the way out, so waiting
        // for false alone could end before the entry.
        game.Until(() => game.IsInMiniGame).Until(() => !game.IsInMiniGame).Step();
        tour.Picture("closed");
        game.Play(0.75f);
        tour.Picture("return");

        var knight = Saves.AfterTutorials with { Monster = Roster.ReferenceOf(CharacterIDs.WHITE_KNIGHT) };
        game = tour.Launch(new() { Save = knight, HasPortals = true }).StartRun().Play(1);
        game.OpenPortalAhead<PortalZovevOZada>();
        game.Play(1);
        tour.Picture("fantasy");
    }
}
