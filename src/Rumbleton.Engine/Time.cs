namespace Rumbleton.Engine;

/// <summary>The game's own time, in seconds since launch. It stands still while the application is paused.</summary>
public static class Time
{
    /// <summary>The length of one step of the physics.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The game time that this frame covers or, inside a step of the physics, that the step covers.</summary>
    public static float Delta => Frames.InFixedStep ? FixedDelta : Frames.Delta;

    public static float Now => (float)Frames.Game;

    /// <summary>As <see cref="Delta"/>, whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta => Frames.RealDelta;

    /// <summary>As <see cref="Now"/>, whatever the <see cref="Scale"/>.</summary>
    public static float RealNow => (float)Frames.Real;

    /// <summary>Game seconds for each real second.</summary>
    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = Math.Max(0, value);
    }

    public static long Frame => Frames.Frame;

    private static FrameClock Frames => App.Current.Frames;
}
