namespace Rumbleton.Engine;

/// <summary>Keeps the time of one launch. <see cref="Time"/> is its face.</summary>
internal sealed class FrameClock
{
    private const float LongestFrame = 0.1f;

    private double fixedDebt;

    public long Frame { get; private set; }
    public double Game { get; private set; }
    public double Real { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public bool InFixedStep { get; private set; }

    /// <summary>How far game time has gone towards the next step of the physics, from 0 to 1.</summary>
    public float ShareOfStep => (float)(fixedDebt / Time.FixedDelta);

    /// <summary>What covered the game when this frame began.</summary>
    public SceneObject? Cover { get; private set; }

    public bool Holds(Component component) =>
        component.Owner.SuspendedInHierarchy || (Cover is not null && !component.Owner.IsWithin(Cover));

    public void Advance(float seconds, SceneObject? cover)
    {
        Cover = cover;
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = cover is null ? RealDelta * Scale : 0;
        Real += RealDelta;
        Game += Delta;
        fixedDebt += Delta;
    }

    /// <summary>Whether game time has moved far enough for one more step of the physics.</summary>
    public bool TakeFixedStep()
    {
        InFixedStep = fixedDebt >= Time.FixedDelta;
        if (InFixedStep) fixedDebt -= Time.FixedDelta;
        return InFixedStep;
    }
}
