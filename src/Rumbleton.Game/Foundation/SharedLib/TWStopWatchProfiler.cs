namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Times a span that begins when it is made.</summary>
public sealed class TWStopWatchProfiler(string name)
{
    private readonly long started = Timer.GetTimestamp();
    private TimeSpan? elapsed;

    private static TimeProvider Timer => App.Current.Host.Clock;

    /// <summary>Logs the time up to the first call.</summary>
    public void Stop()
    {
        elapsed ??= Timer.GetElapsedTime(started);
        Log.Info($"Profiler Stopping [{name}]: {(float)elapsed.Value.Ticks / TimeSpan.TicksPerMillisecond} ms");
    }
}
