/*
 * Models the zombie from simple solids hung on named bones. Build works outward from the root, and
 * each bone names a parent that exists by then. Face and Daisy only draw into the model they are
 * handed, so the bone that calls them decides what their shapes move with. Positions are given in
 * one space for the whole figure, not from each bone's pivot, so a pivot and the shapes around it
 * have to be moved together.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Undead;

/// <summary>Not a morning person: striped pyjamas, rabbit slippers, and a daisy growing out of his brain.</summary>
public sealed class Zombie() : MonsterDesign(CharacterIDs.ZOMBIE)
{
    private static readonly Colour Skin = Colour.Hex(0x8FD6A0);
    private static readonly Colour Flannel = Colour.Hex(0x7A62E8);
    private static readonly Colour Brain = Colour.Hex(0xFF7FA8);
    private static readonly Xyz Across = (1, 0, 0);

    public override string[] Lines => ["Not a morning person.", "Keeps an open mind.", "Got up on the wrong side of the grave."];
    public override AudioClip Roar => Sounds.RoarGrowl;
    public override double Stature => 23;
    /// <summary>
    /// Centred on the face. A width of 15.5 reaches 7.75 from the centre, so a square picture shows
    /// heights from 10.25 to 25.75, which takes in the daisy at 23.7.
    /// </summary>
    public override (Xyz Centre, double Width)? IconView => ((0, 18, 0), 15.5);
    protected override BodyPlan Plan => Shambling.Plan with { Attack3 = Blows.Bite };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.9;
        rig.Bone(Body, Root, pivot: (0, 5.5, 0), m =>
        {
            // The belly shows between the clothes: the jacket ends at 9.8 - 2.5 = 7.3 and the
            // trousers top out at 5.4 + 1.5 = 6.9. Lengthen either and the bare strip closes.
            m.Ball(Skin, (0, 6.9, 0.5), (6.4, 3.6, 5.4)).Patch(Skin.Darker(0.5f), (0, 6.8), (0.5, 0.5));
            m.Box(Flannel, (0, 9.8, 0), (7.4, 5, 5.8), round: 1.9).Stripes(Trim, 4, Across, share: 0.35)
                .Patch(Sun, (0, 10.2), (0.8, 0.8)).Patch(Sun, (0, 8.9), (0.8, 0.8))
                .Patch(Orange, (0.6, 9.8), (2.4, 2.2), Side.Back, squareness: 1, tilt: 15);
            m.Ball(Flannel, (0, 5.4, -0.2), (6.8, 3, 5.4)).Stripes(Trim, 4, Across, share: 0.35);
        });
        rig.Bone(Head, Body, pivot: (0, 12, 0.6), Face);
        // The lower tooth and the tongue are drawn here and the upper tooth in Face, so that only
        // the lower set swings when the jaw turns.
        rig.Bone(Jaw, Head, pivot: (0, 14, 0), m =>
        {
            m.Box(Skin, (0, 12.6, 2.4), (6.2, 1.7, 5.4), round: 0.8).Turn(10, 0, 5);
            m.Box(Cream, (-1.7, 13.4, 4.5), (1, 1.4, 0.6)).Ink(0.4);
            m.Tube(Faces.Tongue, 0.45, 0.45, (1, 13.5, 3), (1.2, 13.3, 5.1), (1.4, 11.8, 5.6)).Scale((1.9, 1, 1)).Ink(0.5);
        });
        rig.Bone(Crest, Head, pivot: (-1, 21, 0.5), m =>
        {
            m.Tube(Leaf, 0.35, 0.3, (-1, 20.6, 0.5), (-1.2, 22.4, 0.4), (-2, 23.6, 0.9)).Ink(0.6);
            m.At((-2, 23.7, 1), () => Daisy(m), turned: (40, 0, 20));
        });
        rig.Pair(Arm, Body, pivot: (3.8, 10.8, 0), m => m.Capsule(Flannel, (3.9, 10.8, 0), (5.3, 8.2, 0), 1.4, 1.5).Stripes(Trim, 2, share: 0.3));
        rig.Pair(Forearm, Arm, pivot: (5.3, 8, 0), m =>
        {
            m.Capsule(Skin, (5.3, 8, 0), (5.7, 5.2, 0.5), 0.85);
            m.Ball(Skin, (5.7, 4.6, 0.5), (3, 2.6, 2));
            m.Along((4.8, 4, 0.5), (6.6, 4, 0.5), 3, _ => m.Capsule(Skin, 0, (0, -1.3, -0.9), 0.5).Ink(0.6));
        });
        rig.Pair(Leg, Root, pivot: (1.8, 5, 0), m =>
        {
            m.Cone(Flannel, (2.1, 2.6, 0), (1.8, 5.2, 0), 1.6, 1.5).Stripes(Trim, 2, Across, share: 0.35);
            m.Cylinder(Skin, (2.2, 1, 0), (2.1, 3, 0), 0.8);
            m.Ball(Pink, (2.3, 1.1, 1.1), (3.4, 2.4, 5.4)).Patch(Ink, (1.7, 1.5), (0.4, 0.4)).Patch(Ink, (2.9, 1.5), (0.4, 0.4));
            // With i at 0 and 1 the ears lean -0.5 and 0.5 sideways, so they part as they rise.
            m.Along((1.7, 2, 2.2), (2.9, 2, 2.2), 2, i => m.Capsule(White, 0, (i - 0.5, 1.3, 0.2), 0.35, 0.5).Ink(0.5));
        });
        rig.PointPair(Points.Fist, Forearm, (5.7, 3, 0.5));
        rig.Point(Points.Mouth, Head, (0, 14, 5));
    }

    protected internal override void Equip(Outfit outfit) => outfit.AuraColours = [Cream, Go, Leaf, Flannel];

    private static void Daisy(Model m)
    {
        m.Around(6, _ => m.Ball(White, (0, 0, 1.2), (1.1, 0.5, 1.6)).Even().Ink(0.5));
        m.Ball(Sun, (0, 0.2, 0), (1.3, 0.9, 1.3)).Ink(0.4);
    }

    private static void Face(Model m)
    {
        var head = m.Box(Skin, (0, 16.4, 0.9), (7.8, 5.8, 7), round: 2).Taper(1.15, 1.1);
        m.Box(Faces.Throat, (0, 13.5, 2), (5.2, 1.6, 4.4)).NoInk();
        m.Box(Cream, (0.5, 13.7, 4.2), (1.2, 1.4, 0.6)).Ink(0.4);
        // On gives the point of the head's surface at that x and y, so features keep to the face
        // if its shape changes. The eyes differ in size and lids, hence two calls where a mirrored
        // one would make twins.
        m.Eye(head.On((1.9, 16.9)), new(3.5) { White = Cream, Pupil = 0.25, Tallness = 1 }, side: 1);
        m.Eye(head.On((-2, 16.6)),
            new(2.4) { White = Cream, Iris = Red, Pupil = 0.3, Lid = Flannel, Droop = 0.7, Anger = -0.3, Brow = Slate }, side: -1);
        m.Ball(Skin.Darker(0.15f), head.On((-0.1, 15.3)), (1.3, 1, 1.2)).Ink(0.5);
        m.Ball(Skin, (4.4, 16, 0.8), (1.6, 2.2, 1)).Mirrored();
        // Centred near the crown, 16.4 + 2.9 = 19.3, so about half of it stands clear of the head.
        // The folds over it are two tubes, mirrored into four.
        m.Ball(Brain.Darker(0.2f), (0, 19.2, 0.7), (6.6, 3.6, 6));
        m.Mirror(() =>
        {
            m.Tube(Brain, 0.95, 0.95, (0.9, 19.6, 3.2), (1.3, 20.8, 1.8), (0.8, 21, 0.4), (1.3, 20.7, -1), (0.9, 19.4, -2.2)).Ink(0.5);
            m.Tube(Brain, 0.9, 0.9, (2.4, 19.4, 2.6), (2.9, 20, 1.4), (2.5, 20.2, 0.2), (2.8, 19.4, -1.2)).Ink(0.5);
        });
    }
}
