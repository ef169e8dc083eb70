/*
 * Enters the bank mini-game through its portal and checks both its outcome and its input counting.
 * One test lets a bot tap at a set rate to an ending and follows the result back into the city;
 * the other sends single inputs and reads destructionAmount after them.
 */
using Rumbleton.Content.Sound;
using Rumbleton.Tests.Game.Minigames.Portals;
using Rumbleton.Tests.Game.Services;
using Rumbleton.Workshop.Bots;

namespace Rumbleton.Tests.Game.Minigames.BankSmash;

public class BankSmashTests
{
    [Theory]
    [InlineData(7, "Bank Smashed", 100, 25)]
    [InlineData(6.5f, "Game Over", 97, 15)]
    [InlineData(1, "Game Over", 15, 1)]
    public void Only_the_quickest_tapping_brings_the_bank_down(float tapsPerSecond, string ending, int score, int coins)
    {
        using var game = Enter(out var smack);
        // Taken before the tapping starts: coins must rise by the payout, while the score of the
        // city run must come back unchanged.
        int before = SaveData.Coins, runScore = GameData.score;
        var cutScenes = smack.openSequence;

        new BankSmashBot(game) { TapsPerSecond = tapsPerSecond }.PlayUntil(() => game.IsShowing(ending));
        game.Press(Key.Space).Play(1.5f);

        // Full destruction alone is a win. Then the bank is gone and the car and second cop stand
        // at their start positions; at 97 the bank still stands and both have reached their end
        // positions.
        bool won = score == Smack.FullDestruction;
        Assert.Contains($"Score: {score}", game.Texts);
        Assert.Contains($": {coins}", game.Texts);
        Assert.Equal(!won, smack.bank.Active);
        Assert.Equal(won ? cutScenes.carStartPos : cutScenes.carEndPos, cutScenes.car.LocalPosition);
        Assert.Equal(won ? cutScenes.cop2StartPos : cutScenes.cop2EndPos, cutScenes.cop2.LocalPosition);
        Assert.Equal(1, game.TimesPlayed(Sounds.Scream));

        game.UntilBackInTheCity(within: 5);
        Assert.Equal((before + coins, runScore), (SaveData.Coins, GameData.score));
        Assert.Single(game.Events("analytics"), $"Minigame Bank_Smash_Mini_Game Score:_{score}");
        game.AssertTheRunGoesOn();
    }

    [Fact]
    public void Every_click_and_press_counts_once_the_countdown_is_over_but_a_held_key_counts_once()
    {
        using var game = Enter(out var smack);
        var middle = Display.Current.Size / 2;
        // Both inputs land two seconds in, during the countdown, and must leave the amount at 0.
        game.Play(2).ClickAt(middle).Press(Key.Space).Until(() => smack.playing);
        Assert.Equal(0, smack.destructionAmount);

        // One hit each for the separate down and up, the click in the middle, the click near the
        // corner and the two presses: 5.
        game.MouseDown(middle).MouseUp(middle).ClickAt(middle).ClickAt(new(5, 5)).Press(Key.Space).Press(Key.Space);
        Assert.Equal(5, smack.destructionAmount);

        for (int repeat = 0; repeat < 20; repeat++) game.Hold(Key.Space).Step();
        Assert.Equal(6, smack.destructionAmount);

        // Mouse and key count independently: a click while the key is held makes 7, a new mouse
        // press 8, and a key press with the button still down 9.
        game.ClickAt(middle).Release(Key.Space).Step().MouseDown(middle).Step().Press(Key.Space);
        Assert.Equal(9, smack.destructionAmount);
    }

    private static GameDriver Enter(out Smack smack)
    {
        var game = Passages.StartRun(frameRate: 60).EnterPortal<PortalBankSmash>();
        smack = Stage.Find<Smack>()!;
        return game;
    }
}
