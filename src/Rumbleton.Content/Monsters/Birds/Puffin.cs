/*
 * Describes the puffin monster, which moves by the shared Waddlers plan unchanged and so supplies
 * only looks, sounds and effects. Build sets up the bones and their shapes in model space, with
 * Sprat drawing the fish in the beak around its own origin. The points that Build places last are
 * looked up again by name in Equip, which ties a ribbon to each fist.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Birds;

/// <summary>A worried puffin in a fisherman's hat and jersey, with a rainbow of a beak and its mouth full.</summary>
public sealed class Puffin() : MonsterDesign(CharacterIDs.PUFFIN)
{
    private static readonly Colour Coat = Colour.Hex(0x433D70);
    private static readonly Colour Beak = Colour.Hex(0xFF5A2E);

    public override string[] Lines => ["Not a penguin.", "Talks with its mouth full.", "Will huff, and then the other thing."];
    public override AudioClip Roar => Sounds.RoarSquawk;
    public override double Stature => 22;
    public override (Xyz Centre, double Width)? IconView => ((0, 16.2, 3), 14.5);
    protected override BodyPlan Plan => Waddlers.Plan;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 4, 0), m =>
            m.Ball(White, (0, 7.9, -0.3), (10.4, 9.8, 10.6)).Stripes(Sky, 4).Band(Coat, 11.2, 14));
        rig.Bone(Head, Body, pivot: (0, 12, 0.5), m =>
        {
            // The order of bands matters: white first covers the front of the face from z = 0.4,
            // then the coat colour takes back the crown above y = 18, where the ball tops out at
            // 19.5.
            var skull = m.Ball(Coat, (0, 15.4, 0.8), (9.4, 8.2, 8.6)).Band(White, 0.4, 9, (0, 0, 1)).Band(Coat, 18, 20);
            m.Eyes(skull, (2.6, 16), new(2.5) { Brow = Coat, Anger = -0.7, Splay = 26, Recline = 8, BrowWeight = 0.12 });
            // The beak is 10.4 deep around z = 5.2, so it runs from 0 to 10.4. Sky fills the rear
            // up to 5.6, yellow covers 5.6 to 6.4 and 7.5 to 7.9, and the gaps and the tip keep
            // the beak's own colour.
            m.Ball(Beak, (0, 14.7, 5.2), (3.8, 6.2, 10.4)).Band(Sky, 0, 5.6, (0, 0, 1)).Band(Sun, 5.6, 6.4, (0, 0, 1))
                .Band(Sun, 7.5, 7.9, (0, 0, 1))
                .Patch(Ink, (7.4, 14), (4.8, 0.25), Side.Right).Patch(Ink, (7.4, 14), (4.8, 0.25), Side.Left);
            // The fish lies along x and is 8 long, while the beak is 3.8 wide, so it sticks out on
            // both sides.
            m.At((0, 13.8, 7.4), () => Sprat(m), turned: (0, -8, -8));
        });
        rig.Bone(Crest, Head, pivot: (0, 18.4, 0.4), m => m.At((0, 18.9, 0.6), () =>
        {
            // The hat is drawn around its own origin so that dome and brim tilt as one piece; only
            // the bone's pivot is in model space.
            m.Dome(Sun, (0, 0.4, 0), (7, 5.8, 7)).Band(Coat, 0.9, 1.4);
            m.Cone(Sun, (0, -0.5, -0.6), (0, 0.9, -0.3), 5.3, 3.4);
        }, turned: (-3, 0, 5)));
        // The wing outline is given relative to the shoulder, with its lowest point 8 below it,
        // and is then turned outwards by 30 degrees.
        rig.Pair(Arm, Body, pivot: (4, 10.8, 0), m => m.At((4, 10.8, -0.3), () => m
            .Keel(Coat, 0, 1.3, (1.6, 0.6), (2.6, -2), (1.6, -5.4), (-0.4, -8), (-0.8, -5.8), (-2.4, -7), (-2.1, -4.6),
            (-3.6, -5.2), (-2.2, 0.4)), turned: (0, 20, 30)));
        rig.Pair(Leg, Root, pivot: (2.3, 4, 0), m => m.WebbedFoot(Beak, x: 2.4));
        rig.Bone(Tail, Body, pivot: (0, 5.6, -4.4), m =>
            m.Slab(Coat, (0, 5.4, -4.2), 1.2, (-1.6, 0), (1.6, 0), (3, 4), (1.1, 3.4), (0, 5), (-1.1, 3.4), (-3, 4)).Turn(-66, 0, 0));
        // Sits just inside the tip of the beak, which ends at z = 10.4.
        rig.Point(Points.Mouth, Head, (0, 14.5, 10));
        rig.PointPair(Points.Fist, Arm, (8, 4, 0));
        rig.PointPair(Points.Toe, Leg, (2.7, 0.6, 5));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Winter();
        outfit.Ribbons(Glass, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
    }

    private static void Sprat(Model m)
    {
        m.Ball(Teal, (0.6, 0, 0), (8, 2, 1.3)).Patch(White, (3.4, 0.15), (0.9, 0.9)).Patch(Ink, (3.5, 0.15), (0.45, 0.45)).Ink(0.7);
        m.Slab(Teal, (-3, 0, 0), 0.5, (0.6, 0), (-2, 1.5), (-1.3, 0), (-2, -1.5)).Even().Ink(0.7);
    }
}
