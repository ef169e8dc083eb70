/*
 * Ends runs in launched games and checks what the death screen saves, shows and offers. Most of
 * what it does happens when it is shown, so several tests go to the settings and back to show it
 * again. The score is set directly in GameData after the monster's death and before the
 * resurrection screen is left, which is when the run is tallied. Results are read from SaveData or
 * Store and from the screen's own fields.
 */
using System.Globalization;

namespace Rumbleton.Tests.Game.Menus;

public sealed class DeathScreenTests
{
    [Fact]
    public void ARunIsTalliedOnceAndCountsUpToTheExactScoreAndTheOldRecord()
    {
        // The event begins at the launch clock's own time, so it is running when the score is
        // tallied.
        var inAnEvent = Player.Regular.With("MonthlyEventActive", true).With("MonthlyEventStartDate", new LaunchOptions().Now);
        using var game = Player.Launch(inAnEvent.With("BestScore", 5000)).Die();
        var death = game.Menus.m_MenuDeath;
        GameData.score = 123_456_789;

        game.Hammer(game.Menus.m_MenuResurrection.buttonSkipRevive).Until<MenuDeath>().Play(2);
        // DNA is a twentieth of a thousandth of the score, rounded down: 123,456,789 / 20,000 is
        // 6,172.8, so 6,172. The best score still shows the old record, though the save takes the
        // new one.
        Assert.Equal(("$123,456,789", "$5,000", "6,172"), (death.currentScore.Text, death.bestScore.Text, death.DNAAmountText.Text));

        // This shows the screen a second time. A second tally would double the DNA and the event
        // score, and a second monster would stand in the holder.
        game.Click("Settings").Click("Back").Until<MenuDeath>();
        Assert.Equal((6172, 123_456_789, 123_456_789), (SaveData.DNA, SaveData.BestScore, SaveData.MonthlyEventScore));
        Assert.Single(death.monsterHolder.Children);

        game.Click("Home").Until<MenuMain>().Step();
        Assert.Empty(death.monsterHolder.Children);
        Assert.True(game.Menus.coinHolder.Active);
    }

    [Theory]
    [InlineData(2, "StarterPackShownFirstTime", true, false)]
    [InlineData(7, "HasSeenEventsPage", false, true)]
    public void TheSecondPlayOpensTheStarterPackAndTheSeventhTheEvent(int play, string seenFlag, bool dealStarts, bool eventStarts)
    {
        using var game = Player.Launch((Player.Regular with { TotalPlays = play - 1 }).With(seenFlag, false)).Die();
        GameData.score = 1_000_000;

        game.Press(Key.Escape).Step();

        // A timer below one minute means that the deal has only just begun. The flag in each row
        // is cleared so that its page still counts as unseen, and play - 1 makes the run the
        // second or the seventh.
        Assert.Equal((dealStarts, eventStarts), (SaveData.StarterPackTimer < TimeSpan.FromMinutes(1), SaveData.MonthlyEventActive));
        Assert.Equal(50, SaveData.DNA);
    }

    [Fact]
    public void ACowRunIsScoredInCows()
    {
        using var game = Player.Launch().Die();
        (GameData.CanSpawnCows, GameData.cowScore, GameData.score) = (true, 40_000, 9_000_000);

        game.Press(Key.Escape).Until<MenuDeath>().Play(2);

        // The cow score is what counts: 40,000 / 20,000 gives 2 DNA, where the ordinary score of
        // 9,000,000 would have given 450. That score must not reach BestScore either.
        Assert.Equal((2, 40_000, 0), (SaveData.DNA, SaveData.BestCowScore, SaveData.BestScore));
        Assert.True(game.Menus.m_MenuDeath is { currentScore.Text: "40,000", cowIcon.Active: true });
    }

    [Fact]
    public void EachShowingMakesTheOneOfferThatIsDue()
    {
        using var game = Player.Launch().EndRun().Until<MenuDeath>();
        var death = game.Menus.m_MenuDeath;
        SceneObject[] offers = [death.rewardedVideoPanel, death.tryCharacterInfoPanel, death.buyCharacterPanel.Owner,
            death.specialOfferInfoPanel];
        (SaveData.CharactersUnlocked, SaveData.GameTime) = (3, 301);

        Assert.Equal(death.rewardedVideoPanel, OfferOnPlay(7));
        // The same play count gives two different offers in turn: first to try a monster, then to
        // buy one. The order of these two calls therefore matters.
        Assert.Equal(death.tryCharacterInfoPanel, OfferOnPlay(15));
        Assert.Equal(death.buyCharacterPanel.Owner, OfferOnPlay(15));

        game.WithRemote("special_offer_monsters", "rumbletonbigfoot");
        Assert.Equal((death.specialOfferInfoPanel, death.rewardedVideoPanel), (OfferOnPlay(8), OfferOnPlay(7)));

        (GameData.InTrial, GameData.TrialCount) = (true, 2);
        // A tuple is evaluated from left to right, so InTrial is read after the screen has been
        // shown. The first showing leaves the trial on and the second ends it.
        Assert.Equal((death.buyCharacterPanel.Owner, true), (OfferOnPlay(7), GameData.InTrial));
        Assert.Equal((death.buyCharacterPanel.Owner, false), (OfferOnPlay(7), GameData.InTrial));

        // Sets the play count first, because the offer is chosen as the screen comes back from the
        // settings. Assert.Single fails on no offer as well as on two, and returns the one panel
        // that is active.
        SceneObject OfferOnPlay(int plays)
        {
            SaveData.TotalPlays = plays;
            game.Click("Settings").Click("Back");
            return Assert.Single(offers, offer => offer.Active);
        }
    }

    [Fact]
    public void TheFreeTokenIsGivenOnceAndTheWaitForTheNextIsInTotalMinutes()
    {
        using var game = Player.Launch(Player.Regular.With("GiftsCollected", 7)).EndRun().Until<MenuDeath>();
        var death = game.Menus.m_MenuDeath;
        int tokensGiven = 0;
        // Keeps the highest balance seen, so the token still counts if it has been spent again by
        // the time of the check.
        SaveData.TokensUpdated += () => tokensGiven = Math.Max(tokensGiven, SaveData.Tokens);

        game.Hammer(death.buttonGiftBox);
        Assert.Equal((1, 8), (tokensGiven, Store.GetInt("GiftsCollected")));

        game.EndRun().Until<MenuDeath>().Step();
        Assert.False(death.freeToken);
        // The wait is six hours, or 360 minutes. A little of it has passed, which leaves 359 whole
        // minutes, not split into hours.
        Assert.StartsWith("359mins ", death.tokenButtonCountdownText.Text);
    }

    /// <summary>
    /// The last value is an index into captions: 0 is free, 1 costs DNA, 2 is the countdown. Right
    /// after a gift, 800 DNA shows the price and none shows the wait. Seven hours later the token
    /// is free again, even for a player with 800 DNA.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0)]
    [InlineData(true, 800, 0, 1)]
    [InlineData(true, 0, 0, 2)]
    [InlineData(true, 800, 7, 0)]
    public void TheTokenButtonSaysThatItsTokenIsFreeOrCostsDnaOrHowLongToWait(bool claimedOne, int dna, int hoursAgo, int caption)
    {
        var save = (Player.Regular with { DNA = dna }).With("RecievedFirstGift", claimedOne).With("GiftsCollected", 7);
        using var game = Player.Launch(save);
        // The time is kept in seconds, so seven hours ago is 25,200 less than now. The invariant
        // culture keeps the text the same under any regional settings.
        Store.SetString("LastGiftTime", (RetentionSaveData.GetTime() - hoursAgo * 3600).ToString(CultureInfo.InvariantCulture));
        game.EndRun().Until<MenuDeath>().Step();
        var death = game.Menus.m_MenuDeath;

        SceneObject[] captions = [death.tokenButtonFreeHolder, death.tokenButtonDNAHolder, death.tokenButtonCountdownHolder];
        Assert.Same(captions[caption], Assert.Single(captions, shown => shown.Active));
    }

    [Theory]
    [InlineData(false, false, "Prize machine")]
    [InlineData(true, false, "Watch, Play again")]
    public void ANewPlayerIsShownOneWayOnAtATime(bool knowsTokens, bool knowsUpgrades, string ways)
    {
        var save = Player.Regular.With("CompletedTokenTutorial", knowsTokens)
            .With("CompletedCharacterUpgradeTutorial", knowsUpgrades);
        using var game = Player.Launch(save).EndRun().Until<MenuDeath>().Play(1);
        game.Menus.m_MenuDeath.promoAd.Close();

        // Joining the names of the buttons that can be clicked pins down both which ones there are
        // and their order, so one way too many fails as well.
        Assert.Equal(ways, string.Join(", ", game.ClickableButtons.Select(button => button.Owner.Name)));
    }

    [Fact]
    public void TheStarterPacksHighlightFadesAndLeavesTheWayOnInReach()
    {
        var save = Player.Regular.With("StarterPackShownFirstTime", false).With("CompletedCharacterUpgradeTutorial", false);
        using var game = Player.Launch(save with { TotalPlays = 1 }).EndRun().Until<MenuDeath>();
        Assert.False(SaveData.StarterPackShownFirstTime);

        // While the upgrade lesson is open the pack is held back. With the lesson marked as done,
        // the next showing brings the pack up.
        SaveData.CompletedCharacterUpgradeTutorial = true;
        game.Menus.DisplaySettingsMenu();
        game.Click("Back").Play(2);

        Assert.True(SaveData.StarterPackShownFirstTime);
        Assert.True(game.Menus.m_MenuDeath is { starterPackMask.Active: true, buttonRetry.IsReachable: true });
    }

    [Fact]
    public void PlayingAgainLeadsToTheCollectionWithAFreshRun()
    {
        using var game = Player.Launch().EndRun().Until<MenuDeath>().Play(1);
        GameData.InTrial = true;

        game.Press(Key.Enter);

        Assert.False(GameData.InTrial);
        // The death screen must be off the stack, not merely covered by the collection.
        Assert.DoesNotContain(game.Menus.m_MenuDeath, game.Menus.MenuStack);
        Assert.Equal(GameData.playerMaxHealth, GameData.playerHealth);
    }
}
