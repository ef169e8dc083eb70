using System.Collections.Concurrent;

namespace Rumbleton.Content.Effects;

/// <summary>The kinds of particle that effects are put together from. Vary one with <c>with</c>.</summary>
public static class Styles
{
    /// <summary>Puffs from this size up can hide a monster.</summary>
    private const float BulkySize = 9;

    public static readonly Colour Ember = Colour.Hex(0xFFE45C);
    public static readonly Colour Soot = Colour.Hex(0x8C86A8);
    public static readonly Colour Ash = Colour.Hex(0xCFCBE0);
    public static readonly Colour Dust = Colour.Hex(0xFBEFE2);
    public static readonly Colour Ice = Colour.Hex(0xB5ECFF);
    public static readonly Colour Water = Colour.Hex(0x5CC8FF);

    public static readonly Colour[] FireToSmoke = [White, Ember, Sun, Orange, Coral, Soot, Ash, Ash];
    public static readonly Colour[] Fire = [Ember, Sun, Orange, Coral, Red];
    public static readonly Colour[] Party = [Coral, Sun, Teal, Violet, Sky, Pink, Go];

    /// <summary>Swells at once and dwindles slowly. Solid things leave by shrinking, which costs less than fading.</summary>
    public static readonly float[] Billow = [0.35f, 0.9f, 1, 1, 0.92f, 0.78f, 0.5f, 0];

    public static readonly float[] Dwindle = [1, 0.85f, 0.55f, 0];
    public static readonly float[] Linger = [1, 1, 1, 1, 1, 0];
    public static readonly float[] Blink = [0, 1, 0.7f, 0];
    public static readonly float[] Shining = [1];

    private static readonly Mesh FieryBang = Bits.Bang(Orange, Ember, White);
    private static readonly ConcurrentDictionary<Colour, Mesh> TintedBangs = new();

    /// <summary>Round clouds thrown out that slow down and drift up.</summary>
    public static ParticleStyle Puffs(int count, float size, float reach, params Colour[] colours) => new()
    {
        Mesh = size switch { <= 3 => Bits.Bead, < BulkySize => Bits.Wisp, _ => Bits.Cloud },
        Blending = size < BulkySize ? Blending.Solid : Blending.Bulky,
        Spin = (20, 70),
        Bursts = [new(count)],
        Shape = EmitterShape.Dome(reach * 0.3f),
        Life = (0.55f, 0.9f),
        Speed = (reach * 1.5f, reach * 6),
        Drag = 7,
        Gravity = -size * 2,
        Size = (size * 0.6f, size),
        SizeOverLife = Billow,
        Colours = colours is [] ? [White] : colours,
        GlowOverLife = [0.3f],
    };

    public static ParticleStyle Fireball(int count, float size, float reach) => Puffs(count, size, reach) with
    {
        Life = (0.5f, 1.05f),
        ColourOverLife = FireToSmoke,
        GlowOverLife = [1, 1, 1, 1, 0.9f, 0.3f, 0.3f, 0.3f],
    };

    /// <summary>Clouds that roll outward along the ground.</summary>
    public static ParticleStyle DustRing(int count, float size, float reach) => Puffs(count, size, reach, Dust, White) with
    {
        Shape = EmitterShape.Ring(reach * 0.3f),
        Speed = (reach * 2.8f, reach * 3.8f),
        Size = (size * 0.9f, size * 1.5f),
        Drag = 5,
        Gravity = -2,
    };

    /// <summary>A star that is there for a few frames, in the colours of fire unless given another.</summary>
    public static ParticleStyle Flash(float size, Colour? colour = null) => new()
    {
        Mesh = colour is { } edge ? TintedBangs.GetOrAdd(edge, tint => Bits.Bang(tint, tint.Lighter(0.5f), White)) : FieryBang,
        Facing = Facing.Camera,
        Bursts = [new(1)],
        Life = 0.15f,
        Spin = 60,
        Nearer = size * 0.6f,
        Size = size,
        SizeOverLife = [0.6f, 1, 0.9f, 0.3f],
        GlowOverLife = Shining,
    };

    public static ParticleStyle ShockRing(float reach, Colour colour) => new()
    {
        Mesh = Bits.Hoop,
        Blending = Blending.Translucent,
        Facing = Facing.Emitter,
        Bursts = [new(1)],
        Life = 0.22f + reach * 0.008f,
        Size = reach * 2,
        SizeOverLife = [0.15f, 0.55f, 0.78f, 0.92f, 1],
        ColourOverLife = [White, colour, colour, colour.WithAlpha(0)],
        GlowOverLife = Shining,
    };

    public static ParticleStyle Sparks(int count, float reach, params Colour[] colours) => new()
    {
        Mesh = Bits.Shard,
        Facing = Facing.Travel,
        Bursts = [new(count)],
        Shape = EmitterShape.Dome(1),
        Life = (0.3f, 0.55f),
        Speed = (reach * 3, reach * 5.5f),
        Drag = 4,
        Gravity = 30,
        Size = (0.8f, 1.2f),
        Stretch = new(1, 1, 5),
        SizeOverLife = Dwindle,
        Colours = colours is [] ? [Ember, Sun, White] : colours,
        GlowOverLife = Shining,
    };

    /// <summary>Lumps that are flung up, tumble and bounce.</summary>
    public static ParticleStyle Chunks(int count, float size, float reach, params Colour[] colours) => new()
    {
        Mesh = Bits.Chunk,
        Bursts = [new(count)],
        Shape = EmitterShape.Dome(1),
        Life = (1.1f, 1.6f),
        Speed = (reach * 0.8f, reach * 2),
        Lift = (10, 22),
        Drag = 1.3f,
        Gravity = 80,
        Bounce = 0.35f,
        Spin = (150, 450),
        Size = (size * 0.5f, size),
        SizeOverLife = Linger,
        Colours = colours is [] ? [White] : colours,
    };

    /// <summary>Sprites that wink in and out.</summary>
    public static ParticleStyle Twinkles(int count, float size, float reach, params Colour[] colours) => new()
    {
        Mesh = Bits.Twinkle,
        Facing = Facing.Camera,
        Bursts = [new(count)],
        Shape = EmitterShape.Sphere(reach),
        Life = (0.45f, 0.8f),
        Speed = (0, reach),
        Lift = 4,
        Drag = 2,
        Size = (size * 0.6f, size),
        SizeOverLife = Blink,
        Colours = colours is [] ? [White] : colours,
        GlowOverLife = Shining,
    };

    /// <summary>The stars that fly from a knock.</summary>
    public static ParticleStyle Stars(int count, float size, float reach, params Colour[] colours) => Twinkles(count, size, 1, colours) with
    {
        Mesh = Bits.FivePoints,
        Speed = (reach * 4.4f, reach * 5.6f),
        Drag = 5,
        Spin = 300,
        SizeOverLife = Dwindle,
    };

    /// <summary>Tongues that lick upward, through these colours or those of fire.</summary>
    public static ParticleStyle Flames(int count, float size, params Colour[] overLife) => new()
    {
        Mesh = Bits.Flame,
        Facing = Facing.Emitter,
        Bursts = [new(count)],
        Shape = EmitterShape.Sphere(size * 0.4f),
        Life = (0.35f, 0.6f),
        Lift = (size, size * 2),
        Gravity = -size * 8,
        Size = (size * 0.6f, size),
        SizeOverLife = [0.5f, 1, 0.8f, 0.5f, 0],
        ColourOverLife = overLife is [] ? Fire : overLife,
        GlowOverLife = Shining,
    };

    /// <summary>The same particles as a steady stream: for ever, or for some seconds.</summary>
    public static ParticleStyle Streaming(this ParticleStyle style, float perSecond, float? seconds = null) =>
        style with { Bursts = [], PerSecond = perSecond, Loops = seconds is null, Duration = seconds ?? 1 };

    /// <summary>The same particles, left at intervals along the emitter's way.</summary>
    public static ParticleStyle Trailing(this ParticleStyle style, float every) => style.Streaming(0) with { PerUnit = 1 / every };

    /// <summary>The same burst, over and over.</summary>
    public static ParticleStyle Repeating(this ParticleStyle style, float every) => style with { Loops = true, Duration = every };
}
