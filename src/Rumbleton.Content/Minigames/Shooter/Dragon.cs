using Rumbleton.Content.Effects;
using Rumbleton.Content.Monsters;
using static Rumbleton.Content.Effects.Styles;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Minigames.Shooter;

/// <summary>The player: the fire dragon at full stretch, and what it spits at each attack level.</summary>
internal static class Dragon
{
    /// <summary>As far left as the narrowest window allows.</summary>
    private const double Station = -6.7;

    private const float BulletSpeed = 24;

    private static readonly AnimationClip Flight = Clip.Loop("Flat out", 1.2, c =>
    {
        Fliers.Aloft(c, beats: 3);

        // Held high, or from the side they would be edge on for half of each beat.
        c.TurnPair(Wing).From((0, 22, 30));
        c.Turn(Body).From((46, 0, 0));
        c.Turn(Head).From((-50, 0, 0));
        c.Turn(Jaw).From((16, 0, 0)).Wave((8, 0, 0), times: 12);
        c.Turn(Tail).From((-34, 0, 0));
    });

    /// <summary>Each bullet's height at the muzzle and the degrees that it climbs at.</summary>
    private static readonly (Mesh Flame, (double Height, double Climb)[] Formation)[] Levels =
    [
        (Flame(Orange, Ember), [(0, 0)]),
        (Flame(Coral, Sun), [(0.24, 0), (-0.24, 0)]),
        (Flame(Colour.Hex(0xF0479B), Cream), [(0, 0), (0.25, 3), (-0.25, -3)]),
        (Flame(Leaf, Ember), [(0.15, 0.8), (-0.15, -0.8), (0.3, 4), (-0.3, -4)]),
        (Flame(Violet, Ice), [(0, 0), (0.2, 2.5), (-0.2, -2.5), (0.3, 6), (-0.3, -6)]),
    ];

    public static SceneObject Build(out RereruduzePlayerCollisions player)
    {
        var figure = Roster.Figure(CharacterIDs.DRAGON_FIRE).Placed((0, -1.7, -0.2), (0, 24, 0), 0.12);
        figure.Get<Animator>().States = [new(Flight.Name, Flight)];

        var inked = new Material("Dragon fire") { Shader = Shader.Flat, Outline = 0.3f, OutlineColour = Red.Darker(0.45f) };
        var pools = Levels.Select(level => new RereruduzeAttackPooling { typeToPool = Volley(level.Flame, level.Formation, inked) }).ToArray();
        var shoot = new RereruduzeShoot { attackPools = pools, fireFrom = new SceneObject("Muzzle").Placed((0, 0, 1.3)) };
        var death = Bursts.Dragon();
        player = new() { playerShoot = shoot, shooter = shoot, disableOnDeath = figure, deathEffect = death };

        // Smaller than the dragon looks, so that a brush with a wing or the tail is forgiven.
        var heart = new SphereCollider { IsTrigger = true, Radius = 0.55f };
        return new SceneObject("Player", [player, heart, new RereruduzeMovements(), shoot, .. pools, shoot.fireFrom, figure, death.Owner])
            .Placed((0, ShooterScene.HalfHeight, Station));
    }

    private static Mesh Flame(Colour edge, Colour core) => Model.Mesh("Fireball", m =>
    {
        m.Capsule(edge, 0, (0, 0, -6), 2, 0.35).Even();
        m.Capsule(core, (1.6, 0, 0.2), (1.6, 0, -2.6), 1.2, 0.3).Even().NoInk();
    });

    private static RereruduzeAttack Volley(Mesh flame, (double Height, double Climb)[] formation, Material material)
    {
        var bullets = formation.Select(place => new SceneObject(
                "Bullet",
                new Bullet { Speed = BulletSpeed },
                new RigidBody { UsesGravity = false },
                new SphereCollider { IsTrigger = true, Radius = 0.25f },
                flame.Shown(material, castsShadow: false).Placed(0, scaled: 0.11))
            .Placed((0, place.Height, 0), (-place.Climb, 0, 0))).ToArray();
        var volley = new RereruduzeAttack { projectiles = [.. bullets.Select(bullet => bullet.Get<Bullet>())], shootClip = Sounds.DragonSpit };
        new SceneObject("Volley", [volley, .. bullets]).OnLayer(ShooterLayers.Bullets);
        return volley;
    }
}
