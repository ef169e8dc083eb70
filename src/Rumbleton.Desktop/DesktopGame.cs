using System.Diagnostics;
using Rumbleton.Desktop.Sound;
using Rumbleton.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Rumbleton.Desktop;

/// <summary>One sitting: the game in a window, with sound if there is any to be had.</summary>
internal static class DesktopGame
{
    /// <summary>Answers the process's exit code.</summary>
    public static int Play(WindowSize size, Host host)
    {
        try
        {
            // The game first, so that bad settings or a second copy are turned away before any window flashes up.
            using var app = GameLauncher.Launch(host);
            using var window = GlWindow.Open(size.Width, size.Height);
            Log.Info($"Rumbleton {host.Device.AppVersion} with seed {host.Seed} on {window.Gl.GetStringS(StringName.Renderer)}");
            using var speakers = Speakers.Open(app);

            var loop = new GameLoop(window, app);
            loop.FirstFrameShown += LogStartUp;
            loop.Run();

            // The save is made safe before the drivers get their chance to fail on the way out.
            app.Dispose();
            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            RefusalBox.Show(refusal);
            return 1;
        }
    }

    private static void LogStartUp()
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"First frame after {(int)(DateTime.Now - process.StartTime).TotalMilliseconds} ms");
    }
}
