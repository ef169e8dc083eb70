/*
 * Builds the templates for the army's missile, rocket, bomb and nuke. Rocket, Bomb and Nuke go
 * through Shell, which joins an inked body mesh to a trail, while Missile is made of particles
 * alone. All four pass through Waiting, which stops their particle systems from starting when
 * enabled, so whoever fires a shot must play them explicitly. Bodies are static meshes shared by
 * every shot of a kind, modelled with the nose towards +z and the fins behind.
 */
using static Rumbleton.Content.Effects.Styles;

namespace Rumbleton.Content.Effects;

/// <summary>What the army fires. Hot colours and long trails let the player see each one coming.</summary>
public static class Shots
{
    private static readonly Colour Khaki = Colour.Hex(0x6F8F3E);

    private static readonly Mesh RocketBody = Model.Mesh("Rocket", m =>
    {
        m.Capsule(White, (0, 0, -1.8), (0, 0, 1.2), 0.95).Band(Red, -0.6, 0.1, axis: (0, 0, 1));
        m.Cone(Red, (0, 0, 1.3), (0, 0, 3.6), 1.05).Glow(0.5);
        Fins(m, Red, z: -1.9, span: 3.6);
    });

    private static readonly Mesh BombBody = Model.Mesh("Bomb", m =>
    {
        m.Ball(Slate, (0, 0, 0.3), (2.6, 2.6, 4.2)).Band(Red, 0.8, 2.5, axis: (0, 0, 1));
        Fins(m, Sun, z: -2, span: 2.8);
    });

    private static readonly Mesh NukeBody = Model.Mesh("Nuke", m =>
    {
        m.Ball(Sun, (0, 0, 1), (7, 7, 10)).Band(Ink, 0, 1.2, axis: (0, 0, 1)).Band(Red, 3.8, 6.1, axis: (0, 0, 1));
        m.Cone(Khaki, (0, 0, -2.5), (0, 0, -6), 2.2, 1.2);
        Fins(m, Khaki, z: -5.5, span: 7);
    }, Detail.Fine);

    /// <summary>A ball of fire, all particles, since a missile never turns to face its way.</summary>
    public static SceneObject Missile() => Waiting(Effect.Of(
        "Missile",
        Puffs(0, size: 2.8f, reach: 0).Streaming(30) with
        {
            Local = true,
            Life = 0.12f,
            Gravity = 0,
            Size = 2.6f,
            SizeOverLife = [1],
            Colours = [Red],
            GlowOverLife = Shining,
        },
        Exhaust(size: 2.2f, every: 0.8f)));

    /// <summary>
    /// The longer life, 0.5 to 0.7 seconds against 0.35 to 0.45, stretches the trail behind the
    /// rocket.
    /// </summary>
    public static SceneObject Rocket() => Shell("Rocket", RocketBody, Exhaust(size: 3, every: 1.1f) with { Life = (0.5f, 0.7f) });

    public static SceneObject Bomb() => Shell("Bomb", BombBody, Vapour(size: 1.4f));

    public static SceneObject Nuke() => Shell("Nuke", NukeBody, Vapour(size: 4));

    /// <summary>
    /// Puffs are left by distance and not by time, one per `every` units, so a faster shot does not
    /// thin its trail. The tiny reach keeps them near where they were dropped.
    /// </summary>
    private static ParticleStyle Exhaust(float size, float every) => Puffs(0, size, reach: 0.4f).Trailing(every) with
    {
        Life = (0.35f, 0.45f),
        Gravity = 0,
        Size = (size * 0.8f, size),
        SizeOverLife = [0.8f, 1, 0.8f, 0.5f, 0],
        ColourOverLife = [Ember, Orange, White, White, White],
        GlowOverLife = [1, 1, 0.4f, 0.3f],
    };

    /// <summary>
    /// Spacing equals puff size, so neighbours roughly touch at any scale. Only the colour differs
    /// from Exhaust: white throughout, with no flame at the start.
    /// </summary>
    private static ParticleStyle Vapour(float size) => Exhaust(size, every: size) with { ColourOverLife = [White] };

    /// <summary>
    /// Waiting comes before the body is added, which is enough because the body is a plain mesh
    /// with no particles to hold back.
    /// </summary>
    private static SceneObject Shell(string name, Mesh body, ParticleStyle trail) =>
        Waiting(Effect.Of(name, trail)).With(body.Shown(Materials.Inked));

    // A shot is played by its shooter, once it is clear of the muzzle.
    private static SceneObject Waiting(SceneObject shot)
    {
        // Covers every layer, since a shot such as Missile has more than one system.
        foreach (var system in shot.FindAllBelow<ParticleSystem>()) system.PlayOnEnable = false;
        return shot;
    }

    /// <summary>
    /// Two thin boxes crossed at right angles make four fins. A span of 3.6 gives boxes 3.6 wide,
    /// 0.36 thick and 1.44 long, centred on z.
    /// </summary>
    private static void Fins(Model m, Colour colour, double z, double span)
    {
        m.Box(colour, (0, 0, z), (span, span * 0.1, span * 0.4));
        m.Box(colour, (0, 0, z), (span * 0.1, span, span * 0.4));
    }
}
