namespace Rumbleton.Engine.Routines;

/// <summary>
/// A timed sequence under way. It ends with its last step, when it is stopped, or when its object is deactivated or
/// destroyed; merely disabling its component does not end it.
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int spell;
    private bool stopped;
    private Wait wait;
    private double waitEnds;
    private long waitFrame;

    internal Routine(Component runner, IEnumerator<Wait> steps)
    {
        Runner = runner;
        this.steps = steps;
        spell = runner.Owner.Spell;
    }

    public bool IsRunning => !stopped && !Runner.IsDestroyed && Runner.Owner.Spell == spell;

    internal Component Runner { get; }

    public void Stop() => stopped = true;

    internal bool IsDue(bool endOfFrame, FrameClock clock)
    {
        if (endOfFrame || wait.Kind == WaitKind.EndOfFrame) return endOfFrame && wait.Kind == WaitKind.EndOfFrame;

        return wait.Kind switch
        {
            WaitKind.Routine => !wait.Routine!.IsRunning,
            _ when clock.Frame == waitFrame => false,
            WaitKind.GameTime => clock.Game >= waitEnds,
            WaitKind.RealTime => clock.Real >= waitEnds,
            _ => true,
        };
    }

    /// <summary>Keeps this frame from counting towards the wait.</summary>
    internal void Postpone(FrameClock clock) => waitEnds += wait.Kind == WaitKind.RealTime ? clock.RealDelta : clock.Delta;

    internal void Step(FrameClock clock)
    {
        try
        {
            if (!steps.MoveNext()) Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Runner);
        }

        if (stopped) return;
        wait = steps.Current;
        waitFrame = clock.Frame;
        // The margin keeps a wait of whole frames from losing one more to rounding.
        waitEnds = (wait.Kind == WaitKind.RealTime ? clock.Real : clock.Game) + wait.Duration - 1e-5;
    }
}
