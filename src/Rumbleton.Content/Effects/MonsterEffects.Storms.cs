using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

// The weather that a dragon raises about itself for a rampage. Each belongs at the monster's feet.
public static partial class MonsterEffects
{
    /// <summary>A wall of surf that circles the monster.</summary>
    public static SceneObject TidalRing() => Effect.Of(
        "Tidal ring",
        Circling(Puffs(0, size: 5, reach: 0, Water, Sky, Ice, White), perSecond: 90, radius: 17) with
        {
            Mesh = Bits.Puff,
            Lift =
            (2, 9)
        },
        Circling(Twinkles(0, size: 4, reach: 0, Ice, White), perSecond: 14, radius: 15) with { Mesh = Bits.Bubble, Lift = (18, 30) });

    /// <summary>Boulders and gems, torn up and whirled about.</summary>
    public static SceneObject Rockstorm(params Colour[] stones) => Effect.Of(
        "Rockstorm",
        Circling(Chunks(0, size: 4.5f, reach: 0, stones), perSecond: 26, radius: 17) with { Life = (1, 1.4f), Lift = (6, 16) });

    /// <summary>A wheel of thunderclouds, with bolts under it.</summary>
    public static SceneObject Thunderstorm() => new SceneObject("Thunderstorm")
        .And((0, 15, 0), Circling(Puffs(0, size: 5.5f, reach: 0, Soot, Ash), perSecond: 40, radius: 25) with { Lift = 0 })
        .And((0, 7, 0), Circling(Twinkles(0, size: 16, reach: 0, Ember, White, Ice), perSecond: 40, radius: 25) with
        {
            Mesh = Bits.Bolt,
            Life = (0.15f, 0.25f),
            Lift = 0,
            Spin = 1,
        });

    private static ParticleStyle Circling(ParticleStyle style, float perSecond, float radius) =>
        style.Streaming(perSecond) with
        {
            Shape = EmitterShape.Ring(radius),
            Local = true,
            Speed = 0,
            Drag = 0,
            Gravity =
            0,
            Swirl = 200
        };
}
