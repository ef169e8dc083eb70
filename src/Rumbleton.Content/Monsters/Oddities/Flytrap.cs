/*
 * Models a plant in a watering can, with one trap for a head and a smaller one for each hand. Lobe
 * draws half a trap, and Build makes the traps by pairing an upright lobe with one flipped by a
 * negative y scale. The head's two halves are on separate bones so that the jaw can move, while
 * each hand's are fixed together on its arm. Equip draws ribbons from the fist points that Build
 * sets.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Oddities;

/// <summary>A flytrap with a trap for each hand too, who hops about in the watering can that she took root in.</summary>
public sealed class Flytrap() : MonsterDesign(CharacterIDs.PLANT)
{
    private static readonly Colour Green = Colour.Hex(0x23B85A);
    private static readonly Colour Lime = Colour.Hex(0xB4EB45);
    private static readonly Colour Gums = Colour.Hex(0xE8336D);
    private static readonly Colour Tin = Colour.Hex(0x5AB4F5);

    /// <summary>
    /// The rig has no legs, so both the walk and the rampage are hops, the second higher and with
    /// the arms up.
    /// </summary>
    private static readonly BodyPlan Planted = new(
        Jelly.Hopping("Hop", height: 2.6, Sounds.Footstep, give: 0.1),
        Jelly.Hopping("Leap", height: 6, Sounds.Footstep, give: 0.16, armsUp: 35),
        Blows.Bite,
        Jelly.Slaps,
        Blows.Pounce)
    { RollsOver = true };

    public override string[] Lines => ["Somebody forgot to water her.", "Not a vegetarian.", "Prefers full sun and light traffic."];
    public override AudioClip Roar => Sounds.RoarScreech;
    public override double Stature => 23;
    protected override BodyPlan Plan => Planted;

    protected override void Build(Rig rig)
    {
        // A sibling of the body under the root, so the stalk can bend without tipping the can.
        rig.Bone("Can", Root, pivot: (0, 5, 0), m =>
        {
            m.Cone(Tin, 0, (0, 6.4, 0), 4.6, 3.9).Band(Cream, 1, 1.8).Band(Cream, 4.6, 5.4);
            m.Dome(Wood.Darker(0.5f), (0, 6.3, 0), (6.4, 1.4, 6.4)).NoInk();
            m.Cone(Tin, (-3.6, 1.6, 0), (-8.2, 5, 0), 1.2, 0.7);
            m.Cone(Sun, (-7.9, 4.8, 0), (-9.5, 6, 0), 0.7, 1.8);
            m.Tube(Sun, 0.55, 0.55, (3.8, 5.4, 0), (6.6, 5.2, 0), (6.8, 2.6, 0), (4.2, 1.4, 0));
        });
        rig.Bone(Body, Root, pivot: (0, 6, 0), m => m.Tube(Green, 1.4, 1.2, (0, 6, 0), (0, 8.6, 0.5), (0, 11.6, -1.6), (0, 14.6, -1.6)));
        rig.Bone(Head, Body, pivot: (0, 14.6, -1.4), m =>
        {
            m.At((0, 15.4, -1.2), () => Lobe(m, teeth: 8), turned: (-20, 0, 0));
            foreach (int side in (int[])[1, -1]) m.Eye((2.1 * side, 21, 3.4), new(2.9) { Iris = Gums, Brow = Green.Darker(0.5f), Anger = 0.9 }, side);
        });
        // Flipping y turns the teeth upwards, and 0.94 makes this half slightly narrower than the
        // upper one. Seven teeth sit at 0, 26, 52 and 78 degrees to either side, midway between
        // the upper eight at 13, 39, 65 and 91, so the two rows interlock.
        rig.Bone(Jaw, Head, pivot: (0, 15, -1), m => m.At((0, 15, -1.2), () => Lobe(m, teeth: 7), turned: (14, 0, 0), scaled: (0.94, -0.8, 0.94)));
        rig.Pair(Arm, Body, pivot: (0.6, 8, 0.3), m =>
        {
            m.Tube(Green, 0.6, 0.5, (0.6, 8, 0.3), (4.4, 8.6, 0), (7.2, 11, 0.4));
            m.Smoothness = 0.7;
            m.At((7.2, 11, 0.4), () =>
            {
                // The halves are tilted by -28 and 22 degrees about one hinge, which holds the
                // hand open by 50. Four teeth against three interlock as the head's do.
                m.At(0, () => Lobe(m, teeth: 4), turned: (-28, 0, 0));
                m.At(0, () => Lobe(m, teeth: 3), turned: (22, 0, 0), scaled: (1, -1, 1));
            }, turned: (-25, 50, 0), scaled: 0.42);
        });
        rig.Point(Points.Mouth, Head, (0, 15, 8));
        rig.PointPair(Points.Fist, Arm, (10, 12, 3));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Lime, Pair.Right(Points.Fist), Pair.Left(Points.Fist));

    /// <summary>The upper half of the trap, hinged at the origin.</summary>
    private static void Lobe(Model m, int teeth) => m.At((0, 0, 4.4), () =>
    {
        // The shift of 4.4 leaves the hinge near the back edge of the dome, which is 5.2 deep from
        // its middle. Tilting a lobe therefore opens the trap at the front.
        m.Dome(Sun, 0, (11, 8, 10.4)).Stripes(Orange, 3, axis: (1, 0, 0), share: 0.35).Glow(0.25);
        m.Ball(Gums, 0, (11.2, 1.5, 10.6)).Even();
        // Teeth fan out 26 degrees apart about the middle. Dividing by 2.0 matters for even
        // counts: eight teeth centre on 3.5, where whole-number division would give 3 and push the
        // row to one side.
        foreach (int tooth in Enumerable.Range(0, teeth))
            m.At(0, () => m.Cone(Lime, (0, 0.1, 4.8), (0, -2.4, 6.2), 0.55).Even().Ink(0.5), turned: (0, (tooth - (teeth - 1) / 2.0) * 26, 0));
    });
}
