/*
 * Builds each explosion as a scene object by layering particle styles through Effect.Of. The
 * styles come from Styles as defaults scaled by count, size and reach, and a `with` copy then
 * alters single settings without touching the default. And adds layers at an offset from the
 * centre, and Sounding comes last to attach the clip. Blast is the silent core that Big shares
 * with the monsters' death explosion, each of which adds the sound itself.
 */
using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

/// <summary>Everything that goes bang, from a blow to the nuke.</summary>
public static class Explosions
{
    /// <summary>Lifts a ring clear of kerbs and lawns.</summary>
    private static readonly Xyz AboveGround = (0, 1, 0);

    /// <summary>
    /// Takes a random clip from a set, unlike the other explosions here, so that blows in quick
    /// succession need not sound alike.
    /// </summary>
    public static SceneObject Blow() => Effect.Of(
            "Blow",
            Flash(13),
            Sparks(9, reach: 9) with { Shape = EmitterShape.Sphere(1) },
            Stars(3, size: 3.4f, reach: 8, Sun),
            Puffs(4, size: 3.4f, reach: 4, Dust) with { Life = (0.3f, 0.45f) })
        .With(new RandomAudioClipOnAwake { clips = Sounds.Smashes });

    public static SceneObject Car() => Effect.Of(
            "Car explosion",
            Fireball(8, size: 7.5f, reach: 6.5f),
            Chunks(5, size: 1.4f, reach: 9, Slate, Steel))
        .And((0, 2, 0), Flash(18), Sparks(7, reach: 11))
        .Sounding(Sounds.ExplosionCar);

    public static SceneObject Missile() => Effect.Of(
            "Missile explosion",
            Fireball(6, size: 5, reach: 4) with { Life = (0.35f, 0.7f) },
            Flash(13),
            Sparks(6, reach: 9))
        .Sounding(Sounds.ExplosionSmall);

    /// <summary>
    /// A fireball of size 9 is no longer below the bulky limit in Styles, so this one gets the
    /// cloud mesh and Bulky blending, while the car's at 7.5 stays solid.
    /// </summary>
    public static SceneObject Rocket() => Effect.Of(
            "Rocket explosion",
            Fireball(10, size: 9, reach: 9),
            Flash(24),
            Sparks(10, reach: 15),
            ShockRing(14, Cream),
            Chunks(5, size: 1.6f, reach: 11, Slate, Road))
        .Sounding(Sounds.ExplosionRocket);

    public static SceneObject Big() => Blast("Big explosion").Sounding(Sounds.ExplosionBig);

    /// <summary>A column of fire with a ring that outruns it. It makes no sound of its own.</summary>
    public static SceneObject Blast(string name) => Effect.Of(
            name,
            Fireball(14, size: 15, reach: 16) with { Life = (0.7f, 1.3f), Gravity = -14 },
            Fireball(9, size: 10, reach: 4) with { Delay = 0.08f, Lift = (40, 130), Drag = 5, Life = (0.8f, 1.4f), Gravity = -10 },
            Chunks(12, size: 2.4f, reach: 20, Slate, Red, Steel) with { Lift = (25, 45), Life = (1.5f, 2) })
        .And(AboveGround, ShockRing(48, Ember), DustRing(26, size: 6, reach: 27))
        .And((0, 6, 0), Flash(39), Sparks(18, reach: 30) with { Size = (1, 1.7f), Life = (0.4f, 0.8f) });

    /// <summary>A mushroom cloud. Its stem is narrow and its cap climbs fast, so the monster is soon seen again.</summary>
    public static SceneObject Nuke()
    {
        // Lift and Speed are multiplied by Climb and Drag equals it, so their ratio does not
        // depend on it: a lift of 41 * 2.2 = 90.2 over a drag of 2.2 gives back 41. Change Climb
        // to alter the pace and Height to alter how far the cap goes.
        const float Climb = 2.2f, Height = 41;
        // The size of 17 still matters although Size is replaced below, because Puffs picks mesh
        // and blending from it. Reach is 0 since Shape and Speed are set by hand.
        var cap = Fireball(16, size: 17, reach: 0) with
        {
            Delay = 0.12f,
            Shape = EmitterShape.Ring(4),
            Speed = (15 * Climb, 19 * Climb),
            Lift = (Height * Climb * 0.96f, Height * Climb),
            Drag = Climb,
            Gravity = -0.8f,
            Life = (2.7f, 3.3f),
            Size = (14, 19),
            ColourOverLife = [White, Sun, Orange, Orange, Coral, Soot, Ash, Ash],
        };
        // Copies the cap, so delay, ring, drag, gravity and life stay in step with it. Fewer puffs
        // with less outward speed and a lift of 44 to 47 times Climb fill the top of the cloud.
        var crown = cap with
        {
            Bursts = [new(9)],
            Speed = (3 * Climb, 7 * Climb),
            Lift = ((Height + 3) * Climb, (Height + 6) * Climb),
            Size = (16, 20),
            ColourOverLife = [White, Ember, Ember, Sun, Orange, Coral, Soot, Ash],
        };
        // Streams 26 puffs a second for 1.9 seconds, about 49 in all, and does not loop because a
        // duration is given.
        var stem = Fireball(0, size: 11, reach: 0).Streaming(26, seconds: 1.9f) with
        {
            Shape = EmitterShape.Ring(2),
            Lift = (34, 46),
            Drag = 0.8f,
            Gravity = 0,
            Life = (1.1f, 1.4f),
            Size = (10, 13),
            SizeOverLife = [1.5f, 1.1f, 0.85f, 0.85f, 0.9f, 1, 0],
            ColourOverLife = [Ember, Sun, Orange, Coral, Red, Red],
            GlowOverLife = [1, 0.7f],
        };
        // The rings are staggered: one at once, one after 0.2 seconds, and a white one after 0.6
        // at half the cloud's height, 20.5.
        return Effect.Of(
                "Nuke explosion",
                cap,
                crown,
                stem,
                Fireball(18, size: 22, reach: 22) with { Life = (0.6f, 1.1f), Gravity = -8 },
                DustRing(36, size: 10, reach: 52) with { Life = (1.3f, 1.9f), Speed = (50, 72), Drag = 2 },
                ShockRing(75, Ember),
                ShockRing(55, Orange) with { Delay = 0.2f },
                Chunks(26, size: 3, reach: 36, Slate, Road, Roof) with { Lift = (30, 60), Life = (1.8f, 2.6f) })
            .And((0, 8, 0), Flash(117) with { Life = 0.26f }, Sparks(30, reach: 55) with { Size = (1.4f, 2.4f), Life = (0.5f, 1) })
            .And((0, Height / 2, 0), ShockRing(30, White) with { Delay = 0.6f, Life = 1.5f })
            .Sounding(Sounds.ExplosionNuke);
    }
}
