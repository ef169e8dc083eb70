/*
 * Defines the tarantula, whose shagginess comes from rings of cones drawn by Ruff on the collar,
 * the rump and the knees. Ruff works around the upright axis of the current space, so Build first
 * moves and turns that space to where the fur should grow. The legs come from one model repeated
 * at four angles a side, and the fangs hang on their own Jaw bone so that they can move apart from
 * the head. Equip only sets the rampage scale.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Crawlers;

/// <summary>A shaggy heavyweight of a spider: blue legs, orange knees and a great ginger rump.</summary>
public sealed class Tarantula() : MonsterDesign(CharacterIDs.TARANTULA)
{
    private static readonly Colour Cobalt = Colour.Hex(0x2F62E0);
    private static readonly Colour Ginger = Colour.Hex(0xFF7A24);
    private static readonly Colour Navy = Colour.Hex(0x232A6B);

    public override string[] Lines => ["Only wants a cuddle.", "Has eight knees, all hairy.", "Will not fit under a glass."];
    public override AudioClip Roar => Sounds.RoarGrowl;
    public override double Stature => 25;
    public override (Xyz, double)? IconView => ((0, 9.5, 2), 22);
    protected override BodyPlan Plan => ManyLegs.Fanged;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 6, -1.5), m =>
        {
            m.Smoothness = 0.6;
            m.Ball(Navy, (0, 6, 0), (8, 5.5, 9));
            // A turn of 80 degrees stands the flat ring almost upright, making a collar behind the
            // head.
            m.At((0, 9.6, 2), () => Ruff(m, Cream, count: 13, radius: 3.8, reach: (0, -1.4, 3.9), 1.7), turned: (80, 0, 0));
        });
        rig.Bone(Head, Body, pivot: (0, 7, 2), m =>
        {
            var head = m.Ball(Cobalt, (0, 9.6, 4.4), (10.6, 8, 8));
            m.Eyes(head, (1.9, 10.4), new(2.9) { Iris = Sun, Brow = Ginger, BrowWeight = 0.24, Anger = 1 });
            m.Ball(Ink, head.On((4.1, 10.2)), 1.3).Patch(White, (4.2, 10.4), (0.4, 0.4)).Ink(0.4).Mirrored();
            // The middle tuft is the tallest: x offsets are -1.1, 0 and 1.1, with heights of 2.3,
            // 3.2 and 2.3.
            m.Along((-1.2, 13, 4.6), (1.2, 13, 4.6), 3, i => m.Cone(Ginger, 0, ((i - 1) * 1.1, i == 1 ? 3.2 : 2.3, -0.6), 1));
        });
        rig.Bone(Jaw, Head, pivot: (0, 8, 7), m => m.Mirror(() =>
        {
            m.Smoothness = 0.75;
            m.Ball(Ginger, (1.45, 7, 8), (3, 3.4, 3));
            m.Tube(Faces.Ivory, 0.85, 0.15, (1.6, 6, 8.6), (1.7, 4.2, 9), (1, 2.6, 8.4));
        }));
        rig.Bone(Tail, Body, pivot: (0, 7, -2), m => m.At((0, 10.5, -7), () =>
        {
            // The ball is drawn before the ruffs because Ruff changes the model's smoothness and
            // does not restore it.
            m.Ball(Ginger, 0, (11.5, 12.5, 11.5)).Stripes(Navy, 2, share: 0.35);
            Ruff(m, Ginger, count: 11, radius: 4.5, reach: (0, 2.8, 2.2), 1.4, height: -2.4);
            Ruff(m, Sun, count: 9, radius: 4.7, reach: (0, 3, 1.7), 1.4, height: 1);
            Ruff(m, Ginger, count: 5, radius: 2, reach: (0, 3, 0.8), 1.4, height: 5);
        }, turned: (-62, 0, 0)));
        rig.SplayedLegs((3, 6, 2.4), (3, 6, -2), [-42, -12, 18, 48], rears: true, leg: m =>
        {
            m.Smoothness = 0.6;
            m.Capsule(Cobalt, (0, 6, 0), (5.4, 8.8, 0), 1.3, 1.5);
            m.Capsule(Cobalt, (5.8, 8.4, 0), (9, 1.2, 0), 1.5, 1.2).Band(Cream, 3.4, 4.2).Band(Pink, -1, 1.8);
            // The two halves of the leg stop short of each other, at (5.4, 8.8) and (5.8, 8.4),
            // and this ball covers the gap.
            m.Ball(Ginger, (5.7, 8.7, 0), 3.6);
            m.At((6, 8.2, 0), () => Ruff(m, Ginger, count: 5, radius: 0.9, reach: (0, -2.6, 1.4), 0.9), turned: (0, 0, 24));
        });
        rig.Point(Points.Mouth, Head, (0, 5, 10));
        rig.PointPair(Points.Toe, ManyLegs.Legs(0), (9.5, 1, 8.5));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Monster.rampageScale = new(1.45f);

    private static void Ruff(Model m, Colour colour, int count, double radius, Xyz reach, double thickness, double height = 0)
    {
        m.Smoothness = 0.6;
        // The root sits on the ring, and reach leads up and outwards from it. Height 5, radius 2
        // and reach (0, 3, 0.8) put the tip at (0, 8, 2.8).
        Xyz root = (0, height, radius);
        m.Around(count, _ => m.Cone(colour, root, root + reach, thickness).Even().Ink(0.6));
    }
}
