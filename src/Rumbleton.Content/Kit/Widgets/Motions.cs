namespace Rumbleton.Content.Kit.Widgets;

/// <summary>A movement that starts afresh whenever its object is shown, and goes on while the game is paused.</summary>
public abstract class UiMotion : Component
{
    private float since;

    protected override void OnEnabled()
    {
        since = Time.RealNow;
        Pose(0);
    }

    protected override void OnUpdate() => Pose(Time.RealNow - since);

    protected abstract void Pose(float age);

    protected static float Wave(float age, float period) => MathF.Sin(age * MathF.Tau / period);
}

/// <summary>Springs up to full size with a little overshoot.</summary>
public sealed class PopIn : UiMotion
{
    private const float Seconds = 0.24f;

    private bool done;

    /// <summary>Until then it is not there at all; with no delay it starts large enough to be clicked at once.</summary>
    public float Delay { get; set; }

    protected override void Pose(float age)
    {
        float progress = (age - Delay) / Seconds;
        if (done && progress >= 1) return;
        done = progress >= 1;
        Owner.LocalScale = new(float.Lerp(Delay > 0 ? 0 : 0.7f, 1, Ease.Overshoot.Apply(progress)));
    }
}

/// <summary>Brings its group up from clear.</summary>
public sealed class FadeUp : UiMotion
{
    private const float Seconds = 0.15f;

    protected override void Pose(float age) => Owner.Get<UiGroup>().Opacity = Scalar.Clamp01(age / Seconds);
}

/// <summary>Swells and shrinks.</summary>
public sealed class Pulse : UiMotion
{
    public float Amount { get; set; } = 0.05f;
    public float Period { get; set; } = 1;

    protected override void Pose(float age) => Owner.LocalScale = new(1 + Amount * Wave(age, Period));
}

/// <summary>Sways about wherever it is put. A row or a column would hold it still: put it in a space of its own there.</summary>
public sealed class Bob : UiMotion
{
    private Vector2 offset;

    public Vector2 Reach { get; set; }
    public float Period { get; set; } = 1.1f;

    protected override void Pose(float age)
    {
        var next = Reach * Wave(age, Period);
        Owner.LocalPosition += new Vector3(next - offset, 0);
        offset = next;
    }
}

/// <summary>Turns anticlockwise, in degrees a second.</summary>
public sealed class Spin : UiMotion
{
    public float Speed { get; set; }

    protected override void Pose(float age) => Owner.LocalAngles = new(0, 0, age * Speed % 360);
}

/// <summary>Rocks for a moment, then rests.</summary>
public sealed class Wiggle : UiMotion
{
    private const float Period = 2;

    public float Degrees { get; set; }

    protected override void Pose(float age) =>
        Owner.LocalAngles = new(0, 0, Degrees * Wave(age % Period, 0.2f) * Scalar.Fraction(0.7f, 0, age % Period));
}
