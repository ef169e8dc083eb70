/*
 * Starts the shipped program off screen and spoils something: a stowaway class throws inside the
 * process, or the ICU libraries are hidden from it. The crash tests share one routine, which reads
 * the exit code, the log and the save file once the process has ended. The test without ICU
 * instead waits for play to begin and asks for an orderly end.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Rumbleton.Workshop.Stowaways;

namespace Rumbleton.Tests.Desktop;

/// <summary>The shipped program when it crashes, and on a system that lacks something.</summary>
public sealed class MishapTests
{
    private const string Unsaved = "Unsaved";

    [LinuxFact]
    public void ACrashOfTheMainLoopIsLoggedAndTheStoreFlushed() => Crash<MainLoopSaboteur>();

    [LinuxFact]
    public void ACrashOnAnotherThreadIsLoggedAndTheStoreFlushed() => Crash<ThreadSaboteur>();

    [LinuxFact]
    public void ASystemWithoutIcuPlays()
    {
        // The loader gives up on a name at the first file of that name, so empty ones hide the system's.
        var decoys = Directory.CreateTempSubdirectory("rumbleton-decoys-");
        var nearby = new EnumerationOptions { RecurseSubdirectories = true, MaxRecursionDepth = 2 };
        string[] libraries = Directory.GetFiles("/usr", "libicui18n.so*", nearby);
        foreach (string library in libraries) File.WriteAllText(Path.Combine(decoys.FullName, Path.GetFileName(library)), "");
        // The loader searches LD_LIBRARY_PATH before the system's folders, so it meets the decoys
        // first.
        using var game = Unseen(start => start.Environment["LD_LIBRARY_PATH"] = decoys.FullName);

        game.Until(() => game.LogText.Contains("Starting Control Tutorial"), "the first run began");
        decoys.Delete(recursive: true);

        Assert.Equal(0, game.End("TERM").ExitCode);
        Assert.DoesNotContain(nameof(LogLevel.Error), game.LogText);
    }

    /// <summary>
    /// RunningGame clears the video driver before it calls the adjustment, so the value set here
    /// holds. The caller's own adjustment comes last and could override it.
    /// </summary>
    private static RunningGame Unseen(Action<ProcessStartInfo> adjust) => new(null, ["--size", "320x240"], adjust: start =>
    {
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        adjust(start);
    });

    private static void Crash<T>() where T : Stowaway
    {
        using var game = Unseen(start => Stowaway.Smuggle(typeof(T), start));

        // No signal is sent: the program has to end by itself, and with a failure code.
        Assert.NotEqual(0, game.End().ExitCode);
        Assert.Matches(@"Error +Rumbleton \d+\.\d+\.\d+ crashed on .*Sabotage", game.LogText);
        Assert.Contains(RuntimeInformation.OSDescription, game.LogText);
        // The key is in the file only if the store was written out during the crash, since
        // Sabotage sets it and throws at once.
        Assert.True(SaveContents.Parse(File.ReadAllBytes(game.SavePath)).Has(Unsaved));
    }

    private static void Sabotage()
    {
        Store.SetInt(Unsaved, 1);
        throw new InvalidOperationException(nameof(Sabotage));
    }

    /// <summary>Nothing catches what the building of a scene throws.</summary>
    private sealed class MainLoopSaboteur : Stowaway
    {
        protected override void Act()
        {
            Stage.Define(nameof(Sabotage), _ => Sabotage());
            Stage.Load(nameof(Sabotage));
        }
    }

    private sealed class ThreadSaboteur : Stowaway
    {
        protected override void Act()
        {
            // The exception goes unhandled on this second thread. Join keeps the calling thread
            // from running on in the meantime.
            var thread = new Thread(Sabotage);
            thread.Start();
            thread.Join();
        }
    }
}
