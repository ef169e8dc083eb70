/*
 * Describes Bigfoot as a rig of bones, with pivots, shapes and points in one space for the whole
 * body. The rucksack belongs to the body bone and so moves with the trunk. Foot is the exception
 * to the shared space: it is described around its own origin, and the leg sets it in place and
 * turns it. The toe points that Build sets carry the ribbons in Equip.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Apes;

/// <summary>A bashful, shaggy rambler with a rucksack, and feet as long as a bus.</summary>
public sealed class Bigfoot() : MonsterDesign(CharacterIDs.BIGFOOT)
{
    private static readonly Colour Fur = Colour.Hex(0x99522E);
    private static readonly Colour Tips = Colour.Hex(0xC47A3C);
    private static readonly Colour Skin = Colour.Hex(0xFFBE96);

    public override string[] Lines => ["Blurry in every photograph.", "Shoe size: car park.", "Does not believe in you either."];
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 22.5;
    /// <summary>
    /// Only the two attacks differ from the common biped; the rest of that plan is kept.
    /// </summary>
    protected override BodyPlan Plan => Plans.Biped with { Attack1 = Blows.Kicks, Attack2 = Blows.Pounce };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.85;
        rig.Bone(Body, Root, pivot: (0, 7, -1), m =>
        {
            m.Ball(Fur, (0, 10.6, -1), (8.6, 9.6, 7)).Patch(Tips, (0, 10), (4.4, 5));
            m.Shag(Fur, (0, 8.2, -1), 2.7, 9, (1.2, 2.8), 1.3);
            m.Tube(Teal, 0.55, 0.55, (2.7, 14, -3.5), (3, 13.8, 0.6), (2.9, 11, 2), (3.5, 8.6, 0.6)).Ink(0.5).Mirrored();
            // The pack's top is at 14.5, so a band from 12.4 to 15 colours everything above 12.4
            // as a flap.
            m.Box(Teal, (0, 11, -5.8), (7, 7, 4), round: 1.4).Band(Teal.Darker(), 12.4, 15);
            // Centred on the pack's back face at z = -7.8, so half of the pocket's depth stands
            // out.
            m.Box(Sun, (0, 9.8, -7.8), (4.4, 3, 1.4)).Patch(Ink, (0, 10.3), (3, 0.25), Side.Back);
            // With radius 1.7 the roll reaches down to 13.9, which sinks it 0.6 into the pack
            // instead of leaving it floating.
            m.Cylinder(Red, (-4.6, 15.6, -6), (4.6, 15.6, -6), 1.7).Stripes(Cream, 2, (1, 0, 0), share: 0.25);
        });
        rig.Bone(Head, Body, pivot: (0, 14, -0.5), Face);
        rig.Bone(Crest, Head, pivot: (0, 21, -0.4), m =>
        {
            m.Lock(Tips, (0, 21, -0.4), (-0.6, 24, 0.4), 1.3);
            m.Lock(Tips, (0.8, 20.8, -0.6), (2.4, 22.8, -0.6), 1).Mirrored();
        });
        rig.Pair(Arm, Body, pivot: (4, 13, -1), m => m.Capsule(Fur, (4.2, 12.8, -1), (6.2, 9.8, -1), 1.6, 1.3));
        rig.Pair(Forearm, Arm, pivot: (6.2, 9.8, -1), m =>
        {
            m.Capsule(Fur, (6.2, 9.8, -1), (7, 7.4, -0.4), 1.3, 1.5).Even();
            m.Shag(Tips, (7, 7.8, -0.4), 0.9, 5, (1, 1.5), 0.85);
            m.Ball(Skin, (7.2, 5.4, -0.2), (2.8, 3.2, 3));
        });
        rig.Pair(Leg, Root, pivot: (2.4, 7, -1), m =>
        {
            m.Capsule(Fur, (2.3, 6.6, -1), (3.4, 3.2, -1.4), 1.6, 1.5);
            m.Shag(Tips, (3.4, 3.8, -1.4), 1, 6, (1.2, 1.4), 0.9);
            // The foot is turned 16 degrees outward about the ankle.
            m.At((3.6, 0, -1.4), () => Foot(m), turned: (0, 16, 0));
        });
        rig.PointPair(Points.Fist, Forearm, (7.2, 4.6, 0));
        // This point is in body space and already includes the foot's turn: 8.7 forward along the
        // foot is about 2.4 to the side. Change it whenever the foot is moved or turned.
        rig.PointPair(Points.Toe, Leg, (5.8, 1.4, 7));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Teal, Pair.Right(Points.Toe), Pair.Left(Points.Toe));

    private static void Foot(Model m)
    {
        // Heel and forefoot overlap from z 1.6 to 3.6, and both centres lie at half their height,
        // so the soles are level at 0.
        m.Box(Skin, (0, 1.3, 0.6), (4.4, 2.6, 6), round: 1.3);
        m.Box(Skin, (0.2, 1.35, 4.6), (6.6, 2.7, 6), round: 1.35);
        // Toes shrink outward from the big one: widths 2.6, 2.25, 1.9 and 1.55. Height drops along
        // with the centre, which keeps them within 0.05 of the ground. The nail width falls by 0.2
        // a toe and would pass below zero at the eighth.
        m.Along((-2, 1.4, 8), (2.9, 1, 7), 4, i => m.Ball(Skin, 0, (2.6 - i * 0.35, 2.8 - i * 0.3, 3.2 - i * 0.3)).Ink(0.7)
            .Patch(Cream, (0, 0.6), (1.3 - i * 0.2, 1.1), Side.Top, squareness: 0.4));
    }

    private static void Face(Model m)
    {
        m.Ball(Fur, (0, 17.4, -0.2), (9.4, 9.6, 8)).Taper(0.66, 0.8);
        var face = m.Box(Skin, (0, 17.5, 2), (7.2, 5.8, 3.6), round: 1.9).Even().Ink(0.5);
        m.Eyes(face, (1.75, 18.5), new(3.1) { Iris = Leaf, Pupil = 0.36, Anger = -0.7, Brow = Fur.Darker(0.5f), BrowWeight = 0.22 });
        // The jaw's front is at z = 4.5 against 3.8 for the face, so it juts out, and its top at
        // 16.4 overlaps the face so that no gap shows.
        var jaw = m.Box(Skin, (0, 14.8, 2.7), (6.8, 3.2, 3.6), round: 1.5).Mouth(y: 14.8, width: 4.4, height: 1.1, smile: 0.3);
        m.Fangs(jaw, (1.5, 14.6), length: 1.4);
        m.Nose(Coral, (0, 16.5, 4.1), 2.1);
        // Offsets inside are relative to each of the three steps, and the mirror repeats the whole
        // row on the other cheek.
        m.Mirror(() => m.Along((3, 18, 0), (3.4, 15, 0.4), 3, _ => m.Lock(Tips, 0, (2.5, -1.7, 0), 1.2)));
    }
}
