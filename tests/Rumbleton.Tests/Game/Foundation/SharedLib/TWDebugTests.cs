/*
 * Checks what the two debug classes write to the log and what TWDebug draws on screen. Twin is a
 * second class of the same name, whose dump differs slightly. Logged runs an action and returns
 * just the lines it added, so earlier output does not disturb a check.
 */
using System.Reflection;
using Twin = Rumbleton.Game.Foundation.SharedLib.TWSharedScripts.TWDebug;

namespace Rumbleton.Tests.Game.Foundation.SharedLib;

public sealed class TWDebugTests : IDisposable
{
    private readonly GameDriver game = Bare.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyValuesFailedRequestsAndTheProfilerReachTheLog() => Assert.Equal(
        ["42", "[Network]timeout", "Profiler Stopping [load]: 12.5 ms", "Profiler Stopping [load]: 12.5 ms"],
        Logged(() =>
        {
            TWDebug.Log("text");
            TWDebug.Log(42);
            TWDebug.LogNetworkAction("fine");
            TWDebug.LogNetworkAction("timeout", error: true);
            var profiler = new TWStopWatchProfiler("load");
            for (int i = 0; i < 2; i++)
            {
                // Both stops report 12.5 ms and not 25 for the second, so Stop must begin a new
                // measurement.
                game.Clock.Advance(TimeSpan.FromMilliseconds(12.5));
                profiler.Stop();
            }
        }));

    [Fact]
    public void ADumpGoesOneErrorDeep()
    {
        // Source, trace and site are blank because the errors are never thrown. The spelling of
        // the labels is matched exactly.
        const string Inner = "Message: b\nException Type: System.IO.IOException\nSource: \nStrackTrace: \nTargetSite: ";
        var error = new InvalidOperationException("a", new IOException("b", new FormatException("c")));

        // The first three lines belong to the outer error, and nothing follows the inner one, so
        // "c" is left out.
        Assert.Equal(["--------- Inner Exception Data ---------", Inner], Logged(() => TWDebug.DumpException(error))[3..]);
        Assert.Equal("Message: b\n" + Inner, Logged(() => Twin.DumpException(error))[4]);
        Assert.Equal(3, Logged(() => TWDebug.DumpException(new IOException())).Length);
    }

    [Fact]
    public void TheScreenShowsTheLastFiftyLinesUntilItsObjectIsDestroyed()
    {
        var first = TWDebug.Instance;
        // AddLog is not public, so it is found by name; renaming it breaks this test only when it
        // runs.
        var addLog = typeof(TWDebug).GetMethod("AddLog", BindingFlags.Instance | BindingFlags.NonPublic)!;
        for (int line = 1; line <= 51; line++) addLog.Invoke(TWDebug.Instance, [$"{line}"]);
        Assert.Equal([string.Join('\n', Enumerable.Range(2, 50)) + "\n"], game.Step().Texts);

        first.Owner.DestroyNow();
        Assert.NotSame(first, TWDebug.Instance);
        Assert.Empty(game.Step().Texts);
    }

    private string[] Logged(Action act)
    {
        int before = game.LogLines.Count();
        act();
        return [.. game.LogLines.Skip(before)];
    }
}
