/*
 * Describes the monster for DEATH, who floats: Glide and Hang both come from Float, and there are
 * no Leg bones. Build sets a Spinner between Root and Body, hangs the robe, hood, scythe and
 * pumpkin from it, and Equip hands that Spinner to the monster for its rampage. Equip reads it
 * back from the finished rig, so Build has to run first. Hood and Scythe draw into the Model that
 * the rig passes them.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Undead;

/// <summary>A small reaper in a hood too big for him, adrift with a scythe and a pumpkin lantern.</summary>
public sealed class Reaper() : MonsterDesign(CharacterIDs.DEATH)
{
    /// <summary>
    /// Build names the point with this and Equip looks it up by it, so both must use the one
    /// constant.
    /// </summary>
    private const string Spinner = "Spinner";

    /// <summary>Enough light of his own to stand out in the dusk that he brings.</summary>
    private const double Gleam = 0.6;

    private static readonly Colour Robe = Colour.Hex(0x15919A);

    private static readonly AnimationClip Glide = Clip.Loop("Glide", 1.4, c => Float(c, lean: 10));
    private static readonly AnimationClip Hang = Clip.Loop("shop hang", 2.8, c => Float(c, lean: 0));

    private static readonly AnimationClip Harvest = Clip.Loop("Harvest", 0.9, c =>
    {
        // A full turn at an even pace ends facing the way it began, so the loop shows no seam; any
        // easing would make him slow and surge once each time round.
        c.Turn(Root).To(1, (0, 360, 0), Ease.Linear);
        c.Move(Root).From((0, 1, 0)).Wave((0, 1, 0));
        c.TurnPair(Arm).From((0, 0, 40));
        c.Turn(Regalia.Weapon).From((-14, 0, -100));
        c.Lag(1.5);
    });

    public override string[] Lines => ["Just here for the pumpkins.", "It's his day off. Probably.", "Mows a lovely lawn."];
    public override AudioClip Roar => Sounds.RoarHowl;
    public override double Stature => 25;
    public override (Xyz Centre, double Width)? IconView => ((0, 16.6, 0), 14.5);
    /// <summary>
    /// The plan is made afresh at each read, but its clips are static and shared. Hang stands in
    /// for the lean of Glide in the shop.
    /// </summary>
    protected override BodyPlan Plan => new(Glide, Harvest, Swordplay.Chop, Swordplay.Roundhouse, Swordplay.Barge) { Shop = Hang };

    protected override void Build(Rig rig)
    {
        // Must come before the Body, which names it as its parent. Having a joint of its own lets
        // the rampage spin turn all of him without touching Root, which the clips move.
        rig.Point(Spinner, Root, 0);
        rig.Bone(Body, Spinner, pivot: (0, 8, 0), m =>
        {
            // The outline is turned about the upright axis, starting and ending at radius 0 so
            // that the robe is closed. Its hem is at y = 4.6, well off the ground.
            m.Turned(Robe, (0, 4.6, 0), (0, 0), (4.3, 0.4), (3.8, 3.4), (2.8, 7), (0, 8.6)).Glow(Gleam);
            m.Around(8, _ => m.Capsule(Robe, (0, 6, 2.9), (0, 3.2, 4.3), 1.5, 0.4).Fade(Dusk.Witchfire, (0, 5, 0), (0, 2.6, 0)).Glow(0.3));
            m.Ring(Orange, (0, 8.6, 0), 3.6, 0.9).Glow(0.3);
            m.Tube(Orange, 0.5, 0.35, (0.8, 8.6, 3.7), (1.3, 7.4, 4.3), (1.1, 6.2, 4.7)).Ink(0.5);
        });
        rig.Bone(Tail, Body, pivot: (0, 6, -2), m =>
            m.Tube(Robe, 2.4, 0.3, (0, 6, -1.5), (0, 4.2, -5), (0, 5, -8), (0, 7, -9.2)).Fade(Dusk.Witchfire, (0, 0, -4), (0, 0, -9)).Glow(0.4));
        rig.Pair(Wing, Body, pivot: (1, 10.6, -2.8), m =>
            m.Slab(Orange, (1, 10.4, -3), 0.6, (0, -1), (1.6, -1.6), (2.6, -0.4), (4, -0.8), (4.6, 0.8), (6.4, 1.2), (3.6, 3.6), (0, 1))
                .Turn(0, 35, 0).Glow(0.7));
        rig.Bone(Head, Body, pivot: (0, 12, 0), Hood);
        rig.Bone(Crest, Head, pivot: (0, 19, -1.5), m =>
        {
            m.Tube(Robe, 3.2, 0.4, (0, 18.4, -1.2), (0, 21, -3), (0, 21.8, -6), (0, 19.8, -7.8)).Glow(Gleam);
            m.Ball(Dusk.Witchfire, (0, 19.2, -8), 1.8).Glow();
        });
        rig.Pair(Arm, Body, pivot: (2.8, 11, 0), m => m.Cone(Robe, (2.6, 11.2, 0), (6, 9, 1.6), 1.2, 2).Glow(Gleam));
        rig.Pair(Forearm, Arm, pivot: (6, 9, 1.6), m => m.Ball(Faces.Ivory, (6.8, 8.6, 2.1), 2.5).Glow(0.5));
        rig.Wield(grip: (6.9, 8.6, 2.2), reach: 15, Scythe);
        // The left side has negative x, so this hangs 4.4 below the left hand, which mirrors the
        // one drawn at (6.8, 8.6, 2.1). On the Forearm, it swings with the arm.
        rig.Attach(Pair.Left(Forearm), (-7.2, 4.2, 2.4), Pickups.PumpkinMesh.Shown(rig.Material)).LocalScale = new(0.6f);
    }

    protected internal override void Equip(Outfit outfit)
    {
        // BringDusk also sets the aura, so no colours are listed here. Dust is turned off below
        // because he never treads the ground.
        outfit.BringDusk();
        (outfit.Monster.spinOnRampage, outfit.Monster.spinObject, outfit.RaisesDust) = (true, outfit.Rig[Spinner], false);
        outfit.Ribbons(Dusk.Witchfire, Pair.Right(Points.Fist));
        outfit.Trail(MonsterEffects.SparkleTrail(Dusk.Witchfire, White), period: 0.25);
    }

    /// <summary>
    /// The Body tips forward by lean while the head and scythe tip back by as much, so at 10 the
    /// face still looks ahead: 10 - 10 = 0. At 0, for the shop, he hangs upright with the same
    /// sway.
    /// </summary>
    private static void Float(Clip c, double lean)
    {
        c.Move(Root).From((0, 0.6, 0)).Wave((0, 0.9, 0));
        c.Turn(Body).From((lean, 0, 0)).Wave((0, 5, 4), lag: 0.2);
        c.Turn(Head).From((-lean, 0, 0)).Wave((4, 0, -4), lag: 0.3);
        c.TurnPair(Arm).Wave((0, 0, 8), lag: 0.25);
        c.Turn(Regalia.Weapon).From((-lean, 0, 0));
        c.TurnPair(Wing).Wave((0, 18, 0), 4);
        c.Lag();
    }

    private static void Hood(Model m)
    {
        var hood = m.Ball(Robe, (0, 16.2, -0.2), (10.6, 9.8, 9.4)).Glow(Gleam)
            .Patch(Sun, (0, 15.2), (4, 1.3), Side.Back, smile: 1.3, tilt: 35, glow: 1);
        foreach (var side in (Side[])[Side.Left, Side.Right])
        {
            // Each star is two bars laid crosswise, 1.8 by 0.5 and 0.5 by 1.8; three to a side
            // makes twelve patches.
            foreach (var star in ((double, double)[])[(-1.6, 17.8), (0.8, 18.8), (-0.4, 15.2)])
                hood.Patch(Sun, star, (1.8, 0.5), side, glow: 1).Patch(Sun, star, (0.5, 1.8), side, glow: 1);
        }

        // Depth makes the dark opening: the hood's front is at z = 4.5, this ball's at 4.7 and the
        // skull's at 5.6. Push this ball out past the skull and it swallows the face.
        m.Ball(Ink, (0, 15.9, 2.3), (8.4, 7.8, 4.8)).NoInk();
        m.Ring(Robe.Lighter(0.2f), (0, 16, 3.2), 4, 1.4).Turn(90, 0, 0).Taper(0.82, 1).Scale((1.12, 1, 1)).Glow(0.2);
        var skull = m.Ball(Faces.Ivory, (0, 16, 3.3), (6.5, 5.6, 4.6)).Glow(0.7).Patch(Ink, (0, 14.8), (0.7, 0.8))
            .Patch(Pink, (2.2, 14.8), (1, 0.6), glow: 0.8).Patch(Pink, (-2.2, 14.8), (1, 0.6), glow: 0.8);
        m.Eyes(skull, (1.5, 16.3), new(2.3) { White = Ink, Iris = Dusk.Witchfire, Pupil = 0.3, Splay = 20 });
        m.Along((-1, 13.4, 4.5), (1, 13.4, 4.5), 3, _ => m.Box(Faces.Ivory, 0, (0.95, 1.5, 1.1)).Glow(0.7).Ink(0.4));
    }

    private static void Scythe(Model m)
    {
        m.Tube(Wood.Lighter(), 0.5, 0.6, (0, -5.5, 0), (0, 0, 0), (0, 8, -1.8), (-1, 16.4, -3));
        // The blade's own measures are scaled by 1.3, so its tip, 8.6 out, lies about 11.2 from
        // the shaft. Move this origin with the end of the shaft above.
        m.At((-1, 15.6, -3), turned: (0, -150, 0), scaled: 1.3, describe: () =>
        {
            m.Slab(White, 0, 0.7, (-1.2, -0.8), (2.6, -0.7), (5.6, -1.4), (8.6, -3.6), (7, -0.4), (4.8, 1.3), (2, 1.9), (-1.2, 1.3))
                .Fade(Dusk.Witchfire, (2, 1.6, 0), (3, -1, 0)).Glow(0.8);
            m.Ball(Orange, (0, 0.2, 0), 1.9).Glow(0.6);
        });
    }
}
