/*
 * Gathers what the game asks of this machine into one Host, to which Program adds the data folder,
 * settings file and seed from the command line.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Rumbleton.Desktop;

/// <summary>The real outside: this machine's clock, culture, memory, network and browser.</summary>
internal static class DesktopHost
{
    /// <summary>
    /// IsOnline is given the method itself, so the network is checked when the game asks, not at
    /// start-up.
    /// </summary>
    public static Host Create() => new()
    {
        Culture = CultureInfo.CurrentCulture,
        Device = new()
        {
            MemoryMegabytes = SDL_GetSystemRAM(),
            AppVersion = typeof(DesktopHost).Assembly.GetName().Version!.ToString(3),
            IsOnline = NetworkInterface.GetIsNetworkAvailable,
        },
        OpenInBrowser = OpenInBrowser,
    };

    private static void OpenInBrowser(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri)) Log.Warning($"Could not open {page}: {SDL_GetError()}");
    }
}
