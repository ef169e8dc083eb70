namespace Rumbleton.Engine.Particles;

// What a renderer asks.
public sealed partial class ParticleSystem
{
    private const float LookAhead = 0.02f;

    private Bounds reach;

    /// <summary>A box in the world that none of the particles will leave.</summary>
    public Bounds Bounds => Count == 0 ? Bounds.Empty : Style.Local ? reach.Transformed(Owner.ToWorld) : reach;

    /// <summary>Where one of the <see cref="Count"/> particles is now, as seen by a camera that is turned this way.</summary>
    public ParticlePose Pose(int index, Quaternion view)
    {
        var (particle, style) = (particles[index], Style);
        float age = (float)(clock - particle.Born), t = age / particle.Life, angle = particle.Spin * age;
        var position = particle.PositionAt(age, style);
        float size = particle.Size * style.SizeOverLife.At(t);
        var rotation = style.Facing switch
        {
            Facing.Camera => view * particle.Rotation * Rotations.About(Vectors.Forward, angle),
            Facing.Travel => Rotations.Look(particle.PositionAt(age + LookAhead, style) - position),
            _ => particle.Rotation * Rotations.Yaw(angle),
        };

        if (style.Local)
        {
            position = Owner.ToWorldPoint(position);
            size *= Owner.WorldScale.Y;
            if (style.Facing != Facing.Camera) rotation = Owner.Rotation * rotation;
        }

        if (style.Nearer != 0) position -= view.Rotate(Vectors.Forward) * style.Nearer;
        var colour = particle.Colour * style.ColourOverLife.At(t);
        return new(position, style.GlowOverLife.At(t), rotation, style.Stretch * size, colour.Packed);
    }
}
