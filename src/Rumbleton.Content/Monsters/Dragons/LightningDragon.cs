/*
 * Builds a two-legged flier that attacks by swelling up and letting off a charge. Build hangs the
 * electricity effect on the Body bone, and the Discharge clip shows it by name while the wings and
 * jaw are flung open. Moves uses that clip for two attacks and takes the rest from the shared
 * flier plan. The Bolt helper cuts both the horns and the forked tail, and Equip draws its ribbons
 * from the points Build puts at the wing tips.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Dragons;

/// <summary>A midnight-blue wyvern in a ruff of thundercloud, whose horns, wings and tail are all cut like bolts.</summary>
public sealed class LightningDragon() : MonsterDesign(CharacterIDs.DRAGON_LIGHTNING)
{
    private const string Crackle = "Electricity";

    private static readonly Colour Scales = Colour.Hex(0x5B50EC);
    private static readonly Colour Volt = Colour.Hex(0xFFE234);
    private static readonly Colour Arc = Colour.Hex(0x6FF0FF);

    /// <summary>
    /// Aloft lays down the flight, and the later tracks add the attack: a crouch to 0.86 of full
    /// size at 0.14, then a swell to 1.12 at 0.24, held until 0.7. The strike and the sparks both
    /// come at 0.22, just before the swell peaks, and the trembling takes over at 0.24.
    /// </summary>
    private static readonly AnimationClip Discharge = Clip.Loop("Discharge", 0.85, c =>
    {
        Fliers.Aloft(c, beats: 1);
        c.Scale(Root).To(0.14, 0.86, Ease.Out).To(0.24, 1.12, Ease.In).HoldUntil(0.7);
        c.Move(Root).To(0.24, (0, 1, 3), Ease.In).HoldUntil(0.7).Shake((0.9, 0, 0), 0.24, 0.95, 9);
        c.TurnPair(Wing).To(0.14, (0, -60, -20), Ease.Out).To(0.24, (0, -10, 12), Ease.In).HoldUntil(0.7);
        c.Turn(Head).To(0.14, (22, 0, 0)).To(0.26, (-26, 0, 0), Ease.In).HoldUntil(0.7);
        c.Turn(Jaw).HoldUntil(0.14).To(0.26, (28, 0, 0)).HoldUntil(0.7);
        c.Show(Crackle, from: 0.22, until: 0.85);
        c.Strike(0.22, blow => blow.PlayElectricityAttack());
    });

    /// <summary>
    /// Has to follow Discharge, because static fields are filled from top to bottom and the clip
    /// must exist before it is copied in here.
    /// </summary>
    private static readonly BodyPlan Moves = Fliers.Plan with { Attack1 = Discharge, Attack3 = Discharge };

    public override string[] Lines => ["Strikes twice. At least.", "Shocking manners.", "Will charge your phone, once."];
    public override AudioClip Roar => Sounds.RoarScreech;
    public override double Stature => 26;
    public override (Xyz Centre, double Width)? IconView => ((0, 19, 3), 15.5);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.8;
        rig.Bone(Body, Root, pivot: (0, 8, 0), m =>
        {
            m.Ball(Scales, (0, 8.6, 0), (6.4, 10.6, 6.6)).Taper(1.2, 1.15).Plated(Volt, y: 7.2, width: 3.8, height: 5.6);
            // Seven puffs make the ruff. Their height alternates between 0 and 0.5 while their
            // size steps through 3.5, 3.9 and 4.3, so neighbours differ until the seventh, which
            // repeats the first.
            m.At((0, 12.5, 0.2), () =>
                m.Around(7, i => m.Ball(White, (0, i % 2 * 0.5, 3.4), 3.5 + i % 3 * 0.4).Glow(0.5)), turned: (14, 0, 0));
            m.Spines(Volt, (0, 0.8, -2.4), 0.9, (0, 10, -3), (0, 7.6, -2.8));
        });
        rig.Bone(Head, Body, pivot: (0, 14, 1), Face);
        rig.LowerJaw(Volt, hinge: (0, 15.3, 3), size: (4.4, 1.4, 6.4), gape: 17);
        rig.Pair(Wing, Body, pivot: (2.6, 10.6, -1), m => m.At((2.6, 10.6, -1), () =>
        {
            m.Slab(Volt, 0, 0.6, (0, 0.6), (5, 5), (14, 8.4), (9.4, 3.4), (13.6, 2.4), (7.6, 0.2), (10.6, -2.8), (4.6, -1.8),
                (5.4, -5), (0, -2))
                .Fade(Orange, (6, 3, 0), (0, -5, 0)).Glow(0.8);
            m.Capsule(Scales, 0, (5, 5, 0), 1.1, 0.85);
            m.Cone(Scales, (5, 5, 0), (13, 8.1, 0), 0.85);
            m.Cone(Arc, (5, 5.2, 0), (4.6, 7.8, 0), 0.7).Ink(0.6);
        }, turned: (24, 12, 0)));
        rig.Pair(Leg, Body, pivot: (2.2, 5, 0), m => m.Haunch(Scales, hip: (2.3, 4.8, 0), girth: 1.7, claws: Volt));
        rig.Bone(Tail, Body, pivot: (0, 5.4, -1.5), m =>
            m.Capsule(Scales, (0, 5.4, -1.5), (0, 4, -8), 1.9, 1).Stripes(Arc, 3, (0, 0, 1), share: 0.25));
        rig.Bone(TailTip, Tail, pivot: (0, 4, -8), m =>
        {
            m.Capsule(Scales, (0, 4, -8), (0, 4.8, -11.5), 0.95, 0.7);
            // The mirroring happens inside the turned frame, so the fork stays even about the
            // tail. A foot at -0.2 makes the two bolts overlap at the centre and leaves no gap.
            m.At((0, 4.8, -11.5), () => m.Mirror(() => Bolt(m, (-0.2, 0, 0), length: 6, lean: -24)), turned: (-60, 0, 0));
        });
        rig.Attach(Body, (0, 11, 3), MonsterEffects.Electricity());
        rig.Point(Points.Sting, TailTip, (0, 7, -15));
        // There are no arms here, so the Fist points sit on the wings. The longest corner of the
        // bolt, (14, 8.4) from the shoulder, comes to about (16.6, 19) before the turn, close to
        // this point.
        rig.PointPair(Points.Fist, Wing, (16, 18, -1));
        rig.PointPair(Points.Toe, Leg, (2.7, 0.8, 3));
    }

    protected internal override void Equip(Outfit outfit)
    {
        (outfit.RaisesDust, outfit.AuraColours) = (false, [White, Volt, Arc, Scales]);
        outfit.RampageLight(Colour.Hex(0x9CA8FF));
        outfit.Ribbons(Volt, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
        outfit.DuringRampage(Root, 0, MonsterEffects.Thunderstorm());
    }

    /// <summary>
    /// The outline is 6 high, so dividing by 6 makes the length the real height: 6 draws it as it
    /// stands and 6.4 enlarges it by about 1.07, thickness included. A taller outline would need a
    /// new divisor.
    /// </summary>
    private static void Bolt(Model m, Xyz foot, double length, double lean) => m.At(
        foot,
        () => m.Slab(Volt, 0, 1, (-0.7, 0), (0.8, 0), (0.7, 1.9), (2, 1.6), (0.9, 6), (0.4, 3.3), (-1, 3.7)).Glow(0.75),
        turned: (0, 0, lean),
        scaled: length / 6);

    private static void Face(Model m)
    {
        var skull = m.Ball(Scales, (0, 17.7, 2), (8.6, 7, 7.4)).Glow(0.2);
        m.Eyes(skull, (1.9, 18.8), new(3) { Iris = Orange, Pupil = 0.24, Brow = White, BrowWeight = 0.19, Anger = 1.2, Splay = 18, Recline = 10 });
        // The muzzle is made standing up, 7.2 high, and then laid forward by 90 degrees so that
        // its height becomes its length. Centred on z 6.4 it ends at z 10, which is why the
        // nostrils sit at 9.8.
        m.At((0, 16.4, 6.4), () => m.Box(Scales, 0, (6, 7.2, 2.8), round: 1.1).Taper(0.68, 0.75), turned: (90, 0, 0));
        m.Mirror(() =>
        {
            m.Ball(Ink, (0.9, 16.8, 9.8), (0.6, 0.45, 0.4)).NoInk();
            m.ToothRow((2.2, 15.6, 5.6), (1.4, 15.7, 9.1), 3, -1.4, 0.42);
            Bolt(m, (2, 19.9, 1.2), length: 6.4, lean: -16);
            m.Spines(Arc, (2.6, 0.6, -2), 0.9, (3.3, 17.6, 1.4), (3, 16.2, 1.4));
        });
    }
}
