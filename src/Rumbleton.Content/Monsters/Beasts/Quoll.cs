/*
 * Assembles a two-legged monster whose markings come from two shared helpers. Spots adds cream
 * patches to a given side of a shape, and Puff makes a ball of fur and calls Spots for its sides,
 * so the coat, skull and tail match. Build strings three puffs along Tail and TailTip and hands
 * the head to Face, which also makes the hat. No Fist point is registered here, so Equip ties its
 * ribbon to the Sting point at the end of the tail.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Beasts;

/// <summary>A dapper quoll in a velvet waistcoat and beret, spotted from his ears to the end of a magnificent tail.</summary>
public sealed class Quoll() : MonsterDesign(CharacterIDs.QUOLL)
{
    private static readonly Colour Fur = Colour.Hex(0xE8A04A);
    private static readonly Colour Velvet = Colour.Hex(0xC92A7C);
    private static readonly Colour Plum = Colour.Hex(0x6A1C5E);

    public override string[] Lines => ["Easily spotted.", "Soft to the touch. Do not touch.", "Yes, it is a real animal. Look it up."];
    public override AudioClip Roar => Sounds.RoarHiss;
    public override double Stature => 22;
    /// <summary>
    /// Replaces the three attacks in a copy of the two-legged plan, leaving the shared plan as it
    /// was.
    /// </summary>
    protected override BodyPlan Plan => Plans.Biped with { Attack1 = Blows.TailSpin, Attack2 = Blows.Bite, Attack3 = Blows.Pounce };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.95;
        rig.Bone(Body, Root, pivot: (0, 4.5, 0), m =>
        {
            // One ball is both fur and waistcoat: it starts at y = 2.2, and the velvet begins at
            // 5. The shape is kept so that the spots and buttons can be placed on it.
            var coat = m.Ball(Fur, (0, 7.4, 0), (9.2, 10.4, 8.2)).Taper(0.72, 0.8).Band(Velvet, 5, 13);
            Spots(coat, Side.Back, (0, 10), (2, 8.4), (-2, 8.4), (0, 7));
            // On turns an x and y into a point on the coat, so the buttons stay on the surface if
            // the coat is resized.
            foreach (double y in (double[])[6, 7.4, 8.8]) m.Ball(Sun, coat.On((0, y)), 0.9).Glow(0.4).Ink(0.4);
            // Each half of the bow runs 0.4 past the centre line, so the mirrored halves cross in
            // the middle, where the gold ball covers the join.
            m.Cone(Teal, (2.6, 10.4, 3.2), (-0.4, 10.4, 3.4), 1.3).Scale((1, 1, 0.6)).Ink(0.6).Mirrored();
            m.Ball(Sun, (0, 10.4, 3.7), 1.2).Ink(0.5);
        });
        rig.Bone(Head, Body, pivot: (0, 11.5, 0.6), Face);
        rig.Bone(Jaw, Head, pivot: (0, 12.8, 3), m => m.Chin(Cream, (0, 12.1, 4.9), (3, 1.1, 4.2)).Turn(10, 0, 0));
        // The ear is modelled about its own middle at (3.7, 18.6), while the bone pivots lower and
        // further in at (3, 17.4), so it swings from its root.
        rig.Pair(Ear, Head, pivot: (3, 17.4, 0.4), m => m.At((3.7, 18.6, 0.4), () => m
            .Ball(Fur, 0, (4.4, 4.6, 1.5)).Patch(Pink, (0, 0), (2.8, 3)).Patch(Cream, (0, 0.4), (1.5, 1.5), Side.Back), turned: (0, 12, -30)));
        rig.Bone(Tail, Body, pivot: (0, 4.4, -3), m =>
        {
            m.Capsule(Fur, (0, 4.4, -3), (1, 4.8, -6.4), 1, 1.8);
            Puff(m, (1.8, 6, -7.8), 5);
        });
        // The pivot is the centre of the puff that ends Tail, so the tail bends inside that ball
        // and the joint stays hidden. Move the two together.
        rig.Bone(TailTip, Tail, pivot: (1.8, 6, -7.8), m =>
        {
            Puff(m, (3.2, 9, -9), 6.2);
            Puff(m, (5, 12.6, -8.8), 6.8);
            m.Tube(Cream, 2.7, 0.4, (6.2, 14.6, -8.6), (8.2, 16.4, -8.6), (10.4, 15.8, -9), (11, 13.8, -9.2));
            m.At((5.6, 13.8, -8.7), () => m.Shag(Fur, 0, 2, 7, (1.2, -2.4), 1.1), turned: (0, 0, -38));
        });
        rig.Pair(Arm, Body, pivot: (3, 10, 0.4), m => m.Capsule(Fur, (3.1, 9.8, 0.4), (5, 8, 0.6), 1.3, 1.1));
        rig.Pair(Forearm, Arm, pivot: (5, 8, 0.6), m =>
        {
            m.Capsule(Fur, (5, 8, 0.6), (5.4, 6.8, 2), 1.1).Even();
            m.Ball(Pink, (5.5, 6.4, 2.5), 2.4);
            m.Claws((5.5, 6, 3.1), (0, -1.1, 1), spread: 0.7, radius: 0.35);
        });
        rig.Pair(Leg, Root, pivot: (2.6, 4.4, 0), m =>
        {
            m.Capsule(Fur, (2.7, 4, 0), (3, 1.6, 0), 2, 1.1);
            m.Paw(Pink, (3.1, 1), 2.9);
        });
        rig.PointPair(Points.Toe, Leg, (3, 0.8, 3));
        rig.Point(Points.Sting, TailTip, (6, 14, -9));
        rig.Point(Points.Mouth, Head, (0, 13, 8));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, Pink, Velvet, Plum];
        outfit.Ribbons(Velvet, Points.Sting);
    }

    /// <summary>
    /// The spot size is fixed, so spots look the same on large and small shapes. Places are in the
    /// coordinates the shape was built in, and an empty list adds nothing.
    /// </summary>
    private static void Spots(Shape coat, Side side, params (double, double)[] places)
    {
        foreach (var place in places) coat.Patch(Cream, place, (1.4, 1.4), side);
    }

    /// <summary>
    /// Builds the ball at a local origin so that a spot can be placed relative to its centre. The
    /// offset grows with the ball: size 5 gives (0.7, 0.2), and 6.8 gives about (0.95, 0.27). The
    /// four sides get one spot each; top and bottom get none.
    /// </summary>
    private static void Puff(Model m, Xyz at, double size) => m.At(at, () =>
    {
        var fur = m.Ball(Fur, 0, size).Even();
        foreach (var side in (Side[])[Side.Front, Side.Back, Side.Left, Side.Right]) Spots(fur, side, (size * 0.14, size * 0.04));
    });

    private static void Face(Model m)
    {
        var skull = m.Ball(Fur, (0, 14.8, 1), (9.6, 7.6, 8)).Taper(0.85, 1).Glow(0.25);
        Spots(skull, Side.Back, (0, 16.4), (2.2, 14.6), (-2.2, 14.6));
        Spots(skull, Side.Front, (3.7, 14), (-3.7, 14));
        // The beret and its feather share one tilted frame, so they lean together.
        m.At((0.4, 18.2, 1.2), () =>
        {
            m.Ball(Velvet, (0, 0.7, 0.4), (6, 2.2, 6)).Band(Plum, -1, 0.2);
            m.Tube(Teal, 0.8, 0.15, (0.8, 1.4, 1), (1.4, 3.6, 0), (1.6, 4.2, -2.6));
        }, turned: (-6, 0, -8));
        m.Eyes(skull, (2, 15.6), new(2.8) { Brow = Plum, Anger = 0.7, Splay = 18 });
        var snout = m.Capsule(Cream, (0, 13.7, 3.6), (0, 13.7, 7.4), 2, 0.9).Scale((1.2, 0.8, 1));
        m.Fangs(snout, (0.95, 13.1), length: -1.2, radius: 0.35);
        m.Nose(Pink, (0, 14, 8.2), 1.7);
        // The two lifts set the outer ends at y = 12.37 and 13.49, so from a root at 13.5 one
        // whisker droops and the other is almost level. Mirroring makes four.
        foreach (double lift in (double[])[-0.9, 0.7]) m.Capsule(Ink, (1.2, 13.5, 6.6), (4.4, 13 + lift * 0.7, 6.6), 0.09).NoInk().Mirrored();
    }
}
