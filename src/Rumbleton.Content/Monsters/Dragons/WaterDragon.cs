/*
 * Builds a serpent in three separate pieces, Body, Hump and Fluke, which hang from Root and seem
 * to be one animal because they move in sequence. Undulate supplies that motion to both the Swim
 * and Surge clips, while Maelstrom spins the whole rig as an attack. Build draws the pieces with
 * rings of foam where they meet the ground and puts the ice breath on the head. Equip adds the
 * whirlpool, the trail, the splash at death and the rampage effect.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Dragons;

/// <summary>A sea serpent with antlers of coral, which loops in and out of the road as though it were a lake.</summary>
public sealed class WaterDragon() : MonsterDesign(CharacterIDs.DRAGON_WATER)
{
    /// <summary>
    /// Hump and Fluke name bones that Build creates and Undulate moves, so the constants keep the
    /// two in step. Jet is the effect name handed to the breath attack.
    /// </summary>
    private const string Hump = "Hump", Fluke = "Fluke", Jet = "Ice breath";

    private static readonly Colour Scales = Colour.Hex(0x1F8FF0);
    private static readonly Colour Foam = Colour.Hex(0xC9FBF2);
    private static readonly Colour Fins = Colour.Hex(0xFF6FA5);

    private static readonly AnimationClip Swim = Clip.Loop("Swim", 1, c => Undulate(c, 1));

    private static readonly AnimationClip Surge = Clip.Loop("Surge", 0.8, c =>
    {
        Undulate(c, 2);
        c.Turn(Jaw).From((18, 0, 0));
    });

    private static readonly AnimationClip Maelstrom = Clip.Loop("Maelstrom", 1.3, c =>
    {
        // A wind-up of -25 degrees is followed by a sweep to 720. Two whole turns leave the
        // serpent facing as it did at the start, so the loop begins again without a visible jump.
        c.Turn(Root).To(0.1, (0, -25, 0), Ease.Out).To(0.85, (0, 720, 0)).HoldUntil(1);
        c.Scale(Root).To(0.1, (1.08, 0.86, 1.08)).To(0.4, (0.92, 1.15, 0.92));
        c.Turn(Head).To(0.3, (-30, 0, 0)).HoldUntil(0.7);
        c.Turn(Jaw).To(0.3, (25, 0, 0)).HoldUntil(0.7);
        c.Strike(0.14, blow => blow.PlayWaterDragonAttack());
    });

    /// <summary>
    /// The plan is made from scratch, not copied from a shared one, and its clips go by position,
    /// so swapping two of them changes which move is played. It must stay below the three clips it
    /// uses.
    /// </summary>
    private static readonly BodyPlan Moves = new(Swim, Surge, Maelstrom, Blows.Bite, Blows.Breath(Jet, blow => blow.PlayMouthAttack()));

    public override string[] Lines => ["Brings its own puddles.", "Only ever photographed out of focus.", "Somebody left the tap on."];
    public override AudioClip Roar => Sounds.RoarHowl;
    public override double Stature => 25;
    public override (Xyz Centre, double Width)? IconView => ((0, 18.4, 5), 15.5);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.8;
        rig.Bone(Body, Root, pivot: (0, 1, 3), m =>
        {
            m.Tube(Scales, 3.4, 2.3, (0, 1.4, 3), (0, 6, 4.2), (0, 11, 2.2), (0, 16, 2.6));
            m.Tube(Foam, 2.5, 1.6, (0, 1.4, 4.3), (0, 6, 5.5), (0, 11, 3.4), (0, 15, 3.5)).Stripes(Glass, 7, share: 0.18).Even()
                .NoInk();
            m.Keel(Fins, (0, 10, 0), 0.7, (1, 5), (-2.8, 4.6), (-1.6, 2.6), (-3.4, 1), (-1.4, -0.6), (-2.2, -3), (0, -3.4),
                (-1, -6), (2, -6));
            Splash(m, z: 3, radius: 4);
        });
        rig.Bone(Head, Body, pivot: (0, 15.5, 2.6), Face);
        rig.LowerJaw(Foam, hinge: (0, 15.8, 4), size: (4.6, 1.4, 6), gape: 15);
        rig.Pair(Ear, Head, pivot: (3.2, 17.6, 2.6), m => m
            .Slab(Fins, (3.2, 17.6, 2.6), 0.6, (0, 1.2), (4.2, 3), (3.2, 1), (5, 0), (3, -0.9), (3.8, -3), (0, -1.2))
            .Fade(Sun, (4, 0, 0), (9, 0, 0)).Glow(0.4).Turn(0, 25, 0));
        rig.Pair(Arm, Body, pivot: (2.6, 7.4, 4), m =>
            m.Slab(Fins, (2.6, 7.4, 4), 0.9, (0, 1), (3.6, 1), (6.2, -1.6), (4, -1.4), (3.8, -3.4), (2, -2), (0, -1.4)).Glow(0.4)
                .Turn(-25, 0, 0));
        // The pivot lies on the ground, so when Undulate stretches the hump it swells upwards and
        // its ends stay in the water.
        rig.Bone(Hump, Root, pivot: (0, 0, -6.5), m =>
        {
            m.Tube(Scales, 2.2, 1.9, (0, 0.6, -3), (0, 5.4, -4.4), (0, 5.4, -8.6), (0, 0.6, -10))
                .Stripes(Foam, 3, (0, 0, 1), share: 0.18);
            // The outline is read along z and y. Its ends at 3.4 and -3.4 about z -6.5 come to
            // -3.1 and -9.9, almost the same as the ends of the arch below.
            m.Keel(Fins, (0, 7, -6.5), 0.7, (3.4, -0.8), (3.2, 2.2), (1.4, 1.5), (-0.2, 3.6), (-1.3, 1.5), (-3.8, 2), (-3.4, -1));
            Splash(m, z: -10, radius: 2.6);
        });
        rig.Bone(Fluke, Root, pivot: (0, 0, -14.5), m =>
        {
            m.Tube(Scales, 1.6, 0.9, (0, 0.6, -14.5), (0, 3.6, -14.8), (0, 6, -16));
            m.Slab(Fins, (0, 5.6, -15.8), 0.8, (0, -0.4), (3.4, 1.4), (4.2, 5), (1.6, 3.8), (0, 5.6), (-1.6, 3.8), (-4.2, 5),
                (-3.4, 1.4))
                .Fade(Sun, (0, 7, 0), (0, 12, 0)).Glow(0.4).Turn(-10, 0, 0);
            Splash(m, z: -14.5, radius: 2);
        });
        rig.Attach(Head, (0, 15.6, 9), MonsterEffects.IceBreath());
        rig.Point(Points.Mouth, Head, (0, 15.6, 10));
    }

    protected internal override void Equip(Outfit outfit)
    {
        (outfit.RaisesDust, outfit.AuraColours) = (false, [White, Styles.Ice, Styles.Water, Scales]);
        // AddChild's result is what gets stored, so Strikes holds the whirlpool that hangs under
        // the rig's Holder, ready before an attack calls for it.
        outfit.Strikes.dragonWhirlpool =
            outfit.Rig.Holder.AddChild(MonsterEffects.Whirlpool().Sounding(Sounds.RoarSquelch, volume: 0.5f));
        outfit.DiesIn(MonsterEffects.DeathSplash(Styles.Water, Scales, Foam));
        outfit.Trail(MonsterEffects.SlimeTrail(Styles.Water));
        outfit.DuringRampage(Root, 0, MonsterEffects.TidalRing());
    }

    /// <summary>
    /// The lags grow from 0 at the body to 0.6 at the fluke, so the wave appears to run down the
    /// separate pieces. Vigour scales the main swings: the body pitches by 6 degrees about a lean
    /// of 3 at vigour 1, and by 12 about 6 at vigour 2. The sideways roll and the fins keep a fixed
    /// size, so a fast swim does not throw them about.
    /// </summary>
    private static void Undulate(Clip c, double vigour)
    {
        c.Turn(Body).From((3 * vigour, 0, 0)).Wave((6 * vigour, 0, 0)).Wave((0, 0, 3), lag: 0.25);
        c.Turn(Head).Wave((-8 * vigour, 0, 0), lag: 0.08);
        c.Scale(Hump).Wave((0, 0.17 * vigour, 0), lag: 0.3);
        c.Move(Hump).Wave((0.9 * vigour, 0, 0), lag: 0.2);
        c.Move(Fluke).Wave((1.3 * vigour, 0, 0), lag: 0.45);
        c.Turn(Fluke).Wave((10 * vigour, 0, 12), lag: 0.6);
        c.TurnPair(Arm).Wave((0, 25, 12));
        c.Lag(0.8 * vigour);
    }

    private static void Splash(Model m, double z, double radius) => m.Ring(White, (0, 0.7, z), radius, 1.3).Glow(0.4).Ink(0.5);

    private static void Face(Model m)
    {
        var skull = m.Ball(Scales, (0, 18.2, 3.4), (7.6, 6.6, 7.2));
        m.Eyes(skull, (1.8, 19.2), new(2.6) { Iris = Teal, Pupil = 0.26, Brow = Foam, Splay = 22, Recline = 14 });
        m.Ball(Scales, (0, 16.8, 7.2), (5.8, 3.2, 7)).Patch(Ink, (0.9, 17.4), (0.6, 0.4)).Patch(Ink, (-0.9, 17.4), (0.6, 0.4));
        m.Mirror(() =>
        {
            // With a count of 1 and the same point at both ends, the row shrinks to a single fang
            // on each side; the negative length makes it point down.
            m.ToothRow((1.5, 16, 9), (1.5, 16, 9), 1, -1.7);
            m.Tube(Sun, 0.35, 0.18, (2, 17, 9), (4.6, 16.6, 9), (5.2, 14, 8.4), (6.8, 13, 8)).Ink(0.5);
            m.Capsule(Orange, (1.7, 20.6, 2.4), (3.4, 25, 1), 0.7, 0.5);
            // The branch starts on the stem above: at height 22.4 that capsule passes through
            // about (2.4, 22.4, 1.8). If the stem moves, this point must follow.
            m.Capsule(Orange, (2.4, 22.4, 1.8), (5, 23.4, 1.6), 0.5);
        });
        m.Ball(White, (0, 21.4, 4.2), 1.8).Glow(0.6).Ink(0.6);
    }
}
