using System.Runtime.InteropServices;
using Rumbleton.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Rumbleton.Desktop.Windowing;

/// <summary>Plays a game in a window until either of them is closed.</summary>
internal sealed unsafe class GameLoop(GlWindow window, App app)
{
    /// <summary>How long a paused game sleeps before it looks for a signal.</summary>
    private const int IdleMilliseconds = 200;

    private readonly GlRenderer renderer = new(window.Gl);
    private readonly InputMapper input = new(window, app);
    private readonly FramePacer pacer = new();
    private volatile bool closing;
    private bool unfocused, minimised;

    /// <summary>Raised once, when the player first sees the game.</summary>
    public event Action? FirstFrameShown;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOn);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOn);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOn);
        MeasureWindow();

        // The first scene opens at the end of the first frame, so that one has nothing to show.
        app.Frame(0);
        app.Graphics.Renderer = renderer;
        pacer.Resume();
        while (!closing && !app.WantsToQuit)
        {
            if (app.IsPaused) Idle();
            else PlayFrame();
        }
    }

    private void PlayFrame()
    {
        float seconds = pacer.Await(app.Display.TargetFrameRate);
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Take(happened);
        if (app.IsPaused) return;

        app.Frame(seconds);
        window.Present();
        HonourWishes();
        FirstFrameShown?.Invoke();
        FirstFrameShown = null;
    }

    private void Idle()
    {
        SDL_Event happened;
        if (SDL_WaitEventTimeout(&happened, IdleMilliseconds)) Take(happened);
        pacer.Resume();
    }

    private void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                unfocused = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                MeasureWindow();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when app.IsPaused && !minimised:
                app.Graphics.Draw(renderer);
                window.Present();
                break;
            default:
                // What is pressed while the game stands still must not go off when it resumes.
                if (!app.IsPaused) input.Take(happened);
                break;
        }

        app.SetPaused(unfocused || minimised);
    }

    private void MeasureWindow() => (app.Display.Width, app.Display.Height) = window.PixelSize;

    private void HonourWishes()
    {
        bool neverSleeps = app.Display.NeverSleeps;
        if (SDL_ScreenSaverEnabled() == neverSleeps) _ = neverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        // Only while a field wants text: an input method would otherwise swallow the steering keys.
        bool typing = InputField.AnyHasFocus;
        if (SDL_TextInputActive(window.Handle) != typing) _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private void CloseOn(PosixSignalContext signal) => signal.Cancel = closing = true;
}
