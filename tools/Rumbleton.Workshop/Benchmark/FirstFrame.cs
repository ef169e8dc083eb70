/*
 * Starts the game as a separate process without a visible window or sound, and polls its log until
 * the line about the first frame appears. The process and its temporary data folder are gone by
 * the time Milliseconds returns or throws.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Rumbleton.Desktop;

namespace Rumbleton.Workshop.Benchmark;

/// <summary>How long the shipped program takes from its start to its first frame on the screen, as its own log tells.</summary>
public static partial class FirstFrame
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static int Milliseconds()
    {
        // A new folder for each call, so no earlier save or log can affect the result.
        var folder = Directory.CreateTempSubdirectory("rumbleton-first-frame-");
        var start = new ProcessStartInfo("dotnet", [typeof(GameLauncher).Assembly.Location, "--data-dir", folder.FullName])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        using var game = Process.Start(start)!;
        try
        {
            // The figure comes from the log, so the 50 ms between looks delays the answer but does
            // not distort it.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game.HasExited; Thread.Sleep(50))
            {
                if (Logged(Path.Combine(folder.FullName, "game.log")) is { } milliseconds) return milliseconds;
            }

            // Also reached, without the full wait, when the game exits early.
            throw new InvalidOperationException($"The game showed no first frame within {Patience.TotalSeconds} s");
        }
        finally
        {
            // The process must have ended before the folder is deleted, as it may still hold files
            // there.
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Null means not yet: either the log does not exist or the line has not been written.
    /// </summary>
    private static int? Logged(string log)
    {
        if (!File.Exists(log)) return null;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return ShownAfter().Match(reader.ReadToEnd()) is { Success: true } found ? int.Parse(found.Groups[1].Value) : null;
    }

    [GeneratedRegex(@"First frame after (\d+) ms")]
    private static partial Regex ShownAfter();
}
