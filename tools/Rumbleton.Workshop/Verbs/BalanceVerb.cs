/*
 * Plays a number of seeded runs with the same save and returns the medians of their figures. Run
 * builds the save from the options, and RunFigures plays each game and sums up the list.
 */
using System.CommandLine;
using Rumbleton.Content.Monsters;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Measures how long, how rich and how dangerous a run is.</summary>
public sealed class BalanceVerb() : Verb("Medians over a bot's runs, without revives")
{
    private readonly Option<int> runs = new("--runs") { Description = "How many runs to play", DefaultValueFactory = _ => 9 };
    private readonly MonsterOption monster = new();
    private readonly Option<bool> maxed = new("--maxed") { Description = "With every upgrade" };

    protected override IEnumerable<Symbol> Inputs => [runs, monster, maxed];

    protected override object Run(ParseResult arguments)
    {
        var save = Saves.AfterTutorials with { Monster = arguments.GetValue(monster) ?? Roster.ReferenceOf(CharacterIDs.KONG) };
        if (arguments.GetValue(maxed)) save = save.FullyUpgraded();

        List<RunFigures> figures = [];
        // Seeds count from 1, so equal options repeat the same seeds. Zero or a negative number
        // still plays one run, so the list is never empty.
        for (int seed = 1; seed <= Math.Max(1, arguments.GetValue(runs)); seed++)
        {
            using var game = GameDriver.Launch(new LaunchOptions { Seed = seed, Save = save });
            figures.Add(RunFigures.Play(game));
            // The median of a single run is that run's own figures.
            Progress($"{seed}: {RunFigures.MedianOf([figures[^1]])}");
        }

        return RunFigures.MedianOf(figures);
    }
}
