/*
 * Builds the drops that mark a monster's path, in two kinds: still meshes for slime, spoil and
 * snow, and looping particles for fire, sparkles and bubbles. Each method makes only the look and
 * passes it to Trail, which pairs it with a TrailParticle holding its lifetime. The particle looks
 * stream without an end of their own, so it is that lifetime, and not the style, that says how
 * long a drop should last.
 */
using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

// Templates of the puffs that a walking monster drops, each carrying a TrailParticle.
public static partial class MonsterEffects
{
    /// <summary>
    /// The colour is baked into the mesh, so each call builds a new one; make the template once and
    /// reuse it.
    /// </summary>
    public static SceneObject SlimeTrail(Colour colour) => Trail("Slime", seconds: 2.5f, Model.Mesh("Slime", m =>
    {
        m.Dome(colour, (0, 0.3, 0), (8, 2, 7)).Glow(0.3);
        m.Dome(colour, (3.6, 0.3, 2.4), (4, 1.6, 4)).Glow(0.3);
        m.Dome(colour, (-4.6, 0.3, -2.6), (2.4, 1.4, 2.4)).Glow(0.3);
        m.Ball(colour.Lighter(0.5f), (-1, 1.3, 0.6), 1.6).Glow(0.5);
    }).Shown(castsShadow: false));

    /// <summary>The heaps that a burrower throws up.</summary>
    public static SceneObject SpoilTrail(Colour earth) => Trail("Spoil", seconds: 2.2f, Model.Mesh("Spoil", m =>
    {
        m.Dome(earth, 0, (6.4, 4.4, 6));
        m.Dome(earth.Lighter(), (2.8, 0, 1.8), (4, 2.8, 4));
        m.Ball(earth.Darker(), (-3.6, 0.5, -1.6), 1.6);
    }).Shown(castsShadow: false));

    public static SceneObject FireTrail(params Colour[] flames) =>
        Trail("Fire", seconds: 1.6f, Effect.Layer(Flames(0, size: 7, flames).Streaming(12) with { Local = true }));

    /// <summary>
    /// Party is chosen here because Twinkles would otherwise fall back to plain white. FireTrail
    /// needs no such check, as Flames has its own default.
    /// </summary>
    public static SceneObject SparkleTrail(params Colour[] colours) => Trail("Sparkles", seconds: 2, Effect.Layer(
        Twinkles(2, size: 9, reach: 6, colours is [] ? Party : colours).Streaming(14) with { Local = true }).Placed((0, 3, 0)));

    public static SceneObject SnowTrail() => Trail("Snow", seconds: 2.5f, Model.Mesh("Drift", m =>
    {
        m.Dome(White, 0, (7, 4.4, 6));
        m.Dome(White, (3.2, 0, 1.6), (4.4, 3, 4.4));
        // The two ice spikes lean away from each other, to break the round outline of the drift.
        m.Cone(Ice, (-2, 0, 1), (-3.4, 5, 1.6), 1.1).Glow(0.4);
        m.Cone(Ice, (-1, 0, -2), (-1.2, 3.8, -3.2), 0.9).Glow(0.4);
    }).Shown(castsShadow: false));

    /// <summary>
    /// The size ends at 1.1 and not at 0, so a bubble pops at its largest where other particles
    /// shrink away. Negative gravity makes it rise.
    /// </summary>
    public static SceneObject BubbleTrail() => Trail("Bubbles", seconds: 2, Effect.Layer(
        Twinkles(0, size: 5.5f, reach: 3, Ice, White, Water).Streaming(5) with
        {
            Mesh = Bits.Bubble,
            Life = (0.9f, 1.3f),
            Gravity = -14,
            SizeOverLife = [0.3f, 0.9f, 1, 1.1f],
            Local = true,
        }).Placed((0, 2, 0)));

    /// <summary>
    /// The name gets " trail" appended, and the look becomes a child beside the TrailParticle.
    /// </summary>
    private static SceneObject Trail(string name, float seconds, SceneObject look) =>
        new($"{name} trail", new TrailParticle { lifeTime = seconds }, look);
}
