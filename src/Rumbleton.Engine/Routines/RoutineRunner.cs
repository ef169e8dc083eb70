/*
 * Starts routines and resumes them from one live list shared by all runners. Start takes a
 * routine's first step at once and Resume takes the later ones as they fall due. StopAll only
 * stops routines and leaves their entries for the next Resume to clear.
 */
namespace Rumbleton.Engine.Routines;

/// <summary>Resumes the routines whose wait is over, in the order they were started.</summary>
internal sealed class RoutineRunner(FrameClock clock)
{
    private readonly LiveList<Routine> routines = new();

    public Routine Start(Component runner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(runner, steps);
        if (!runner.Owner.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on {runner}, which is inactive");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Step(clock);
        return routine;
    }

    public void StopAll(Component runner)
    {
        foreach (var routine in routines)
        {
            if (routine.Runner == runner) routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        foreach (var routine in routines)
        {
            if (!endOfFrame && routine.Runner.Owner.SuspendedInHierarchy) routine.Postpone(clock);
            if (routine.IsRunning && !clock.Holds(routine.Runner) && routine.IsDue(endOfFrame, clock)) routine.Step(clock);
            // Checked after the step, so a routine that has just ended leaves in the same pass.
            if (!routine.IsRunning) routines.Remove(routine);
        }
    }
}
