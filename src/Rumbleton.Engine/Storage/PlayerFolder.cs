using System.Globalization;

namespace Rumbleton.Engine.Storage;

/// <summary>The folder of the player's files, held by one copy of the game at a time, and the log in it.</summary>
public sealed class PlayerFolder : IDisposable
{
    private readonly FileStream claim;
    private readonly CappedFile log;
    private readonly TimeProvider clock;

    /// <exception cref="LaunchException">Another copy of the game holds the folder, or it cannot be held at all.</exception>
    public PlayerFolder(string path, TimeProvider clock)
    {
        string logPath = Path.Combine(path, "game.log");
        (this.clock, log) = (clock, new(logPath));
        claim = Claim(path);
        try
        {
            if (File.Exists(logPath)) File.Move(logPath, logPath + ".1", overwrite: true);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Play goes on in a folder that cannot be written to. The player is told when the first save fails.
        }
    }

    /// <summary>Where something lies in the running game's folder.</summary>
    public static string PathTo(params ReadOnlySpan<string> names) =>
        Path.Combine([App.Current.Host.DataFolder ?? throw new InvalidOperationException("The host has no data folder"), .. names]);

    public void Log(LogEntry entry) =>
        log.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{clock.GetLocalNow():HH:mm:ss.fff} {entry.Level,-7} {entry.Text}"));

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }

    private static FileStream Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            string claim = Path.Combine(path, "lock");
            FileKind.ThrowIfSpecial(claim);
            return new(claim, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new LaunchException($"The game is already running on {path}", onDesktop: true);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // Unlocked, a second copy would go unnoticed, and the two would write over each other's save.
            string why = $"The game cannot lock {path} against a second copy, and so does not start: {exception.Message}";
            throw new LaunchException(why, onDesktop: true);
        }
    }

    private static bool IsHeldElsewhere(IOException exception)
    {
        const int OnWindows = unchecked((int)0x80070020), OnLinux = 11, OnMacOS = 35;
        return exception.HResult is OnWindows or OnLinux or OnMacOS;
    }
}
