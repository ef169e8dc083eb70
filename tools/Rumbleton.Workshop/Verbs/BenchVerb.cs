using System.CommandLine;
using Rumbleton.Workshop.Benchmark;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Measures the game at its busiest, beside an empty frame that says how fast the machine is.</summary>
public sealed class BenchVerb() : Verb("Time the city at threat 20 with rampages, at 1280x720")
{
    private const int FramesForTheArmyToArrive = 1800;

    /// <summary>The first frames that are drawn also build meshes and portraits, which a player's game does behind the loading screen.</summary>
    private const int FramesOfLoading = 360;

    private readonly Option<int> length = new("--frames") { Description = "Frames timed at each quality", DefaultValueFactory = _ => 600 };

    protected override IEnumerable<Symbol> Inputs => [length];

    protected override object Run(ParseResult arguments)
    {
        int frames = Math.Max(1, arguments.GetValue(length));
        using var game = GameDriver.Launch(Saves.AfterTutorials);
        using var meter = new FrameMeter(game.Options.Width, game.Options.Height);
        var run = new BusyRun(game);
        meter.Measure(FramesForTheArmyToArrive, run.Step);

        var empty = meter.MeasureEmpty(frames);
        var logic = meter.Measure(frames, run.Step);
        game.App.Graphics.Renderer = meter.Renderer;
        meter.Measure(FramesOfLoading, run.Step);
        var low = MeasureAt(Quality.Simple);
        var high = MeasureAt(Quality.Full);
        return new
        {
            EmptyMs = Math.Round(empty.Median, 2),
            LowMs = Math.Round(low.Median, 2),
            HighMs = Math.Round(high.Median, 2),
            P99OverMedian = Math.Round(Math.Max(low.Percentile99 / low.Median, high.Percentile99 / high.Median), 2),
            LogicMs = Math.Round(logic.Median, 3),
            BytesPerFrame = Math.Max(low.BytesPerFrame, high.BytesPerFrame),
            Gen2 = logic.FullCollections + low.FullCollections + high.FullCollections,
            RssMb = Environment.WorkingSet >> 20,
        };

        FrameFigures MeasureAt(string quality)
        {
            Progress($"Timing {quality} quality");
            Quality.Current.Level = quality;
            meter.Measure(1 + frames / 4, run.Step);
            return meter.Measure(frames, run.Step);
        }
    }
}
