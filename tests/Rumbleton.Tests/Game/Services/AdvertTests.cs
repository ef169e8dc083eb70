/*
 * Checks rewarded videos, interstitials, the consent form and the banner as they act on a running
 * game. The adverts are shown either by clicking a menu button or by calling the manager directly,
 * and the results are read from its two events, the driver's event log and the game state. Answers
 * subscribes to those events, so a test calls it before showing the video whose outcome it wants.
 */
namespace Rumbleton.Tests.Game.Services;

public sealed class AdvertTests
{
    private static PluginInterface.IronSourceManager Adverts => PluginInterface.IronSourceInstance;

    [Fact]
    public void AVideoWatchedToItsEndRevivesWithTheSoundOffMeanwhile()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials).Die();
        game.Click(game.Menus.m_MenuResurrection.buttonVideoRevive).Play(30);
        // The sound is still off after 30 seconds, and comes back only once the reward is
        // collected.
        Assert.Equal(0, Listener.Volume);

        game.Click("Collect").Until<MenuHUD>(within: 2);
        Assert.Equal((1, 1), (GameData.revivesThisRun, Listener.Volume));
    }

    [Fact]
    public void ClosingAVideoEarlyForfeitsTheReward()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials).Die();
        var answers = Answers();
        // Closed after 4.5 seconds, before the reward is earned. The last second gives a wrong
        // late reward time to show up.
        game.Click(game.Menus.m_MenuResurrection.buttonVideoRevive).Play(4.5f).Click("Close").Play(1);

        Assert.Equal(["failed REVIVE"], answers);
        Assert.Equal(0, GameData.revivesThisRun);
    }

    [Fact]
    public void AnAdvertTakesAllInputAndHoldsTheRunStill()
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials).StartRun().Play(1);
        var monster = game.Menus.gameController.playerController.Owner;
        Adverts.ShowInterstitial(InterstitialType.PORTAL);
        // Includes the game time, so the comparison shows that the whole run stands still and not
        // just the monster.
        var before = (monster.Position, monster.Rotation, Time.Now);

        // The held key must not steer. Escape closes the advert and must not reach the game, which
        // is why the HUD is still expected below.
        game.Hold(Key.Left).Play(2).Release(Key.Left).Press(Key.Escape);
        Assert.Equal(before, (monster.Position, monster.Rotation, Time.Now));

        game.Play(0.5f);
        Assert.True(game.IsOn<MenuHUD>() && !Adverts.InterstitialOpen);
        Assert.NotEqual(before.Position, monster.Position);
        Assert.Contains("interstitial placement Portal", game.Events("adverts"));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(11, true)]
    public void NoInterstitialFollowsHardOnAVideo(int seconds, bool shown)
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials).ToMainMenu();
        Adverts.ShowRewardedVideo(RewardedVideoType.GIFTDOUBLEREWARDS);
        // The clock jumps without the time being played. With the half second before it, the cases
        // lie about 9.5 and 11.5 seconds after the video, on either side of the cooldown.
        game.Click("Close").Play(0.5f).Clock.Advance(TimeSpan.FromSeconds(seconds));

        Adverts.ShowInterstitial(InterstitialType.NONE);
        Assert.Equal(shown, Adverts.InterstitialOpen);
    }

    [Theory]
    [InlineData("Yes", "No", "0", "1")]
    [InlineData("No", "Yes", "1", "0")]
    public void ConsentStartsTheAdvertsAndAnsweringAgainDoublesNothing(string first, string second, string firstFlag, string secondFlag)
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials with { ConsentAnswered = false }).UntilLoaded();
        var answers = Answers();
        // Before consent is answered no advert can be shown, so the request fails at once.
        Adverts.ShowRewardedVideo(RewardedVideoType.GIFTDOUBLEREWARDS);
        Assert.Equal(["failed GIFTDOUBLEREWARDS"], answers);

        game.Click(first).Settings("Advert consent").Click(second);
        Adverts.ShowRewardedVideo(RewardedVideoType.GIFTDOUBLEREWARDS);
        game.Click("Close").Play(1);
        // One failure before consent and one answer after it. Adverts set up a second time by the
        // second answer could report twice and make three.
        Assert.Equal(2, answers.Count);
        // The banner is requested again after each answer; Yes sends 0 and No sends 1.
        Assert.Equal(
            [$"banner npa {firstFlag}", $"banner npa {secondFlag}"],
            game.Events("adverts").Where(line => line.StartsWith("banner")));
        Assert.Single(Stage.FindAll<Canvas>(includeInactive: true), canvas => canvas.Owner.Name == "Banner advert");
        Assert.Contains("GDPR NOT_Given_Consent NOT_Given_Consent", game.Events("analytics"));

        // The last answer must survive a restart, and the form must not ask again.
        game.Relaunch().UntilLoaded();
        Assert.Equal((second == "Yes", false), (TWConsentForm.PersonalisedAdsAllowed, TWConsentForm.Instance.IsPopupActive()));
        Assert.True(Adverts.RewardedVideoAvailable());
    }

    [Fact]
    public void AShownBannerLiftsTheBottomOfWhatAsksForIt()
    {
        UiRect canvas = new(), panel = new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero };
        using var game =
            Bare.Launch(new SceneObject("UI", canvas, new Canvas(), new SceneObject("Panel", panel, new AdAdjuster { canvasRect = canvas })));
        PluginInterface.GoogleAdsInstance.Create();
        // A banner that is created but not shown takes no room.
        Assert.Equal(0, PluginInterface.GoogleAdsInstance.BannerHeight);

        PluginInterface.GoogleAdsInstance.ShowBanner();
        game.Step(3);
        // The panel's bottom edge rises by the banner's height and a gap of 10, while its top
        // stays at 720.
        Assert.Equal(PluginInterface.GoogleAdsInstance.BannerHeight + 10, panel.ScreenArea.Min.Y, tolerance: 0.1);
        Assert.Equal(720, panel.ScreenArea.Max.Y, tolerance: 0.1);
    }

    /// <summary>
    /// The returned list keeps filling as events arrive, so the caller can look at it again later.
    /// </summary>
    private static List<string> Answers()
    {
        var answers = new List<string>();
        Adverts.OnRewardedVideoWatched += type => answers.Add($"watched {type}");
        Adverts.OnRewardedVideoFailed += type => answers.Add($"failed {type}");
        return answers;
    }
}
