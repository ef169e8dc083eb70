using System.Globalization;

namespace Rumbleton.Workshop.Driving;

/// <summary>The world that a driven game is launched into.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The local time at launch.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 10, 15, 0, 0);

    /// <summary>
    /// How far the local time is ahead of UTC: two hours, so that the two differ. A relaunch with another takes the computer to
    /// that zone, with its clock where it was.
    /// </summary>
    public TimeSpan UtcOffset { get; init; } = TimeSpan.FromHours(2);

    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");
    public DeviceFacts Device { get; init; } = new();
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public int FrameRate { get; init; } = 60;

    /// <summary>Draws what a camera takes into a texture as it comes on, so that a later picture can show it.</summary>
    public bool KeepsPhotographs { get; init; }

    /// <summary>Off unless asked for, so that a run which is about something else is not whisked away to a mini-game.</summary>
    public bool HasPortals { get; init; }

    /// <summary>Written before the first launch, and before a later one if it has changed.</summary>
    public PreparedSave Save { get; init; } = Saves.New;

    /// <summary>Laid over the game's settings, as in <c>new { compileForAmazon = true }</c>.</summary>
    public object? Settings { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>A scene to open in place of the game's own, for looking at one thing alone.</summary>
    public Action<Scene>? Scene { get; init; }
}
