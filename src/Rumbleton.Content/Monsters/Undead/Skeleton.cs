/*
 * Describes the monster for SKELETON, who fights with a spade but throws his own head for Attack3.
 * Build makes the bones, leaving the ribs to Trunk, the head to Skull and the long bones to Shaft,
 * and Equip adds the dusk, a ring of fire and orange ribbons. Jaw, Crest and the Mouth point all
 * belong to the Head, so whatever SkullToss does with the Head carries the candle, teeth and mouth
 * along.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Undead;

/// <summary>Bones in spotted shorts, with a candle burning on top and the spade that he dug himself out with.</summary>
public sealed class Skeleton() : MonsterDesign(CharacterIDs.SKELETON)
{
    /// <summary>
    /// The one glow for his bare bones, from skull to toes, so that they match; the teeth share it
    /// too.
    /// </summary>
    private const double Pallor = 0.45;

    private static readonly Colour Plum = Violet.Darker(0.2f);

    private static readonly AnimationClip Jig = Clip.Loop("Jig", 0.7, c =>
    {
        c.Footwork(Sounds.FootstepLight, swing: 40, bounce: 1.3);
        c.Turn(Body).Wave((0, -10, 7), lag: 0.1);
        c.Move(Head).Hops((0, 1, 0), 2, lag: 0.7);
        c.Turn(Head).Wave((0, 6, -9), lag: 0.25);
        c.Turn(Jaw).From((8, 0, 0)).Wave((8, 0, 0), 4);
        c.TurnPair(Arm, lag: 0.5).From((0, 0, 12)).Wave((-30, 0, 0));
        c.Lag(1.4);
    });

    /// <summary>
    /// Times are fractions of the clip. The head waits until 0.2, is thrown 8 forward by 0.4, rises
    /// on its way back and lands on the neck at 0.86, where Impact falls.
    /// </summary>
    private static readonly AnimationClip SkullToss = Clip.Loop("Skull toss", 0.75, c =>
    {
        c.Turn(Body).To(0.18, (-20, 0, 0), Ease.Out).To(0.3, (12, 0, 0), Ease.In);
        c.Move(Head).HoldUntil(0.2).To(0.4, (0, -1, 8), Ease.In).To(0.62, (0, 5, 4), Ease.Out).To(0.86, 0, Ease.In);
        // A whole backward turn looks the same as none, and holding it to the end keeps the head
        // from visibly unwinding before the loop starts again.
        c.Turn(Head).HoldUntil(0.4).To(0.86, (-360, 0, 0), Ease.Out).HoldUntil(1);
        c.Turn(Jaw).To(0.28, (35, 0, 0)).To(0.4, 0, Ease.In);
        c.TurnPair(Arm).To(0.5, (-40, 0, 70)).HoldUntil(0.75);
        c.Impact(0.86, 0.08);
        // Strikes at the moment when the head is furthest forward and the jaw has just snapped
        // shut; if the throw is retimed, move this with it.
        c.Strike(0.4, blow => blow.PlayMouthAttack());
    });

    public override string[] Lines => ["Has no body to go out with.", "Feels it in his bones. Has no choice.", "All his bright ideas drip."];
    public override AudioClip Roar => Sounds.RoarHiss;
    public override double Stature => 25;
    public override (Xyz Centre, double Width)? IconView => ((0, 19, 0), 15.5);
    protected override BodyPlan Plan => Swordplay.Plan with { Walk = Jig, Attack3 = SkullToss };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 6, 0), Trunk);
        rig.Bone(Head, Body, pivot: (0, 16, 0), Skull);
        rig.Bone(Jaw, Head, pivot: (0, 14.6, -0.4), m =>
        {
            // The ends of the jawbone are at the pivot's height, 14.6, so it swings from its
            // hinges instead of sliding off the skull.
            m.Tube(Faces.Ivory, 0.75, 0.75, (-2.9, 14.6, 0), (-2.3, 13, 2.4), (0, 12.7, 3.7), (2.3, 13, 2.4), (2.9, 14.6, 0)).Glow(Pallor);
            m.Box(Sun, (0.7, 13.5, 3.7), (1, 1.1, 0.8)).Glow(0.6).Ink(0.4);
        });
        rig.Bone(Crest, Head, pivot: (0, 23.4, 0), m =>
            m.Capsule(Orange, (0, 24.6, 0), (0, 26.1, 0), 1.1, 0.15).Fade(Cream, (0, 25.6, 0), (0, 23.4, 0)).Glow().Ink(0.5));
        // The shaft's far end is the Forearm's pivot, so its knuckle covers the elbow at any bend.
        rig.Pair(Arm, Body, pivot: (3.8, 11.4, 0), m => Shaft(m, (3.9, 11.4, 0), (5.8, 8.8, 0)));
        rig.Pair(Forearm, Arm, pivot: (5.8, 8.8, 0), m =>
        {
            m.Capsule(Faces.Ivory, (5.8, 8.8, 0), (6.6, 7, 1.8), 0.6).Glow(Pallor);
            m.Ball(Faces.Ivory, (6.8, 6.7, 2.2), 2.3).Glow(Pallor);
            m.Along((6, 6, 2.9), (7.6, 6, 2.9), 3, _ => m.Capsule(Faces.Ivory, (0, 0.6, 0), (0, -0.5, 0.2), 0.45).Glow(Pallor).Ink(0.5));
        });
        rig.Wield(grip: (6.8, 6.7, 2.3), reach: 8, m =>
        {
            m.Capsule(Wood, (0, -2.6, 0), (0, 6, 0), 0.5).Glow(0.3);
            m.Capsule(Orange, (-1.2, -2.8, 0), (1.2, -2.8, 0), 0.55).Glow(0.3);
            m.Slab(Teal, (0, 5.6, 0), 0.8, (-2.2, 0), (2.2, 0), (2.3, 3), (1.3, 4.8), (0, 5.7), (-1.3, 4.8), (-2.3, 3))
                .Fade(White, (0, 7, 0), (0, 13, 0)).Glow(0.5);
        });
        rig.Pair(Leg, Root, pivot: (1.8, 5.6, 0), m =>
        {
            m.Cone(Orange, (2.1, 3.9, 0), (1.7, 6, 0), 2, 1.7).Glow(0.3).Patch(Plum, (2.2, 4.8), (1.1, 1.1))
                .Patch(Plum, (2.2, 4.8), (1.1, 1.1), Side.Back);
            Shaft(m, (2.1, 3.5, 0), (2.3, 1.2, 0));
            // The toes fan out because i counts from 0: their heels are shifted by 0.5, 0 and
            // -0.5, to x = 1.9, 2.3 and 2.7, while the tips stay at 1.4, 2.3 and 3.2. Another
            // number of toes needs another shift to stay even about 2.3.
            m.Along((1.4, 0.65, 0), (3.2, 0.65, 0), 3, i => m.Capsule(Faces.Ivory, (0.5 - i * 0.5, 0, 0), (0, 0, 2.8), 0.65).Glow(Pallor).Ink(0.6));
        });
        rig.Point(Points.Mouth, Head, (0, 14.5, 4));
    }

    protected internal override void Equip(Outfit outfit)
    {
        // Sets the aura colours as well, so a list of his own would have to come after this call.
        outfit.BringDusk();
        outfit.FireRing(Dusk.Witchfire, Teal, Violet);
        outfit.Ribbons(Orange, Crest, Pair.Right(Points.Fist));
    }

    private static void Shaft(Model m, Xyz from, Xyz to)
    {
        m.Cylinder(Faces.Ivory, from, to, 0.6).Glow(Pallor);
        // A knuckle 1.9 across stands out from a shaft of radius 0.6 by about 0.35 all round,
        // hiding the flat ends.
        foreach (var end in (Xyz[])[from, to]) m.Ball(Faces.Ivory, end, 1.9).Glow(Pallor).Ink(0.7);
    }

    private static void Trunk(Model m)
    {
        m.Ball(Ink, (0, 10, 0), (4.4, 5, 3.2)).NoInk();
        // The ribs widen upwards, with radii of 2.1, 2.6 and 3.1 at heights 8.3, 9.9 and 11.5. The
        // dark ball inside them fills the gaps, so one does not see through to his back.
        m.Along((0, 8.3, 0), (0, 11.5, 0), 3, i => m.Ring(Faces.Ivory, 0, 2.1 + i * 0.5, 0.8).Scale((1, 1, 0.75)).Glow(Pallor).Ink(0.7));
        m.Tube(Faces.Ivory, 0.7, 0.7, (0, 6.4, -0.6), (0, 8.8, -1.9), (0, 11.6, -2.2), (0, 14, -0.8)).Glow(Pallor);
        m.Box(Orange, (0, 6.2, 0), (6.4, 2.4, 3.9), round: 1.1).Band(Plum, 6.7, 8).Glow(0.3);
        m.Capsule(Faces.Ivory, (0, 9.6, 2.1), (0, 11.5, 2.4), 0.55).Glow(Pallor).Ink(0.5);
    }

    private static void Skull(Model m)
    {
        var skull = m.Ball(Faces.Ivory, (0, 17.6, 0.3), (9.6, 7.8, 8.4)).Glow(Pallor)
            .Patch(Ink, (0, 15.7), (0.9, 1.1))
            .Patch(Pink, (0.6, 18), (3.8, 1.2), Side.Back, squareness: 0.8, tilt: 35, glow: 0.5)
            .Patch(Pink, (0.6, 18), (3.8, 1.2), Side.Back, squareness: 0.8, tilt: -50, glow: 0.5);
        m.Eyes(skull, (2, 17.5),
            new(3.1) { White = Ink, Iris = Orange, Pupil = 0.2, Tallness = 1.05, Brow = Plum, BrowWeight = 0.12, Anger = 0.5, Splay = 20 });
        // Darkness behind the teeth: its front reaches z = 3.3, the middle of the teeth, so they
        // stand out before it.
        m.Ball(Ink, (0, 14.2, 1.2), (4.8, 2.4, 4.2)).NoInk();
        m.Along((-1.6, 14.6, 3.3), (1.6, 14.6, 3.3), 4, _ => m.Box(Faces.Ivory, 0, (1.05, 1.4, 1.2)).Glow(Pallor).Ink(0.4));
        m.Cylinder(Plum, (0, 20.8, 0), (0, 23.8, 0), 1.3).Glow(0.4);
        m.Ball(Plum, (0, 21.3, 0.2), (4.8, 1.3, 4.6)).Glow(0.4).Ink(0.5);
        // Wax drips alternate in length: even ones end at y = 23 and odd ones at 22.3. With five,
        // the last and the first are both short and lie side by side.
        m.Around(5, i => m.Capsule(Cream, (0, 23.7, 1), (0, 23 - i % 2 * 0.7, 1.2), 0.45).Glow(0.7).NoInk());
    }
}
