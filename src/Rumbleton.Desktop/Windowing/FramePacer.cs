using System.Diagnostics;
using static SDL.SDL3;

namespace Rumbleton.Desktop.Windowing;

/// <summary>Holds the game to its target frame rate on a faster display, and measures its frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due, last;

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the one before.</summary>
    public float Await(int framesPerSecond)
    {
        const double NanosecondsPerSecond = 1e9;
        double period = 1.0 / Math.Max(1, framesPerSecond);
        double early = due - clock.Elapsed.TotalSeconds;
        if (early > 0) SDL_DelayNS((ulong)(early * NanosecondsPerSecond));

        double now = clock.Elapsed.TotalSeconds;
        // Oversleeping is made up for in the next frame, but a slow spell is not followed by a rush.
        due = Math.Max(due + period, now + period / 2);
        double seconds = now - last;
        last = now;
        return (float)seconds;
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Resume() => last = clock.Elapsed.TotalSeconds;
}
