/*
 * Defines the demon, a flier that spits fire and jabs with a fork. Moves adapts the shared flier
 * plan, taking Jab as its second attack. Build hangs the head, wings, arms, legs and tail on Body,
 * and hands Face and Fork to the rig as drawing methods. Equip must come after Build, since it
 * looks up the Mouth point for the fire and ties a ribbon to Sting.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Dragons;

/// <summary>A grinning imp with great golden horns, goat's legs, bat's wings and a toasting fork.</summary>
public sealed class Demon() : MonsterDesign(CharacterIDs.DEMON)
{
    private static readonly Colour Skin = Colour.Hex(0xF53A68);
    private static readonly Colour Night = Colour.Hex(0x4E2886);
    /// <summary>
    /// One palette serves both the aura and the fire trail, so a change here recolours the two
    /// together.
    /// </summary>
    private static readonly Colour[] Flames = [White, Pink, Violet, Violet.Darker()];

    private static readonly AnimationClip Jab = Clip.Loop("Jab", 0.62, c =>
    {
        Fliers.Aloft(c, beats: 1);
        // Only the right arm thrusts. It winds up until 0.26, lands at 0.42 with the strike and
        // holds until 0.6, and the weapon, body and root keep the same times.
        c.Turn(Pair.Right(Arm)).From((0, 0, 15)).To(0.26, (35, 0, 35), Ease.Out).To(0.42, (-55, 0, 0), Ease.In).HoldUntil(0.6);
        // The fork turns against the arm: while the arm swings from 35 to -55, this goes from 40
        // to 105, which offsets part of the swing and keeps the prongs pointing at the target.
        c.Turn(Regalia.Weapon).From((65, 0, 0)).To(0.26, (40, 0, 0), Ease.Out).To(0.42, (105, 0, 0), Ease.In).HoldUntil(0.6);
        c.Turn(Body).To(0.26, (-8, 30, 0), Ease.Out).To(0.42, (16, -24, 0), Ease.In).HoldUntil(0.6);
        // The head counters the body it hangs on, -24 against 30 and then 20 against -24, so the
        // face stays nearly forward through the twist.
        c.Turn(Head).To(0.26, (4, -24, 0)).To(0.46, (-12, 20, 0));
        c.Move(Root).To(0.26, (0, 1, -2), Ease.Out).To(0.42, (0, 0, 1.5), Ease.In).HoldUntil(0.6);
        c.Strike(0.42, blow => blow.PlayRightAttack());
    });

    /// <summary>
    /// Keep this below Jab. Static fields are initialised in textual order, so if it stood first it
    /// would store a null clip as Attack2. Slots not named here keep the values from Fliers.Plan.
    /// </summary>
    private static readonly BodyPlan Moves = Fliers.Plan with
    {
        Attack1 = Fliers.Spit(effect: null, seconds: 0.75, blow => blow.PlayDemonAttack()),
        Attack2 = Jab,
    };

    public override string[] Lines => ["Came up for some fresh air.", "Always reads the small print.", "The fork is for marshmallows."];
    public override AudioClip Roar => Sounds.RoarGrowl;
    public override double Stature => 25;
    public override (Xyz Centre, double Width)? IconView => ((0, 18, 1), 16);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.8;
        rig.Bone(Body, Root, pivot: (0, 7, 0), m =>
        {
            m.Ball(Skin, (0, 9.6, 0), (6.8, 8, 6)).Taper(1.35, 1.1).Patch(Pink, (0, 9.2), (4.2, 4.4));
            m.Ball(Night, (0, 6, 0), (7.2, 4.4, 6));
            m.Ring(Sun, (0, 7.3, 0), 3.1, 1).Scale((1.08, 1, 0.92)).Ink(0.6);
        });
        rig.Bone(Head, Body, pivot: (0, 12.5, 0.5), Face);
        rig.Pair(Wing, Body, pivot: (1.5, 11.5, -2.5), m => m.At(
            (1.5, 11.5, -2.5), () =>
                m.WebbedWing(Night, Violet, Pink, wrist: (7, 5), (13.5, 2), (11.5, -3.6), (6.4, -5.4)), turned: (20, 20, 0)));
        rig.Pair(Arm, Body, pivot: (3.8, 11.4, 0), m => m.Capsule(Skin, (3.9, 11.3, 0), (6, 8.8, 0.2), 1.6, 1.1));
        // The pivot is the point where the upper arm's capsule ends, so the elbow stays closed as
        // it bends.
        rig.Pair(Forearm, Arm, pivot: (6, 8.8, 0.2), m =>
        {
            m.Cone(Sun, (6, 8.8, 0.6), (6.6, 8.6, 2.4), 1.2, 1.35).Ink(0.7);
            m.Ball(Skin, (6.9, 8.5, 3.4), 2.9);
        });
        rig.Wield(grip: (6.9, 8.5, 3.6), reach: 11, Fork);
        rig.Pair(Leg, Body, pivot: (2.1, 5.4, 0), m =>
        {
            m.Capsule(Night, (2.2, 4.8, 0.4), (2.6, 2, -0.2), 1.9, 1);
            // The thin Night stripe down the front splits the golden hoof in two.
            m.Cone(Sun, (2.6, 0, 0.1), (2.6, 1.8, -0.1), 1.6, 1.1).Patch(Night, (2.6, 0.6), (0.3, 1.2));
        });
        rig.Bone(Tail, Body, pivot: (0, 6, -2.5), m => m.Tube(Skin, 0.8, 0.6, (0, 6, -2.5), (0, 4.4, -5.5), (0, 4.8, -8.5)));
        rig.Bone(TailTip, Tail, pivot: (0, 4.8, -8.5), m =>
        {
            m.Capsule(Skin, (0, 4.8, -8.5), (0, 7.2, -10.6), 0.6, 0.5);
            // The spade is drawn from its own origin at the end of the tail's capsule, so the two
            // positions must match.
            m.Slab(Sun, (0, 7.2, -10.6), 0.9, (0, 0), (1.9, -0.7), (0, 3.4), (-1.9, -0.7)).Turn(-35, 0, 0);
        });
        rig.Point(Points.Mouth, Head, (0, 14, 5));
        rig.Point(Points.Sting, TailTip, (0, 9, -12));
        rig.PointPair(Points.Toe, Leg, (2.6, 0.5, 1));
    }

    /// <summary>
    /// The fire takes its emitter from the rig by the Mouth key, so that point has to stay defined
    /// in Build.
    /// </summary>
    protected internal override void Equip(Outfit outfit)
    {
        (outfit.RaisesDust, outfit.AuraColours) = (false, Flames);
        (outfit.Strikes.demonFire, outfit.Strikes.demonEmmiter) =
            (MonsterEffects.DemonFire().Sounding(Sounds.Fireball), outfit.Rig[Points.Mouth]);
        outfit.Trail(MonsterEffects.FireTrail(Flames));
        outfit.Ribbons(Violet, Points.Sting);
    }

    /// <summary>
    /// The fork is modelled upright with the hand at the origin: the shaft runs from -6 to 7, and
    /// the prongs start around its top. The crossbar already spans both sides, so only the outer
    /// prong is mirrored.
    /// </summary>
    private static void Fork(Model m)
    {
        m.Cylinder(Night, (0, -6, 0), (0, 7, 0), 0.42).Ink(0.7);
        m.Tube(Sun, 0.45, 0.45, (-1.9, 9.4, 0), (-1.4, 7.4, 0), (1.4, 7.4, 0), (1.9, 9.4, 0)).Ink(0.7);
        m.Cone(Sun, (0, 7, 0), (0, 12.4, 0), 0.65).Ink(0.7);
        m.Cone(Sun, (1.9, 9.2, 0), (2.1, 11.4, 0), 0.7).Ink(0.7).Mirrored();
    }

    private static void Face(Model m)
    {
        var skull = m.Ball(Skin, (0, 16, 1), (8.8, 8, 7.6)).Mouth(y: 14, width: 5.4, height: 1.6, smile: 0.9);
        m.Eyes(skull, (1.75, 17), new(2.6)
        {
            White = Styles.Ember,
            Pupil = 0.24,
            Brow = Night,
            Anger = 1.2,
            BrowWeight =
            0.18,
            Recline = 10
        });
        m.Fangs(skull, (1.6, 14.9), length: -1.4);
        // Both ends of the nose are measured from one point on the skull: the base is sunk 0.4
        // into it and the tip stands 1.3 in front, so the nose follows any change to the head.
        m.Cone(Skin, skull.On((0, 15.8)) + (0, 0, -0.4), skull.On((0, 15.8)) + (0, -0.3, 1.3), 0.7).Ink(0.4);
        m.Tube(Night, 0.9, 0.15, (0, 12.7, 3.1), (0, 11.6, 4), (0, 11.2, 5.2));
        m.Spines(Night, (0, 2, -1.3), 1.2, (0, 19.3, 2.2), (0, 19.3, 0), (0, 18, -1.9));
        // The fade to Cream runs from height 20 to 25, and the horn ends at 24.8, so the colour is
        // almost fully changed at the tip.
        m.Tube(Sun, 1.5, 0.2, (2.7, 18.6, 1), (5.6, 20, 0.8), (6, 22.6, 1), (4.2, 24.8, 1.6)).Fade(Cream, (0, 20, 0), (0, 25, 0))
            .Mirrored();
        m.Cone(Skin, (3.8, 15.8, 1), (7, 17.2, 0.2), 1.3).Scale((1, 1, 0.6)).Mirrored();
    }
}
