/*
 * Describes the monster for MERMAN, who has a tail in place of legs and so brings a walking clip
 * of his own. Moves joins that clip to shared sword and tail blows, Build makes the bones and puts
 * the anchor in his grip, and Equip adds the aura and a slime trail. Face and Anchor are passed to
 * the rig as methods that draw into the Model they are given. Pairs are drawn on the side of
 * positive x, and the rig makes the other side.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Sea;

/// <summary>A barrel-chested old salt with a beard of sea foam, a sailor's cap and an anchor for a club, bouncing on his tail.</summary>
public sealed class Merman() : MonsterDesign(CharacterIDs.MERMAN)
{
    private static readonly Colour Skin = Colour.Hex(0xFFB48A);
    private static readonly Colour Navy = Colour.Hex(0x2B4FC8);

    /// <summary>
    /// Times within the clip are fractions of its length. The loop opens squashed, at 1.09 wide and
    /// 0.86 high, stretches to 0.96 and 1.06 by 0.3, and is back to plain size by 0.88. Width and
    /// height change against each other, so his bulk stays within about 3% of its normal volume.
    /// The squelch at 0.02 falls while he is still near his flattest.
    /// </summary>
    private static readonly AnimationClip Bounce = Clip.Loop("Bounce", 0.55, c =>
    {
        c.Move(Root).Hops((0, 2.6, 0));
        c.Scale(Root).From((1.09, 0.86, 1.09)).To(0.3, (0.96, 1.06, 0.96), Ease.Out).To(0.88, 1);
        c.Turn(Body).From((4, 0, 0)).Wave((-6, 0, 0));
        c.Turn(Head).Wave((6, 0, 0), lag: 0.1);
        c.TurnPair(Arm).From((0, 0, 8)).Wave((0, 0, 12), lag: 0.4);
        c.Turn(TailTip).Wave((-22, 0, 0), lag: 0.1);
        c.Steps(Sounds.FootstepSquelch, 0.02);
    });

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Bounce; above
    /// it, the plan would take a null clip.
    /// </summary>
    private static readonly BodyPlan Moves = new(Bounce, Swordplay.Charge, Swordplay.Chop, Blows.TailSpin, Swordplay.Roundhouse);

    public override string[] Lines => ["Half man, half fish, all cross.", "Cannot find trousers that fit.", "Has anchor management issues."];
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 24;
    public override (Xyz Centre, double Width)? IconView => ((0, 18, 2), 15);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.8;
        rig.Bone(Body, Root, pivot: (0, 7, 0), m =>
        {
            m.Ball(White, (0, 10.6, 0), (7.6, 8.4, 6.6)).Taper(1.45, 1.1).Stripes(Coral, 4);
            m.At((0, 7.6, 0), () => m.Around(8, _ => m.Ball(Sun, (0, 0, 3.3), (2.8, 2.2, 1.2)).Ink(0.5)));
        });
        // The tail hangs from Root, not Body, so it hops with him but does not rock when Bounce
        // turns the Body.
        rig.Bone(Tail, Root, pivot: (0, 6, 0), m =>
        {
            var tail = m.Tube(Teal, 3.5, 1.7, (0, 6.2, 0), (-0.5, 3.3, 0.2), (-3.8, 2.3, -0.8), (-7.4, 2.2, -1.6)).Glow(0.45);
            foreach (var at in ((double, double)[])[(-1.9, 4.8), (0, 4.8), (1.8, 4.8), (-1.1, 3.2), (0.8, 3.2)])
                tail.Patch(Glass, at, (1.4, 0.5), smile: 0.55, glow: 0.7);
        });
        // The origin given to At is the pivot itself, which is also where the tail's tube ends, so
        // the fluke turns about the joint without coming away. A change to one of these places
        // needs the same change to the others.
        rig.Bone(TailTip, Tail, pivot: (-7.4, 2.2, -1.6), m => m.At((-7.4, 2.2, -1.6), () =>
        {
            m.Capsule(Teal, 0, (0, 2.6, 0), 1.7, 1).Glow(0.45);
            m.Slab(Coral, (0, 2, 0), 0.9, (0, -0.4), (3, 1), (4.6, 3.4), (4.8, 6.4), (2, 5), (0, 2.8), (-2, 5), (-4.8, 6.4),
                (-4.6, 3.4), (-3, 1))
                .Fade(Sun, (0, 3, 0), (0, 9, 0)).Glow(0.5);
        }, turned: (-20, 0, 52), scaled: 0.9));
        rig.Bone(Head, Body, pivot: (0, 14, 0.5), Face);
        rig.Pair(Arm, Body, pivot: (4.6, 12.6, 0), m => m.Capsule(Skin, (4.8, 12.4, 0), (6.8, 9.4, 0), 2.1, 1.4));
        rig.Pair(Forearm, Arm, pivot: (6.8, 9.4, 0), m =>
        {
            m.Capsule(Skin, (6.8, 9.4, 0), (7.3, 9.4, 3), 1.4, 1.8).Even();
            m.Keel(Teal, (7, 9.4, -0.6), 0.6, (0.4, 0.8), (-2.6, 1.2), (-1.6, -0.2), (-2.2, -1.8), (0.8, -1));
        });
        rig.Wield(grip: (7.4, 9.4, 3.2), reach: 9, Anchor);
        // Given in model space, outside the turned and scaled frame of the fluke, so it does not
        // follow a change to that turn or scale.
        rig.Point(Points.Sting, TailTip, (-12, 5, -3));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, Styles.Water, Teal];
        outfit.Trail(MonsterEffects.SlimeTrail(Styles.Water), period: 0.3);
    }

    private static void Anchor(Model m)
    {
        m.Ring(Sun, (0, -3.4, 0), 1, 0.7).Turn(90, 0, 0).Ink(0.7);
        m.Cylinder(Steel, (0, -2.6, 0), (0, 10.4, 0), 0.65).Even();
        m.Capsule(Sun, (-2, 3, 0), (2, 3, 0), 0.55).Ink(0.7);
        // The outline starts and ends at x = 0, at heights 11.6 and 9.8, so the mirrored halves
        // meet on the shaft with no gap.
        m.Mirror(() =>
            m.Slab(Steel, 0, 1.2, (0, 11.6), (2.2, 10.6), (3.7, 8.6), (4.7, 8.9), (4, 5.8), (1.7, 8), (2.6, 8.3), (1.6, 9.4),
                (0, 9.8)).Glow(0.3));
    }

    private static void Face(Model m)
    {
        var skull = m.Ball(Skin, (0, 17.6, 1), (8.8, 8, 7.4)).Glow(0.25).Mouth(y: 15.7, width: 3.8, height: 1.5, smile: -0.35);
        m.Fangs(skull, (1.1, 15.1), length: 1, radius: 0.4);
        m.Eyes(skull, (1.8, 18.5), new(2.5) { Iris = Teal, Brow = White, BrowWeight = 0.2, Anger = 1, Recline = 8 });
        m.Ball(Coral, (0, 17.2, 4.9), (1.8, 1.5, 1.6)).Glow(0.3).Ink(0.5);
        m.Slab(Teal, (4, 18, 0.6), 0.6, (0, 1), (3, 2.6), (2.2, 0.8), (3.4, 0), (2, -0.6), (2.4, -2), (0, -1)).Glow(0.4).Mirrored();
        // The hat is drawn about its own origin and tilted as one, so its parts keep their fit
        // when the angle changes.
        m.At((0, 20.7, 0.6), () =>
        {
            m.Cylinder(Navy, 0, (0, 1.3, 0), 3.4);
            m.Ball(White, (0, 1.8, 0), (8.6, 2.4, 8.2)).Glow(0.4);
            m.Ball(Coral, (0, 3.4, 0), 1.9).Glow(0.3);
            m.Capsule(Navy, (0.3, 0.6, -3.4), (1.2, -2.6, -4.4), 0.4, 0.55).Mirrored();
        }, turned: (-8, 0, 7));
        m.Smoothness = 0.6;
        m.Ball(White, (0, 13.1, 3.7), 3.4).Glow(0.5).Ink(0.6);
        // With the chin ball above, three mirrored curls make a beard of seven balls, climbing
        // from y = 13.7 near the chin to 16.1 at the cheeks.
        foreach (Xyz curl in (Xyz[])[(2, 13.7, 3.3), (3.4, 14.8, 2.6), (4, 16.1, 1.9)]) m.Ball(White, curl, 2.5).Glow(0.5).Ink(0.6).Mirrored();
    }
}
