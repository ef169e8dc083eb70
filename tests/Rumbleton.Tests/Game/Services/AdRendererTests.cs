/*
 * Checks the house adverts in the settings and after a run, and the link to the privacy page, by
 * clicking through the menus.
 */
namespace Rumbleton.Tests.Game.Services;

/// <summary>The bundled feed, as the player meets it.</summary>
public sealed class AdRendererTests
{
    [Fact]
    public void TheSettingsShowEachAdvertInTurnAndLeadToThePrivacyPage()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials).Settings("Privacy policy");
        Assert.True(File.Exists(Assert.Single(game.Browsed).LocalPath));

        // The order matters: the second opening must show the next advert.
        foreach (string app in new[] { "pinefallrush", "pebblecrag" })
        {
            game.Click("More games");
            Assert.NotNull(Stage.Find<TWAdRenderer>()!.Owner.FindBelow<TextureImage>()!.Texture);
            game.Click("Advert").Until(() => game.IsShowing($"com.tarnwick.{app}"), within: 1).Click("OK").Click("Close");
        }
    }

    /// <summary>
    /// Owning the first game's monster moves the promotion on to the second; owning both leaves
    /// none.
    /// </summary>
    [Theory]
    [InlineData("com.tarnwick.pinefallrush")]
    [InlineData("com.tarnwick.pebblecrag", "rumbletonquoll")]
    [InlineData(null, "rumbletonquoll", "rumbletonstreetshark")]
    public void ThePromoPassesOverGamesWhoseMonsterIsOwned(string? promoted, params string[] owned)
    {
        using var game =
            GameDriver.Launch(Saves.AfterTutorials with { Owned = [.. owned] }).EndRun().Click("Continue").Until<MenuDeath>().Play(1);
        // A missing renderer counts as null, but one found without an advert would throw.
        Assert.Equal(promoted, Stage.Find<TWPromoAdRenderer>()?.advert!.adURL);
    }
}
