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

    /// <summary>Takes each line of the log, from any thread.</summary>
    public Action<LogEntry> Log { get; init; } = _ => { };
}
