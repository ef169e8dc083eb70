using Rumbleton.Desktop;
using Rumbleton.Workshop.Driving;
using Rumbleton.Workshop.Verbs;

namespace Rumbleton.Workshop.Tours;

/// <summary>
/// What a stop works with: a game at the size asked for, and somewhere to put its pictures. Without a folder the pictures
/// are looked at and not taken, which is how the tests take the tour.
/// </summary>
public sealed class Tour(TourStop stop, string? folder, WindowSize size, string only) : IDisposable
{
    private readonly HashSet<Type> seen = [];
    private GameDriver? game;

    public List<string> Pictures { get; } = [];

    /// <summary>What was wrong with the layout, the keys and the screens in the pictures taken so far.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Starts a game, closing the one before.</summary>
    public GameDriver Launch(LaunchOptions? options = null)
    {
        game?.Dispose();
        return game = GameDriver.Launch((options ?? new()) with { Width = size.Width, Height = size.Height, KeepsPhotographs = folder is not null });
    }

    /// <summary>Saves the window as "stop-detail.png", or as "stop.png" without a detail, and checks what it shows.</summary>
    public void Picture(string? detail = null)
    {
        string name = detail is null ? stop.Name : $"{stop.Name}-{detail}";
        if (!name.StartsWith(only, StringComparison.Ordinal)) return;

        var shot = game ?? throw new InvalidOperationException("Launch a game before taking its picture");
        string? path = folder is null ? null : Path.Combine(folder, $"{name}.png");
        if (path is not null) shot.Picture(path);
        Pictures.Add(name);
        Faults.AddRange(LayoutAudit.Faults().Concat(KeyAudit.Faults()).Select(fault => $"{name}: {fault}"));
        CheckScreen(name, shot);
        if (path is not null) Verb.Progress(path);
    }

    /// <summary>After the visit: a screen that the stop is for, and that none of its pictures showed, is a fault.</summary>
    public void Finish()
    {
        if (!stop.Name.StartsWith(only, StringComparison.Ordinal)) return;
        Faults.AddRange(stop.Screens.Where(screen => !seen.Contains(screen)).Select(screen => $"{stop.Name}: no picture shows {screen.Name}"));
    }

    public void Dispose() => game?.Dispose();

    /// <summary>The screen in front must be one that the stop is for, and one that it reached as a player would.</summary>
    private void CheckScreen(string name, GameDriver shot)
    {
        if (stop.Screens.Length == 0) return;
        var shown = Showing.Screen();
        if (shown is not null) seen.Add(shown);
        if (shown is null || !stop.Screens.Contains(shown))
        {
            string expected = string.Join(" or ", stop.Screens.Select(screen => screen.Name));
            Faults.Add($"{name}: shows {shown?.Name ?? "no screen"}, but {stop.GetType().Name} is for {expected}");
        }

        shot.Openings.Look(inPlay: false);
        if (shown?.IsSubclassOf(typeof(NMenu)) == true && !shot.Openings.TopWasOpenedInPlay && !stop.OpenedByTheStop.Contains(shown))
        {
            Faults.Add($"{name}: {stop.GetType().Name} opens {shown.Name} by calling its opener: reach it as a player would, " +
                "by the button or the flow that opens it");
        }
    }
}
