/*
 * Walks one event through its stages by moving the game's clock, then launches again as an owner
 * of all its dragons.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>An event from its first day to its buffer and the dragon egg, and as the owner of every dragon sees it.</summary>
public sealed class MonthlyEventStop : TourStop
{
    public override Type[] Screens => [typeof(MonthlyEvent)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials }).ToMainMenu().Click("Event").Play(0.5f);
        tour.Picture("new");

        SaveData.MonthlyEventScore = 312_500_000;
        // Leaves the event and opens it again, so that the screen takes up the score just written.
        game.Click("Back").Click("Event").Click("Collect").Play(0.4f);
        tour.Picture("collecting");
        game.Play(2);
        tour.Picture("prize-ready");

        // Jumps past the event's end into its buffer; the 3 days added later end that too.
        game.Clock.Advance(TimeSpan.FromDays(30.5));
        game.Play(0.5f);
        tour.Picture("buffer");
        game.Click("Collect your prizes").Play(0.5f);
        tour.Picture("buffer-dragon");
        game.Click("Dragon egg").Play(0.5f);
        tour.Picture("dragon-egg");

        game.Click("Close").Clock.Advance(TimeSpan.FromDays(3));
        game.Play(0.5f);
        tour.Picture("idle");

        // Reads the dragons' names from the running game's menu, so it has to come before the next
        // launch.
        var collector = Saves.AfterTutorials with { Owned = [.. game.Menus.m_MenuMonthlyEvent.dragonUnlockRefNames] };
        tour.Launch(new() { Save = collector }).ToMainMenu().Click("Event").Play(0.5f);
        tour.Picture("all-dragons");
    }
}
