/*
 * Describes a walking boom box with its own clips for walking, standing in the shop, one attack,
 * the rampage and the end of the rampage. Plan puts these together with stock kicks and punches
 * from Blows. The clips find their bones by name, so the Speaker, Record and Stack constants tie
 * them to what Build creates. Beat is the shared pulse of the three loops that dance, and Woofer
 * draws the large chest speakers as well as the small ones on the stacks.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Constructs;

/// <summary>A boom box that walks to its own beat. On a rampage it unfolds two more speakers, and packs them away with a flourish.</summary>
public sealed class BoomBot() : MonsterDesign(CharacterIDs.TRANSFORMER)
{
    private const string Speaker = "Speaker", Record = "Record", Stack = "Stack";

    private static readonly Colour Magenta = Colour.Hex(0xF0409A);
    /// <summary>
    /// Offset of a Stack from the place where Build puts it, so 0 means folded away. FullVolume
    /// holds it and SignOff starts from it; sharing one value keeps the speakers from jumping
    /// between the two clips.
    /// </summary>
    private static readonly Xyz Raised = (3.4, 5.8, 0);

    private static readonly AnimationClip Strut = Clip.Loop("Strut", 0.9, c =>
    {
        c.Footwork(Sounds.FootstepMetal, swing: 36, bounce: 1.2);
        c.Turn(Body).From((-4, 0, 0)).Wave((0, -12, 6));
        // The lag of 0.5 sets the two arms half a loop apart, so they swing in turn. The forearms
        // trail their arms by a further 0.1.
        c.TurnPair(Arm, lag: 0.5).From((-10, 0, 10)).Wave((-30, 0, 0));
        c.TurnPair(Forearm, lag: 0.5).From((-45, 0, 0)).Wave((-25, 0, 0), lag: 0.1);
        Beat(c, times: 2);
    });

    private static readonly AnimationClip Nod = Clip.Loop("shop nod", 2, c =>
    {
        c.Turn(Body).Wave((0, 6, 3), 2);
        Beat(c, times: 4);
    });

    private static readonly AnimationClip BassDrop = Clip.Loop("Bass drop", 0.55, c =>
    {
        // Key times are fractions of the clip, so 0.42 of 0.55 falls at about 0.23. The squeeze
        // peaks at 0.3, and body, speakers and root then all burst forward at 0.42, the moment of
        // the strike below; shift one and the others must follow.
        c.Scale(Body).To(0.3, (0.9, 1.06, 0.85)).To(0.42, (1.15, 0.95, 1.25), Ease.In);
        c.MovePair(Speaker).To(0.3, (0, 0, -0.3)).To(0.42, (0, 0, 1.6), Ease.In).Shake((0, 0, 0.5), 0.45, 1);
        c.Move(Root).From((0, 0, 3)).To(0.42, (0, 0, 5), Ease.In).To(0.6, (0, 1, 2), Ease.Out);
        c.TurnPair(Arm).From((10, 0, 30)).To(0.45, (30, 0, 75));
        c.Turn(Head).To(0.3, (14, 0, 0)).To(0.5, (-18, 0, 0));
        c.Strike(0.42, blow => blow.AttackTail());
    });

    private static readonly AnimationClip FullVolume = Clip.Loop("Full volume", 0.8, c =>
    {
        c.Footwork(Sounds.FootstepMetal, swing: 50, bounce: 2.2);
        // The hops are added to the raised position, so the stacks bounce above the shoulders
        // instead of dropping back to the folded place.
        c.MovePair(Stack).From(Raised).Hops((0, 1, 0), 4);
        c.Scale(Pair.Right(Stack)).From(1.4);
        c.Scale(Pair.Left(Stack)).From(1.4);
        c.Turn(Body).Wave((0, -16, 8));
        c.TurnPair(Arm, lag: 0.5).From((-110, 0, 10)).Wave((-45, 0, 0));
        Beat(c, times: 4);
    });

    private static readonly AnimationClip SignOff = Clip.Once("Sign off", 0.7, c =>
    {
        // A full circle ends facing the way it began, so holding it until 1 leaves no twist for
        // the next clip.
        c.Turn(Root).To(0.75, (0, 360, 0), Ease.Out).HoldUntil(1);
        c.Move(Root).To(0.35, (0, 4, 0), Ease.Out).To(0.7, 0, Ease.In);
        // The stacks stay up until 0.3 and reach their folded place at 0.7, together with the
        // landing of the jump and the impact.
        c.MovePair(Stack).From(Raised).HoldUntil(0.3).To(0.7, 0, Ease.In);
        c.TurnPair(Arm).To(0.3, (0, 0, 90)).To(1, 0);
        c.Impact(0.7);
    });

    public override string[] Lines => ["Drops the bass. And the building.", "Brings the house down. Every house.", "Rhymes 'smash' with 'smash'."];
    public override AudioClip Roar => Sounds.RoarRobot;
    public override double Stature => 22;
    public override (Xyz Centre, double Width)? IconView => ((0, 14.6, 0), 17);
    protected override BodyPlan Plan => new(Strut, FullVolume, BassDrop, Blows.Kicks, Blows.Punches) { Shop = Nod, LeaveRampage = SignOff };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 6, 0), Case);
        rig.Pair(Speaker, Body, pivot: (3.7, 9.2, 2.4), m => Woofer(m, (3.7, 9.2, 2.6), 2.1));
        // Built folded behind the case: the box spans x from 2.9 to 6.3, inside the case's half
        // width of 6.6. Raised then carries its centre from (4.6, 11.6, -3) to (8, 17.4, -3).
        rig.Pair(Stack, Body, pivot: (4, 11, -3), m =>
        {
            m.Box(Violet, (4.6, 11.6, -3), (3.4, 5, 3), round: 0.5).Patch(Sun, (4.6, 11.6), (2.2, 2.2), Side.Back)
                .Patch(Ink, (4.6, 11.6), (1.3, 1.3), Side.Back);
            m.Cylinder(Steel, (4.2, 6.8, -2), (4.6, 10, -2.6), 0.45);
            Woofer(m, (4.6, 12.2, -1.5), 1.1);
        });
        // The disc is centred on the pivot and spins in place; the white patch sits off centre so
        // that the turning can be seen.
        rig.Bone(Record, Body, pivot: (0, 9.6, -3), m => m.Cylinder(Ink, (0, 9.6, -2.6), (0, 9.6, -3.3), 2.8)
            .Patch(Sun, (0, 9.6), (2.2, 2.2), Side.Back).Patch(White, (1.8, 9.6), (0.4, 1.6), Side.Back));
        rig.Bone(Head, Body, pivot: (0, 13, 0), Face);
        rig.Pair(Arm, Body, pivot: (6.6, 11, 0), m => m.Capsule(Steel, (7, 11, 0), (8.4, 8.4, 0), 1.4, 0.9));
        rig.Pair(Forearm, Arm, pivot: (8.4, 8.4, 0), m =>
        {
            m.Cone(Teal, (8.4, 8.6, 0), (8.7, 5.8, 0.6), 1.2, 1.6).Band(Sun, 5, 6.6);
            m.Box(White, (8.8, 4.5, 0.9), 3.2, round: 1.2);
        });
        rig.Pair(Leg, Root, pivot: (2.6, 6, 0), m =>
        {
            m.Cylinder(Steel, (2.8, 2, 0), (2.6, 6.6, 0), 1).Stripes(Slate, 3, share: 0.3);
            m.Cylinder(Sun, (2.8, 1.6, 0), (2.8, 3.4, 0), 1.6);
            m.Box(Teal, (2.9, 1.2, 1.1), (3.9, 2.4, 6.2), round: 1.1).Band(White, -1, 0.8).Band(White, 3, 5, axis: (0, 0, 1));
        });
        rig.PointPair(Points.Fist, Forearm, (8.8, 3.4, 1));
        rig.PointPair(Points.Toe, Leg, (2.9, 1, 4));
    }

    /// <summary>
    /// The bass drop lands as a tail attack, although the machine has no tail bone, so the heavy
    /// punch given as the tail sound is what goes with it.
    /// </summary>
    protected internal override void Equip(Outfit outfit)
    {
        (outfit.AuraColours, outfit.Strikes.tailAttackSound) = ([White, Teal, Magenta, Violet], Sounds.PunchHeavy);
        outfit.RampageLight(Colour.Hex(0xF08CFF));
    }

    /// <summary>
    /// Drives the Speaker, Head and Record of the calling clip, which keys none of these itself.
    /// The count is per loop: 2 in Strut's 0.9 gives a beat every 0.45, and 4 in FullVolume's 0.8
    /// one every 0.2.
    /// </summary>
    private static void Beat(Clip c, int times)
    {
        c.MovePair(Speaker).Hops((0, 0, 0.7), times);
        c.Turn(Head).Wave((8, 0, 0), times, lag: 0.3);
        // One turn per loop whatever the beat, at constant speed and ending where it started, so
        // the loop shows no seam.
        c.Turn(Record).To(1, (0, 0, 360), Ease.Linear);
    }

    private static void Woofer(Model m, Xyz at, double radius)
    {
        m.Cylinder(Ink, at + (0, 0, -1), at + (0, 0, 0.3), radius).NoInk();
        // A ring lies flat by default, so it is turned 90 degrees to face forward. Its thickness
        // follows the radius: 2.1 gives 0.735 and 1.1 gives 0.385.
        m.Ring(Sun, at + (0, 0, 0.3), radius, radius * 0.35).Turn(90, 0, 0).Ink(0.5);
        m.Ball(Teal, at + (0, 0, 0.3), (radius * 0.85, radius * 0.85, radius * 0.6)).Glow(0.5).NoInk();
    }

    private static void Case(Model m)
    {
        m.Box(Magenta, (0, 9.5, 0), (13.2, 7, 5.4), round: 1).Band(Trim, 11.9, 14);
        m.Box(Ink, (0, 9.3, 2.6), (2.4, 4, 0.5)).NoInk();
        // The meter climbs from green to red. The colour array is indexed by the step number, so
        // it needs at least as many entries as the count of 4.
        m.Along((0, 8, 2.9), (0, 10.6, 2.9), 4, i => m.Quad(((Colour[])[Go, Go, Sun, Red])[i], 0, 1.7, 0.6).Glow());
        m.Box(Sun, (5.2, 13.1, 1.2), (1.3, 0.9, 1.4)).Ink(0.5).Mirrored();
    }

    private static void Face(Model m)
    {
        m.Box(Trim, (0, 16.2, 0.4), (7.4, 6.4, 6.4), round: 1.8);
        m.Box(Ink, (1.8, 16.9, 3.6), (3.4, 2.2, 0.9), round: 0.45).Turn(0, 6, 8)
            .Patch(Teal, (1.8, 16.9), (1.9, 1), tilt: 14, glow: 1).Ink(0.4).Mirrored();
        m.Box(Sun, (0, 14.5, 3.4), (3.8, 1.2, 0.8)).Stripes(Ink, 4, axis: (1, 0, 0), share: 0.2).Turn(0, 0, 6).Glow(0.4).Ink(0.5);
        m.Dome(Teal, (0, 18.5, 0.4), (7.8, 5, 7));
        m.Box(Sun, (0, 18.7, -4), (5.2, 0.7, 4.2), round: 0.33).Turn(10, 0, 0);
        m.Tube(Violet, 0.55, 0.55, (-4.4, 16.6, 0.4), (-3.6, 20, 0.4), (0, 21.4, 0.4), (3.6, 20, 0.4), (4.4, 16.6, 0.4));
        m.Cylinder(Magenta, (3.5, 16.2, 0.4), (5.4, 16.2, 0.4), 2.1).Band(Violet, 3, 4.3, axis: (1, 0, 0)).Mirrored();
    }
}
