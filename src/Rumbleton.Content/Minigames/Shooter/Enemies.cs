/*
 * Assembles the choppers and robots of the shooter. Chopper and Robot make the looks, the collider
 * and the poolable component, and Enemy joins them on a root with movement and an off-screen
 * warning. Robot then adds health, drops and sparks to that root, which it reaches through the
 * Owner of the component. The drops come from the caller, and the figures for health, score and
 * size from a Robots.Design.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Vehicles;

namespace Rumbleton.Content.Minigames.Shooter;

/// <summary>The templates of the enemies. Each points along +z and flies backwards, with its model turned to face the dragon.</summary>
internal static class Enemies
{
    /// <summary>
    /// Negative, because the root points along +z while the flight goes towards -z, where the
    /// dragon is. Loot gives its pickups the same speed.
    /// </summary>
    public const float Speed = -5.5f;

    private const double BarLength = 1.3;

    private static readonly Mesh Hull = Model.Mesh("Chopper", m =>
    {
        AirForce.Helicopter.Describe(m);
        m.Scowl((0, 0.5, 4.2), apart: 1.7, size: 1.1);
    }, Detail.Fine);

    /// <summary>
    /// The parts are found by name. The rotor makes four whole turns in 1.2 seconds, and a whole
    /// number keeps the loop from jumping.
    /// </summary>
    private static readonly AnimationClip Chopping = Clip.Loop("Chopping", 1.2, c =>
    {
        c.Turn(VehicleDesign.RotorName).To(1, (0, 4 * 360, 0), Ease.Linear);
        c.Turn(Hull.Name).From((9, 0, 0)).Wave((3, 0, 4));
    });

    /// <summary>
    /// Drawn facing +z, then turned by 90 degrees to face the camera. The sun-coloured slab lies
    /// one unit before the ink and the mark two, or the larger shapes would cover the smaller.
    /// </summary>
    private static readonly Mesh Warning = Model.Mesh("Alert", m => m.At(0, turned: (0, 90, 0), scaled: 0.1, describe: () =>
    {
        m.Slab(Ink, 0, 1, (-5.4, -4), (5.4, -4), (0, 5.6));
        m.Slab(Sun, (0, 0, 1), 1, (-4.1, -3.2), (4.1, -3.2), (0, 4.1)).Even();
        m.Capsule(Ink, (0, 1.4, 2), (0, -0.7, 2), 0.6, 0.4);
        m.Ball(Ink, (0, -2.1, 2), 1.1);
    }), Detail.Fine);

    private static readonly Mesh Trough = Model.Mesh("Health bar", m => m.Capsule(Ink, (0, 0, -BarLength / 2), (0, 0, BarLength / 2), 0.13));
    /// <summary>
    /// The quad runs from its own origin to 1.3 along z, not to both sides of it. Placed at -0.65
    /// it therefore fills the trough exactly, and scaling it along z would leave that end in place.
    /// </summary>
    private static readonly Mesh Liquid = Model.Mesh("Fill", m => m.Quad(Go.Lighter(0.1f), (0, 0, BarLength / 2), BarLength, 0.14).Turn(0, 90, 0));

    public static ChopperPoolable Chopper()
    {
        // Relies on the rotor being the first of the helicopter's pieces. It is shown as an object
        // of its own, so that it can spin apart from the hull.
        var rotor = AirForce.Helicopter.Pieces[0];
        var hull = Hull.Shown(Inked()).With(rotor.Mesh.Shown(Inked()).Placed(rotor.At));
        // A yaw of 180 would face straight back at the dragon; 158 also shows some of the front to
        // the camera.
        var looks = new SceneObject("Looks", Animator.Playing(Chopping), hull).Placed((0, 0, -0.1), (0, 158, 12), 0.25);
        var collider = new BoxCollider { IsTrigger = true, Size = new(1, 1.2f, 2) };
        return Enemy(new ChopperPoolable(), ShooterLayers.Choppers, collider, looks, manager: null);
    }

    public static RobotPoolable Robot(Robots.Design design, PickupDropper.PickupDrop[] drops)
    {
        var fill = Liquid.Shown(Materials.Flat).Placed((0.3, 0, -BarLength / 2));
        var bar = new WorldSlider { fill = fill };
        var health = new NPCHealth { maxHealth = design.Health, healthBar = bar, healthBarOffset = new(1.5f, design.Radius + 0.42f, 0) };
        var shootable = new Shootable();
        var sparks = Bursts.Graze();
        var robot = new RobotPoolable
        {
            scoreOnKill = design.Score,
            deathEffect = Bursts.Robot(design.Paint),
            hideOnDeath = Robots.Looks(design, Inked()),
            enemyCollider = new SphereCollider { IsTrigger = true, Radius = design.Radius },
        };

        var manager = new NPCManager { health = health, healthBar = bar, shootable = shootable };
        // The burst hangs on the root and not under the looks, which are hidden on death and would
        // take it with them. The sparks sit at -Radius, the side that the dragon's bullets come
        // from.
        Enemy(robot, ShooterLayers.Robots, robot.enemyCollider, robot.hideOnDeath, manager).Owner.With(
            health,
            shootable,
            new PickupDropper { droppablePickups = drops },
            new SparksWhenShot { sparks = sparks },
            sparks.Owner.Placed((1, 0, -design.Radius)),
            robot.deathEffect.Owner,
            Trough.Shown(Materials.Flat).With(bar, fill));
        return robot;
    }

    private static Material Inked() => new("Enemy") { Outline = 0.26f };

    /// <summary>Only an enemy with a manager takes its share of the difficulty, so choppers keep their speed.</summary>
    private static T Enemy<T>(T enemy, int layer, Collider collider, SceneObject looks, NPCManager? manager) where T : EnemyPoolable
    {
        var movement = new RereruduzeNPCMovement { moveSpeed = Speed, offscreenz = -ShooterScene.Offstage };
        var warning = Warning.Shown(Materials.Flat);
        var root = new SceneObject(typeof(T).Name, enemy, movement, collider, looks, warning) { Layer = layer };
        if (manager is not null)
        {
            manager.movement = movement;
            root.Add(manager);
        }

        // Takes the first renderer below the looks, so the looks must hold at least one.
        var body = looks.FindBelow<MeshRenderer>(includeInactive: true)!;
        root.Add(new NPCAlert { AlertObject = warning, NPC = root, NPCRender = body, screenEdgeOffset = 0.7f });
        return enemy;
    }

    private sealed class SparksWhenShot : Component
    {
        public ParticleSystem sparks = null!;

        /// <summary>
        /// Needs a Shootable on the same object, which is why Robot adds both to the root.
        /// </summary>
        protected override void OnCreated() => Owner.Get<Shootable>().Hit += _ => sparks.Play();
    }
}
