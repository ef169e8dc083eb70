/*
 * Checks that a pumpkin at the player's location is collected within one frame in the menu and in
 * a run alike, while only a run adds to the pumpkin score and rampage value.
 */
namespace Rumbleton.Tests.Game.Gameplay.Fx;

public sealed class PumpkinTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void IsAlwaysCollectedButPaysOnlyDuringARun(bool inRun, int paid)
    {
        using var game = GameDriver.Launch(new() { Save = Saves.AfterTutorials }).ToMainMenu();
        if (inRun) game.StartRun();
        var pumpkin = FXManager.Instance.GetPumpkin();
        pumpkin.Owner.Position = game.Menus.gameController.playerController.GetPlayerLocation();

        game.Step();

        Assert.True(pumpkin.Collected);
        Assert.Equal((paid, paid * 100_000), (GameData.pumpkinScore, (int)GameData.rampageValue));
    }
}
