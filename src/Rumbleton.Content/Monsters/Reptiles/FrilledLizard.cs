/*
 * Models a lizard with a huge frill, once for two subclasses that give the id, the colours and the
 * lines. Build makes the bones, Face the head, and HalfFrill one side of the frill, which Build
 * mirrors. Fan works out the zigzag outline, and HalfFrill calls it three times at different
 * reaches to get the rim, the skin and the ribs. Equip draws the rampage ribbon from the tail
 * point that Build sets.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Reptiles;

/// <summary>A skinny, goggle-eyed lizard whose frill is far too big for it.</summary>
public abstract class FrilledLizard(CharacterIDs id, Colour skin, Colour frill, Colour rim) : MonsterDesign(id)
{
    /// <summary>
    /// Counts the dips in each half of the frill. The tips, and so the rib cones, number one more:
    /// six for a value of 5.
    /// </summary>
    private const int Ribs = 5;

    private static readonly BodyPlan Moves = Tailed.Plan with { Rampage = Gaits.Tantrum };

    public override AudioClip Roar => Sounds.RoarHiss;
    public override double Stature => 22;
    public override (Xyz Centre, double Width)? IconView => ((0, 15.6, 2), 17);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.75;
        rig.Bone(Body, Root, pivot: (0, 5.5, 0), m => m.Ball(skin, (0, 8.4, 0), (8, 11, 7.4)).Taper(0.7, 0.7)
            .Plated(Cream, y: 7.6, width: 4.4, height: 7)
            .Patch(rim, (0, 9.4), (2, 1.5), Side.Back).Patch(rim, (0, 7.2), (2.8, 1.7), Side.Back));
        rig.Bone(Head, Body, pivot: (0, 12.5, 0.5), Face);
        rig.LowerJaw(Cream, hinge: (0, 13.9, 1.6), size: (6.4, 1.5, 5.6), gape: 16);
        // Hangs from the jaw, so it drops as the mouth opens, and has to come after LowerJaw,
        // which makes that bone.
        rig.Bone("Tongue", Jaw, pivot: (0, 13, 5), m =>
            m.Tube(Faces.Tongue, 0.55, 0.45, (0, 13.2, 4.6), (0.3, 12.7, 7.4), (0.7, 11.2, 8.2), (0.9, 10.6, 9.3)).Ink(0.6));
        // On a bone of its own, so clips can move the frill apart from the head. Each half is
        // turned by 8 degrees inside the mirror, so the two swing in opposite directions and stay
        // symmetrical.
        rig.Bone(Crest, Head, pivot: (0, 15, 0), m =>
            m.At((0, 15.2, 0), () => m.Mirror(() => m.At(0, () => HalfFrill(m), turned: (0, -8, 0))), turned: (-4, 0, 0)));
        rig.Pair(Arm, Body, pivot: (2.4, 10.2, 0.6), m =>
        {
            m.Tube(skin, 1, 0.8, (2.4, 10.2, 0.6), (4.8, 8.2, 1), (5.6, 8, 3.4));
            m.Along((4.7, 8, 4.3), (6.5, 8, 4.1), 3, _ => m.Ball(rim, 0, 1.2).Ink(0.6));
        });
        rig.Pair(Leg, Root, pivot: (2.6, 5, 0), m => m.Haunch(skin, hip: (2.9, 4.6, 0), girth: 1.9, claws: rim));
        rig.Bone(Tail, Body, pivot: (0, 5, -2), m =>
            m.Capsule(skin, (0, 5, -2), (0, 3, -7.5), 2.1, 1.4).Stripes(rim, 3, (0, 0, 1), share: 0.3));
        // Begins where the tail ends, at nearly the same radius, 1.35 against 1.4, to hide the
        // joint. The path then curls up and back on itself, which is why the Sting point is near
        // its outer bend and not at its end.
        rig.Bone(TailTip, Tail, pivot: (0, 3, -7.5), m => m
            .Tube(skin, 1.35, 0.45, (0, 3, -7.5), (0, 3, -11), (0, 5.6, -13.4), (0, 8.2, -12), (0, 7.4, -9.9), (0, 6.1, -10.9))
            .Fade(frill, (0, 4, 0), (0, 7, 0)));
        rig.Point(Points.Mouth, Head, (0, 13.5, 8));
        rig.Point(Points.Sting, TailTip, (0, 5, -13));
        rig.PointPair(Points.Fist, Arm, (5.6, 8, 5));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(frill, Points.Sting);

    private static (double X, double Y)[] Fan(double tips, double dips) =>
    [
        (0, 0),
        .. Enumerable.Range(0, 2 * Ribs + 1).Select(i =>
        {
            // Angles run from straight up, so sine gives x and cosine gives y. Eleven points cover
            // 0.74 of a half turn, about 133 degrees. With a reach of 8.4 and 7.1, the first is a
            // tip at (0, 8.4) and the second a dip near (1.64, 6.91).
            var (sin, cos) = double.SinCosPi(0.74 * i / (2 * Ribs));
            double reach = i % 2 == 0 ? tips : dips;
            return (sin * reach, cos * reach);
        }),
    ];

    private void HalfFrill(Model m)
    {
        m.Slab(rim, 0, 0.5, Fan(8.4, 7.1)).Glow(0.7);
        // Shorter than the rim but thicker, 0.8 against 0.5, so it covers the rim's faces and
        // leaves only an edge of that colour showing.
        m.Slab(frill, 0, 0.8, Fan(6.9, 5.9)).Glow(0.7).NoInk();
        // The hub is item 0 of the fan, which moves the tips from even to odd places. Keeping the
        // odd ones therefore gives the six tips, each joined to the hub by a cone, and drops the
        // dips, which a reach of 0 has put on the hub.
        foreach (var (x, y) in Fan(7.6, 0).Where((_, i) => i % 2 == 1)) m.Cone(frill.Darker(), 0, (x, y, 0), 0.85, 0.3).Glow(0.5)
            .NoInk();
    }

    private void Face(Model m)
    {
        m.Ball(skin, (0, 15.6, 2.2), (7.6, 5.6, 6.6));
        m.Ball(skin, (0, 15, 4.6), (7.4, 3.4, 6.8)).Patch(Ink, (0.8, 15.7), (0.5, 0.35)).Patch(Ink, (-0.8, 15.7), (0.5, 0.35));
        var socket = m.Ball(skin, (2.3, 18.2, 3), (3.9, 4.4, 3.4)).Mirrored();
        m.Eyes(socket, (2.45, 17.9), new(2.8)
        {
            Iris = Orange,
            Pupil = 0.22,
            Brow = skin.Darker(0.5f),
            Anger = 0.7,
            Splay =
            18,
            Recline = 14
        });
        // The negative length points the teeth down from the upper jaw.
        m.Mirror(() => m.ToothRow((2.7, 14.2, 5.4), (1.1, 14.2, 7.1), 2, -1.1));
    }
}

/// <summary>
/// Only colours and lines differ between the lizards; rim also colours the claws, fingers, back
/// spots and tail stripes.
/// </summary>
public sealed class GreenLizard()
    : FrilledLizard(CharacterIDs.LIZARD_GREEN, Colour.Hex(0x1FB85A), frill: Colour.Hex(0xFF5C8A), rim: Sun)
{
    public override string[] Lines => ["In it for the frills.", "Licks her own eyeballs.", "Cold blood, hot temper."];
}

/// <summary>
/// Frill also sets the fade on the tail tip and the ribbon, so these turn teal with it.
/// </summary>
public sealed class RedLizard() : FrilledLizard(CharacterIDs.LIZARD_RED, Colour.Hex(0xF5483B), frill: Teal, rim: Sun)
{
    public override string[] Lines => ["Claire's angrier sister.", "Sees red. Is red.", "Go ahead and sue."];
}
