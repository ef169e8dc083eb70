/*
 * Describes the gorilla as a rig of bones, with pivots and limbs in one space for the whole body.
 * Crown and Medallion are instead described around their own origin, and their callers place and
 * turn them, which lets one medallion serve both chest and cloak. Equip adds the trail, ribbons
 * and aura colours, and also sets a flag on the monster that is more than looks.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Apes;

/// <summary>A gorilla who has done very well for himself: crown, cloak, chain and a mouthful of gold.</summary>
public sealed class GildedGorilla() : MonsterDesign(CharacterIDs.BLING_KONG)
{
    /// <summary>
    /// One strength for the glow of the gold pieces, so that they change together.
    /// </summary>
    private const double Gleam = 0.5;
    /// <summary>
    /// Corners of a cut gem in order around its edge, starting at the bottom point, for a radius of
    /// 1. The farthest lies 0.73 out, so the gem stays inside its disc at any radius.
    /// </summary>
    private static readonly (double X, double Y)[] Brilliant = [(0, -0.7), (0.7, 0.2), (0.4, 0.55), (-0.4, 0.55), (-0.7, 0.2)];
    private static readonly Colour Gem = Colour.Hex(0x3FD8F5);
    private static readonly Colour Fur = Colour.Hex(0x5E3AB4);
    private static readonly Colour Skin = Colour.Hex(0xB79CF0);
    private static readonly Colour Gold = Colour.Hex(0xFFD22B);
    private static readonly Colour Ruby = Colour.Hex(0xF0245E);

    public override string[] Lines => ["Every coin counts twice.", "Bought the city. Now unwrapping it.", "Brushes his teeth with polish."];
    public override AudioClip Roar => Sounds.RoarApe;
    public override double Stature => 23.5;
    public override (Xyz Centre, double Width)? IconView => ((0, 18.9, 2), 16);
    protected override BodyPlan Plan => Plans.Ape with { Attack1 = Blows.Slam, Attack2 = Blows.Punches };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.8;
        rig.Bone(Body, Root, pivot: (0, 5, 0), Chest);
        rig.Bone(Head, Body, pivot: (0, 14, 1.5), Face);
        // The crown is tipped and shifted 0.5 aside so that it sits askew; its placement stays
        // close to the pivot so that it swings about its own base.
        rig.Bone(Crest, Head, pivot: (0, 21, 1.5), m => m.At((0.5, 21, 1.4), () => Crown(m), turned: (-6, 0, -12)));
        // The cloak is a bone of its own, pivoted at the shoulders, so it can swing apart from the
        // body that carries it.
        rig.Bone("Cloak", Body, pivot: (0, 14, -3), Cloak);
        rig.Pair(Arm, Body, pivot: (6, 13, 0), m => m.Capsule(Fur, (6.6, 12.8, 0), (8.8, 8.8, 0), 3.1, 2.2));
        rig.Pair(Forearm, Arm, pivot: (8.8, 8.8, 0), m =>
        {
            m.Capsule(Fur, (8.8, 8.6, 0), (9.2, 5.6, 0.9), 2.2, 2.5).Even();
            // The radius of 2.9 exceeds the forearm's 2.2 to 2.5, or the cuff would vanish inside
            // the fur.
            m.Cylinder(Gold, (9.2, 4.2, 1), (9.1, 6.4, 0.7), 2.9).Band(Cream, 5.7, 6).Glow(Gleam).Patch(Teal, (9.2, 5.3), (1.4, 1.4), glow: 1);
            m.Box(Skin, (9.3, 2.3, 1.3), (4.6, 4, 4.6), round: 1.6);
            // The knuckles stand 1.4 apart and are 1.35 wide, so they nearly touch; the middle
            // one, i = 1, gets the ruby.
            m.Along((7.9, 2, 3.5), (10.7, 2, 3.5), 3, i => m.Box(Gold, 0, (1.35, 1.7, 1.2), round: 0.3).Glow(Gleam).Ink(0.5)
                .Patch(i == 1 ? Ruby : White, (0, 0), (0.8, 0.9), glow: 1));
        });
        rig.Pair(Leg, Root, pivot: (2.6, 5, 0), m =>
        {
            m.Capsule(Fur, (2.6, 4.6, 0), (3, 2.2, 0), 2.1, 1.7);
            // The band starts below the boot's underside at 0, so white covers the sole and the
            // lowest 0.6.
            m.Box(Gold, (3.1, 1.1, 1), (3.8, 2.2, 5.4), round: 1).Band(White, -1, 0.6).Glow(Gleam);
        });
        rig.Attach(Body, (0, 14, 0), MonsterEffects.Glitter(Gold));
        rig.PointPair(Points.Fist, Forearm, (9.3, 1.5, 1.5));
        rig.PointPair(Points.Toe, Leg, (3, 0.8, 3.5));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Monster.hasCoinDoubler = true;
        outfit.AuraColours = [White, Gold, Gold, Orange];
        outfit.Trail(MonsterEffects.SparkleTrail(Gold, White, Sun));
        outfit.Ribbons(Gold, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
    }

    private static void Chest(Model m)
    {
        // The two chest patches are 4.4 wide and centred 2.2 from the middle, so they meet at x =
        // 0.
        m.Ball(Fur, (0, 9.8, 0), (9, 12.4, 8)).Taper(1.7, 1.15)
            .Patch(Skin, (2.2, 11), (4.4, 3.6), squareness: 0.4).Patch(Skin, (-2.2, 11), (4.4, 3.6), squareness: 0.4);
        m.Ring(Gold, (0, 5.6, 0), 3.5, 1.4).Glow(Gleam);
        // Four links run from shoulder to breast and are mirrored into eight. The last pair, at
        // 10.7, lies behind the medallion's top edge at 8.8 + 2.5 = 11.3, so the chain seems to
        // hold it.
        foreach (Xyz link in (Xyz[])[(4.6, 14.2, 3), (4.2, 12.8, 3.8), (3.4, 11.6, 4.3), (2.3, 10.7, 4.6)])
            m.Ball(Gold, link, 1.7).Glow(Gleam).Ink(0.5).Mirrored();
        m.At((0, 8.8, 4.8), () => Medallion(m, 2.5));
    }

    private static void Cloak(Model m)
    {
        foreach (int fold in (int[])[-2, -1, 0, 1, 2])
        {
            double spread = Math.Abs(fold);
            // Folds are 1.9 apart at the shoulders and 2.8 at the hem, less than their width, so
            // no gap opens. The squared term brings the outer hems forward: z is -6.2 in the
            // middle, -5.8 beside it and -4.6 at the edges.
            m.Capsule(Ruby, (fold * 1.9, 13.6, -3.2 + spread * 0.3), (fold * 2.8, 4.2, -6.2 + spread * spread * 0.4), 1.5, 2)
                .Band(White, 1, 4).Band(Gold, 4, 4.8).Ink(0.7);
        }

        // The top patches take x and z, and repeat three of the collar's own path points; move
        // them with it.
        m.Tube(White, 1.6, 1.6, (5.6, 15.4, 0.6), (4, 15.4, -2.6), (0, 15.2, -3.8), (-4, 15.4, -2.6), (-5.6, 15.4, 0.6))
            .Patch(Ink, (0, -3.8), (0.5, 1.1), Side.Top).Patch(Ink, (4, -2.6), (0.5, 1.1), Side.Top).Patch(Ink, (-4, -2.6), (0.5, 1.1), Side.Top);
        // Half a turn makes the medallion face backward, and the 20 degrees follow the slope of
        // the cloak, which falls back 3 over a drop of 9.4.
        m.At((0, 9.8, -6.4), () => Medallion(m, 3), turned: (-20, 180, 0));
    }

    /// <summary>
    /// Faces +z around the origin; the caller decides position and direction.
    /// </summary>
    private static void Medallion(Model m, double radius)
    {
        m.Cylinder(Gold, (0, 0, -0.4), (0, 0, 0.4), radius).Glow(Gleam).Ink(0.6);
        // The band is in the medallion's own space. At radius 2.5 it starts at 0.55, just above
        // the widest corners at 0.5, so the gem's upper part turns white.
        m.Slab(Gem, (0, 0, 0.5), 0.7, [.. Brilliant.Select(corner => (corner.X * radius, corner.Y * radius))])
            .Band(White, radius * 0.22, radius).Glow().Ink(0.4);
    }

    private static void Face(Model m)
    {
        m.Ball(Fur, (0, 17.8, 1.8), (9.4, 9.4, 8)).Taper(0.72, 0.85);
        m.Ball(Skin, (4.3, 17.4, 1.6), (1.6, 2.2, 1.4)).Mirrored();
        // The ring would lie flat like the belt, so it is turned upright. Its top at 16.55 passes
        // the ear's lower edge at 16.3, which makes it hang from the lobe.
        m.Ring(Gold, (4.9, 15.6, 1.8), 0.95, 0.5).Turn(90, 0, 0).Glow(Gleam).Ink(0.5).Mirrored();
        m.Box(Skin, (0, 15.2, 4.2), (7.4, 4.4, 4.8), round: 2).Grin(Gold, y: 14.6, width: 5, height: 1.5, smile: 0.5)
            .Patch(Ink, (0.7, 16.7), (0.8, 0.5), tilt: 20).Patch(Ink, (-0.7, 16.7), (0.8, 0.5), tilt: -20);
        // One lens is described and mirrored. At 1.9 from the middle and 3.9 wide, the two frames
        // just meet over the nose. The order of patches matters: dark glass, then the red lower
        // part, then the glint on top.
        m.Mirror(() => m.At((1.9, 18.7, 5.3), () => m
            .Box(Gold, 0, (3.9, 2.9, 1), round: 0.5).Glow(Gleam).Ink(0.6)
            .Patch(Ink, (0, 0), (3.1, 2.1), squareness: 0.6)
            .Patch(Ruby, (0, -0.5), (2.7, 0.9), squareness: 0.5, glow: 1)
            .Patch(White, (0.5, 0.2), (1.5, 0.35), tilt: 50, glow: 1), turned: (-8, 14, 9)));
    }

    private static void Crown(Model m)
    {
        m.Dome(Ruby, (0, 1, 0), (5, 3.6, 5));
        m.Cone(Gold, 0, (0, 1.7, 0), 2.8, 3.1).Glow(Gleam);
        // Each point leans outward from 2.3 to 3.2, and its ball sits on the same tip. The count
        // should stay even, or two balls of one colour would end up side by side.
        m.Around(6, i =>
        {
            m.Cone(Gold, (0, 1.3, 2.3), (0, 4, 3.2), 1).Glow(Gleam).Ink(0.6);
            m.Ball(i % 2 == 0 ? Teal : White, (0, 4, 3.2), 1).Glow().Ink(0.5);
        });
    }
}
