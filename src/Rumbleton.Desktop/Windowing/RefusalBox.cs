using SDL;
using static SDL.SDL3;

namespace Rumbleton.Desktop.Windowing;

/// <summary>Tells a player who started the game from the desktop why it does not start, since no terminal shows them.</summary>
public static unsafe class RefusalBox
{
    /// <summary>
    /// Only where there is a display to show it on. Without one SDL could not show the box, and a box that nobody can see
    /// would hold the process until it was closed.
    /// </summary>
    public static bool IsShown(LaunchException refusal, Func<string, string?> environment) =>
        refusal.OnDesktop && environment("SDL_VIDEO_DRIVER") is not ("offscreen" or "dummy" or "evdev")
        && (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || IsSet(environment("DISPLAY")) || IsSet(environment("WAYLAND_DISPLAY")));

    public static void Show(LaunchException refusal)
    {
        if (!IsShown(refusal, Environment.GetEnvironmentVariable)) return;
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, Wrapped(refusal.Message), null);
    }

    // Some systems' boxes are as wide as their longest line.
    private static string Wrapped(string text)
    {
        const int LongestLine = 60;
        var lines = new List<string>();
        foreach (string word in text.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= LongestLine) lines[^1] += " " + word;
            else lines.Add(word);
        }

        return string.Join('\n', lines);
    }

    private static bool IsSet(string? value) => !string.IsNullOrEmpty(value);
}
