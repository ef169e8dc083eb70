/*
 * Describes the monster for MUMMY, whose trailing bandages do the work of a tail. Build makes the
 * bones, with LooseEnd drawing each hanging strip and Face the whole head and headdress, and Equip
 * streams linen-coloured ribbons from the strip's end and both fists. He does not call BringDusk,
 * so his aura is set here in full. He has no IconView of his own and takes what the base class
 * gives.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Undead;

/// <summary>A pharaoh in a striped headdress who is coming undone, with one eye left uncovered.</summary>
public sealed class Mummy() : MonsterDesign(CharacterIDs.MUMMY)
{
    private static readonly Colour Linen = Colour.Hex(0xFFF0CC);
    private static readonly Colour Stain = Colour.Hex(0xD9B77C);
    private static readonly Colour Lapis = Colour.Hex(0x2B5BE0);

    public override string[] Lines => ["Came here to unwind.", "Prefers his buildings pointy.", "Four thousand years old. Wants five more minutes."];
    public override AudioClip Roar => Sounds.RoarGrowl;
    public override double Stature => 22;
    protected override BodyPlan Plan => Shambling.Plan with { Attack2 = Blows.TailSpin };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.7;
        rig.Bone(Body, Root, pivot: (0, 5.5, 0), m =>
        {
            m.Ball(Linen, (0, 8.6, 0), (7.6, 8.6, 6.2)).Stripes(Stain, 5, axis: (0.3, 1, 0), share: 0.25);
            m.Ring(Linen, (0, 7.6, 0), 3.5, 1.1).Scale((1, 1, 0.84)).Turn(0, 0, 16).Ink(0.5);
            // The bands are heights in the model, not shares of the collar. It starts at 10.4, so
            // the first shows from there to 11, then plain teal to 11.6, red to 12, and teal again
            // to the top at 12.6.
            m.Cone(Teal, (0, 10.4, 0), (0, 12.6, 0), 4.2, 2.4).Band(Sun, 10, 11).Band(Red, 11.6, 12).Scale((1, 1, 0.88));
            m.Ball(Red, (0, 10.2, 3.6), (1.7, 2, 1)).Glow(0.5).Ink(0.5);
        });
        rig.Bone(Tail, Body, pivot: (0, 7, -2.8), m => LooseEnd(m, (0, 7, -2.6), (0, 5, -4.6), (0, 4.8, -7)));
        // This strip begins at (0, 4.8, -7), which is both its pivot and the last place of the
        // strip on Tail, so the bandage looks unbroken as it bends.
        rig.Bone(TailTip, Tail, pivot: (0, 4.8, -7), m => LooseEnd(m, (0, 4.8, -7), (0, 5.8, -9), (0, 4.8, -11.4)));
        rig.Bone(Head, Body, pivot: (0, 12.4, 0), Face);
        rig.Bone(Crest, Head, pivot: (0, 19.6, 3), m =>
        {
            m.Tube(Teal, 0.6, 0.7, (0, 19.2, 3.6), (0, 20.6, 4), (0, 21.8, 3.4), (0, 22.6, 4));
            m.Ball(Teal, (0, 22.2, 3.6), (2.5, 2.6, 1.1));
            m.Ball(Sun, (0, 22.8, 4.4), (1.4, 1.1, 1.7)).Ink(0.5).Patch(Ink, (0.35, 22.95), (0.3, 0.3)).Patch(Ink, (-0.35, 22.95), (0.3, 0.3));
        });
        rig.Pair(Arm, Body, pivot: (3.8, 10.8, 0), m => m.Capsule(Linen, (3.9, 10.8, 0), (5.6, 7.8, 0), 1.4).Stripes(Stain, 3, share: 0.25));
        rig.Pair(Forearm, Arm, pivot: (5.6, 7.8, 0), m =>
        {
            m.Capsule(Linen, (5.6, 7.8, 0), (6.1, 4.4, 0.8), 1.35, 1.75).Stripes(Stain, 4, axis: (0.4, 1, 0), share: 0.25);
            m.Ring(Sun, (5.8, 6.5, 0.3), 1.5, 1);
            m.Ball(Linen, (4.6, 4.6, 1.6), 1.4).Ink(0.6);
            LooseEnd(m, (6, 5.2, -0.6), (6, 5, -2.4), (6, 5.8, -4.2));
        });
        rig.Pair(Leg, Root, pivot: (1.9, 5.4, 0), m =>
        {
            m.Capsule(Linen, (1.9, 5, 0), (2.2, 1.6, 0), 1.55).Stripes(Stain, 4, axis: (-0.3, 1, 0), share: 0.25);
            // Centred at 1 and 2 high, the foot stands exactly on y = 0.
            m.Box(Linen, (2.3, 1, 0.9), (3.2, 2, 4.8), round: 0.95).Stripes(Stain, 2, axis: (0.3, 0, 1), share: 0.2);
        });
        rig.PointPair(Points.Fist, Forearm, (6, 3, 1));
        rig.Point(Points.Sting, TailTip, (0, 5, -11));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [Cream, Sand, Sun, Teal];
        outfit.Ribbons(Linen, Points.Sting, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
    }

    /// <summary>
    /// Stretching a round tube 3.2 times along x makes a flat strip about 1.9 wide and 0.6 thick.
    /// That works only for a strip that keeps one x throughout, as the callers' do; one running
    /// sideways would grow longer instead of wider.
    /// </summary>
    private static void LooseEnd(Model m, params Xyz[] through) => m.Tube(Linen, 0.3, 0.3, through).Scale((3.2, 1, 1)).Even();

    private static void Face(Model m)
    {
        m.Box(Sun, (0, 16.4, -1), (13.6, 9, 6.4), round: 2.4).Taper(0.55, 1).Stripes(Lapis, 4);
        m.Box(Sun, (4, 12.6, 2.3), (2.2, 5, 1.6)).Stripes(Lapis, 2).Turn(-8, 0, -6).Mirrored();
        m.Cone(Sun, (0, 13.6, -4), (0, 10.4, -4.8), 1.4, 0.8).Stripes(Lapis, 2);
        // The dark slot spans about 3.1 to each side of the middle and y from 15.25 to 17.95, so
        // the eye at (1.4, 16.6) and the spark at (-1.7, 16.3) both fall inside it.
        var head = m.Ball(Linen, (0, 16, 1.7), (7.8, 7.6, 6.8)).Stripes(Stain, 5, axis: (-0.25, 1, 0), share: 0.2)
            .Patch(Ink, (0, 16.6), (6.2, 2.7), squareness: 0.4).Mouth(y: 14, width: 2.6, height: 1, smile: -0.3);
        // One Eye for one side, where Eyes would make a pair; the other side gets only the glowing
        // spark on the next line, with a strip of linen slanting above it.
        m.Eye(head.On((1.4, 16.6)), new(2.9) { Iris = Teal, Pupil = 0.3, Lid = Linen, Droop = 0.1 }, side: 1);
        m.Ball(Sun, head.On((-1.7, 16.3)), (1.2, 1, 0.7)).Glow().NoInk();
        m.Tube(Linen, 0.6, 0.6, (-3.6, 16.6, 3), (-2, 17.5, 4.5), (0.2, 18.5, 4.4)).Ink(0.5);
        m.Dome(Sun, (0, 18.6, 1.2), (7.8, 5, 7)).Stripes(Lapis, 4, axis: (1, 0, 0));
        m.Ring(Sun, (0, 18.9, 1.2), 3.5, 1).Scale((1.05, 1, 0.95)).Ink(0.6);
    }
}
