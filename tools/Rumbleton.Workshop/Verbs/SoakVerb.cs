/*
 * Launches a game in this process and lets a bot, either Monkey or Player, play it in slices of
 * game time. After each slice it reports the runs, the live scene objects and the heap, so that
 * growth shows up while the soak is under way. Faults are raised after the last slice, and the
 * answer sums up the whole soak.
 */
using System.CommandLine;
using System.Diagnostics;
using Rumbleton.Workshop.Bots;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Runs a <see cref="Soak"/>, reporting as it goes whether objects and memory level off.</summary>
public sealed class SoakVerb() : Verb("Let a bot play for a long time through input alone")
{
    private const float MinutesBetweenReports = 5;

    private readonly Option<int> seed = new("--seed") { Description = "Decides the game and the bot", DefaultValueFactory = _ => 1 };
    private readonly Option<float> minutes = new("--minutes") { Description = "Game minutes to play", DefaultValueFactory = _ => 10 };
    private readonly MonsterOption monster = new();
    private readonly Option<bool> monkey = new("--monkey") { Description = "Press things at random" };
    private readonly Option<bool> rich = new("--rich") { Description = "Start as a rich player instead of a new one" };

    protected override IEnumerable<Symbol> Inputs => [seed, minutes, monster, monkey, rich];

    protected override object Run(ParseResult arguments)
    {
        var save = (arguments.GetValue(rich) ? Saves.Rich : Saves.New) with { Monster = arguments.GetValue(monster) };
        int seedValue = arguments.GetValue(seed);
        float total = arguments.GetValue(minutes);
        using var game = GameDriver.Launch(new LaunchOptions { Seed = seedValue, Save = save, HasPortals = true });
        // The game and the bot share one seed, so a single number sets both.
        var soak = new Soak(game, arguments.GetValue(monkey) ? new Monkey(game, seedValue) : new Player(game, seedValue));

        var wall = Stopwatch.StartNew();
        // The last slice is cut to fit: 12 minutes are played as 5, 5 and 2, and reported at 5, 10
        // and 12.
        for (float played = 0; played < total; played += MinutesBetweenReports)
        {
            soak.Play(Math.Min(MinutesBetweenReports, total - played));
            int objects = Stage.Loaded.SelectMany(scene => scene.Roots).Sum(Count);
            // Passing true collects garbage first, so the figure leaves out what could be freed.
            // The shift turns bytes into units of 1,048,576.
            long heap = GC.GetTotalMemory(true) >> 20;
            Progress($"{Math.Min(total, played + MinutesBetweenReports)} min: {soak.Runs} runs, {objects} objects, {heap} MB of heap");
        }

        // Repeated messages are reported once, while the counts in the answer include the repeats.
        foreach (string fault in soak.Errors.Concat(soak.Stuck).Distinct()) Fault(fault);
        if (soak.Holes > 0) Fault($"Ground was missing in {soak.Holes} frames");
        return new
        {
            soak.Runs,
            Errors = soak.Errors.Count,
            Stuck = soak.Stuck.Count,
            soak.Holes,
            Speedup = Math.Round(total / wall.Elapsed.TotalMinutes, 1),
            StateHash = soak.StateHash.ToString("x16"),
            soak.Screens,
        };
    }

    /// <summary>
    /// Counts the object itself and all its descendants: a root with two childless children gives
    /// 3.
    /// </summary>
    private static int Count(SceneObject root) => 1 + root.Children.Sum(Count);
}
