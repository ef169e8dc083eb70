/*
 * Assembles a monster bone by bone, with its two props built by helpers: Hive, which in turn calls
 * Bee, and Fish. Build hangs the hive on the Crest bone behind the body and gives the fish a bone
 * of its own on the right forearm, so each moves with its parent. Face models the head around a
 * skull shape and a muzzle shape that carry the eyes and fangs. Equip reuses the Fist points that
 * Build registers.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Beasts;

/// <summary>A grumpy brown bear with a stolen beehive on his back and a salmon for a club.</summary>
public sealed class Bear() : MonsterDesign(CharacterIDs.BEAR)
{
    private static readonly Colour Fur = Colour.Hex(0x9E4F27);
    private static readonly Colour Tan = Colour.Hex(0xF0BE7C);
    private static readonly Colour Salmon = Colour.Hex(0xFF7F86);

    public override string[] Lines => ["Somebody woke him in January.", "The bees would like a word.", "Armed with lunch."];
    public override AudioClip Roar => Sounds.RoarGrowl;
    /// <summary>
    /// Replaces two attacks in a copy of the ape plan; Attack3 is inherited unchanged.
    /// </summary>
    protected override BodyPlan Plan => Plans.Ape with { Attack1 = Blows.Slam, Attack2 = Blows.Punches };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.9;
        rig.Bone(Body, Root, pivot: (0, 4.5, 0), m =>
        {
            m.Ball(Fur, (0, 8.6, 0), (12.4, 12, 10.6)).Taper(0.8, 0.8).Patch(Tan, (0, 7.4), (7, 6.6));
            m.Ball(Fur, (0, 4.8, -5), 2.8);
            m.Ring(Teal, (0, 12.7, 0.6), 3.5, 1.6);
            m.Ball(Teal, (0, 11.3, 4.2), (1.6, 3.6, 1.2)).Taper(3.4, 1).Turn(-20, 0, 0);
        });
        // Crest is hung from Body here, not from Head, so the hive stays put when he turns his
        // head. The pivot lies near the lowest coil, and any motion of the bone swings the hive
        // from its foot.
        rig.Bone(Crest, Body, pivot: (0, 9, -5), Hive);
        rig.Bone(Head, Body, pivot: (0, 13, 1), Face);
        rig.Bone(Jaw, Head, pivot: (0, 14.4, 3), m => m.Chin(Tan, (0, 13.5, 5), (3.8, 1.4, 3.8)));
        rig.Pair(Ear, Head, pivot: (3.4, 19.4, 0.8), m => m.Ball(Fur, (3.9, 20.2, 0.8), (3.4, 3.4, 1.9)).Patch(Tan, (4, 20.4), (1.8, 1.8)));
        rig.Pair(Arm, Body, pivot: (4.4, 11.6, 0), m => m.Capsule(Fur, (4.6, 11.4, 0), (6.8, 9, 0.3), 2.1, 1.9));
        rig.Pair(Forearm, Arm, pivot: (6.8, 9, 0.3), m =>
        {
            m.Capsule(Fur, (6.8, 9, 0.3), (7.7, 6.4, 1.4), 1.9, 2.1).Even();
            m.Claws((7.8, 5.2, 2.2), (0, -1.7, 0.9), spread: 1.1);
        });
        // Parented to the right forearm alone through Bone, since Pair would put a fish in each
        // hand. Fish is modelled lying along z with its tail near the origin, so this placement
        // puts the tail at the claws and the turn swings the body up and outwards.
        rig.Bone("Salmon", Pair.Right(Forearm), pivot: (7.8, 6, 2), m => m.At((8.2, 5.4, 3.8), () => Fish(m), turned: (-66, 75, 0), scaled: 1.1));
        rig.Pair(Leg, Root, pivot: (3, 4.5, 0), m =>
        {
            m.Capsule(Fur, (3, 4.2, 0), (3.2, 2.2, 0), 2.3, 2);
            m.Paw(Fur, (3.3, 1), 4);
        });
        rig.PointPair(Points.Fist, Forearm, (7.8, 4.6, 2.4));
        rig.PointPair(Points.Toe, Leg, (3.3, 0.8, 3.5));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Sun, Pair.Right(Points.Fist), Pair.Left(Points.Fist));

    private static void Face(Model m)
    {
        var skull = m.Ball(Fur, (0, 16.6, 1.3), (10.6, 8.2, 8.2)).Taper(0.85, 1);
        // Gives just x and y for the eyes; the skull passed in supplies the depth, so reshaping
        // the skull carries the eyes with it.
        m.Eyes(skull, (1.9, 17.6), new(2.3) { Brow = Ink, BrowWeight = 0.2, Anger = 1 });
        var muzzle = m.Ball(Tan, (0, 15.3, 5.2), (5, 3, 4.4)).Patch(Ink, (0, 14.8), (0.16, 1.2));
        m.Fangs(muzzle, (1.3, 14.5), length: -1.2);
        m.Nose(Ink, (0, 16.1, 7.1), 2.2);
        m.Lock(Fur, (4, 15.2, 1.4), (6.2, 14.2, 1.4), 1.3).Mirrored();
    }

    private static void Hive(Model m)
    {
        // Each pair is a coil's height and width. The coils are 2.8 tall and at most 1.8 apart, so
        // neighbours overlap and leave no gaps.
        foreach (var (y, width) in ((double, double)[])[(8.6, 6), (10.4, 7.4), (12.2, 7), (13.9, 5.6), (15.3, 3.4)])
        {
            var coil = m.Ball(Sun, (0, y, -6.4), (width, 2.8, width));
            // Picks out the coil that gets the doorway. The test is strict: 7.4 passes, while the
            // 7 above it does not. Widening another coil past 7 would open a second door.
            if (width > 7) coil.Patch(Ink, (0, y), (1.8, 1.6), Side.Back);
        }

        // Two bees come from the mirror, and the third sits on the centre line above the top coil,
        // so it is drawn by itself.
        m.Mirror(() => Bee(m, (3.9, 13, -7.6)));
        Bee(m, (0, 17.1, -6.6));
    }

    /// <summary>
    /// The bee is modelled about its own origin and then moved to the given place, so its wings
    /// keep their position on its body wherever it lands.
    /// </summary>
    private static void Bee(Model m, Xyz at) => m.At(at, () =>
    {
        m.Ball(Sun, 0, (2.4, 1.7, 1.7)).Stripes(Ink, 2, (1, 0, 0)).Ink(0.5);
        m.Ball(White, (0.45, 1.2, 0), (0.9, 1.4, 0.6)).Turn(0, 0, -25).Ink(0.4).Mirrored();
    });

    private static void Fish(Model m)
    {
        // The body is 9 long about z = 5, from 0.5 to 9.5. The band is measured along z because of
        // its last argument, so it colours the head end from 7.2 onwards.
        var fish = m.Ball(Salmon, (0, 0, 5), (2.4, 3.8, 9)).Band(Teal, 7.2, 10, (0, 0, 1));
        // Looped over both sides because the body is one shape on the centre line. On a side the
        // first number runs along z, so the eye at 8 falls within the teal head. The smaller ink
        // pupil is added after the white.
        foreach (var side in (Side[])[Side.Left, Side.Right])
            fish.Patch(White, (8, 0.3), (1.1, 1.1), side).Patch(Ink, (8.1, 0.3), (0.55, 0.55), side);
        m.Lock(Teal, (0, 1.2, 5), (0, 3, 3.4), 0.9);
        // The tail outline is drawn flat in x and y, then turned a quarter about y so that it lies
        // along the fish.
        m.At((0, 0, 1), () => m.Slab(Teal, 0, 0.8, (0, 0), (2.6, 2), (1.9, 0), (2.6, -2)), turned: (0, 90, 0));
    }
}
