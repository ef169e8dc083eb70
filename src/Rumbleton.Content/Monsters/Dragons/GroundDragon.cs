/*
 * Builds a four-legged monster whose main attack is to rear up and drop. Build sets out the bones
 * and attaches the stomp effect to Root, and the clips Stamp and ShakeOff later find that effect
 * by name and switch it on. Moves fits both clips into the shared four-legged plan. Crystal is the
 * common brick for the back, tail and face, and Equip adds the aura colours and the rampage storm.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Dragons;

/// <summary>A hill on four legs: crystals grow on its back, its tail ends in a boulder, and its wings are far too small to help.</summary>
public sealed class GroundDragon() : MonsterDesign(CharacterIDs.DRAGON_GROUND)
{
    /// <summary>
    /// Must match the name of an effect under the monster: the strikes look it up with FindChild
    /// and use the result unchecked, so a mismatch fails when the blow lands, not when the model is
    /// built.
    /// </summary>
    private const string Quake = "Stomp";

    private static readonly Colour Clay = Colour.Hex(0xFFB648);
    private static readonly Colour Rock = Colour.Hex(0x8A5A48);
    private static readonly Colour Gem = Colour.Hex(0xD65CFF);
    private static readonly Colour Jade = Colour.Hex(0x3DEBB0);

    /// <summary>
    /// The body rears to -38 degrees at 0.26 and comes down at 0.4. The forelegs, the impact and
    /// both strikes share that 0.4, so retiming the landing means changing them together, or the
    /// shock will come before or after the feet.
    /// </summary>
    private static readonly AnimationClip Stamp = Clip.Loop("Stamp", 0.8, c =>
    {
        c.Turn(Body).To(0.26, (-38, 0, 0), Ease.Out).To(0.4, (2, 0, 0), Ease.In).HoldUntil(0.7);
        c.TurnPair(Arm).To(0.26, (-35, 0, 10), Ease.Out).To(0.4, (-10, 0, 0), Ease.In);
        c.Turn(Jaw).To(0.26, (25, 0, 0)).To(0.45, 0);
        c.Turn(Tail).To(0.26, (38, 0, 0), Ease.Out).To(0.42, 0);
        c.Impact(0.4, 0.16);
        c.Lag(1.5);
        c.Strike(0.4, blow => blow.PlayBothAttack());
        c.Strike(0.4, blow => blow.Owner.FindChild(Quake)!.Active = true);
    });

    /// <summary>After a rampage it shakes the dirt off like a wet dog.</summary>
    private static readonly AnimationClip ShakeOff = Clip.Once("Shake off", 0.9, c =>
    {
        c.Footwork(Sounds.Footstep, swing: 20, bounce: 0.6);
        // The shakes begin at 0, 0.04 and 0.1, so the movement starts in the body and reaches the
        // head and then the tail.
        c.Turn(Body).Shake((0, 6, 20), 0, 1);
        c.Turn(Head).Shake((0, 20, -30), 0.04, 1);
        c.Turn(Tail).Shake((0, 40, 0), 0.1, 1);
        c.Strike(0.05, blow => blow.Owner.FindChild(Quake)!.Active = true);
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below Stamp and
    /// ShakeOff; above them it would pick up empty clips.
    /// </summary>
    private static readonly BodyPlan Moves =
        FourLegs.Pawed with { Attack1 = Stamp, Attack2 = Blows.TailSpin, Attack3 = Stamp, LeaveRampage = ShakeOff };

    public override string[] Lines => ["Very down to earth.", "The wings are decorative.", "Was a hill until this morning."];
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 24;
    public override (Xyz Centre, double Width)? IconView => ((0, 13.6, 9), 18);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.75;
        rig.Bone(Body, Root, pivot: (0, 6, -4), m =>
        {
            m.Ball(Clay, (0, 7.8, -0.6), (12, 9.6, 15)).Band(Sand, 0, 5.4);
            m.Dome(Rock, (0, 9, -1.4), (13, 10, 14)).Band(Leaf, 12, 15);
            // The index gives each boulder its own tilt, from -25 degrees for the first to 29 for
            // the seventh, so that the ring looks tumbled.
            m.At((0, 9.4, -1.4), () =>
                m.Around(7, i => m.Box(Rock.Lighter(0.15f), (0, 0, 6), (4, 2.8, 2.8), round: 0.5).Turn(20, 0, i * 9 - 25)));
            Crystal(m, Gem, (0, 13, -1.6), length: 8.4, (-8, 0, 4));
            Crystal(m, Gem, (-1, 12, -5), length: 5.6, (-38, 0, 12));
            Crystal(m, Jade, (2.6, 12.4, -3.2), length: 5.6, (-18, 0, -30));
            Crystal(m, Jade, (-2.6, 12.6, -0.6), length: 5.2, (0, 0, 30));
            Crystal(m, Gem, (2.2, 12.6, 0.8), length: 4, (15, 0, -26));
        });
        rig.Bone(Head, Body, pivot: (0, 9.5, 5), Face);
        rig.LowerJaw(Sand, hinge: (0, 8.6, 7.4), size: (7.6, 2.4, 6.6), gape: 10);
        rig.Pair(Wing, Body, pivot: (5, 11.6, 1), m => m.At(
            (5, 11.6, 1), () => m.WebbedWing(Rock, Jade, Teal, wrist: (4, 5), (10, 4), (7.6, -2)), turned: (15, 20, 0), scaled: 0.75));
        rig.Pair(Arm, Body, pivot: (4.6, 6, 3.4), m => m.Haunch(Clay, hip: (4.7, 5.4, 3.4), girth: 2.3, claws: Jade));
        // The hind legs hang from Root and the forelegs from Body. As the Body pivot lies close to
        // these hips, rearing lifts the front while the hind feet stay planted.
        rig.Pair(Leg, Root, pivot: (4.6, 6, -4.4), m => m.Haunch(Clay, hip: (4.7, 5.2, -4.4), girth: 2.5, claws: Jade));
        rig.Bone(Tail, Body, pivot: (0, 6.6, -6.5), m =>
            m.Capsule(Clay, (0, 6.6, -6.5), (0, 5.6, -11.5), 2.6, 1.4).Stripes(Rock, 3, (0, 0, 1), share: 0.3));
        rig.Bone(TailTip, Tail, pivot: (0, 5.6, -11.5), m =>
        {
            m.Box(Rock, (0, 6.2, -14), 4.8, round: 1.2).Turn(20, 25, 10);
            // The three crystals start at the centre of the boulder, 2.4 inside its faces, so only
            // about half of their length of 4.6 shows. The cast gives the collection expression
            // the type that foreach needs.
            foreach (double lean in (double[])[-80, 0, 80]) Crystal(m, Gem, (0, 6.2, -14), length: 4.6, (-15, 0, lean));
        });
        rig.Attach(Root, (0, 0, 6), MonsterEffects.Stomp());
        rig.Point(Points.Sting, TailTip, (0, 6, -15));
        rig.PointPair(Points.Fist, Arm, (5, 1, 7));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, Jade, Gem, Rock];
        outfit.DuringRampage(Root, 0, MonsterEffects.Rockstorm(Rock, Clay, Gem, Jade));
    }

    /// <summary>
    /// The foot is the origin, so a lean swings the crystal about its root. The shaft fills 0 to
    /// 0.7 of the length and the tip 0.69 to 1.01, a slight overlap that hides the seam: at length
    /// 8.4 the tip starts near 5.8 and ends near 8.5. The shaft widens by 1.3 to meet the tip's
    /// base, and both take the same 35 degree turn to keep their faces in line.
    /// </summary>
    private static void Crystal(Model m, Colour colour, Xyz foot, double length, Xyz lean) => m.At(foot, () =>
    {
        double girth = length * 0.3;
        m.Box(colour, (0, length * 0.35, 0), (girth, length * 0.7, girth), round: 0.1, taper: 1.3).Glow(0.35).Turn(0, 35, 0);
        m.Box(colour.Lighter(0.45f), (0, length * 0.85, 0), (girth * 1.3, length * 0.32, girth * 1.3), round: 0.1, taper: 0.08)
            .Glow(0.45).Turn(0, 35, 0);
    }, turned: lean);

    private static void Face(Model m)
    {
        var skull = m.Box(Clay, (0, 11.8, 7.2), (8.8, 7, 7), round: 2.8);
        m.Eyes(skull, (2.2, 13), new(2.9) { Iris = Jade, Pupil = 0.26, Lid = Rock, Droop = 0.55, Anger = 0.6, Splay = 16 });
        m.Box(Clay, (0, 9.9, 11), (7, 3, 5.6), round: 1.4).Patch(Ink, (1.6, 10.3), (0.8, 0.6)).Patch(Ink, (-1.6, 10.3), (0.8, 0.6));
        Crystal(m, Gem, (0, 10.6, 12.8), length: 2.6, (22, 0, 0));
        m.Ball(Leaf, (0, 14.8, 6.8), (6.4, 2, 5.4));
        m.Cylinder(Cream, (1, 15.4, 7.4), (1.2, 17, 7.4), 0.45).Ink(0.6);
        m.Dome(Red, (1.2, 16.8, 7.4), (2.8, 2.4, 2.8)).Patch(White, (1.5, 17.4), (0.7, 0.5)).Ink(0.7);
        m.Mirror(() => Crystal(m, Gem, (3.2, 13.6, 7), length: 5, (-5, 0, -48)));
        m.Cone(Faces.Ivory, (3.5, 7.6, 12), (4.1, 11, 12.8), 0.75).Ink(0.6).Mirrored();
    }
}
