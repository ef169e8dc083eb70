using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The arrows, a portal in the city, and the way through it.</summary>
public sealed class PortalStop : TourStop
{
    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials, HasPortals = true }).StartRun().Play(1);
        tour.Picture("arrows");
        var portal = game.OpenPortalAhead<PortalBankSmash>();
        game.Play(1);
        tour.Picture("gate");
        game.WalkInto(portal).Play(0.3f);
        tour.Picture("closing");
        game.Until(() => game.IsInMiniGame);
        tour.Picture("closed");
    }
}
