namespace Rumbleton.Engine.Particles;

/// <summary>How particles and ribbons mix with what lies behind them.</summary>
public enum Blending
{
    Solid,
    /// <summary>Solid, and big enough to lose things in: a silhouette shows through it, as it does through a wall.</summary>
    Bulky,
    Translucent,
    Additive,
}

/// <summary>Which way a particle's mesh is turned.</summary>
public enum Facing
{
    /// <summary>Any way, spinning about an axis of its own.</summary>
    Tumbling,
    /// <summary>A sprite: its xy plane faces the camera, and it spins in that plane.</summary>
    Camera,
    /// <summary>As its emitter is, spinning about its y axis.</summary>
    Emitter,
    /// <summary>With its +z along its path.</summary>
    Travel,
}

/// <summary>Some particles at once, this long into each play or loop.</summary>
public readonly record struct Burst(int Count, float At = 0);

/// <summary>All that one kind of particle does. It never changes, so any number of systems share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>What each particle is, at size one.</summary>
    public required Mesh Mesh { get; init; }

    public Blending Blending { get; init; }
    public Facing Facing { get; init; }

    /// <summary>How long a play emits for, or how long one loop is.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>Seconds between being played and starting to emit.</summary>
    public float Delay { get; init; }

    public bool Loops { get; init; }
    public IReadOnlyList<Burst> Bursts { get; init; } = [];
    public float PerSecond { get; init; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float PerUnit { get; init; }

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere(0);

    /// <summary>Whether particles are carried along with their emitter, rather than left behind in the world.</summary>
    public bool Local { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>Along the direction that the shape gives.</summary>
    public Spread Speed { get; init; }

    /// <summary>A further speed, straight up.</summary>
    public Spread Lift { get; init; }

    /// <summary>Downward acceleration; below zero, particles rise ever faster.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away: a particle gets as far as its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed that a falling particle keeps when it meets height zero. Unset, it falls through.</summary>
    public float? Bounce { get; init; }

    /// <summary>Degrees a second about the vertical through the place where the emitter was.</summary>
    public float Swirl { get; init; }

    /// <summary>Degrees a second, in either direction.</summary>
    public Spread Spin { get; init; }

    /// <summary>How far towards the camera it is drawn, so that a sprite is not cut by what it sits on.</summary>
    public float Nearer { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies the size along each of the mesh's axes.</summary>
    public Vector3 Stretch { get; init; } = Vector3.One;

    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    /// <summary>Each particle picks one.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    public IReadOnlyList<Colour> ColourOverLife { get; init; } = [Colour.White];

    /// <summary>How far a particle ignores the light, from 0 to 1.</summary>
    public IReadOnlyList<float> GlowOverLife { get; init; } = [0];
}
