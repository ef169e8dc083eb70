/*
 * Checks the monthly event through its whole cycle: thirty days with four milestones, three days
 * of buffer to collect what is left, then the next event. Running prepares a save by score and
 * age, so the age alone decides which stage Visit finds when it opens the page. The tests then
 * collect, interrupt, relaunch or wait, and compare the prizes, the dragons and the tokens. Page
 * looks up the menu at each use, so it also follows a relaunch.
 */
using Rumbleton.Tests.Game.Menus;
using Rumbleton.Tests.Game.Services;

namespace Rumbleton.Tests.Game.Metagame.Seasons;

public sealed class MonthlyEventTests
{
    private static readonly string[] Dragons =
        ["rumbletongrounddragon", "rumbletonlightningdragon", "rumbletonwaterdragon", "rumbletonfiredragon"];

    private static MonthlyEvent Page => NMenuManager.Manager.m_MenuMonthlyEvent;

    private static int DragonsOwned => Dragons.Count(SaveData.CharacterUnlocked);

    [Fact]
    public void TheClockCountsInTheLargestUnitThatIsLeft()
    {
        using var game = Visit(Running(score: 0));
        // The readings below are seconds before this end, in falling order, so the clock only has
        // to move forward.
        var end = SaveData.MonthlyEventStartDate.AddDays(30);

        (double, string)[] readings =
        [
            (90_000, "02 Days Left"), (18_600, "06 Hours Left"), (1530, "26 Minutes Left"), (40.5, "41 Seconds Left"),
        ];
        // Each reading is rounded up in its unit: 90,000 seconds are 25 hours and show as 2 days,
        // and 1,530 are 25.5 minutes and show as 26.
        foreach (var (seconds, shown) in readings)
        {
            game.Clock.Advance(end.AddSeconds(-seconds) - Clock.Now);
            game.Step();
            Assert.Equal(shown, $"{Page.timeRemainingNumberText.Text} {Page.timeRemainingTextText.Text}");
        }
    }

    [Fact]
    public void MilestonesAreCollectedOneAtATimeWithThePageBlockedMeanwhile()
    {
        // This score is enough for the first two milestones, at 50 and 200 million.
        using var game = Visit(Running(score: 200_000_000));
        Assert.Equal(("200x Coins\n2x RampageJuice\n", "300M"), (Page.prizesText.Text, Page.scoreRequiredText.Text));

        // The presses made during the payout must not set off the second milestone, which still
        // waits below as number 1, counted from 0.
        game.Hammer(Page.collectRewardButton).Press(Key.Enter).Press(Key.Escape).Until(() => !Page.RunningRoutine());
        Assert.Equal((200, 2, 1), (Store.GetInt("Coins"), SaveData.RampageJuices, Page.GetRewardAvailable()));

        game.Click("Collect").Play(3);
        // The second milestone adds 500 coins and 5 juices to the first one's 200 and 2; -1 means
        // that nothing is left to collect.
        Assert.Equal((700, 7, -1), (SaveData.Coins, SaveData.RampageJuices, Page.GetRewardAvailable()));
        Assert.Contains("Events 30Day1 Level2", game.Events("analytics"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(1.4f)]
    public void WhatIsInFlightAtACloseIsPaid(float seconds)
    {
        // The game is closed at three moments of the payout. After the relaunch the prize must be
        // there in full, and not be on offer again.
        using var game = Visit(Running(score: 50_000_000)).Click("Collect").Play(seconds).Relaunch().UntilLoaded();

        Assert.Equal((200, 2, -1), (SaveData.Coins, SaveData.RampageJuices, Page.GetRewardAvailable()));
    }

    [Fact]
    public void APauseInMidFlightPaysNothingTwice()
    {
        using var game = Visit(Running(score: 50_000_000)).Click("Collect").Play(0.4f);

        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.Play(3);

        // Going on after the pause must also finish the payout, or the blocker would stay over the
        // page.
        Assert.Equal((200, 2, false), (SaveData.Coins, SaveData.RampageJuices, Page.blocker.Active));
    }

    [Fact]
    public void TheLastMilestoneEndsTheEventAndItsDragonIsOwnedBeforeTheEggIsTapped()
    {
        // The game is relaunched with the egg still untouched, so the dragon counted below was
        // granted before its reveal.
        using var game = Visit(AtTheLastMilestone()).Click("Collect").Until<MenuHatchPurchasedCharacter>()
            .Relaunch().ToMainMenu().Click("Event").Step();

        Assert.Equal((1, 1, 0), (DragonsOwned, SaveData.DragonsUnlocked, SaveData.DragonUnlockTokens));
        // The buffer lasts three days, and only a few seconds of it have passed.
        Assert.True(game.IsShowing("EVENT HAS ENDED!\nThe next event will start in:\n02:23:59:"));
    }

    [Fact]
    public void TheOwnerOfEveryDragonGetsTheAlternatePackageAndNoTokens()
    {
        using var game = Visit(AtTheLastMilestone().With("DragonUnlockTokens", 2) with { Owned = [.. Dragons] });

        game.Click("Collect").Until<MenuHatchCharacter>();

        // With no dragon left to give, the milestone pays coins, juices and ten eggs, and the two
        // tokens saved are gone as well.
        Assert.Equal((2000, 15, 0), (SaveData.Coins, SaveData.RampageJuices, SaveData.DragonUnlockTokens));
        Assert.Equal(10, game.Menus.MenuStack.OfType<MenuHatchCharacter>().Count());
    }

    [Fact]
    public void TheBufferPaysEverythingAtOnceAndTheDragonsRevealLeavesTheEggsToHatch()
    {
        // At 31 days old the event is over and its buffer runs, with all four milestones reached
        // and none collected.
        using var game = Visit(Running(score: 1_000_000_000, daysOld: 31));
        // Cleared so that the count below shows whether collecting the dragon adds a token.
        SaveData.DragonUnlockTokens = 0;
        var reveal = game.Menus.m_MenuHatchPurchasedCharacter;

        game.Click("Collect your prizes");
        Assert.Equal((1700, 7, 1, 0), (Store.GetInt("Coins"), SaveData.RampageJuices, DragonsOwned, SaveData.DragonUnlockTokens));

        game.Click(reveal.buttonOpen).Click(reveal.buttonPlay).Until<MenuHatchCharacter>(within: 1);
        // The dragon's reveal comes first, and the three hatching screens are still waiting
        // beneath it.
        Assert.Equal(3, game.Menus.MenuStack.OfType<MenuHatchCharacter>().Count());
    }

    [Fact]
    public void ADragonTokenBuysALockedDragonAndARestoreChangesNoCount()
    {
        using var game = Visit(Running(score: 0, daysOld: 31).With("DragonUnlockTokens", 1) with { Owned = [.. Dragons[..2]] });

        game.Click("Dragon egg").Click("Buy the egg").Click("Cancel").Click("Buy the egg").Click("Buy").Until<MenuHatchPurchasedCharacter>();
        // The end of the event adds a token to the one saved and the egg costs one, which leaves
        // 1.
        Assert.Equal((3, 3, 1), (DragonsOwned, SaveData.DragonsUnlocked, SaveData.DragonUnlockTokens));

        // This dragon is owned already, so buying it again stands for a restore and must move none
        // of the counts.
        IAPs.Named(Dragons[0])!.Purchase();
        Assert.Equal((3, 1, 4), (SaveData.DragonsUnlocked, SaveData.DragonUnlockTokens, SaveData.CharactersUnlocked));
    }

    [Fact]
    public void AnEventAndItsBufferThatPassUnseenLeaveADragonTokenAndANewEvent()
    {
        // Thirty days of event and three of buffer passed a week ago, so the score is wiped and
        // the next event runs.
        using var game = Visit(Running(score: 600_000_000, daysOld: 40));

        Assert.Equal((1, 0, -1), (SaveData.DragonUnlockTokens, SaveData.MonthlyEventScore, Page.GetRewardAvailable()));
        Assert.True(game.IsShowing("Event 2 of 4"));
    }

    [Fact]
    public void TheBackKeyLeavesThePageAndItsDragonEggWindowOpen()
    {
        using var game = Visit(Running(score: 0).With("DragonUnlockTokens", 1));
        (Action Arrive, SceneObject Open)[] screens =
        [
            (() => { }, Page.Panel),
            (() => game.Click("Dragon egg"), Page.dragonEggWindow),
        ];

        // The screens are visited in this order in the same game, so the egg window opens over the
        // page that has just withstood the back key.
        Assert.All(screens, screen =>
        {
            screen.Arrive();
            game.Play(1).Press(Key.Escape).Play(1);
            Assert.True(Page.IsCurrent && screen.Open.Active);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEventOrABufferSavedAsStartingInTheFarFutureIsOverAndTheNextBegins(bool inBuffer)
    {
        // So close to the last date a DateTime can hold that adding the event's thirty days to it
        // would overflow.
        var farOff = new DateTime(9999, 12, 31, 23, 0, 0);
        var save = inBuffer
            ? Running(score: 0).With("MonthlyEventActive", false).With("MonthlyEventStartDate", SaveData.UnsetDate)
                .With("MonthlyEventInBuffer", true).With("MonthlyEventBufferStartDate", farOff)
            : Running(score: 0).With("MonthlyEventStartDate", farOff);
        using var game = Visit(save);

        Assert.Equal((true, false, 2), (SaveData.MonthlyEventActive, SaveData.MonthlyEventInBuffer, SaveData.MonthlyEventNumber));
        Assert.True(game.IsShowing("Event 2 of 4"));
    }

    /// <summary>A battery put back or a wrong date put right leaves the event and its buffer where they were, prizes and all.</summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(30, false)]
    [InlineData(3, true)]
    [InlineData(30, true)]
    public void AClockSetBackTakesNothingFromAnEventOrItsBuffer(int daysAhead, bool inBuffer)
    {
        // Counted from the time at which a launch begins by default, so the saved start lies 3 or
        // 30 days in the game's future.
        var ahead = new LaunchOptions().Now.AddDays(daysAhead);
        var save = inBuffer
            ? Running(score: 60_000_000).With("MonthlyEventActive", false).With("MonthlyEventStartDate", SaveData.UnsetDate)
                .With("MonthlyEventInBuffer", true).With("MonthlyEventBufferStartDate", ahead)
            : Running(score: 60_000_000).With("MonthlyEventStartDate", ahead);
        using var game = Visit(save);

        Assert.Equal((!inBuffer, inBuffer, 1), (SaveData.MonthlyEventActive, SaveData.MonthlyEventInBuffer, SaveData.MonthlyEventNumber));
        // The event keeps its number and score, and its first milestone, number 0, is still there
        // to collect.
        Assert.Equal((60_000_000, 0, 0), (SaveData.MonthlyEventScore, Page.GetRewardAvailable(), SaveData.DragonUnlockTokens));
        game.Click(inBuffer ? "Collect your prizes" : "Collect").Play(3);
        Assert.Equal((200, 2), (SaveData.Coins, SaveData.RampageJuices));
    }

    /// <summary>
    /// The age picks the stage: under 30 days the event runs, from 30 to 33 it is in its buffer,
    /// and beyond that the next one begins.
    /// </summary>
    private static PreparedSave Running(long score, int daysOld = 1) => Player.Regular
        .With("MonthlyEventActive", true).With("MonthlyEventNumber", 1).With("MonthlyEventScore", $"{score}")
        .With("MonthlyEventStartDate", new LaunchOptions().Now.AddDays(-daysOld));

    /// <summary>
    /// The first three of the four flags are set, so the only prize left to collect is the
    /// dragon's.
    /// </summary>
    private static PreparedSave AtTheLastMilestone() =>
        Running(score: 1_000_000_000).With("MonthlyEventRewardsCollected", "True,True,True,False");

    private static GameDriver Visit(PreparedSave save) => Player.Launch(save).ToMainMenu().Click("Event").Until<MonthlyEvent>();
}
