using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Rumbleton.Desktop;
using Rumbleton.Workshop.Benchmark;
using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Verbs;

/// <summary>
/// Measures the game at its busiest, beside an empty frame that says how fast the machine is, and then how long each screen
/// takes to open.
/// </summary>
public sealed class BenchVerb() : Verb("Time the city at threat 20 with rampages, and the opening of every screen, at 1280x720")
{
    private const int FramesForTheArmyToArrive = 1800;

    /// <summary>The first frames drawn after the army's unseen arrival also build the meshes of the tiles that it brought into view.</summary>
    private const int FramesOfLoading = 360;

    /// <summary>The most frames in which a screen may open.</summary>
    private const double FramesToOpen = 3;

    private readonly Option<int> length = new("--frames") { Description = "Frames timed at each quality", DefaultValueFactory = _ => 600 };

    /// <summary>For the process of their own in which the screens are opened, so that nothing has been drawn or compiled before.</summary>
    private readonly Option<bool> screensOnly = new("--screens-only") { Description = "Time only the opening of the screens", Hidden = true };

    private static LaunchOptions Size { get; } = new();

    protected override IEnumerable<Symbol> Inputs => [length, screensOnly];

    protected override object Run(ParseResult arguments)
    {
        // The C heap as the game sets it, which decides how much of what the renderer frees goes back to the system.
        NativeHeap.ReturnLargeBlocks();
        int frames = Math.Max(1, arguments.GetValue(length));
        if (arguments.GetValue(screensOnly))
        {
            using var own = new FrameMeter(Size.Width, Size.Height);
            return MenuOpenings.Measure(own);
        }

        var openings = InAProcessOfTheirOwn();
        CityFigures city;
        using (var meter = new FrameMeter(Size.Width, Size.Height)) city = MeasureCity(meter, frames);
        Progress("Launching the game for its first frame");
        int firstFrame = FirstFrame.Milliseconds();

        var worst = openings.Openings.MaxBy(opening => opening.Frames);
        foreach (var opening in openings.Openings.Where(opening => !opening.Shown)) Fault($"The {opening.Screen} never showed whole");
        if (worst.Frames > FramesToOpen) Progress($"The {worst.Screen} took more than {FramesToOpen} frames to open");
        return new
        {
            city.EmptyMs,
            city.LowMs,
            city.HighMs,
            city.P99OverMedian,
            city.LogicMs,
            city.BytesPerFrame,
            city.Gen2,
            city.RssMb,
            OpenFrames = worst.Frames,
            OpenWorst = worst.Screen,
            OpenMs = worst.Milliseconds,
            Opens = openings.Openings.ToDictionary(opening => opening.Screen, opening => opening.Frames),
            LoadingSeconds = openings.LoadingSeconds,
            PortraitMb = openings.PortraitMegabytes,
            FirstFrameMs = firstFrame,
        };
    }

    private static OpeningFigures InAProcessOfTheirOwn()
    {
        Progress("Opening the screens, in a process of their own");
        var start = new ProcessStartInfo("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", "--screens-only"]) { RedirectStandardOutput = true };
        using var bench = Process.Start(start)!;
        string output = bench.StandardOutput.ReadToEnd();
        bench.WaitForExit();
        if (bench.ExitCode != 0) throw new InvalidOperationException($"Opening the screens failed with exit code {bench.ExitCode}");
        string last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        return JsonSerializer.Deserialize<OpeningFigures>(last, Json)!;
    }

    private static CityFigures MeasureCity(FrameMeter meter, int frames)
    {
        using var game = GameDriver.Launch(Saves.AfterTutorials);
        // Loaded as a player's game is, drawn from the first frame, so that its meshes and icons are got ready behind the
        // loading screen. The army then arrives unseen, which is quicker.
        game.App.Graphics.Renderer = meter.Renderer;
        game.UntilLoaded();
        game.App.Graphics.Renderer = null;
        var run = new BusyRun(game);
        meter.Measure(FramesForTheArmyToArrive, run.Step);

        var empty = meter.MeasureEmpty(frames);
        var logic = meter.Measure(frames, run.Step);
        game.App.Graphics.Renderer = meter.Renderer;
        meter.Measure(FramesOfLoading, run.Step);
        var low = MeasureAt(Quality.Simple);
        var high = MeasureAt(Quality.Full);
        return new(
            Math.Round(empty.Median, 2),
            Math.Round(low.Median, 2),
            Math.Round(high.Median, 2),
            Math.Round(Math.Max(low.Percentile99 / low.Median, high.Percentile99 / high.Median), 2),
            Math.Round(logic.Median, 3),
            Math.Max(low.BytesPerFrame, high.BytesPerFrame),
            logic.FullCollections + low.FullCollections + high.FullCollections,
            Environment.WorkingSet >> 20);

        FrameFigures MeasureAt(string quality)
        {
            Progress($"Timing {quality} quality");
            Quality.Current.Level = quality;
            meter.Measure(1 + frames / 4, run.Step);
            return meter.Measure(frames, run.Step);
        }
    }

    private readonly record struct CityFigures(
        double EmptyMs, double LowMs, double HighMs, double P99OverMedian, double LogicMs, long BytesPerFrame, int Gen2, long RssMb);
}
