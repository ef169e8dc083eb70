/*
 * Assembles a four-legged monster, with swimming gear made from coloured bands and a few added
 * shapes. Arm serves as the front legs and Leg as the back ones, and there is no Forearm, so the
 * Fist points that Equip ties ribbons to sit on Arm. Build lays out the bones and leaves the head
 * to Face, while the snorkel is a separate Crest bone under Head.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Beasts;

/// <summary>A polar bear who came south for a swim, in a rubber ring and goggles.</summary>
public sealed class PolarBear() : MonsterDesign(CharacterIDs.POLAR_BEAR)
{
    private static readonly Colour Fur = Colour.Hex(0xFFF8E6);

    public override string[] Lines => ["Came for the beach. Brought the snow.", "Very good at breaking the ice.", "Still can't swim."];
    public override AudioClip Roar => Sounds.RoarGrowl;
    /// <summary>
    /// Takes the four-legged plan as it is, with no attack replaced.
    /// </summary>
    protected override BodyPlan Plan => FourLegs.Pawed;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 7, -5), m =>
        {
            // The trunks are a band along z from -11 to -3; the rump ends at -10, so the limit
            // reaches past it. The dots are placed by x and z on the top side and must stay inside
            // that range.
            m.Capsule(Fur, (0, 9, -5), (0, 9, 1.4), 5, 4.5).Band(Sky, -11, -3, (0, 0, 1))
                .Patch(Sun, (2, -6.6), (1.6, 1.6), Side.Top).Patch(Sun, (-2, -6.6), (1.6, 1.6), Side.Top).Patch(Sun, (0, -8.4), (1.6, 1), Side.Top);
            m.Capsule(Fur, (0, 10, 2), (0, 13, 4.4), 3.8, 3.2).Even();
            // The quarter turn about x stands the ring upright, so it circles the body. The yellow
            // stripe is one unit wide along z, centred on the ring's own -2.4; move both together.
            m.Ring(Orange, (0, 9, -2.4), 5.6, 3.2).Turn(90, 0, 0).Band(Sun, -2.9, -1.9, (0, 0, 1)).Glow(0.3);
        });
        rig.Bone(Tail, Body, pivot: (0, 10, -9.4), m => m.Ball(Fur, (0, 10.4, -10.2), 2.8));
        rig.Bone(Head, Body, pivot: (0, 13, 4.4), Face);
        rig.Bone(Jaw, Head, pivot: (0, 13, 7), m => m.Chin(Fur, (0, 12.1, 9.2), (3.8, 1.4, 4.8)).Turn(10, 0, 0));
        // One snorkel on one side, so nothing is mirrored. The tube ends at y = 21, and the red
        // band from 20 to 22 colours its top.
        rig.Bone(Crest, Head, pivot: (4, 14, 6), m => m
            .Tube(Sun, 0.65, 0.65, (1.8, 12.8, 9), (4.4, 13, 7.6), (5.2, 16, 5.6), (5.2, 21, 4.6)).Band(Red, 20, 22));
        rig.Pair(Ear, Head, pivot: (3, 18, 4), m => m.Ball(Fur, (3.3, 18.6, 4), (2.4, 2.4, 1.5)).Patch(Pink, (3.4, 18.8), (1.2, 1.2)));
        rig.Pair(Arm, Body, pivot: (3.2, 8, 2.4), m =>
        {
            m.Capsule(Fur, (3.2, 8, 2.4), (3.7, 2.4, 2.8), 2.3, 2);
            m.Paw(Fur, (3.7, 3.6), 4.4, claws: Slate);
        });
        rig.Pair(Leg, Root, pivot: (3.2, 7, -6), m =>
        {
            // The two bands meet at y = 4.4: blue continues the trunks down the leg and yellow
            // makes the hem. Shift that number in both or a strip of fur shows between them.
            m.Capsule(Fur, (3.1, 7, -6), (3.6, 2.2, -6.4), 2.6, 1.9).Band(Sky, 4.4, 11).Band(Sun, 3.8, 4.4);
            m.Paw(Fur, (3.6, -5.7), 4, claws: Slate);
        });
        rig.PointPair(Points.Fist, Arm, (3.7, 1, 6));
        rig.Point(Points.Sting, Head, (0, 16, 10));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Winter();
        outfit.Ribbons(Sky, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
    }

    private static void Face(Model m)
    {
        // The strap slopes with z, its lower edge near y = 15.4 + 0.2z. That is about 15.7 at the
        // back of the head and 16.8 at z = 7, where it rises towards the lenses.
        var skull = m.Ball(Fur, (0, 15.2, 5.4), (9, 7.8, 8)).Band(Teal, 15.4, 16.4, (0, 1, -0.2));
        m.Eyes(skull, (1.8, 16), new(2.2) { Iris = Sky, Pupil = 0.38, Brow = Slate });
        var muzzle = m.Capsule(Fur, (0, 14.3, 8), (0, 14, 10.4), 2.3, 1.7).Scale((1.15, 0.85, 1));
        m.Fangs(muzzle, (1.2, 13.2), length: -1.2);
        m.Nose(Ink, (0, 14.7, 11.8), 2.2);
        // Each lens is modelled facing along z, then tipped back 50 degrees to rest on the brow.
        // At y = 18.5 the goggles sit clear above the eyes at 16.
        m.Mirror(() => m.At((1.4, 18.5, 7), () => m
            .Cylinder(Teal, (0, 0, -0.5), (0, 0, 0.7), 1.4).Patch(Glass, (0, 0), (1.9, 1.9), glow: 0.8), turned: (-50, 12, 0)));
        m.Lock(Fur, (3.2, 13.8, 5.4), (5.4, 12.6, 4.6), 1.3).Mirrored();
    }
}
