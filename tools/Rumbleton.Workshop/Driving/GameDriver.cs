using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Rumbleton.Desktop;

namespace Rumbleton.Workshop.Driving;

/// <summary>Runs the real game with no window, a frame at a time. An error in the game's log fails whatever is driving it.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<string> errors = new();

    private GameDriver(LaunchOptions options)
    {
        Options = options;
        Clock = new(options.Now, options.UtcOffset);
        Open();
    }

    public LaunchOptions Options { get; private set; }
    public FakeClock Clock { get; }
    public App App { get; private set; } = null!;

    /// <summary>How the screens on the stack were opened: by the game in play, or by the driving code between frames.</summary>
    public Openings Openings { get; } = new();

    /// <summary>The latest lines of the log, over all launches.</summary>
    public IEnumerable<string> LogLines => log.Select(entry => entry.Text);

    /// <summary>Takes the errors in the log, for a caller that expects or counts them. Unset, one throws.</summary>
    public Action<string>? OnError { get; set; }

    /// <summary>Launches the game and plays until its first scene has started.</summary>
    public static GameDriver Launch(LaunchOptions? options = null) => new(options ?? new());

    [OverloadResolutionPriority(-1)]
    public static GameDriver Launch(PreparedSave save) => new(new() { Save = save });

    public GameDriver Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Step(TimeSpan.FromSeconds(1.0 / Options.FrameRate), 1f / Options.FrameRate);
        return this;
    }

    /// <summary>Plays one frame that covers this much time, as a frame on a slow machine would.</summary>
    public GameDriver Step(TimeSpan time) => Step(time, (float)time.TotalSeconds);

    /// <summary>Plays for this much real time.</summary>
    public GameDriver Play(float seconds) => Step((int)MathF.Ceiling(seconds * Options.FrameRate));

    /// <summary>Plays until the condition holds, and throws if that takes longer than it should.</summary>
    public GameDriver Until(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > within * Options.FrameRate) throw new TimeoutException($"Waited {within} s of play for {what}");
            Step();
        }

        return this;
    }

    /// <summary>Closes the game as the window's close button does.</summary>
    public GameDriver Close()
    {
        App.Dispose();
        RaiseErrors();
        return this;
    }

    /// <summary>Closes the game and launches it again on the same files and the same clock.</summary>
    public GameDriver Relaunch(Func<LaunchOptions, LaunchOptions>? change = null)
    {
        Close();
        Options = change?.Invoke(Options) ?? Options;
        Open();
        return this;
    }

    public void Dispose()
    {
        App.Dispose();
        DeleteFiles();
    }

    private GameDriver Step(TimeSpan time, float seconds)
    {
        Clock.Advance(time);
        Openings.Look(inPlay: false);
        App.Frame(seconds);
        Openings.Look(inPlay: true);
        RaiseErrors();
        return this;
    }

    private void Open()
    {
        LaunchValues.Restore();
        Clock.MoveTo(Options.UtcOffset);
        var host = new Host { Seed = Options.Seed, Clock = Clock, Culture = Options.Culture, Device = Options.Device, Log = Record };
        App = GameLauncher.Launch(WithFiles(host), Options.Scene);
        (App.Display.Width, App.Display.Height) = (Options.Width, Options.Height);
        App.Audio.Played += Hear;
        if (!Options.HasPortals) Stage.ActiveChanged += RemovePortals;
        AttachRenderer();
        Step(2);
    }

    private void Record(LogEntry entry)
    {
        const int LinesKept = 2000;
        log.Enqueue(entry);
        if (log.Count > LinesKept) log.TryDequeue(out _);
        if (entry.Level == LogLevel.Error) errors.Enqueue(entry.Text);
    }

    private void RaiseErrors()
    {
        while (errors.TryDequeue(out string? error))
        {
            if (OnError is null) throw new InvalidOperationException($"The game logged an error: {error}");
            OnError(error);
        }
    }
}
