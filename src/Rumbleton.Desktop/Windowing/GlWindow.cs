using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Rumbleton.Desktop.Windowing;

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Rumbleton";

    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null) context = SDL_GL_CreateContext(Handle);
        if (context is null) throw new LaunchException($"Rumbleton needs OpenGL 3.3, which this system does not offer ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A window on the player's display.</summary>
    public static GlWindow Open(int width, int height)
    {
        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        bool chosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        // Wayland cannot work without this folder, and complains aloud if it is tried.
        if (!chosen && OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!StartVideo() || (!chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
        {
            throw new LaunchException("Rumbleton needs a display to open its window on, and found none.");
        }

        // A finger is a touch and the mouse is another: neither is to be reported as both.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        var window = new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        WindowIcon.PutOn(window);
        return window;
    }

    /// <summary>A window that nobody sees, which needs no display.</summary>
    public static GlWindow OpenUnseen(int width, int height)
    {
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!StartVideo()) throw new LaunchException($"There is nothing to draw with ({SDL_GetError()}).");
        return new(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Gives the context to the calling thread, or takes it back so that another may have it.</summary>
    public void SetCurrent(bool current) => SDL_GL_MakeCurrent(Handle, current ? context : null);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
