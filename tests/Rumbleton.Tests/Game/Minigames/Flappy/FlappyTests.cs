/*
 * Flies the demon through its mini-game with a bot or with single taps, and checks scoring, coins,
 * the ways to die and the tap physics. Enter starts a run at 60 frames a second and goes through
 * the portal; Demon then looks up the live component at each use. Tests that depend on timing wait
 * for started or canTap rather than for a fixed delay.
 */
using Rumbleton.Content.Sound;
using Rumbleton.Tests.Game.Minigames.Portals;
using Rumbleton.Tests.Game.Services;
using Rumbleton.Workshop.Bots;
using Xunit.Abstractions;

namespace Rumbleton.Tests.Game.Minigames.Flappy;

public class FlappyTests(ITestOutputHelper output)
{
    private static DemonFlap Demon => Stage.Find<DemonFlap>()!;

    [Fact]
    public void A_steady_hand_always_finds_a_way_through_and_keeps_its_coins_when_it_strikes_a_pipe()
    {
        const int Gates = 60;
        using var game = Enter();
        int before = SaveData.Coins, runScore = GameData.score;
        var (score, coins, spawner) = (Stage.Find<DemonScore>()!, Stage.Find<DemonCoin>()!, Stage.Find<ObstacleSpawner>()!);

        var bot = new FlappyBot(game) { Unsteadiness = 0 };
        // Stops the bot at gate 60 with the next pipes 3 to 4 units along, so that the unsteered
        // demon strikes them within the second allowed below.
        bot.PlayUntil(() => score.currentScore == Gates && spawner.Course.Any(pair => pair.Owner.Position.Z is > 3 and < 4));
        Assert.Contains($"Score: {Gates}", game.Texts);
        Assert.InRange(coins.currentCoin, 10, 28);
        Assert.Contains($": {coins.currentCoin}", game.Texts);
        // The coins are already saved while the demon is still flying, so the crash has nothing
        // left to pay out; the same sum is checked again in the city.
        Assert.Equal(before + coins.currentCoin, SaveData.Coins);
        Assert.Contains(Stage.Find<Parallax>()!.tilesInParallax, tile => tile.LocalPosition.Z > 0);

        // Once canTap is false the press must be ignored: a tap that counted would make fallSpeed
        // positive.
        game.Until(() => !Demon.canTap, within: 1).Press(Key.Space);
        Assert.True(Demon.fallSpeed < 0);
        game.UntilBackInTheCity(within: 5);
        Assert.Equal((before + coins.currentCoin, runScore), (SaveData.Coins, GameData.score));
        Assert.Single(game.Events("analytics"), $"Minigame Flappy_Mini_Game Score:_{Gates}");
        game.AssertTheRunGoesOn();
    }

    /// <summary>
    /// No taps lets the demon drop into the lava with one cry of pain; two quick taps carry it up
    /// into the smoke without one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 0)]
    public void A_fall_into_the_lava_or_a_climb_into_the_smoke_ends_the_flight_unreported(int taps, int cries)
    {
        using var game = Enter();
        game.Until(() => Demon.started);
        // Cries are compared with this baseline, so that pain heard earlier in the city does not
        // count.
        int criesBefore = game.TimesPlayed(Sounds.Pain);
        for (int i = 0; i < taps; i++) game.Press(Key.Space);

        game.Until(() => !Demon.canTap).Press(Key.Space).Until(() => Demon.dead, within: 2).UntilBackInTheCity(within: 5);

        Assert.Equal(cries, game.TimesPlayed(Sounds.Pain) - criesBefore);
        Assert.DoesNotContain(game.Events("analytics"), line => line.Contains("Flappy"));
        game.AssertTheRunGoesOn();
    }

    [Fact]
    public void A_tap_cancels_a_fall_and_adds_to_a_climb_but_not_before_the_start_nor_from_a_held_key()
    {
        using var game = Enter();
        var middle = Display.Current.Size / 2;
        // The click comes before the start. Had it counted, the demon would not be falling this
        // fast 0.4 seconds into the flight.
        game.Play(1.5f).ClickAt(middle).Until(() => Demon.started).Play(0.4f);
        Assert.True(Demon.fallSpeed < -0.35f);

        game.Hold(Key.Space).Step();
        // A tap replaces the fall speed instead of adding to it: from below -0.35 it goes straight
        // to 0.3.
        Assert.Equal(0.3f, Demon.fallSpeed);
        // The key is never released, so these five repeats must add nothing; the click that
        // follows finds the demon climbing and brings it to 0.5 rather than back to 0.3.
        for (int repeat = 0; repeat < 5; repeat++) game.Hold(Key.Space).Step();
        game.ClickAt(middle);
        Assert.Equal(0.5f, Demon.fallSpeed, tolerance: 0.001f);
    }

    [Fact]
    public void A_person_passes_about_ten_gates()
    {
        using var game = Passages.StartRun(frameRate: 60);
        // With 31 visits the sorted list has a true middle: index 31 / 2 = 15, with fifteen values
        // on either side. The seed varies the bot from visit to visit.
        int[] gates = game.Scores<PortalDuridoVuvuv>(visits: 31, seed => new FlappyBot(game, seed));
        output.WriteLine(string.Join(' ', gates));

        // The median, as one lucky flight would sway the mean.
        Assert.InRange(gates.Order().ElementAt(gates.Length / 2), 4, 18);
    }

    private static GameDriver Enter() => Passages.StartRun(frameRate: 60).EnterPortal<PortalDuridoVuvuv>();
}
