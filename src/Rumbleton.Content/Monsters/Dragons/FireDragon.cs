/*
 * Describes one monster through its captions and measures, its moves, a jointed model and its
 * effects. Build lays down the bones, leaves the head's shapes to Face and hangs the breath effect
 * on the Head bone, so the flame follows the mouth. Moves takes the shared flier plan and swaps in
 * a spit as the first attack, while Equip adds the fire effects. Pivots, shapes and mount points
 * share one set of model coordinates, so a joint is moved by changing its pivot together with the
 * shapes that meet there.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Dragons;

/// <summary>The dragon of the story books: scarlet, horned and pot-bellied, with wings like a sunset.</summary>
public sealed class FireDragon() : MonsterDesign(CharacterIDs.DRAGON_FIRE)
{
    private const string Breath = "Fire breath";

    private static readonly Colour Scales = Colour.Hex(0xF0372F);
    private static readonly Colour Char = Colour.Hex(0x5A1F45);

    /// <summary>
    /// The `with` copy leaves Fliers.Plan itself alone and keeps its other moves. The lambda
    /// ignores its argument and asks for AudioManager.Instance only when it is called, not while
    /// this static field is being set up.
    /// </summary>
    private static readonly BodyPlan Moves = Fliers.Plan with
    {
        Attack1 = Fliers.Spit(Breath, seconds: 1.1, _ => AudioManager.Instance.PlaySound(Sounds.FireBreath)),
    };

    public override string[] Lines => ["Banned from birthday parties.", "Likes cities well done.", "Forecast: scattered meteors."];
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 25;
    public override (Xyz Centre, double Width)? IconView => ((0, 17.5, 3), 15);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.8;
        rig.Bone(Body, Root, pivot: (0, 8, 0), m =>
        {
            m.Ball(Scales, (0, 8.2, 0), (10.4, 11.5, 9.6)).Taper(0.72, 0.72).Plated(Sun, y: 8.2, width: 5.8, height: 7.4);
            m.Capsule(Scales, (0, 11.5, 0), (0, 15, 1.2), 2.6, 2.3).Even();
            m.Spines(Sun, (0, 1.5, -2.5), 1.15, (0, 13.4, -1.6), (0, 10.8, -2.9), (0, 8, -3.7));
        });
        rig.Bone(Head, Body, pivot: (0, 14, 1), Face);
        rig.LowerJaw(Sun, hinge: (0, 14.6, 2.4), size: (5.4, 1.6, 6.2), gape: 15);
        // One wing is described, on the side of positive x, and Pair supplies the other. Inside At
        // the numbers count from the shoulder, so the wrist (5.5, 6.5) lies at about (7.5, 18.3)
        // before the turn.
        rig.Pair(Wing, Body, pivot: (2, 11.8, -2), m => m.At(
            (2, 11.8, -2), () =>
                m.WebbedWing(Char, Sun, Orange, wrist: (5.5, 6.5), (14, 7), (13, 0.2), (7.5, -3.4)), turned: (22, 18, 0)));
        rig.Pair(Arm, Body, pivot: (3.2, 10.8, 1.2), m =>
        {
            m.Capsule(Scales, (3.2, 10.8, 1.2), (4.9, 9.2, 3.8), 1.2, 1.25);
            m.Claws((5, 9.1, 4.6), (0, -0.8, 1.3), spread: 0.65, radius: 0.4);
        });
        rig.Pair(Leg, Body, pivot: (3.2, 5, 0), m => m.Haunch(Scales, hip: (3.3, 4.6, 0), girth: 2.3));
        rig.Bone(Tail, Body, pivot: (0, 5.5, -2.5), m =>
        {
            m.Capsule(Scales, (0, 5.6, -2.5), (0, 4, -8.5), 2.7, 1.6);
            m.Spines(Sun, (0, 2.3, -1.2), 0.95, (0, 6.5, -5.6), (0, 5.1, -8.1));
        });
        rig.Bone(TailTip, Tail, pivot: (0, 4, -8.5), m =>
        {
            m.Tube(Scales, 1.55, 0.6, (0, 4, -8.5), (0, 3.9, -11.5), (0, 5.2, -14));
            // The spade is outlined upright, then turned 80 degrees about x, which lays it nearly
            // in line with the tail.
            m.Slab(Char, (0, 5.2, -14), 1, (0, -0.2), (2.5, -1), (1.9, 1.6), (0, 4.4), (-1.9, 1.6), (-2.5, -1)).Turn(-80, 0, 0);
        });
        rig.Attach(Head, (0, 14.4, 7.5), MonsterEffects.FireBreath());
        rig.Point(Points.Sting, TailTip, (0, 6, -15));
        rig.PointPair(Points.Toe, Leg, (3.7, 0.8, 4));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.RaisesDust = false;
        outfit.FireRing();
        outfit.MeteorShower();
        // `with` binds to the whole chain before it, so Local is set on the style that Streaming
        // returns.
        outfit.DuringRampage(Head, (0, 21, 0), Effect.Of("Burning crown", Styles.Flames(0, size: 5).Streaming(24) with { Local = true }));
    }

    private static void Face(Model m)
    {
        var skull = m.Ball(Scales, (0, 17.3, 1.8), (8.4, 7.2, 7.8));
        m.Eyes(skull, (1.9, 18.6), new(2.7) { Iris = Sun, Pupil = 0.22, Brow = Char, Anger = 1, Splay = 20, Recline = 14 });
        m.Box(Scales, (0, 15.8, 6), (6, 2.8, 6.4), round: 1.3);
        m.Cone(Sun, (0, 16.8, 7.3), (0, 18.5, 7.9), 0.7).Ink(0.6);
        m.Mirror(() =>
        {
            m.Ball(Scales, (1.6, 17, 8.1), 1.6).Patch(Char, (1.65, 17.15), (0.8, 0.7)).Ink(0.5);
            m.ToothRow((2.4, 14.8, 5.4), (1.9, 14.8, 8.3), 3, -1.3);
            // The band's upper limit of 26 lies beyond the horn tip at 24.4, so the colour runs
            // right to the end.
            m.Tube(Char, 1.25, 0.2, (2.2, 19.8, 0.8), (3.7, 21.6, -0.8), (3.6, 24.4, -0.9)).Band(Sun, 22.8, 26);
            m.Cone(Sun, (3.4, 16.8, 1), (6.3, 17.8, -0.8), 1).Ink(0.7);
            m.Cone(Sun, (3.2, 15.6, 1), (5.4, 15.2, -0.5), 0.8).Ink(0.7);
        });
        m.Spines(Sun, (0, 1.8, -1.6), 0.9, (0, 20.5, 1.2), (0, 19.2, -1));
    }
}
