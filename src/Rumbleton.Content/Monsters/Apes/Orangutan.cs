/*
 * Describes one monster as data: a palette, a looping attack clip, text and sound choices, and a
 * Build that hangs shapes on named bones. Build declares a parent bone before its children, so
 * Head follows Body and Forearm follows Arm, and it leaves the head to Face and the leafy headgear
 * to Hat. Plan starts from the shared ape plan and slots the local Whirl clip in as the first
 * attack. Equip ties its ribbons to the Fist points that Build registers, so the two must name the
 * same points.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Apes;

/// <summary>A sleepy old orangutan, all cheeks and arms, who wears a hat of leaves against the rain.</summary>
public sealed class Orangutan() : MonsterDesign(CharacterIDs.ORANGUTAN)
{
    private static readonly Colour Fur = Colour.Hex(0xFF6E26);
    private static readonly Colour Fringe = Colour.Hex(0xFFA63E);
    private static readonly Colour Skin = Colour.Hex(0x8C6A9E);
    private static readonly Colour Muzzle = Colour.Hex(0xFFD2B0);

    /// <summary>
    /// The root turns a full 360 degrees, so the last pose matches the first, and the linear ease
    /// keeps the speed even across the loop's seam.
    /// </summary>
    private static readonly AnimationClip Whirl = Clip.Loop("Whirl", 0.7, c =>
    {
        c.Turn(Root).To(1, (0, 360, 0), Ease.Linear);
        c.Move(Root).Hops((0, 1.5, 0), 2);
        c.TurnPair(Arm).From((0, 0, 38)).Wave((0, 0, 10), 2);
        c.TurnPair(Forearm).From((0, 0, 38));
        c.Turn(Head).From((-10, 0, 8));
        c.Lag(2);
        // The blows fall half a turn apart, left then right. They are fractions of the clip: with
        // a length of 0.7 they land at 0.175 and 0.525, while 0.75 taken as a plain time would
        // come after the end.
        c.Strike(0.25, blow => blow.PlayLeftAttack());
        c.Strike(0.75, blow => blow.PlayRightAttack());
    });

    public override string[] Lines => ["Can reach the top floor sitting down.", "Mostly cheek.", "Brought his own umbrella."];
    public override AudioClip Roar => Sounds.RoarApe;
    public override double Stature => 23;
    public override (Xyz Centre, double Width)? IconView => ((0, 16.5, 2), 15);
    /// <summary>
    /// The with expression makes a changed copy, so Plans.Ape itself stays as it was for other
    /// users, and Attack2 keeps its value from there.
    /// </summary>
    protected override BodyPlan Plan => Plans.Ape with { Attack1 = Whirl, Attack3 = Blows.Punches };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.85;
        rig.Bone(Body, Root, pivot: (0, 4, 0), m =>
        {
            m.Ball(Fur, (0, 7.8, 0), (11.5, 11, 10)).Taper(0.8, 0.8).Patch(Muzzle, (0, 6.2), (6, 5)).Patch(Skin, (0, 5.4), (0.5, 0.5));
            m.Mirror(() => m.Along((1.2, 11, -2.6), (3.6, 11, -1.4), 2, _ => m.Lock(Fringe, 0, (0.8, -5.5, -2.8), 1.6)));
        });
        rig.Bone(Head, Body, pivot: (0, 12, 1), Face);
        rig.Bone(Crest, Head, pivot: (0, 19.5, 1), m => m.At((0, 18.9, 0.6), () => Hat(m), turned: (-14, 0, -7)));
        rig.Pair(Arm, Body, pivot: (4, 11.5, 0), m =>
        {
            m.Capsule(Fur, (4.2, 11.4, 0), (10, 10, -0.4), 2, 1.6);
            // The remainder of i varies the hang of the hair: drops of 4.8, 3.8 and 4.8 for i = 0,
            // 1, 2.
            m.Along((6.2, 10.2, -0.4), (9, 9.4, -0.6), 3, i => m.Lock(Fringe, 0, (0, -4.8 + i % 2, -0.4), 1.1));
        });
        // Pivots and shapes share one set of rest-pose coordinates. The elbow (10, 10, -0.4) is
        // the end of the upper arm, this pivot and the start of the forearm, so move the three
        // together or the joint gapes when it bends.
        rig.Pair(Forearm, Arm, pivot: (10, 10, -0.4), m =>
        {
            m.Capsule(Fur, (10, 10, -0.4), (11, 4, 1.2), 1.6, 1.8).Even();
            m.Along((10.9, 9, -0.6), (11.7, 5.4, 0.2), 3, _ => m.Lock(Fringe, 0, (1.7, -3, -1), 1.1));
            m.Box(Skin, (11, 2, 1.6), (3.4, 3, 3.2), round: 1.3);
            m.Along((9.9, 1.6, 2.8), (12.1, 1.6, 2.8), 3, _ => m.Capsule(Skin, 0, (0, -1, 1), 0.62).Ink(0.6));
        });
        rig.Pair(Leg, Root, pivot: (2.8, 4, 0), m =>
        {
            m.Capsule(Fur, (2.8, 3.8, 0), (3.6, 1.9, 0.4), 1.8, 1.5);
            // The centre's height of 0.75 is half the box's 1.5, which puts the sole at y = 0.
            m.Box(Skin, (3.8, 0.75, 1.6), (3, 1.5, 4.6), round: 0.7).Turn(0, 18, 0);
        });
        rig.PointPair(Points.Fist, Forearm, (11, 1.5, 2));
        rig.PointPair(Points.Toe, Leg, (3.8, 0.8, 3.5));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Leaf, Pair.Right(Points.Fist), Pair.Left(Points.Fist));

    private static void Hat(Model m)
    {
        // Even leaves take one green and odd ones the other. Seven is odd, so leaves 0 and 6 meet
        // in the same Leaf colour.
        m.Around(7, i => m.Ball(i % 2 == 0 ? Leaf : Go, (0, 1.1, 3.1), (4, 1, 7)).Turn(20, 0, 0).Patch(Grass, (0, 3.2), (0.3, 4.6), Side.Top));
        m.Tube(Leaf, 0.6, 0.35, (0, 2, 0), (0.1, 3.4, 0), (1.1, 4.2, 0));
        m.At((2.8, 2.2, 2.6), () =>
        {
            m.Around(5, _ => m.Ball(Pink, (0, 0, 1.1), (1.5, 0.8, 1.8)).Ink(0.5));
            m.Ball(Sun, (0, 0.4, 0), 1.1).Ink(0.4);
        }, turned: (50, 35, 0));
    }

    private static void Face(Model m)
    {
        m.Ball(Fur, (0, 15.8, 1), (9.6, 8.8, 7.6));
        m.At((0, 15.4, 2.2), () => m.Shag(Fringe, 0, 4.2, 11, (2, 0.6), 1.4), turned: (90, 0, 0));
        // Kept in a variable because Eyes below needs the shape: it is given just x and y, and the
        // face supplies the surface they lie on.
        var face = m.Ball(Skin, (0, 15.6, 3.6), (9.6, 7.6, 3.6)).Glow(0.2)
            .Patch(Muzzle, (1.4, 16.6), (3.6, 4)).Patch(Muzzle, (-1.4, 16.6), (3.6, 4));
        m.Eyes(face, (1.5, 16.7), new(2.7) { Iris = Wood, Pupil = 0.36, Lid = Fur, Droop = 0.35, Anger = 0.3 });
        m.Ball(Muzzle, (0, 13.6, 5), (6.4, 4, 3.8)).Glow(0.3).Grin(Faces.Ivory, y: 13, width: 4.4, height: 1.2, smile: 0.6)
            .Patch(Ink, (0.45, 14.8), (0.4, 0.45)).Patch(Ink, (-0.45, 14.8), (0.4, 0.45));
    }
}
