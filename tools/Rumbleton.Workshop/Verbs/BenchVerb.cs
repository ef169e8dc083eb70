using System.CommandLine;
using Rumbleton.Workshop.Benchmark;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Measures the game at its busiest, beside an empty frame that says how fast the machine is.</summary>
public sealed class BenchVerb() : Verb("Time the city at threat 20 with rampages, at 1280x720")
{
    private const int Frames = 1200, WarmUpFrames = 300, FramesForTheArmyToArrive = 1800;

    protected override object Run(ParseResult arguments)
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials);
        using var meter = new FrameMeter(game.Options.Width, game.Options.Height);
        var run = new BusyRun(game);
        meter.Measure(FramesForTheArmyToArrive, run.Step);

        var empty = meter.MeasureEmpty(Frames);
        var logic = meter.Measure(Frames, run.Step);
        game.App.Graphics.Renderer = meter.Renderer;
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
            meter.Measure(WarmUpFrames, run.Step);
            return meter.Measure(Frames, run.Step);
        }
    }
}
