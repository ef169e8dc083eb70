/*
 * Defines the lobster: a shell body with a fanned tail, pincers and splayed legs, moved by a
 * variant of the clawed many-legged plan. Build works outwards from Body, hanging Head, Tail and
 * the arms on it and TailTip on Tail, so that a turn of the tail carries the fan along. Bib draws
 * the house in its own flat space, and Build then tilts it and sets it on the chest. Equip adds
 * only a bubble trail.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Crawlers;

/// <summary>A lobster who has come to dinner, with a house on his bib.</summary>
public sealed class Lobster() : MonsterDesign(CharacterIDs.LOBSTER)
{
    private static readonly Colour Shell = Colour.Hex(0xF5402F);
    private static readonly Colour Peach = Colour.Hex(0xFFB48C);

    public override string[] Lines => ["Tonight, you are the special.", "Brought his own bib.", "Handy in a pinch."];
    public override AudioClip Roar => Sounds.RoarSquelch;
    public override double Stature => 24;
    public override (Xyz, double)? IconView => ((0, 13, 2), 26);
    /// <summary>
    /// The with expression copies the shared plan and swaps one attack, so other monsters using
    /// ManyLegs.Clawed are unaffected.
    /// </summary>
    protected override BodyPlan Plan => ManyLegs.Clawed with { Attack3 = Blows.TailSpin };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 4, 0), m =>
        {
            m.Smoothness = 0.8;
            m.Ball(Shell, (0, 7.4, 0), (8.4, 10.4, 8)).Stripes(Shell.Darker(), 4, share: 0.15);
            m.At((0, 8, 4.2), () => Bib(m), turned: (-6, 0, 0));
            m.Ring(White, (0, 10.5, 0.2), 3.3, 0.9).Ink(0.5);
            m.Ball(White, (1.2, 10.4, -3.8), (2.4, 1.5, 1)).Ink(0.5).Mirrored();
        });
        rig.Bone(Head, Body, pivot: (0, 11, 0), m =>
        {
            var head = m.Ball(Shell, (0, 13.4, 1), (8.6, 6.6, 8.4)).Mouth(y: 12.6, width: 4.8, height: 1.8, smile: 0.7);
            m.Fangs(head, (1.3, 13.4), length: -1);
            m.Capsule(Shell, (1.5, 15, 2.4), (2, 17.4, 2.6), 0.75).Mirrored();
            // The eyes are placed in a loop, not mirrored, because Eye takes the side as an
            // argument as well as the signed x position.
            foreach (int side in (int[])[1, -1]) m.Eye((2 * side, 18, 3), new(3.1) { Lid = Shell, Iris = Sky }, side);
        });
        rig.Pair(Ear, Head, pivot: (2, 15.5, 0), m => m.Tube(Orange, 0.42, 0.2, (2, 15.4, 0), (3.6, 20, -1), (5.2, 22, -4.5), (6, 20, -8.5)));
        // Sections shrink towards the tip: widths run 7, 6.2, 5.4 and heights 5.4, 4.6, 3.8.
        rig.Bone(Tail, Body, pivot: (0, 4, -2), m => m.Along((0, 4.2, -3.6), (0, 2.6, -8), 3, i =>
            m.Ball(Shell, 0, (7 - i * 0.8, 5.4 - i * 0.8, 4.4)).Band(Peach, -3, -1, axis: (0, 0, 1)).Even()));
        rig.Bone(TailTip, Tail, pivot: (0, 2.6, -9), m =>
        {
            m.Smoothness = 0.7;
            // Five blades fan out about one shared root. Each is 5.6 long and centred 2.8 behind
            // the root, so its near end stays on the turning point at any spread.
            foreach (int spread in (int[])[-56, -28, 0, 28, 56])
                m.At((0, 2.4, -8.6), () => m.Ball(Shell, (0, 0, -2.8), (2.6, 1, 5.6))
                    .Band(Peach, -6, -4.2, axis: (0, 0, 1)), turned: (18, spread, 0));
        });
        rig.Pair(Arm, Body, pivot: (3.4, 9, 0.5), m => m.Tube(Shell, 1.1, 1.1, (3.4, 9, 0.5), (6, 7.4, 0.6), (8.2, 8.6, 1)));
        rig.Pincers(wrist: (8.2, 8.4, 1), size: 1.2, Shell, Peach);
        rig.SplayedLegs((2.4, 4, 1.4), (2.4, 4, -2), [-30, 0, 30], m => m.Tube(Orange, 0.75, 0.35, (0, 4, 0), (2.8, 4, 0), (4.4, 0.3, 0)));
        rig.Point(Points.Sting, TailTip, (0, 3, -13));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Trail(MonsterEffects.BubbleTrail());

    private static void Bib(Model m)
    {
        m.Slab(White, 0, 0.6, (-2.5, 2.4), (-2.9, 0), (-2.3, -2), (0, -3), (2.3, -2), (2.9, 0), (2.5, 2.4)).Glow(0.6).Ink(0.6);
        // The wall is centred at -0.6 and 2.4 high, so its top meets the roof's base at 0.6. The
        // door reaches the same bottom edge, -1.8, and sits further forward at 0.42 so that it
        // does not share the wall's plane.
        m.Quad(Sky, (0, -0.6, 0.36), 2, 2.4).Glow(0.5);
        m.Face(Coral, (0, 0, 1), (-1.5, 0.6, 0.36), (1.5, 0.6, 0.36), (0, 1.8, 0.36)).Glow(0.5);
        m.Quad(Sun, (0, -1.1, 0.42), 0.8, 1.4).Glow(0.5);
    }
}
