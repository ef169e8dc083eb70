/*
 * Builds the monsters' ranged attacks from particle styles, with meshes added for the laser and
 * the abduction beam. Breath and Spray are the shared pair behind fire, ice, water and demon fire:
 * a dense inner cone and a wider scatter of sparks, both scaled by reach. Most of the streaming
 * attacks are returned switched off, and their owner switches them on for as long as the attack
 * lasts. Frost and DemonFire are instead short-lived and destroy themselves, and Whirlpool
 * switches itself off for reuse.
 */
using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

// Breath, beams and the like. All point along +z; those that stream do so for as long as they are switched on.
public static partial class MonsterEffects
{
    /// <summary>
    /// Longest life of a breath particle. Breath also divides by it to get the speed, so changing
    /// it alters how quickly the flame crosses its reach and leaves the undragged distance alone.
    /// </summary>
    private const float BreathSeconds = 0.45f;

    /// <summary>
    /// With no flames given, the puffs run through the colours of Fire. The colours are stages of
    /// each puff's life, so their order matters.
    /// </summary>
    public static SceneObject FireBreath(float reach = 24, params Colour[] flames) =>
        Effect.Of("Fire breath", Breath(reach, flames is [] ? Fire : flames), Spray(reach, Ember, White)).SwitchedOff();

    public static SceneObject IceBreath(float reach = 24) =>
        Effect.Of("Ice breath", Breath(reach, [White, White, Ice, Water]), Spray(reach, White, Sky)).SwitchedOff();

    /// <summary>
    /// The second Streaming replaces the 70 a second that Breath has set. The cone narrows from 12
    /// to 5, and gravity turns from -15 to 50, so that water arcs down where flame drifts up.
    /// </summary>
    public static SceneObject WaterJet(float reach = 20) => Effect.Of(
        "Water jet",
        Breath(reach, [White, Ice, Water, Sky]).Streaming(110) with { Shape = EmitterShape.Cone(5), Size = (2.6f, 4), Gravity = 50 },
        Spray(reach, White, Water)).SwitchedOff();

    public static SceneObject Laser(Colour colour, float reach = 26)
    {
        // The length is built into both meshes and into the place of the far flash, so a beam of
        // another reach needs a new object.
        Xyz end = (0, 0, reach);
        var core = Model.Mesh("Core", m => m.Capsule(White, 0, end, 0.5, 0.8));
        // The sheath is about twice as thick as the core and translucent, so the white core shows
        // through a coloured edge.
        var sheath = Model.Mesh("Sheath", m => m.Capsule(colour.WithAlpha(0.6f), 0, end, 1, 1.8).Even());
        // A flash lives 0.15 seconds and a new one comes every 0.08, so they overlap and the
        // muzzle does not blink.
        return Effect.Of("Laser", Flash(6, colour).Repeating(every: 0.08f) with { Local = true })
            .And(end, Flash(10, colour).Repeating(every: 0.08f) with { Local = true }, Sparks(0, reach: 9, White, colour).Streaming(40))
            .With(core.Shown(Materials.Flat, castsShadow: false), sheath.Shown(Materials.Translucent, castsShadow: false))
            .SwitchedOff();
    }

    /// <summary>Bolts that crackle all round a point.</summary>
    public static SceneObject Electricity(float radius = 10) => Effect.Of(
        "Electricity",
        Twinkles(0, size: 13, reach: 0, Ember, Sun, Water).Streaming(45) with
        {
            Mesh = Bits.Bolt,
            Shape = EmitterShape.Box(radius * 2.2f, radius * 1.8f, radius * 2.2f),
            Nearer = radius / 2,
            Life = (0.12f, 0.2f),
            Spin = 1,
            Local = true,
        },
        Sparks(0, reach: radius * 1.3f, Ice, White).Streaming(25)).SwitchedOff();

    /// <summary>A template: ice that grows on whatever surface it is given, and then goes away.</summary>
    public static ParticleSystem Frost() => Effect.Of("Frost", new ParticleStyle
    {
        Mesh = Bits.Shard,
        Bursts = [new(28)],
        PerSecond = 90,
        Duration = 0.4f,
        Local = true,
        Life = (0.9f, 1.4f),
        Size = (2.6f, 4.2f),
        Stretch = new(1, 1, 2.8f),
        SizeOverLife = Billow,
        Colours = [Ice, Water, Water, Sky],
        GlowOverLife = [0.5f],
    }).Then(Afterwards.Destroy).Get<ParticleSystem>();

    /// <summary>A waterspout that plays each time it is switched on, and switches itself off again.</summary>
    public static SceneObject Whirlpool() => Once(Effect.Of(
            "Whirlpool",
            Puffs(0, size: 4.5f, reach: 0, Water, Sky, Ice, White).Streaming(130, seconds: 0.7f) with
            {
                Shape = EmitterShape.Ring(9),
                Speed = (8, 11),
                Lift = (2, 18),
                Drag = 0,
                Gravity = 0,
                Mesh = Bits.Puff,
                Facing = Facing.Emitter,
                Swirl = 520,
                Stretch = new(1, 0.6f, 1),
            })
        .And((0, 1, 0), ShockRing(22, Water) with { Bursts = [new(1), new(1, At: 0.25f), new(1, At: 0.5f)], Duration = 0.6f }));

    /// <summary>A template: a gout of violet fire that destroys itself.</summary>
    public static SceneObject DemonFire() => Effect.Of(
        "Demon fire",
        Breath(reach: 22, [White, Pink, Violet, Violet.Darker()]).Streaming(70, seconds: 0.35f),
        Spray(reach: 22, Pink, White).Streaming(30, seconds: 0.35f)).Then(Afterwards.Destroy);

    /// <summary>Hangs down from its object to the ground, this far below.</summary>
    public static SceneObject AbductionBeam(float height = 18, float radius = 7)
    {
        var glow = Colour.Hex(0x7DF9FF);
        // The wide end lies on the ground and the narrow one, 0.3 of the radius, at the object's
        // origin: 7 and 2.1 by default.
        var cone = Model.Mesh("Beam", m => m.Cone(glow.WithAlpha(0.28f), (0, -height, 0), 0, radius, radius * 0.3).Even());
        // Each hoop starts at the ground with a lift equal to the height and lives one second,
        // which takes it to the top of the beam as it ends. It shrinks on the way from 1.05 to
        // 0.35 of its size, just wider than the cone at either end, so a change to the cone's
        // taper needs the same change here. With one every 0.3 seconds, three or four show at
        // once.
        var hoops = ShockRing(radius, glow).Repeating(every: 0.3f) with
        {
            Local = true,
            Life = 1,
            Lift = height,
            SizeOverLife = [1.05f, 0.35f],
            ColourOverLife = [glow, White, glow],
        };
        // Returned switched on, unlike the breaths and the laser, so the caller decides when it is
        // hidden.
        return new SceneObject("Abduction beam", cone.Shown(Materials.Translucent, castsShadow: false)).And(
            (0, -height, 0),
            hoops,
            Twinkles(0, size: 2.4f, reach: radius * 0.6f).Streaming(10) with { Local = true, Lift = height, Drag = 0 });
    }

    /// <summary>
    /// Speed is 1.5 times what would cover the reach within one life, since Drag eats some of it: a
    /// reach of 24 gives 24 * 1.5 / 0.45 = 80 units a second.
    /// </summary>
    private static ParticleStyle Breath(float reach, Colour[] overLife) => new ParticleStyle
    {
        Mesh = Bits.Puff,
        Shape = EmitterShape.Cone(12, radius: 0.4f),
        Life = (BreathSeconds * 0.8f, BreathSeconds),
        Speed = reach * 1.5f / BreathSeconds,
        Drag = 2,
        Gravity = -15,
        Size = (4.5f, 7),
        SizeOverLife = [0.25f, 0.55f, 0.8f, 1, 0.9f, 0],
        ColourOverLife = overLife,
        GlowOverLife = Shining,
    }.Streaming(70);

    /// <summary>
    /// The cone is twice as wide as the breath's, so the sparks break up its outline. The count of
    /// 0 is of no matter, as Streaming clears the bursts.
    /// </summary>
    private static ParticleStyle Spray(float reach, params Colour[] colours) =>
        Sparks(0, reach, colours).Streaming(25) with { Shape = EmitterShape.Cone(24) };
}
