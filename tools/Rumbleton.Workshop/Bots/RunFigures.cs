/*
 * Measures one run of the bot by driving it through input and reading the game's counters on the
 * way. The condition that Play hands to the Smasher doubles as the observer: asked after each act
 * of the bot, it tallies nukes and buildings, then ends the run on death or at the time limit.
 * MedianOf condenses several runs into one, figure by figure.
 */
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>How one run of the <see cref="Smasher"/> went, from its start to the monster's first fall.</summary>
public sealed record RunFigures(double RunSeconds, double Score, double FirstRampageSeconds,
    double Buildings, double Coins, double Threat, double Nukes)
{
    private const float LongestRun = 20 * 60;

    public static RunFigures Play(GameDriver game)
    {
        game.StartRun();
        var run = game.Menus.gameController;
        HashSet<BuildingPiece> fallen = [];
        int buildings = 0, nukes = 0;
        double? firstRampage = null;
        float nukeTimer = 0;
        new Smasher(game).PlayUntil(() =>
        {
            if (GameData.inRampage) firstRampage ??= GameData.runTimer;
            // A nuke is counted when the timer reads less than at the last look, so the old
            // reading may only be replaced after this test.
            if (GameData.manhattanProjectTimer < nukeTimer) nukes++;
            nukeTimer = GameData.manhattanProjectTimer;
            // A building takes seconds to sink, so a look now and then misses none.
            if (Time.Frame % 30 == 0)
            {
                // Forgetting pieces that have stopped falling lets one count again if it falls
                // anew, while Add keeps a piece that is still sinking from counting twice.
                fallen.RemoveWhere(building => !building.falling);
                buildings += run.worldManager.tiles.SelectMany(tile => tile.buildings).Count(building => building.falling && fallen.Add(building));
            }

            return GameData.playerHealth <= 0 || GameData.runTimer > LongestRun;
        }, within: 2 * LongestRun);

        return new(GameData.runTimer, GameData.score, firstRampage ?? GameData.runTimer, buildings,
            GameData.coinsCollectedThisRun, GameData.threatLevel, nukes);
    }

    public static RunFigures MedianOf(IReadOnlyList<RunFigures> runs)
    {
        return new(
            Median(run => run.RunSeconds), Median(run => run.Score), Median(run => run.FirstRampageSeconds),
            Median(run => run.Buildings), Median(run => run.Coins), Median(run => run.Threat), Median(run => run.Nukes));

        double Median(Func<RunFigures, double> figure)
        {
            double[] sorted = [.. runs.Select(figure).Order()];
            // An odd count takes its middle value twice; four runs average the sorted items 1 and
            // 2. An empty list throws.
            return Math.Round((sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2, 1);
        }
    }
}
