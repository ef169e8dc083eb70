/*
 * Gives two monsters one shared body: the abstract class holds the bones, shapes, plan and sound,
 * and each sealed subclass supplies an id, a fur colour, a shorts colour and its lines. The
 * constructor's colours are used throughout Build and Face, and Pale and Mane are worked out from
 * the fur, so one colour sets the whole coat. Build calls Face for the head and registers the Fist
 * points that Equip ties ribbons to. A change to a shape here alters both wolves.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Beasts;

/// <summary>A werewolf, in what is left of a pair of shorts.</summary>
public abstract class Wolf(CharacterIDs id, Colour fur, Colour shorts) : MonsterDesign(id)
{
    /// <summary>
    /// A property instead of a static field, because it depends on the fur colour handed to each
    /// wolf; Mane below is the same.
    /// </summary>
    private Colour Pale => Colour.Blend(fur, Cream, 0.85f);
    private Colour Mane => fur.Darker(0.42f);

    public override AudioClip Roar => Sounds.RoarHowl;
    public override double Stature => 22.5;
    /// <summary>
    /// Attack1 keeps its value from Plans.Biped.
    /// </summary>
    protected override BodyPlan Plan => Plans.Biped with { Attack2 = Blows.Bite, Attack3 = Blows.Pounce };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 6, 0), m =>
        {
            m.Ball(fur, (0, 10.2, 0), (6.6, 9, 6.2)).Taper(1.7, 1.25).Patch(Pale, (0, 9.6), (4, 5.4));
            m.Along((-1.4, 12, 2.6), (1.4, 12, 2.6), 3, i => m.Lock(Pale, 0, ((i - 1) * 0.4, -2 - i % 2, 1.4), 1.1));
            // The shorts span y = 4.8 to 7.8, so the band from 7 to 7.6 forms a waistband just
            // under the top edge.
            m.Box(shorts, (0, 6.3, 0), (6.6, 3, 5.4), round: 1.3).Band(Sun, 7, 7.6);
            m.Along((-2.2, 13.2, -2), (2.2, 13.2, -2), 3, i => m.Lock(Pale, 0, ((i - 1) * 0.9, -2.6 - i % 2, -2.6), 1.8));
        });
        rig.Bone(Head, Body, pivot: (0, 13.5, 1), Face);
        // The jaw is modelled in its own frame and tipped by 14 degrees, so the mouth hangs open
        // at rest. The tongue shares that frame and bone and moves with the chin.
        rig.Bone(Jaw, Head, pivot: (0, 14.4, 3), m => m.At((0, 14, 3), () =>
        {
            m.Chin(Pale, (0, 0, 2.8), (3.8, 1.4, 6));
            m.Capsule(Faces.Tongue, (1, 0.7, 4.2), (2.1, -0.6, 4.6), 0.6, 0.75).Ink(0.5);
        }, turned: (14, 0, 0)));
        rig.Pair(Ear, Head, pivot: (2.6, 19.4, 0.8), m => m.At((2.6, 19, 0.8), () => m
            .Cone(Mane, 0, (0, 5.2, 0), 2).Scale((1, 1, 0.6)).Patch(Pink, (0, 2), (1.2, 2.4)), turned: (0, 10, -18)));
        rig.Bone(Tail, Body, pivot: (0, 6.4, -2.4), m =>
        {
            m.Capsule(fur, (0, 6.4, -2.4), (0, 6.4, -6.6), 0.8, 2);
            // Starts where the first length ends, with the same radius of 2, so the bend has no
            // gap. The band is measured along the tail's own slant: (0, 4, -3) has length 5, which
            // puts this piece's ends at about 9.1 and 14.1. Pale fur from 11 onwards therefore
            // covers the outer three fifths.
            m.Capsule(fur, (0, 6.4, -6.6), (0, 10.4, -9.6), 2, 0.3).Band(Pale, 11, 16, (0, 4, -3));
        });
        rig.Pair(Arm, Body, pivot: (4.2, 12.4, 0), m => m.Capsule(fur, (4.6, 12.2, 0), (6.6, 9.4, -0.4), 1.9, 1.3));
        rig.Pair(Forearm, Arm, pivot: (6.6, 9.4, -0.4), m =>
        {
            m.Capsule(fur, (6.6, 9.4, -0.4), (7.3, 6.8, 1), 1.3, 1.6).Even();
            m.Ball(Mane, (7.4, 5.6, 1.4), (3.8, 3.4, 3.4));
            m.Claws((7.4, 4.8, 2.2), (0, -1.7, 1), spread: 1.1, radius: 0.55);
        });
        rig.Pair(Leg, Root, pivot: (2, 6, 0), m =>
        {
            m.Capsule(shorts, (2, 5.6, 0), (2.6, 4.4, 0.5), 1.8);
            // The ragged hem belongs to the Leg bone, like the shorts leg above it, so both swing
            // with the thigh.
            m.Shag(shorts, (2.6, 4, 0.5), 1.1, 5, (0.7, 1.4), 0.7);
            m.Capsule(fur, (2.6, 4, 0.5), (2.9, 1.4, -0.3), 1.3, 1);
            m.Paw(Mane, (3, 0.8), 3.3);
        });
        rig.PointPair(Points.Fist, Forearm, (7.4, 3.6, 2.6));
        rig.PointPair(Points.Toe, Leg, (3, 0.8, 3.5));
        rig.Point(Points.Mouth, Head, (0, 14.5, 9));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Ribbons(Pale, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
        outfit.RampageLight(Colour.Hex(0x9FB4FF));
    }

    /// <summary>
    /// An instance method, since it reads the fur colour of this wolf.
    /// </summary>
    private void Face(Model m)
    {
        var skull = m.Ball(fur, (0, 17, 1.4), (8.4, 7.4, 7.4));
        m.Eyes(skull, (1.7, 18), new(2.4) { White = Colour.Hex(0xFFE65C), Tallness = 1, Pupil = 0.34, Anger = 1, Brow = Mane, BrowWeight = 0.2 });
        m.Box(fur, (0, 15.7, 6), (4.4, 2.6, 6.6), round: 1.2).Band(Pale, 14, 15.6);
        m.Nose(Ink, (0, 16.7, 9.1), 2.1);
        // Three teeth a side, running from front to back. The first, at i = 0, is the long fang at
        // 1.7; the other two are 1.1.
        m.Mirror(() => m.Along((1.5, 14.8, 8.2), (1.7, 14.8, 5.8), 3, i => m.Cone(Faces.Ivory, 0, (0, i == 0 ? -1.7 : -1.1, 0), 0.48).Ink(0.45)));
        m.Mirror(() => m.Along((3, 16.4, 1.6), (2.6, 14.8, 2), 2, i => m.Lock(fur.Lighter(0.2f), 0, (3.4 - i * 0.6, -0.3 - i, -0.6), 1.3)));
        // The mane's lift falls from 0.6 to -0.4 to -1.4 down the neck, so upper tufts stand up
        // and lower ones lie down.
        m.Along((0, 18.8, -0.8), (0, 15.8, -1.6), 3, i => m.Lock(Pale, 0, (0, 0.6 - i, -2.6), 1.4));
    }
}

/// <summary>
/// A further variant needs no more than this: an id, two colours and its lines. The red shorts
/// contrast with the Sun waistband from Build.
/// </summary>
public sealed class BlueWolf() : Wolf(CharacterIDs.WOLFMAN, Colour.Hex(0x4F86F0), Red)
{
    public override string[] Lines => ["It is always a full moon somewhere.", "Huffs. Puffs. Then just punches.", "Who's a good boy? Not him."];
}

/// <summary>
/// Her shorts are Sun, the same colour as the waistband in Build, so the two read as one piece.
/// </summary>
public sealed class GreenWolf() : Wolf(CharacterIDs.WOLFMAN_GREEN, Colour.Hex(0x1FB583), Sun)
{
    public override string[] Lines => ["Rolled in something.", "Chases cars. Catches them, too.", "Her bite is much worse than her bark."];
}
