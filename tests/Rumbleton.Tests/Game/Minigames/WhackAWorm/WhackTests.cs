/*
 * Plays the worm-whacking mini-game by clicking at marks on the screen and checks score, clock,
 * coins and the end. Enter starts a run and hands out the Whack object, whose state the tests read
 * directly to time their clicks. UntilUp waits for a target that can be hit, so it comes before a
 * click meant to count. The last test lets a seeded bot play many visits to measure the
 * difficulty.
 */
using Rumbleton.Tests.Game.Minigames.Portals;
using Rumbleton.Tests.Game.Services;
using Rumbleton.Workshop.Bots;
using Xunit.Abstractions;

namespace Rumbleton.Tests.Game.Minigames.WhackAWorm;

public class WhackTests(ITestOutputHelper output)
{
    /// <summary>
    /// A spot away from the holes, where a click is a miss.
    /// </summary>
    private static readonly Vector2 Corner = new(30, 30);

    [Fact]
    public void Hits_score_and_add_time_and_coins_pay_at_once_until_the_clock_runs_out()
    {
        using var game = Enter(out var whack);
        int before = SaveData.Coins, runScore = GameData.score, hits = 0, coins = 0, lastHole = 0;
        HashSet<int> holes = [];

        // Goes on until two coins are paid and each hole has been used, however many worms that
        // takes.
        while (coins < 2 || holes.Count < whack.wormholes.Length)
        {
            UntilUp(game, whack);
            // Arguments are evaluated from left to right, so the old hole is compared with the new
            // one, which is then stored for the next round.
            Assert.NotEqual(lastHole, lastHole = whack.wormHoleSpawn);
            holes.Add(lastHole);
            bool isCoin = whack.wormClone!.Name == "Coin(Clone)";
            float time = whack.timeLeft;
            // The second click must cost nothing, because the target is already hit and nothing
            // else is up.
            game.ClickAt(WhackBot.Mark(whack, lastHole)).ClickAt(Corner);
            (hits, coins) = isCoin ? (hits, coins + 1) : (hits + 1, coins);
            Assert.Equal(time + (isCoin ? 0 : 1), whack.timeLeft, tolerance: 0.1f);
            Assert.Equal(before + coins, SaveData.Coins);
        }

        // Coins do not count here: 20 worms give 1.2, whatever was paid.
        Assert.Equal(1 + hits * 0.01f, whack.speedMultiplier, tolerance: 0.001f);
        game.Until(() => game.IsShowing("Game Over"), within: 90);
        Assert.Superset(new HashSet<string> { $"Score: {hits}", $": {coins}", "Time Left: 0" }, game.Texts.ToHashSet());

        game.UntilBackInTheCity(within: 5);
        Assert.Equal((before + coins, runScore), (SaveData.Coins, GameData.score));
        Assert.Single(game.Events("analytics"), $"Minigame Worm_Mini_Game Score:_{hits}");
        game.AssertTheRunGoesOn();
    }

    [Fact]
    public void A_miss_costs_a_second_only_while_something_is_up_and_nothing_counts_after_the_end()
    {
        using var game = Enter(out var whack);
        var opening = whack.openSeq;
        // A click during the opening must not skip it, so camera, hole and house are still in
        // their first state.
        game.Play(0.5f).ClickAt(Corner);
        Assert.Equal((opening.camStartPos, Vector3.Zero, true), (opening.cam.LocalPosition, opening.wormHole.LocalScale, opening.startHouse.Active));

        // Play has begun but nothing is up yet, so this miss leaves the clock at 20.
        game.Until(() => whack.playing).ClickAt(Corner);
        Assert.Equal((opening.camPlayPos, Vector3.One, false), (opening.cam.LocalPosition, opening.wormHole.LocalScale, opening.startHouse.Active));
        Assert.Contains("Time Left: 20", game.Texts);

        UntilUp(game, whack).ClickAt(Corner).Step();
        Assert.Superset(new HashSet<string> { "Time Left: 19", "-1" }, game.Texts.ToHashSet());

        game.Until(() => whack.timeLeft < 3);
        // Waits for a worm that is fully out. The misses that follow cost a second each and end
        // the game while it is still up, so the click after the end has a real target.
        game.Until(() => whack.wormClone is { Name: "Worm(Clone)" } worm && worm.LocalPosition.Y >= whack.fullOutPosY);
        while (whack.playing) game.ClickAt(Corner);
        game.ClickAt(WhackBot.Mark(whack, whack.wormHoleSpawn)).Until(() => game.IsShowing("Game Over"));
        Assert.Contains("Score: 0", game.Texts);
        Assert.Equal(whack.startPosY, whack.wormClone!.LocalPosition.Y);
    }

    [Fact]
    public void A_person_scores_about_fifteen()
    {
        using var game = Passages.StartRun(frameRate: 60);
        int[] scores = game.Scores<PortalZovevOZada>(visits: 15, seed => new WhackBot(game, seed));
        output.WriteLine(string.Join(' ', scores));
        // The average of 15 seeded visits is tested, since single scores may vary widely.
        Assert.InRange(scores.Average(), 11, 19);
    }

    /// <summary>
    /// The margin of 25 above the breach point keeps the click from coming while the target is
    /// barely out.
    /// </summary>
    private static GameDriver UntilUp(GameDriver game, Whack whack) =>
        game.Until(() => whack.canHit && whack.wormClone!.LocalPosition.Y > whack.breachedPosY + 25);

    private static GameDriver Enter(out Whack whack)
    {
        var game = Passages.StartRun(frameRate: 60).EnterPortal<PortalZovevOZada>();
        whack = Stage.Find<Whack>()!;
        return game;
    }
}
