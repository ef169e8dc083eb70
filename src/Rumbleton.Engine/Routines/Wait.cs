namespace Rumbleton.Engine.Routines;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Routine? routine = null) => (Kind, Duration, Routine) = (kind, duration, routine);

    public static Wait NextFrame => default;

    /// <summary>After this frame is drawn; asked for at that point, after the next one is.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Routine? Routine { get; }

    /// <summary>Game time, which the time scale stretches.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait For(Routine routine) => new(WaitKind.Routine, routine: routine);
}

internal enum WaitKind { NextFrame, EndOfFrame, GameTime, RealTime, Routine }
