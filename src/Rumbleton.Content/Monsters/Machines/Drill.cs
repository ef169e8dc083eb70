/*
 * Models a tracked drilling machine bone by bone, then sets up what it does in play.
 * MonsterDesign.Figure calls Build on a fresh rig, and MonsterTemplate calls Equip later, so Equip
 * can look up by name what Build put there. Tracks and wheels stem from the root while the body
 * hangs from a turntable, so the upper part can spin and leave the tracks still. Nose and arms
 * share one drill shape.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Machines;

/// <summary>A tunnelling machine in a hard hat, with a drill for a nose and another on each arm.</summary>
public sealed class Drill() : MonsterDesign(CharacterIDs.DRILL)
{
    private const string Turntable = "Turntable";

    public override string[] Lines => ["Anything but boring.", "This is not a drill. Oh, wait.", "Always starts at seven on a Sunday."];
    public override AudioClip Roar => Sounds.RoarRobot;
    /// <summary>
    /// MonsterTemplate divides the usual 21 by this, so the select screen scales the machine by 21
    /// / 23, about 0.91.
    /// </summary>
    public override double Stature => 23;
    public override (Xyz, double)? IconView => ((0, 13, 4), 20);
    protected override BodyPlan Plan => Machine.Tracked;

    protected override void Build(Rig rig)
    {
        rig.Bone("Tracks", Root, pivot: (0, 3, 0), m =>
        {
            m.Smoothness = 0.6;
            m.Box(Slate, (0, 3.6, -0.5), (8, 3, 9));
            m.Box(Road, (5, 2.4, -0.5), (3.4, 4.8, 13.6), round: 1.7).Stripes(Ink, 6, axis: (0, 0, 1), share: 0.35).Mirrored();
        });
        foreach (int axle in Enumerable.Range(0, 3))
        {
            // Axles 0, 1 and 2 land at z = 3.6, -0.5 and -4.6, which puts the middle wheel at the
            // centre of the tread.
            Xyz hub = (6.6, 2.4, 3.6 - axle * 4.1);
            rig.Pair(Machine.Wheels(axle), "Tracks", hub, m => m.At(hub, () =>
            {
                m.Smoothness = 0.75;
                m.Cylinder(Sun, (-0.4, 0, 0), (0.5, 0, 0), 1.6).Band(Red, -0.35, 0.35).Even().Ink(0.5);
            }));
        }

        rig.Point(Turntable, Root, (0, 5, 0));
        rig.Bone(Body, Turntable, pivot: (0, 5.5, 0), m =>
        {
            m.Smoothness = 0.75;
            m.Box(Sun, (0, 8.6, -0.8), (10, 7.4, 10.4), round: 1.8);
            m.Box(Sun, (0, 7.6, -6.2), (8.6, 3.6, 2)).Stripes(Ink, 4, axis: (1, 1, 0));
            m.Tube(Steel, 0.9, 1, (3.2, 10, -5), (3.3, 14.6, -5.2), (3.6, 16.6, -6.6)).Band(Red, 13, 14.4).Mirrored();
            m.Cylinder(Red, (0, 8.6, 4), (0, 8.6, 5.4), 4);
        });
        // Auger stands its cone upright on the origin, so a quarter turn about x points it
        // forward. With the pivot at the middle of its base it can spin on its own axis.
        rig.Bone(Machine.Bit, Body, pivot: (0, 8.6, 5.2), m => m.At((0, 8.6, 5.2), () => Auger(m), turned: (90, 0, 0)));
        rig.Bone(Head, Body, pivot: (0, 12, 0), m =>
        {
            var cab = m.Box(Teal, (0, 14.6, 0.6), (8.6, 5.6, 7), round: 1.6).Patch(Glass, (0, 14.7), (7.4, 3.8), squareness: 0.8);
            m.Eyes(cab, (1.8, 14.6), new(2.8) { Iris = Orange, Brow = Ink, Splay = 4, Anger = 1 });
        });
        rig.Bone(Crest, Head, pivot: (0, 17, 0.6), m =>
        {
            m.Smoothness = 0.8;
            m.Dome(Orange, (0, 17.4, 0.4), (8.6, 7.4, 8)).Band(White, -0.7, 0.7, axis: (1, 0, 0));
            m.Cylinder(Orange, (0, 17.2, 0.9), (0, 17.8, 0.9), 5);
            m.Cylinder(Slate, (0, 19.3, 3), (0, 19.4, 4.6), 1.25).Patch(Cream, (0, 19.4), (1.8, 1.8), glow: 1);
        });
        rig.Pair(Arm, Body, pivot: (5.4, 9.6, -1), m =>
        {
            m.Smoothness = 0.7;
            m.Ball(Slate, (5.4, 9.6, -1), 3.6);
            m.Capsule(Red, (7.4, 9.4, -1.6), (7.4, 9.4, 1.4), 1.9);
        });
        // At 0.52 of full size the drill is 5.46 long and ends at z = 7.86, just past the fist
        // point.
        rig.Pair(Machine.SideBit, Arm, pivot: (7.4, 9.4, 2.4), m => m.At((7.4, 9.4, 2.4), () => Auger(m), turned: (90, 0, 0), scaled: 0.52));
        rig.PointPair(Points.Fist, Arm, (7.4, 9.4, 7.5));
        // There are no feet, so the toe points sit part way along the nose drill, and the foot
        // emitters go there.
        rig.PointPair(Points.Toe, Body, (1, 8.6, 11));
    }

    protected internal override void Equip(Outfit outfit)
    {
        (outfit.Monster.spinOnRampage, outfit.Monster.spinObject) = (true, outfit.Rig[Turntable]);
        outfit.Ribbons(Sun, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
        outfit.Trail(MonsterEffects.SpoilTrail(Wood), period: 0.3);
        outfit.DiesIn(MonsterEffects.DeathExplosion(Sun, Steel, Slate, Red));
    }

    /// <summary>An upright cone with a thread wound round it.</summary>
    private static void Auger(Model m)
    {
        const double Length = 10.5, Radius = 3.4;
        const int Turns = 3, PointsPerTurn = 4;
        m.Smoothness = 0.7;
        m.Cone(Steel, 0, (0, Length, 0), Radius).Fade(Roof.Darker(), (0, Length, 0), 0).Even();
        m.Tube(Trim, 0.45, 0.15, [.. Enumerable.Range(0, Turns * PointsPerTurn).Select(i =>
        {
            // Each point is a quarter turn further round and a little higher, on a radius that
            // shrinks with the cone. Share runs from 0.3 / 13 = 0.02 to 11.3 / 13 = 0.87, so the
            // thread stops short of the tip; the extra 0.1 holds it just off the surface.
            double share = (i + 0.3) / (Turns * PointsPerTurn + 1), angle = Math.Tau * i / PointsPerTurn, reach = Radius * (1 - share) + 0.1;
            return (Xyz)(reach * Math.Cos(angle), Length * share, reach * Math.Sin(angle));
        })]).Even().Ink(0.6);
    }
}
