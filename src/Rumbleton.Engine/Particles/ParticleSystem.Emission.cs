namespace Rumbleton.Engine.Particles;

// When particles are born, and with what.
public sealed partial class ParticleSystem
{
    /// <summary>An emitter that moves further than this in a frame was put somewhere else, and leaves no trail on the way.</summary>
    private const float LongestStride = 25;

    private double clock;
    private float played;
    private float owed;
    private Vector3? lastPlace;

    /// <summary>Adds some particles now, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        if (!IsRunning) return;

        SetBusy(true);
        float firstTurn = Dice.Effects.Fraction();
        for (int i = 0; i < count; i++) Add(Bear(Owner.Position, firstTurn + (float)i / count, 0));
    }

    private void Begin()
    {
        if (!IsRunning) return;

        (IsEmitting, played, owed, lastPlace) = (true, -Style.Delay, 0, null);
        SetBusy(true);
    }

    private void EmitDue(float delta)
    {
        float before = played;
        played += delta;
        if (played <= 0) return;

        EmitBursts(before, played);
        EmitStream(delta);
        if (played < Duration) return;

        IsEmitting = Style.Loops;
        if (!IsEmitting) return;
        played %= Duration;
        EmitBursts(0, played);
    }

    private void EmitBursts(float from, float until)
    {
        for (int i = 0; i < Style.Bursts.Count; i++)
        {
            var burst = Style.Bursts[i];
            if (burst.At >= from && burst.At < until) Emit(burst.Count);
        }
    }

    // Births are spread over the frame's time and travel, so that a fast emitter leaves a line and not clumps.
    private void EmitStream(float delta)
    {
        var here = Owner.Position;
        var from = lastPlace is { } last && Vector3.Distance(last, here) < LongestStride ? last : here;
        lastPlace = here;
        float due = Style.PerSecond * delta + Style.PerUnit * Vector3.Distance(from, here);
        for (owed += due; owed >= 1; owed--)
        {
            float back = (owed - 1) / due;
            Add(Bear(Vector3.Lerp(here, from, back), Dice.Effects.Fraction(), back * delta));
        }
    }

    private void Add(in Particle particle)
    {
        var range = Bounds.Around(particle.Centre, new(2 * particle.Range(Style)));
        reach = Count == 0 ? range : reach.Including(range);
        particles.Add(particle);
    }

    // The emitter's height scale sizes the whole effect; its other two only stretch the shape.
    private Particle Bear(Vector3 emitterPlace, float turn, float age)
    {
        var (dice, style) = (Dice.Effects, Style);
        var (offset, direction) = style.Shape.Draw(dice, turn);
        var (centre, rotation, scale) = (Vector3.Zero, Quaternion.Identity, 1f);
        if (!style.Local)
        {
            (centre, rotation, scale) = (emitterPlace, Owner.Rotation, Owner.WorldScale.Y);
            (offset, direction) = (Vector3.TransformNormal(offset, Owner.ToWorld), rotation.Rotate(direction));
        }

        if (Surface.Exists())
        {
            (offset, direction) = EmitterShape.OnSurface(Surface, dice);
            offset = style.Local ? Owner.ToLocalPoint(offset) : offset - centre;
        }

        var velocity = (direction * style.Speed.Draw(dice) + Vectors.Up * style.Lift.Draw(dice)) * scale;
        float spin = style.Spin.Draw(dice) * (dice.Chance(0.5f) ? 1 : -1);
        if (style.Facing == Facing.Tumbling) rotation = Rotations.About(dice.Direction(), dice.Range(0f, 360));
        else if (style.Facing == Facing.Camera) rotation = Rotations.Euler(0, 0, spin == 0 ? 0 : dice.Range(0f, 360));
        return new(
            clock - age, style.Life.Draw(dice), centre, offset, velocity, style.Size.Draw(dice) * scale, rotation, spin,
            dice.Pick(style.Colours) * Tint);
    }
}
