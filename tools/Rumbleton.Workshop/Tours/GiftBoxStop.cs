/*
 * Opens the free gift from the main menu, with the clock set to December for the winter look.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Tours;

/// <summary>The free gift, from its button on a midwinter main menu to the last coin.</summary>
public sealed class GiftBoxStop : TourStop
{
    public override Type[] Screens => [typeof(MenuMain), typeof(MenuGiftBox)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Saves.AfterTutorials, Now = new(2026, 12, 20, 15, 0, 0) }).ToMainMenu().Play(2);
        tour.Picture("1-winter-menu");
        game.Click("Free gift").Play(1.5f);
        tour.Picture("2-closed");

        game.Click("Open the gift");
        // The waits add up, so the pictures fall 0.15, 0.5, 1.3 and 4.3 seconds after the click.
        foreach (var (seconds, moment) in new[] { (0.15f, "3-burst"), (0.35f, "4-shower"), (0.8f, "5-landing"), (3, "6-paid") })
        {
            game.Play(seconds);
            tour.Picture(moment);
        }
    }
}
