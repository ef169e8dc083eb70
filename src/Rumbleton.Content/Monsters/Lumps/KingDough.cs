/*
 * Builds a round, doughy king on the shared sword-fighting motions, with a walk and a third attack
 * of his own. Build draws the loaf, ruff, cape and limbs bone by bone, while the crown, pretzel
 * and rolling pin are drawn in local frames and then placed. Sprinkles colours both the ruff and
 * the sparkle trail that Equip adds, so a change to it shows in both.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Lumps;

/// <summary>A well-risen monarch: a doughnut for a ruff, a pretzel for a coat of arms and a rolling pin for a sceptre.</summary>
public sealed class KingDough() : MonsterDesign(CharacterIDs.MARSHMALLOW)
{
    private static readonly Colour Dough = Colour.Hex(0xFFE2AE);
    private static readonly Colour Crust = Colour.Hex(0xE0923C);
    private static readonly Colour Jam = Colour.Hex(0xD92B5E);
    private static readonly Colour[] Sprinkles = [White, Sky, Sun, Teal];

    /// <summary>
    /// The body widens as it sinks, because y has the opposite sign to x and z. The head rolls by
    /// -6 against the root's 7, slightly later, so it stays nearly upright while the rest sways.
    /// </summary>
    private static readonly AnimationClip Waddle = Clip.Loop("Waddle", 0.85, c =>
    {
        c.Footwork(Sounds.FootstepSquelch, swing: 32, bounce: 1.3);
        c.Turn(Root).Wave((0, 6, 7), lag: 0.25);
        c.Scale(Body).Wave((0.04, -0.04, 0.04), 2, lag: 0.45);
        c.Turn(Head).From((-5, 0, 0)).Wave((0, 0, -6), lag: 0.35);
        c.TurnPair(Arm, lag: 0.5).Wave((-18, 0, 0));
        c.Lag(1.2);
    });

    /// <summary>
    /// Key times are fractions of the loop. The root draws back until 0.22, then reaches its
    /// furthest point, 6 forward, at 0.42, when the strike lands. The belly starts to wobble just
    /// before, at 0.4. The root is back at zero by 0.92, so the loop restarts without a jump.
    /// </summary>
    private static readonly AnimationClip BellyBump = Clip.Loop("Belly bump", 0.66, c =>
    {
        c.Move(Root).To(0.22, (0, 0, -1.5), Ease.Out).To(0.42, (0, 2.5, 6), Ease.In).To(0.7, (0, 3, 2), Ease.Out).To(0.92, 0, Ease.In);
        c.Turn(Root).To(0.22, (10, 0, 0)).To(0.42, (-22, 0, 0), Ease.In);
        c.Scale(Body).Shake((0.14, 0, -0.2), 0.4, 1, 2.5);
        c.TurnPair(Arm).To(0.42, (30, 0, 45));
        c.Lag(2);
        c.Strike(0.42, blow => blow.AttackBothFeet());
    });

    public override string[] Lines => ["Rose to power overnight.", "Just wants to be kneaded.", "Strictly upper crust."];
    public override AudioClip Roar => Sounds.RoarApe;
    public override double Stature => 23;
    public override (Xyz Centre, double Width)? IconView => ((0, 17, 0), 15);
    /// <summary>
    /// Copies the sword-fighting plan and replaces two clips; the other attacks still come from
    /// Swordplay.Plan and use the wielded pin.
    /// </summary>
    protected override BodyPlan Plan => Swordplay.Plan with { Walk = Waddle, Attack3 = BellyBump };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.9;
        rig.Bone(Body, Root, pivot: (0, 3, 0), m =>
        {
            var loaf = m.Ball(Dough, (0, 7, 0.4), (13, 10.4, 11.6)).Fade(Crust, (0, 5.5, 0), (0, 0, 0)).Glow(0.3);
            foreach (int cut in (int[])[-1, 0, 1]) loaf.Patch(Crust, (cut * 2.3, 7.2), (3.6, 0.9), tilt: 58);
            // The icing band is cut off at y 11.7 below, but its upper limit of 15 lies above the
            // ring, so the whole top is covered.
            m.Ring(Crust, (0, 12, 0.2), 4.4, 3).Band(Pink, 11.7, 15);
            // The remainders by 2 and 3 shift height and depth to look scattered: sprinkle 0
            // starts at y 13.1, z 5.4 and sprinkle 1 at 12.6, 5.7. Colours go round in fours, and
            // with 14 sprinkles the last is Sky beside the first, White, so no neighbours match.
            m.Around(14, i => m.Capsule(Sprinkles[i % 4], (-0.3, 13.1 - i % 2 * 0.5, 5.4 + i % 2 * 0.3),
                (0.4, 13.3 - i % 3 * 0.3, 5.3 + i % 2 * 0.4), 0.24).Even().NoInk());
        });
        rig.Bone(Tail, Body, pivot: (0, 11.4, -4.6), m =>
            m.At(m.Cape(Jam, (0, 11.6, -5), 13, 9.6, hem: White).On((0, 7.4), Side.Back), () => Pretzel(m), turned: (24, 0, 0)));
        rig.Bone(Head, Body, pivot: (0, 12.6, 0), Face);
        // The crown is drawn upright about its base and tilted here, so its own shapes need no
        // allowance for the slant.
        rig.Bone(Crest, Head, pivot: (0, 19.4, 0), m => m.At((0.3, 19.3, 0.2), () => Crown(m), turned: (-6, 0, -9)));
        rig.Pair(Arm, Body, pivot: (5.4, 9.8, 0.4), m => m.Capsule(Dough, (5.4, 9.6, 0.4), (7.6, 8.2, 0.8), 1.8, 1.6));
        rig.Pair(Forearm, Arm, pivot: (7.6, 8.2, 0.8), m => m.Capsule(Dough, (7.6, 8.2, 0.8), (8.3, 7.4, 2.8), 1.5, 1.8)
            .Fade(Crust, (0, 0, 2), (0, 0, 7)));
        // Drawn with the fist at the origin: the roller runs from y 2.4 to 10, and the handle
        // shows at both ends, from -2.2 and up to 12.6.
        rig.Wield(grip: (8.3, 7.4, 3), reach: 8, m =>
        {
            m.Capsule(Wood, (0, -2.2, 0), (0, 12.6, 0), 0.5);
            m.Cylinder(Wood.Lighter(0.25f), (0, 2.4, 0), (0, 10, 0), 1.4).Stripes(Cream, 3, share: 0.3);
        });
        rig.Pair(Leg, Root, pivot: (2.8, 3.6, 0), m => m.Ball(Crust, (3, 1.4, 1.2), (4, 3, 5.8)).Stripes(Dough, 3, axis: (0, 0, 1), share: 0.25));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, Pink, Jam];
        outfit.Ribbons(Pink, Pair.Right(Points.Fist));
        outfit.Trail(Effects.MonsterEffects.SparkleTrail(Sprinkles), period: 0.3);
    }

    private static void Crown(Model m)
    {
        m.Ball(Jam, (0, 1.4, 0), (4.8, 3.6, 4.8));
        m.Cone(Sun, 0, (0, 1.6, 0), 2.7, 3).Glow(0.3);
        // Six points with two jewel colours alternate cleanly all the way round; an odd number
        // would put two Red ones side by side.
        m.Around(6, i =>
        {
            m.Cone(Sun, (0, 1.2, 2.3), (0, 4, 3.2), 1).Glow(0.3).Ink(0.6);
            m.Ball(i % 2 == 0 ? Red : Teal, (0, 3.9, 3.2), 1.1).Ink(0.5);
        });
    }

    /// <summary>
    /// The path is one half of the knot. It starts across the middle at x -1.6 and ends on it at x
    /// 0, so with its mirror image the strands cross and then meet at the bottom.
    /// </summary>
    private static void Pretzel(Model m) =>
        m.Tube(Sun, 0.5, 0.5, (-1.6, -2, 0), (0.4, 0.6, 0), (1.8, 1.7, 0), (2.9, 0.3, 0), (2, -1.4, 0), (0, -1.9, 0)).Even().Ink(0.5).Mirrored();

    private static void Face(Model m)
    {
        var head = m.Ball(Dough, (0, 16.2, 0.5), (10.6, 7.8, 9)).Taper(0.85, 0.9).Fade(Crust, (0, 18, 0), (0, 22, 0)).Glow(0.3)
            .Mouth(y: 14.8, width: 4.4, height: 2.1, smile: 0.7);
        m.Box(White, head.On((0.7, 15.5)), (1.1, 1, 0.5)).Even().Ink(0.3).Mirrored();
        m.Eyes(head, (1.7, 17.5), new(2.4) { Iris = Sky, Pupil = 0.36, Anger = 0.3, Brow = Wood });
        // The fade runs outwards and forwards across the cheek, so the side next to the face keeps
        // the dough colour and blends in.
        m.Ball(Dough, (3.7, 15.5, 3), 3.2).Fade(Pink, (3, 15, 3), (4, 16, 5)).Glow(0.3).Ink(0.5).Mirrored();
        // Each pair is x and y alone; On finds the depth on the back of the head.
        foreach (var currant in ((double, double)[])[(-2.4, 17), (0.4, 18), (2.6, 16.2), (-0.4, 15.6)])
            m.Ball(Wood.Darker(), head.On(currant, Side.Back), 0.9).NoInk();
    }
}
