using System.Collections.Concurrent;
using System.Globalization;

namespace Rumbleton.Engine;

/// <summary>One launch of a game. It owns all of the engine's state, and the engine's static faces lead to the current one.</summary>
public sealed partial class App : IDisposable
{
    private static App? current;

    private readonly ConcurrentQueue<Action> posted = new();

    public App(Host host)
    {
        current = this;
        Host = host;
        CultureInfo.CurrentCulture = host.Culture;
        GameDice = new(host.Seed);
        EffectsDice = new(~host.Seed);
        Callbacks = new(Frames);
        Routines = new(Frames);
        Saved = new(host.DataFolder is { } folder ? new SaveFile(folder, host.Disk, host.Log) : null);
    }

    /// <summary>Raised once, after the last pause.</summary>
    public event Action? Closed;

    public static App Current => current ?? throw new InvalidOperationException("No game has been launched");

    public Host Host { get; }
    public Display Display { get; } = new();
    public AudioSystem Audio { get; } = new();
    public GraphicsSystem Graphics { get; } = new();
    public InputState Input { get; } = new();
    public bool IsPaused { get; private set; }
    public bool IsClosed { get; private set; }

    /// <summary>The game has asked its host to close it.</summary>
    public bool WantsToQuit { get; private set; }

    internal KeyValueStore Saved { get; }
    internal Dice GameDice { get; }
    internal Dice EffectsDice { get; }
    internal FrameClock Frames { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal SceneSystem Scenes { get; } = new();
    internal CallbackSchedule Callbacks { get; }
    internal RoutineRunner Routines { get; }
    internal UiSystem Ui { get; } = new();
    internal Dictionary<object, object> Belongings { get; } = [];

    /// <summary>Makes an implementation of a service available to the game.</summary>
    public void Provide<T>(T service) where T : class => Belongings[typeof(T)] = service;

    public T Service<T>() where T : class =>
        Belongings.GetValueOrDefault(typeof(T)) as T ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided");

    /// <summary>Runs some work on the main thread at the end of a frame. Any thread may call this.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void Quit() => WantsToQuit = true;

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Audio.SetPaused(paused);
        if (paused) Input.ReleaseAll();
        Callbacks.RunPauses(paused);
        if (paused) Saved.FlushAndWait();
    }

    /// <summary>Closes the game: a pause, and then nothing more is called.</summary>
    public void Dispose()
    {
        if (IsClosed) return;
        SetPaused(true);
        Saved.FlushAndWait();
        IsClosed = true;
        Closed?.Invoke();
        Scenes.Abandon();
        Physics.Dispose();
    }

    private void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
