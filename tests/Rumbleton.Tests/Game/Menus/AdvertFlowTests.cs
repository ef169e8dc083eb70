/*
 * Plays through the adverts around a death: the video that revives, the video that pays coins, and
 * the interstitial and house advert after a run. Each test launches its own game and presses the
 * real buttons. Hammer presses a button repeatedly, so the counts and sums also show that a reward
 * is given once.
 */
namespace Rumbleton.Tests.Game.Menus;

public sealed class AdvertFlowTests
{
    [Fact]
    public void AWatchedVideoRevivesWithHalfHealthHoweverLongItTakes()
    {
        using var game = Player.Launch().Die();

        game.Hammer(game.Menus.m_MenuResurrection.buttonVideoRevive).Play(7).Click("Collect").Until<MenuHUD>();

        Assert.InRange(GameData.playerHealth / GameData.playerMaxHealth, 0.5f, 0.52f);
        Assert.Equal(1, GameData.revivesThisRun);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 40)]
    public void TheCoinVideoPaysOnce(bool doubler, int pay)
    {
        using var game = Player.Launch().EndRun().Until<MenuDeath>().Play(2);
        var death = game.Menus.m_MenuDeath;
        // The total is worked out before the video starts, so a second payment would miss it:
        // without the doubler 20 is added, with it 40.
        int coins = SaveData.Coins + pay;
        GameData.CoinDoubler = doubler;

        game.Hammer(death.buttonWatchVideo).Play(6).Click("Collect").Play(1);

        Assert.Equal((coins, $"{coins}", $"Earned {pay}"), (Store.GetInt("Coins"), death.coinAmountText.Text, death.videoText.Text));
        Assert.False(death.buttonWatchVideo.IsRunning);
    }

    [Fact]
    public void APlayerWhoHasBoughtNothingSeesOneInterstitialAndOnTheNinthPlayAHouseAdvert()
    {
        // Eight earlier plays make this run the ninth. The interstitial comes first, so the death
        // screen is not current until "Continue" is clicked.
        using var game = Player.Launch(Saves.AfterTutorials with { TotalPlays = 8 }).EndRun().Play(2);
        Assert.False(game.IsOn<MenuDeath>());

        game.Click("Continue").Until<MenuDeath>().Click("Settings").Click("Back");
        Assert.True(game.IsOn<MenuDeath>());

        game.Click("Home");
        Assert.True(game.Menus.m_MenuDeath.houseAd.Active);
    }
}
