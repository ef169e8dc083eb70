/*
 * Checks the prize machine: how a roll becomes a prize, what a token costs, how prizes are paid or
 * doubled, the guided first visit and the token exchange. Most tests enter through Visit and then
 * call Rig, which makes one row of the prize table certain, before the token goes in. Payment is
 * compared with the stored numbers as well as those in memory. The tutorial test does without Rig,
 * since its prize is fixed.
 */
using Rumbleton.Tests.Game.Menus;
using Rumbleton.Tests.Game.Services;
using static Rumbleton.Game.Metagame.Prizes.MenuVendingMachine;

namespace Rumbleton.Tests.Game.Metagame.Prizes;

public sealed class VendingMachineTests
{
    private static MenuVendingMachine Machine => NMenuManager.Manager.m_MenuVendingMachine;

    [Fact]
    public void TheHundredRollsAreSharedOutByTheChancesAndTheLastPrizeTakesTheRest()
    {
        // Uses each roll from 0 to 99 once. The chances are added up row by row, so 0 to 34 are
        // coins and 35 to 39 the egg. They come to 95, and rolls 95 to 99 fall to the last row
        // although its own chance is 0.
        var rolls = Enumerable.Range(0, 100).Select(roll => PrizeRow.For(roll, [35, 5, 5, 30, 5, 10, 5, 0]).LoggedAs);

        // The joined text checks the order of the prizes as well as their shares.
        Assert.Equal(
            "Coins 35, Egg 5, Rampage Juice 5, DNA_Small 30, DNA_Large 5, Revive 10, Super Revive 5, Max Revive 5",
            string.Join(", ", rolls.CountBy(prize => prize).Select(share => $"{share.Key} {share.Value}")));
    }

    [Fact]
    public void EveryKindOfPrizeCostsOneTokenAndIsPaidOnceAndSaved()
    {
        // Row 1, the egg, is left out here: it leads to the hatching screen and adds to no stored
        // number.
        using var game = Visit(Player.Regular with { Tokens = 20 });
        (int Row, string Key, int Least, int Most)[] prizes =
        [
            (0, "Coins", 50, 120), (2, "RampageJuices", 1, 5), (3, "DNA", 500, 1000), (4, "DNA", 1500, 3000),
            (5, "Revives", 1, 1), (6, "SuperRevives", 1, 1), (7, "MaxRevives", 1, 1),
        ];

        foreach (var (row, key, least, most) in prizes)
        {
            // Taken before the token goes in, so that the difference covers the whole visit of one
            // prize.
            int before = Store.GetInt(key), tokens = SaveData.Tokens;
            Rig(row);
            // The back key is pressed while the machine is at work and must not leave the page, or
            // the claim button would never come.
            game.Hammer(Machine.insertTokenButton).Press(Key.Escape).Until(() => Machine.claimPrizeButton.IsRunning);
            var prize = Machine.machineReward!;
            Assert.True(game.IsShowing($"x{prize.rewardAmount} {prize.rewardText}"));

            game.Hammer(Machine.claimPrizeButton);
            Assert.InRange(prize.rewardAmount, least, most);
            // However often the claim is pressed, the amount is added once and one token is gone.
            Assert.Equal((before + prize.rewardAmount, tokens - 1), (Store.GetInt(key), SaveData.Tokens));
        }

        Assert.False(game.Menus.coinHolder.Active);
        Assert.True(game.Press(Key.Escape).IsOn<MenuMain>() && game.Menus.coinHolder.Active);
    }

    [Fact]
    public void AWatchedVideoDoublesOnePrizeAndAnAbandonedOneLeavesItSingle()
    {
        using var game = Visit(Player.Regular with { Tokens = 3 });
        // This row gives exactly one revive, so the totals show the doubling: 2 after the first
        // prize, and 3 after the second, whose video was closed early.
        Rig(5);

        game.Click("Insert token").Play(5).Click("Double it").Play(7).Click("Collect").Play(1);
        Assert.True(game.IsShowing("x1 Revive(x2)"));
        game.Click("Claim");
        Assert.Equal(2, SaveData.Revives);

        game.Click("Insert token").Play(5).Click("Double it").Click("Close").Until(() => game.IsShowing("No Video Available")).Click("OK");
        Assert.False(Machine.doubleUpButton.IsRunning);
        game.Click("Claim");
        Assert.Equal(3, SaveData.Revives);
        Assert.Equal(
            ["Vending_Machine Claimed_Prize Double_Prize_Claim", "Vending_Machine Claimed_Prize Single_Prize_Claim"],
            game.Events("analytics").Where(line => line.Contains("Claimed_Prize")));
    }

    [Fact]
    public void ADoubledEggIsHatchedTwice()
    {
        using var game = Visit(Player.Regular with { Tokens = 1 });
        Rig(1);

        game.Click("Insert token").Play(5).Click("Double it").Play(7).Click("Collect").Play(1).Click("Claim").Until<MenuHatchCharacter>();

        // Each of the two eggs has its own hatching screen, stacked one on the other.
        Assert.Equal(2, game.Menus.MenuStack.OfType<MenuHatchCharacter>().Count());
    }

    /// <summary>
    /// A token costs 750, so 749 buys nothing and draws the message about too little DNA.
    /// </summary>
    [Theory]
    [InlineData(749, 749)]
    [InlineData(750, 0)]
    public void WithNoTokensOneCanBeBoughtForDna(int dna, int left)
    {
        using var game = Visit(Player.Regular with { DNA = dna });

        game.Hammer(Machine.tokenExchangeButton).Play(2);

        // No token is left in either case: the one bought goes straight into the machine, which is
        // why there is a prize to see.
        Assert.Equal((left, 0), (SaveData.DNA, SaveData.Tokens));
        Assert.Equal((left > 0, left == 0), (game.IsShowing("don't have enough DNA"), Machine.machineReward is not null));
    }

    [Fact]
    public void DuringTheTutorialTheTokenGoesInByItselfAndTheFixedPrizeLeadsOut()
    {
        using var game = Visit((Player.Regular with { Tokens = 1 })
            .With("CompletedCharacterUpgradeTutorial", 0).With("CompletedTokenTutorial", 0));

        // Nothing is clicked before this; the token goes in and the prize arrives unaided.
        game.Until(() => Machine.claimPrizeButton.IsRunning);
        Assert.Equal(new(Reward.DNA, 500, "DNA"), Machine.machineReward);
        Assert.False(Machine.doubleUpButton.IsRunning);

        game.Click("Claim").Until<MenuMain>(within: 1);
        Assert.Equal((500, true), (SaveData.DNA, SaveData.CompletedTokenTutorial));
    }

    [Fact]
    public void TheExchangeSellsOnlyWhatThePlayerCanAffordTheBackKeyLeavesFromItAndTheMachineTakesItsTokens()
    {
        // At 2,000 DNA a token, 5,999 buys two and leaves 1,999. A token costs 75 coins, so 74 buy
        // none.
        using var game = Visit(Player.Regular with { DNA = 5999, Coins = 74 }).Click("Token exchange");
        var exchange = Machine.tokenExchange;

        game.Click("More for DNA").Click("More for DNA").Click("Fewer for coins").Click("More for coins").Click("Buy for coins");
        Assert.Equal(("4,000", "0", 0), (exchange.dnaToExchange.Text, exchange.coinsTokenGained.Text, SaveData.Tokens));

        game.Hammer(exchange.exchangeDNAButton).Press(Key.Escape).Until<MenuMain>(within: 1).Click("Prizes").Until<MenuVendingMachine>();
        // The back key left the machine with the exchange open, so it has to be found closed on
        // the next visit.
        Assert.False(exchange.Owner.Active);
        // The one coin that was missing. It is saved by hand, because the test changes the number
        // behind the game's back.
        SaveData.Coins++;
        SaveData.SaveCoins();
        game.Click("Token exchange").Click("Buy for coins").Click("Close").Click("Insert token");
        // Two tokens came from DNA and one from coins, and one went into the machine, which leaves
        // two.
        Assert.Equal((1999, 0, 2), (SaveData.DNA, Store.GetInt("Coins"), SaveData.Tokens));
        Assert.Contains("Token_Exchange DNA_Exchanged 2_Tokens_Gained", game.Events("analytics"));
    }

    private static GameDriver Visit(PreparedSave save) => Player.Launch(save).ToMainMenu().Click("Prizes").Until<MenuVendingMachine>();

    /// <summary>
    /// Changes the running game's own table in place, so it has to be called after Visit and before
    /// the token goes in. The other rows are cleared first, so the chosen one takes all hundred
    /// rolls.
    /// </summary>
    private static void Rig(int row)
    {
        float[] chances = RemoteConfigData.VendingMachinePrizeChances;
        Array.Clear(chances);
        chances[row] = 100;
    }
}
