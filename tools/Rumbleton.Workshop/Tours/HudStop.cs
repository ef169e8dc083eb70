/*
 * Puts the HUD into its states by writing to the live game's data, first with a regular player and
 * then with an extreme one whose long values test the layout.
 */
namespace Rumbleton.Workshop.Tours;

/// <summary>The HUD in each of its states, and the pause menu.</summary>
public sealed class HudStop : TourStop
{
    public override Type[] Screens => [typeof(MenuHUD), typeof(MenuPause)];

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Save = Players.Regular }).StartRun().Play(2);
        (GameData.score, GameData.threatLevel, GameData.rampageValue) = (2_485_000, 6, GameData.rampageLimit * 6 / 10);
        game.Play(1);
        tour.Picture();
        GameData.playerHealth = 38;
        // Waits a few steps, not seconds, so that the reaction to the lost health still shows.
        game.Step(4);
        tour.Picture("hit");
        GameData.rampageValue = GameData.rampageLimit;
        game.Play(0.7f);
        tour.Picture("meter-full");
        game.Press(Key.Space).Play(1.5f);
        tour.Picture("rampage");
        game.Press(Key.Escape).Play(0.5f);
        tour.Picture("paused");

        game = tour.Launch(Players.Extreme).StartRun();
        (GameData.score, GameData.threatLevel) = (1_888_888_888, 20);
        game.Play(2);
        tour.Picture("longest-left-handed");
        (GameData.CanSpawnCows, GameData.cowScore) = (true, 1234);
        // Enters game mode again after the cow values are set, so that the HUD is set up with
        // them.
        game.Menus.EnterGameMode();
        game.Step();
        tour.Picture("cows");
    }
}
