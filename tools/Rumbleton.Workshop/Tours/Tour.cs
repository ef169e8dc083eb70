using Rumbleton.Desktop;
using Rumbleton.Workshop.Driving;
using Rumbleton.Workshop.Verbs;

namespace Rumbleton.Workshop.Tours;

/// <summary>What a stop works with: a game at the size asked for, and somewhere to put its pictures.</summary>
public sealed class Tour(string stop, string folder, WindowSize size, string only) : IDisposable
{
    private GameDriver? game;

    public List<string> Pictures { get; } = [];

    /// <summary>What was wrong with the layout in the pictures taken so far.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Starts a game, closing the one before.</summary>
    public GameDriver Launch(LaunchOptions? options = null)
    {
        game?.Dispose();
        return game = GameDriver.Launch((options ?? new()) with { Width = size.Width, Height = size.Height, KeepsPhotographs = true });
    }

    /// <summary>Saves the window as "stop-detail.png", or as "stop.png" without a detail.</summary>
    public void Picture(string? detail = null)
    {
        string name = detail is null ? stop : $"{stop}-{detail}";
        if (!name.StartsWith(only, StringComparison.Ordinal)) return;

        string path = Path.Combine(folder, $"{name}.png");
        (game ?? throw new InvalidOperationException("Launch a game before taking its picture")).Picture(path);
        Pictures.Add(name);
        Faults.AddRange(LayoutAudit.Faults().Select(fault => $"{name}: {fault}"));
        Verb.Progress(path);
    }

    public void Dispose() => game?.Dispose();
}
