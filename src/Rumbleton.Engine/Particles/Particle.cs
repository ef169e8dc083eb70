namespace Rumbleton.Engine.Particles;

/// <summary>One particle as it is drawn, in the world. The layout is that of the renderer's instance data.</summary>
public readonly record struct ParticlePose(Vector3 Position, float Glow, Quaternion Rotation, Vector3 Size, uint Colour);

/// <summary>
/// What a particle was born with. Its whole path follows from that and its age, so nothing is worked out for a particle
/// that nobody looks at.
/// </summary>
internal readonly record struct Particle(
    double Born, float Life, Vector3 Centre, Vector3 Offset, Vector3 Velocity, float Size, Quaternion Rotation, float Spin, Colour Colour)
{
    private const int MostBounces = 3;

    /// <summary>No part of it gets further than this from its centre.</summary>
    public float Range(ParticleStyle style) =>
        Offset.Length() + (Velocity.Length() + MathF.Abs(style.Gravity) * Life / 2) * Life + Size * style.Stretch.Length();

    public Vector3 PositionAt(float age, ParticleStyle style)
    {
        float reach = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var offset = Offset + Velocity * reach;
        if (style.Swirl != 0) offset = Rotations.Yaw(style.Swirl * age).Rotate(offset);

        var position = Centre + offset;
        position.Y = style is { Bounce: { } kept, Gravity: > 0 }
            ? Bouncing(Math.Max(0, Centre.Y + Offset.Y), Velocity.Y, style.Gravity, kept, age)
            : position.Y - style.Gravity * age * age / 2;
        return position;
    }

    private static float Bouncing(float height, float speed, float gravity, float kept, float time)
    {
        for (int bounces = 0; bounces < MostBounces; bounces++)
        {
            float impact = MathF.Sqrt(speed * speed + 2 * gravity * height), flight = (speed + impact) / gravity;
            if (time < flight) return height + speed * time - gravity * time * time / 2;
            (height, speed, time) = (0, impact * kept, time - flight);
        }

        return 0;
    }
}
