/*
 * Defines the scorpion and the tail stab that serves as two of its three attacks. Build runs a
 * chain from Body through Tail to TailTip, and Beads draws the balls of both tail bones so that
 * they read as one arch. Stab turns those bones together with the body and arms, and all of them
 * reach their blow at the same moment. The Sting point at the tip carries the ribbon that Equip
 * adds.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Crawlers;

/// <summary>A golden scorpion whose tail arches over its head to a glowing sting.</summary>
public sealed class Scorpion() : MonsterDesign(CharacterIDs.SCORPION)
{
    private static readonly Colour Amber = Colour.Hex(0xFFBE2E);
    private static readonly Colour Wine = Colour.Hex(0x9A2A86);
    private static readonly Colour Venom = Colour.Hex(0x5CFFC2);

    private static readonly AnimationClip Stab = Clip.Loop("Stab", 0.65, c =>
    {
        // The tail draws back until 0.26 and whips forward by 0.4, the time shared by the body's
        // dip, the root's lunge, the impact and the strike. Retime them together.
        c.Turn(Tail).To(0.26, (-22, 0, 0), Ease.Out).To(0.4, (48, 0, 0), Ease.In).HoldUntil(0.58);
        // The tip turns against the tail it hangs on. At the blow, 48 less 26 leaves a pitch of 22
        // relative to the body, which keeps the sting from curling under.
        c.Turn(TailTip).To(0.28, (14, 0, 0), Ease.Out).To(0.4, (-26, 0, 0), Ease.In).Shake((8, 0, 0), 0.4, 0.8, 3);
        c.Turn(Body).To(0.26, (-6, 0, 0)).To(0.4, (12, 0, 0), Ease.In).HoldUntil(0.58);
        c.TurnPair(Arm).To(0.4, (-15, 28, 0)).HoldUntil(0.6);
        c.Move(Root).To(0.26, (0, 0, -1)).To(0.4, (0, 0, 3.5), Ease.In).HoldUntil(0.58);
        c.Impact(0.4, 0.08);
        c.Strike(0.4, blow => blow.AttackTail());
    });

    public override string[] Lines => ["Always gets to the point.", "Terrible at scratching his own back.", "This may sting a little."];
    public override AudioClip Roar => Sounds.RoarHiss;
    public override double Stature => 24;
    public override (Xyz, double)? IconView => ((0, 11.5, 3), 26);
    protected override BodyPlan Plan => ManyLegs.Clawed with { Attack1 = Stab, Attack2 = ManyLegs.Snips, Attack3 = Stab };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 5, -1), m => m.Ball(Amber, (0, 5.4, -2.4), (8.6, 6.4, 12)).Stripes(Wine, 4, axis: (0, 0, 1)));
        rig.Bone(Head, Body, pivot: (0, 6, 1.5), m =>
        {
            var head = m.Ball(Amber, (0, 7.8, 3.4), (9.4, 7.8, 7.6)).Glow(0.3)
                .Band(Wine, 9.3, 14, axis: (0, 1, -0.45)).Mouth(y: 5.9, width: 4.4, height: 1.3);
            m.Eyes(head, (1.8, 8.5), new(2.8) { Iris = Teal, Brow = Wine, Anger = 1.1 });
            m.Fangs(head, (1.5, 5.5), length: 1.5);
            m.Along((0, 11.3, 3.6), (0, 10.6, 1.4), 2, _ => m.Cone(Venom, 0, (0, 2, -0.9), 0.8).Glow(0.4));
        });
        rig.Bone(Tail, Body, pivot: (0, 6, -7), m => Beads(m, 4.8, (0, 7.4, -8.6), (0, 10.8, -10.2), (0, 14.4, -10)));
        rig.Bone(TailTip, Tail, pivot: (0, 15, -9.8), m =>
        {
            // The starting size carries on from the tail below: its beads measure 4.8, 4.5 and
            // 4.2, and these measure 3.9 and 3.6.
            Beads(m, 3.9, (0, 17.4, -8.4), (0, 19.4, -5.9));
            m.Ball(Venom, (0, 20, -2.4), (4.8, 4.6, 5.4)).Glow(0.5);
            m.Tube(Wine, 1.2, 0.12, (0, 20.2, -0.4), (0, 19.6, 2), (0, 17.4, 3.6));
        });
        rig.Pair(Arm, Body, pivot: (3.5, 5, 1.5), m => m.Tube(Amber, 1.1, 1.1, (3.5, 5, 1.5), (6.6, 4.4, 2.2), (8.6, 5.6, 3.4)));
        rig.Pincers(wrist: (8.6, 5.4, 3.4), size: 1.05, Wine, Venom);
        rig.SplayedLegs((3, 4.5, -1), (2.6, 4.5, -5.4), [-2, 20, 42], m => m.Tube(Wine, 0.9, 0.3, (0, 4.5, 0), (3.8, 5.6, 0), (6.4, 0.3, 0))
            .Band(Amber, -1, 2));
        // This is the exact end of the sting's tube, so the ribbon starts from the needle's tip.
        // Change both together.
        rig.Point(Points.Sting, TailTip, (0, 17.4, 3.6));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Ribbons(Venom, Points.Sting);
        outfit.AuraColours = [White, Venom, Teal];
    }

    private static void Beads(Model m, double size, params Xyz[] places)
    {
        m.Smoothness = 0.8;
        // Places must run from the base to the tip, because each later bead is 0.3 smaller than
        // the one before.
        foreach (var (i, at) in places.Index()) m.Ball(Amber, at, size - i * 0.3).Band(Wine, -0.6, 0.6, axis: (1, 0, 0)).Glow(0.3);
    }
}
