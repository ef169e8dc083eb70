/*
 * Builds a hovering craft whose hull, pilot and weapons turn separately. Build nests the nodes
 * from the holder through Gyro, Root, Tilter and Body to Cockpit, which carries the pilot, the
 * laser and the electricity. Equip then finds those nodes by name and wires them to the
 * controller, the ragdoll and the cow intake, so it needs a rig that Build has filled. Two small
 * components run late in each frame: Swivel turns the cockpit to the holder's heading, and
 * Breakdown ties the smoke to the beam.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Visitors;

/// <summary>A flying saucer, and the small rustler in a big hat who has come for the cows.</summary>
public sealed class Saucer() : MonsterDesign(CharacterIDs.UFO)
{
    private const string Gyro = "Gyro", Tilter = "Tilter", Rim = "Rim", Cockpit = "Cockpit", Beam = "Abduction beam";
    /// <summary>
    /// The height of the hull's centre. The icon's view, the beam's length and the cows' intake are
    /// all worked out from it, so change it here alone.
    /// </summary>
    private const double Altitude = 19;

    private static readonly Colour Skin = Colour.Hex(0x7BE84A);
    private static readonly Colour Glow = Colour.Hex(0x9DFFB8);
    private static readonly Mesh Canopy = Model.Mesh("Canopy", m => m.Dome(Glass.WithAlpha(0.16f), 0, (12, 19, 12)).Even(), Detail.Fine);

    /// <summary>
    /// Named Rim because Equip looks the shown mesh up by that name. The lamps alternate by i % 2,
    /// so their number has to stay even or two of one colour would meet.
    /// </summary>
    private static readonly Mesh Hull = Model.Mesh(Rim, m =>
    {
        m.Ball(Colour.Hex(0x7B45F0), 0, (20.5, 4.4, 20.5)).Band(Sun, -0.6, 0.6).Band(Trim, 1.65, 3);
        m.Around(8, i => m.Ball(i % 2 == 0 ? Coral : Glow, (0, 1.2, 8.4), (2.6, 1.9, 2.6)).Glow(0.8).Ink(0.6));
    }, Detail.Fine);

    public override string[] Lines => ["Take me to your heifer.", "Crossed the galaxy for a milkshake.", "Officially a weather balloon."];
    public override AudioClip Roar => Sounds.Abduct;
    public override double Stature => 28;
    /// <summary>
    /// At 16 the view is narrower than the hull's 20.5, so the icon crops the rim and leaves more
    /// room for the pilot.
    /// </summary>
    public override (Xyz, double)? IconView => ((0, Altitude + 2.2, 0), 16);
    protected override BodyPlan Plan => Hovering.Plan;

    protected override void Build(Rig rig)
    {
        // Puts a node between the holder and the root. Equip reaches it as the root's parent and
        // adds the UFOController there; without it the controller would land on the holder.
        rig.Holder.AddChild(Gyro).AddChild(rig[Root]);
        Xyz middle = (0, Altitude, 0);
        // Pivoted at the hull's centre, so tilting rocks the craft in place and does not swing it
        // about the ground.
        rig.Point(Tilter, Root, middle);
        rig.Bone(Body, Tilter, middle, m => m.At(middle, () =>
        {
            m.Ball(Steel, (0, -0.7, 0), (18, 4.2, 18));
            m.Ring(Glow, (0, -2.7, 0), 2.6, 1.1).Glow();
            m.Ring(Coral, (0, 1.9, 0), 5.8, 1.1);
        }));
        // Not a bone, which would come loose in the crash.
        rig.Attach(Body, middle, Hull.Shown(rig.Material));
        rig.Point(Cockpit, Body, middle).Add(new Swivel { heading = rig.Holder });
        rig.Bone(Head, Cockpit, middle + (0, 2, 0), m => m.At(middle, () => Pilot(m)));
        rig.Attach(Body, middle + (0, 1.6, 0), Canopy.Shown(Materials.Translucent, castsShadow: false));
        // Starts at 19 - 1 = 18 and is 18 long, so it just reaches the ground.
        rig.Attach(Body, middle + (0, -1, 0), MonsterEffects.AbductionBeam((float)Altitude - 1, radius: 8));
        rig.Attach(Cockpit, middle + (0, -2, 4), MonsterEffects.Laser(Coral, reach: 15)).LocalAngles = new(25, 0, 0);
        rig.Attach(Cockpit, middle + (0, -3, 4), MonsterEffects.Electricity());
    }

    protected internal override void Equip(Outfit outfit)
    {
        var (monster, rig) = (outfit.Monster, outfit.Rig);
        // Cows head for a point a little way down the beam, which keeps them out from behind the hull for longer.
        (monster.CanSpawnCows, monster.abductionObject) = (true, rig.Point("Intake", Beam, (0, Altitude - 5, 0)));
        // Has to come before the controller is made, which takes this body as its physicsBody.
        monster.forceBody = Ragdoll.Fit(rig);
        rig[Root].Parent!.Add(new UFOController { beam = rig[Beam], saucer = rig[Rim], tilter = rig[Tilter], physicsBody = monster.forceBody });
        monster.disableOnDeath = [rig[Hovering.Laser], rig[Canopy.Name]];
        rig[Body].Add(new Breakdown { beam = rig[Beam], smoke = rig[Body].AddChild(MonsterEffects.Wrecked()) });
        monster.Owner.Add(new AudioSource { Clip = Sounds.SaucerHum, Loop = true, PlayOnEnable = true, Volume = 0.15f });
        outfit.RampageLight(Colour.Hex(0xB8FFD0));
        outfit.AuraColours = [White, Glow, Teal];
        outfit.RaisesDust = false;
    }

    private static void Pilot(Model m)
    {
        m.Cone(Red, (0, 1.6, 0), (0, 3, 0), 2.8, 1.6);
        var head = m.Ball(Skin, (0, 5, 0.3), (7.4, 5.4, 6)).Mouth(y: 3.7, width: 3, height: 0.9);
        m.Eyes(head, (1.5, 5.4), new(2.4) { Pupil = 0.55, Lid = Skin.Darker() });
        // The hat is drawn around its own origin, so one turn of -16 degrees tips brim, curled
        // sides and crown together.
        m.At((0, 7.3, -0.4), () =>
        {
            m.Ball(Orange, 0, (7, 0.7, 7));
            m.Ball(Orange, (3.6, 0.7, 0), (2.8, 0.7, 5)).Turn(0, 0, 42).Mirrored();
            m.Box(Orange, (0, 1.3, 0), (3.8, 2.8, 4), round: 1.1, taper: 0.85).Band(Ink, 0.4, 1);
        }, turned: (-16, 0, 0));
    }

    /// <summary>Sets the hull smoking once the beam has failed.</summary>
    private sealed class Breakdown : Component
    {
        public SceneObject beam = null!, smoke = null!;

        /// <summary>
        /// Checked every frame and in both directions: smoke shows exactly while the beam is off,
        /// and stops if the beam comes back.
        /// </summary>
        protected override void OnLateUpdate() => smoke.Active = !beam.Active;
    }

    /// <summary>Turns the pilot to look where he is going, in a saucer that keeps its own bearing.</summary>
    private sealed class Swivel : Component
    {
        public SceneObject heading = null!;

        protected override void OnLateUpdate() => Owner.LocalRotation = heading.LocalRotation;
    }
}
