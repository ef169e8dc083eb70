/*
 * Describes a television robot that rolls on one wheel, so its walk and rampage are built on
 * Rolling and have no footsteps. Plan adds stock punches, a slam and a beam from Blows, the beam
 * being found by the name of the effect that Build attaches to the head. Build hangs the wheel and
 * the head from the body, so both follow its lean, and leaves the two biggest parts to Chassis and
 * Television.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Constructs;

/// <summary>A cross little television on one wheel, with magnets for hands and rockets on its back.</summary>
public sealed class WheelBot() : MonsterDesign(CharacterIDs.ROBOT)
{
    /// <summary>
    /// These names join separate places: Wheel links Rolling to the bone made in Build, and Laser
    /// links the breath attack in Plan to the attached beam.
    /// </summary>
    private const string Wheel = "Wheel", Laser = "Laser";

    private static readonly Colour Pixel = Colour.Hex(0x6CFFE0);

    private static readonly AnimationClip Roll = Clip.Loop("Roll", 0.8, c =>
    {
        Rolling(c, lean: 10);
        c.TurnPair(Arm, lag: 0.5).From((10, 0, 18)).Wave((0, 0, 12));
    });

    private static readonly AnimationClip Haywire = Clip.Loop("Haywire", 0.7, c =>
    {
        Rolling(c, lean: 20);
        c.Turn(Head).To(1, (0, 360, 0), Ease.Linear);
        // Only x changes, by a full circle, while the outward tilt stays at 20, so the pose at the
        // end equals the one at the start. The lag of 0.5 keeps the arms on opposite sides of the
        // circle.
        c.TurnPair(Arm, lag: 0.5).From((0, 0, 20)).To(1, (-360, 0, 20), Ease.Linear);
    });

    public override string[] Lines =>
        ["Have you tried turning the city off and on?", "Only byte-sized.", "Ticked the box marked 'I am not a robot'."];
    public override AudioClip Roar => Sounds.RoarRobot;
    public override double Stature => 23;
    protected override BodyPlan Plan => new(Roll, Haywire, Blows.Punches, Blows.Slam, Blows.Breath(Laser, blow => blow.PlayRaptarBeam()));

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 3.4, 0), Chassis);
        // The pivot is the centre of tyre and hub; moved away from it, the wheel would wobble as
        // it spins.
        rig.Bone(Wheel, Body, pivot: (0, 3.4, 0), m =>
        {
            m.Ring(Slate, (0, 3.4, 0), 2.2, 2.4).Turn(0, 0, 90).Scale((1.4, 1, 1)).Even();
            m.Cylinder(Sun, (-1.5, 3.4, 0), (1.5, 3.4, 0), 1.6).Even();
            // Around spreads the six treads about the upright axis, and the turn of 90 degrees
            // then lays that circle around the axle, with each tread running across the tyre.
            m.At((0, 3.4, 0), () => m.Around(6, _ => m.Capsule(Steel, (0, -0.8, 3.2), (0, 0.8, 3.2), 0.4).Even().NoInk()), turned: (0, 0, 90));
        });
        rig.Bone(Head, Body, pivot: (0, 12.6, 0), Television);
        rig.Bone(Crest, Head, pivot: (0, 20, 0), m => m.Mirror(() =>
        {
            m.Capsule(Steel, (0.4, 20.4, 0), (2.6, 23.4, -0.4), 0.28).Ink(0.6);
            m.Ball(Red, (2.7, 23.6, -0.4), 1.5).Glow(0.6);
        }));
        rig.Pair(Arm, Body, pivot: (3.8, 10.6, 0), m =>
        {
            m.Ball(Teal, (4.1, 10.6, 0), 2.7);
            m.Capsule(Steel, (4.4, 10.4, 0), (6.4, 8.4, 0), 0.8).Stripes(Slate, 3, axis: (1, -1, 0), share: 0.3);
        });
        rig.Pair(Forearm, Arm, pivot: (6.4, 8.4, 0), m =>
        {
            m.Capsule(Teal, (6.4, 8.4, 0), (6.9, 7, 0.5), 1, 1.2);
            // A horseshoe with its open end down. The ends stop at y = 2.9, so the band up to 3.6
            // whitens just the two poles.
            m.Tube(Red, 0.95, 0.95, (5.3, 2.9, 1.2), (5.3, 4.9, 0.9), (7, 6.2, 0.6), (8.7, 4.9, 0.9), (8.7, 2.9, 1.2)).Band(White, 0, 3.6);
        });
        // Lies midway between the poles at x = 5.3 and 8.7, a little below them.
        rig.PointPair(Points.Fist, Forearm, (7, 2.5, 1));
        rig.Attach(Head, (0, 16.6, 4), MonsterEffects.Laser(Pixel, reach: 14));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, Pixel, Sky];
        outfit.Ribbons(Pixel, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
        outfit.DiesIn(MonsterEffects.DeathExplosion(Orange, Cream, Steel, Teal));
    }

    /// <summary>
    /// Shared base of Roll and Haywire, which add the arms themselves. The wheel makes one turn per
    /// loop at constant speed, so the loop joins up.
    /// </summary>
    private static void Rolling(Clip c, double lean)
    {
        c.Turn(Wheel).To(1, (360, 0, 0), Ease.Linear);
        c.Turn(Body).From((lean, 0, 0)).Wave((3, 0, 0), 2);
        c.Turn(Root).Wave((0, 6, 6));
        // The head hangs from the body, so tilting it back by the same angle cancels the lean:
        // with 20 forward and -20 here, the screen still looks straight ahead.
        c.Turn(Head).From((-lean, 0, 0)).Wave((0, 0, -6), lag: 0.15);
        c.Lag(1.5);
    }

    private static void Chassis(Model m)
    {
        m.Box(Orange, (0, 9.6, 0), (5.6, 5.2, 4.8), round: 1.5).Taper(1.3, 1.15).Band(Cream, 0, 8.2);
        m.Cylinder(Cream, (0, 10, 2.2), (0, 10, 2.9), 1.3).Patch(Red, (0.25, 10.3), (1.3, 0.3), tilt: 50).Ink(0.5);
        // The fork ends at y = 3.4, the height of the axle, and passes outside the hub, which
        // reaches x = 1.5. It belongs to the body and stays still while the wheel turns.
        m.Capsule(Steel, (2.1, 7.8, 0), (2.2, 3.4, 0), 0.6, 0.9).Mirrored();
        m.Cylinder(Slate, (0, 12, 0), (0, 13.4, 0), 1.2);
        m.Capsule(Teal, (1.6, 8.6, -3.7), (1.6, 11, -3.7), 1.4).Band(White, 9.4, 10.2).Mirrored();
        // The flame leaves the lower end of the rocket and points down and slightly back.
        m.Cone(Sun, (1.6, 7.6, -3.7), (1.6, 5.2, -4.4), 0.9).Glow().Mirrored();
    }

    private static void Television(Model m)
    {
        m.Box(Orange, (0, 16.6, 0.4), (10.6, 7.6, 6.6), round: 1.6).Band(Cream, 2.6, 5, axis: (0, 0, 1));
        m.Box(Orange.Darker(0.15f), (0, 16.6, -3), (7, 5.4, 3), round: 1).Stripes(Slate, 3, share: 0.3);
        // The screen is 1 deep around z = 3.5, so its face is at z = 4, which is where the eyes
        // and mouth are placed.
        m.Box(Ink, (0, 16.6, 3.5), (8.2, 5.4, 1), round: 0.5).NoInk();
        // The top edge falls from 1.3 at the outer corner to 0.3 at the inner one, and this slope
        // makes the look a cross one.
        m.Slab(Pixel, (2, 17.2, 4), 0.3, (-1.1, -0.9), (1.1, -0.9), (1.1, 1.3), (-1.1, 0.3)).Glow().NoInk().Mirrored();
        // Even steps stay at 0 and odd ones rise by 0.45, giving a jagged mouth. Five steps over
        // 3.6 are 0.9 apart, the width of one quad, so neighbours meet at their edges.
        m.Along((-1.8, 15.1, 4), (1.8, 15.1, 4), 5, i => m.Quad(Pixel, (0, i % 2 * 0.45, 0.1), 0.9, 0.55).Glow());
        m.Cylinder(Teal, (5, 16.6, 0.2), (6.2, 16.6, 0.2), 1.6).Mirrored();
        m.Dome(Teal, (0, 20.3, 0), (3.2, 2, 3.2));
    }
}
