using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Crawlers;

/// <summary>A lobster who has come to dinner, with a building on his bib.</summary>
public sealed class Lobster() : MonsterDesign(CharacterIDs.LOBSTER)
{
    private static readonly Colour Shell = Colour.Hex(0xF5402F);
    private static readonly Colour Peach = Colour.Hex(0xFFB48C);

    public override string[] Lines => ["Tonight, you are the special.", "Brought his own bib.", "Handy in a pinch."];
    public override AudioClip Roar => Sounds.RoarSquelch;
    public override double Stature => 24;
    public override (Xyz, double)? IconView => ((0, 13.5, 2), 22);
    protected override BodyPlan Plan => ManyLegs.Clawed with { Attack3 = Blows.TailSpin };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 4, 0), m =>
        {
            m.Smoothness = 0.8;
            m.Ball(Shell, (0, 7.4, 0), (8.4, 10.4, 8)).Stripes(Shell.Darker(), 4, share: 0.15)
                .Patch(White, (0, 7.6), (5.6, 5.6), squareness: 0.4)
                .Patch(Sky, (0, 7.3), (1.9, 3.2), squareness: 1)
                .Patch(Sun, (0, 8), (1, 0.6), squareness: 1)
                .Patch(Sun, (0, 6.9), (1, 0.6), squareness: 1);
            m.Ring(White, (0, 10.5, 0.2), 3.3, 0.9).Ink(0.5);
            m.Ball(White, (1.2, 10.4, -3.8), (2.4, 1.5, 1)).Ink(0.5).Mirrored();
        });
        rig.Bone(Head, Body, pivot: (0, 11, 0), m =>
        {
            var head = m.Ball(Shell, (0, 13.4, 1), (8.6, 6.6, 8.4)).Mouth(y: 12.6, width: 4.8, height: 1.8, smile: 0.7);
            m.Fangs(head, (1.3, 13.4), length: -1);
            m.Capsule(Shell, (1.5, 15, 2.4), (2, 17.4, 2.6), 0.75).Mirrored();
            foreach (int side in (int[])[1, -1]) m.Eye((2 * side, 18, 3), new(3.1) { Lid = Shell, Iris = Sky }, side);
        });
        rig.Pair(Ear, Head, pivot: (2, 15.5, 0), m => m.Tube(Orange, 0.42, 0.2, (2, 15.4, 0), (3.6, 20, -1), (5.2, 22, -4.5), (6, 20, -8.5)));
        rig.Bone(Tail, Body, pivot: (0, 4, -2), m => m.Along((0, 4.2, -3.6), (0, 2.6, -8), 3, i =>
            m.Ball(Shell, 0, (7 - i * 0.8, 5.4 - i * 0.8, 4.4)).Band(Peach, -3, -1, axis: (0, 0, 1)).Even()));
        rig.Bone(TailTip, Tail, pivot: (0, 2.6, -9), m =>
        {
            m.Smoothness = 0.7;
            foreach (int spread in (int[])[-56, -28, 0, 28, 56])
                m.At((0, 2.4, -8.6), () => m.Ball(Shell, (0, 0, -2.8), (2.6, 1, 5.6)).Band(Peach, -6, -4.2, axis: (0, 0, 1)), turned: (18, spread, 0));
        });
        rig.Pair(Arm, Body, pivot: (3.4, 9, 0.5), m => m.Tube(Shell, 1.1, 1.1, (3.4, 9, 0.5), (6.2, 7.6, 1), (8, 8.6, 2.4)));
        rig.Pincers(wrist: (8, 8.4, 2.2), size: 1.25, raised: 62, Shell, Peach);
        rig.SplayedLegs((2.4, 4, 1.4), (2.4, 4, -2), [-30, 0, 30], m => m.Tube(Orange, 0.75, 0.35, (0, 4, 0), (2.8, 4, 0), (4.4, 0.3, 0)));
        rig.Point(Points.Sting, TailTip, (0, 3, -13));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Trail(MonsterEffects.BubbleTrail());
        outfit.KeelsOver();
    }
}
