/*
 * Runs the built program as a child process for the desktop tests. The constructor prepares a
 * temporary data folder and the environment, then starts the process; a test next waits on a
 * condition, reads the log or save, and ends the game to get its exit code and error output.
 * Disposing kills what still runs and removes the folder.
 */
using System.Diagnostics;

namespace Rumbleton.Tests.Desktop;

/// <summary>The shipped program in a process of its own, on a folder of its own and with no audio device.</summary>
public sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rumbleton-window-");
    private readonly Process process;
    private readonly Task<string> complaints;

    public RunningGame(
        VirtualDisplay? display, string[] arguments, Action<string>? prepareSave = null,
        Action<ProcessStartInfo>? adjust = null)
    {
        // The save must be in place before the process starts and reads it.
        prepareSave?.Invoke(SavePath);
        string program = Path.Combine(AppContext.BaseDirectory, "Rumbleton.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder.FullName, .. arguments]) { RedirectStandardError = true };
        // A null value leaves the variable out of the child's environment.
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        // A desktop that the developer is using must not catch the window.
        start.Environment["SDL_VIDEO_DRIVER"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        // Coming last, the caller's changes win over the settings above.
        adjust?.Invoke(start);
        process = Process.Start(start)!;
        // Reading starts at once, so that a full pipe cannot stall the game.
        complaints = process.StandardError.ReadToEndAsync();
    }

    public string SavePath => Path.Combine(folder.FullName, SaveFile.Name);
    public string LogText => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    private string LogPath => Path.Combine(folder.FullName, "game.log");

    public static void Signal(Process target, string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {target.Id}"]);
        kill.WaitForExit();
    }

    public void Until(Func<bool> condition, string what)
    {
        // The condition is tested before the exit, so a game that met it and then ended still
        // passes.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited) Assert.Fail($"The game ended before {what}: {complaints.Result}\n{LogText}");
            if (clock.Elapsed > Patience) Assert.Fail($"Gave up waiting until {what}\n{LogText}");
        }
    }

    /// <summary>
    /// Without a signal this waits for the game to end by itself.
    /// </summary>
    public (int ExitCode, string Complaints) End(string? signal = null)
    {
        if (signal is not null) Signal(process, signal);
        Assert.True(process.WaitForExit(Patience), "The game did not end");
        return (process.ExitCode, complaints.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        // The folder can be deleted only once the process has stopped using it.
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
