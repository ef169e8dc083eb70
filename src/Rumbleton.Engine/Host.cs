using System.Globalization;

namespace Rumbleton.Engine;

/// <summary>Everything that the game may know of the outside. The program passes the real things, a test its own.</summary>
public sealed record Host
{
    public int Seed { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;
    public DeviceFacts Device { get; init; } = new();

    /// <summary>The folder of the files that ship with the game.</summary>
    public string ResourceFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The folder of the player's files. Without one, nothing is saved.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A file whose values are laid over the settings that ship with the game.</summary>
    public string? SettingsFile { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>Shows a page in the system's browser.</summary>
    public Action<Uri> OpenInBrowser { get; init; } = _ => { };

    /// <summary>Takes each line of the log, from any thread.</summary>
    public Action<LogEntry> Log { get; init; } = _ => { };
}
