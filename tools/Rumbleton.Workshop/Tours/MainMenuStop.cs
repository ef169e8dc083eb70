/*
 * Visits the main menu, the settings and the quit question in one launch, then shows the menu
 * again with the longest values.
 */
namespace Rumbleton.Workshop.Tours;

/// <summary>The main menu, the settings and the quit question.</summary>
public sealed class MainMenuStop : TourStop
{
    public override Type[] Screens => [typeof(MenuMain), typeof(MenuSettings), typeof(TWMsgBox)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Players.Regular }).ToMainMenu().Play(1);
        tour.Picture();
        game.Click("Settings").Click("Left-handed").MouseMove(Vector2.Zero).Play(0.5f);
        tour.Picture("settings");
        // Escape asks to quit only from the main menu, so the settings are closed first.
        game.Click("Back").Play(1).Press(Key.Escape).Play(0.5f);
        tour.Picture("quit");

        tour.Launch(Players.Extreme).ToMainMenu().Play(1);
        tour.Picture("longest");
    }
}
