/*
 * Assembles a hopping monster with a carrot strapped behind it. Build places the bones and shapes,
 * nesting local frames for the carrot and its leaves, and passes the head to Face. The movement
 * plan is used unchanged. Both Fist and Toe points are registered, and Equip ties the ribbons to
 * the Toe pair on the big feet.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Beasts;

/// <summary>A furious pink rabbit, with a prize carrot slung across his back.</summary>
public sealed class Rabbit() : MonsterDesign(CharacterIDs.RABBIT)
{
    private static readonly Colour Fur = Colour.Hex(0xFFA3CB);
    private static readonly Colour Rose = Colour.Hex(0xF0508F);

    public override string[] Lines => ["Hopping mad.", "Call him cute. Go on. Try it.", "None of his feet is lucky for you."];
    public override AudioClip Roar => Sounds.RoarSqueak;
    public override double Stature => 23.5;
    public override (Xyz Centre, double Width)? IconView => ((0, 17.4, 1), 18);
    protected override BodyPlan Plan => Hopping.Plan;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.95;
        rig.Bone(Body, Root, pivot: (0, 4, 0), m =>
        {
            m.Ball(Fur, (0, 6.4, 0), (9.6, 9.4, 8.4)).Taper(0.7, 0.75).Patch(White, (0, 5.8), (5, 5.6));
            // The strap is stretched to 1.08 by 0.92, close to the body's own 9.6 to 8.4, so it
            // hugs an oval chest. The 32-degree turn slings it across.
            m.Ring(Wood, (0, 7.4, 0), 4.05, 0.8).Scale((1.08, 1, 0.92)).Turn(0, 0, 32).Ink(0.5);
            // The carrot is modelled upright in its own frame, then tipped 52 degrees to lie
            // across the back. At z = -5 its axis is behind the body, which is 4.2 deep on that
            // side.
            m.At((0.6, 8.6, -5), () =>
            {
                m.Capsule(Orange, (0, 3.4, 0), (0, -6, 0), 2.1, 0.4).Stripes(Orange.Darker(0.2f), 4, share: 0.14);
                // This position is inside the carrot's frame, so the leaves tilt with it. The
                // carrot's rounded top reaches 5.5, and leaves starting at 5 are rooted in it.
                m.At((0, 5, 0), () => m.Around(3, _ => m.Capsule(Leaf, 0, (1.3, 3, 0), 0.4, 1)));
            }, turned: (-6, 0, -52));
        });
        // Four overlapping balls make the tail; i % 2 raises the odd ones by 0.8 so that the
        // outline is lumpy.
        rig.Bone(Tail, Body, pivot: (0, 3.6, -3.6), m => m.At((0, 3.6, -4.8), () => m.Around(4, i => m.Ball(White, (0.6, i % 2 * 0.8, 0.4), 2.8))));
        rig.Bone(Head, Body, pivot: (0, 10, 0.5), Face);
        rig.Pair(Ear, Head, pivot: (2, 16.6, 0.4), m => m.At((2, 16.4, 0.4), () => m
            .Ball(Fur, (0, 4.4, 0), (3, 10, 1.9)).Taper(1.4, 1).Patch(Rose, (0, 4.8), (1.8, 6.4)).Patch(White, (0, 7.6), (2.2, 2.6), Side.Back),
            turned: (-6, 8, -14)));
        rig.Pair(Arm, Body, pivot: (3, 9, 0.6), m => m.Capsule(Fur, (3.2, 8.8, 0.6), (5, 7.4, 1), 1.2));
        rig.Pair(Forearm, Arm, pivot: (5, 7.4, 1), m =>
        {
            m.Capsule(Fur, (5, 7.4, 1), (5.4, 6.2, 2), 1.2).Even();
            m.Ball(White, (5.5, 5.8, 2.4), 3);
        });
        rig.Pair(Leg, Root, pivot: (3, 4, -0.5), m =>
        {
            m.Ball(Fur, (3.4, 3.4, -0.4), (3.8, 5, 5.4));
            // The foot is modelled about its middle and lifted by 1.1, half its height, so the
            // sole rests at y = 0. The toe lines are patches on the box and turn outwards with it.
            m.At((3.8, 1.1, 1.8), () => m.Box(White, 0, (3.2, 2.2, 7.4), round: 1.1)
                .Patch(Rose, (0.55, 0.2), (0.14, 1.2)).Patch(Rose, (-0.55, 0.2), (0.14, 1.2)), turned: (0, 14, 0));
        });
        rig.PointPair(Points.Fist, Forearm, (5.5, 5, 2.6));
        rig.PointPair(Points.Toe, Leg, (4.4, 1, 5));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Rose, Pair.Right(Points.Toe), Pair.Left(Points.Toe));

    private static void Face(Model m)
    {
        // The negative smile turns the mouth down.
        var skull = m.Ball(Fur, (0, 13.6, 0.8), (10.8, 8.2, 8.2)).Taper(0.78, 0.9).Mouth(y: 11.1, width: 3.4, height: 1.6, smile: -0.3);
        m.Eyes(skull, (1.95, 14.6), new(2.8) { Iris = Red, Pupil = 0.32, Anger = 1.1, Brow = Rose.Darker(0.5f) });
        m.Ball(White, (1.1, 12.3, 4.6), (2.7, 1.9, 1.8)).Ink(0.6).Mirrored();
        // Each tooth is 0.95 wide about x = 0.5, so it starts at 0.025 and the mirrored pair
        // leaves a gap of 0.05. A centre below 0.475 would make the teeth overlap.
        m.Box(Faces.Ivory, (0.5, 10.9, 4.9), (0.95, 2, 0.5)).Even().Ink(0.45).Mirrored();
        m.Nose(Rose, (0, 13.1, 5.2), 1.4);
        // The index drops the second tuft: the first points straight out at (2.3, 0, 0) and the
        // second at (2.3, -1, 0).
        m.Mirror(() => m.Along((4, 13, 1.2), (3.8, 11.8, 1.2), 2, i => m.Lock(Fur, 0, (2.3, -i, 0), 1.2)));
    }
}
