/*
 * Describes the monster for SHARK, who swims through the air: he has a Wing pair for fins and no
 * Arm or Leg bones, and his moves come whole from Swimmers.Plan. Build hangs everything from the
 * Body, with the Jaw on the Head so that the two swing together, and marks the points that Equip
 * uses. Equip turns off the dust and streams water from the fins.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Sea;

/// <summary>A shark that swims down the street at the height of the first floor, with a lifebelt stuck on its fin.</summary>
public sealed class Shark() : MonsterDesign(CharacterIDs.SHARK)
{
    private static readonly Colour Back = Colour.Hex(0x2F8DEB);
    private static readonly Colour Deep = Colour.Hex(0x2A5CC8);

    public override string[] Lines => ["Nobody has told it about water.", "Has three hundred spare teeth.", "The lifeguard was delicious."];
    public override AudioClip Roar => Sounds.RoarGrowl;
    public override double Stature => 23;
    public override (Xyz Centre, double Width)? IconView => ((0, 12, 5), 19);
    protected override BodyPlan Plan => Swimmers.Plan;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 10, 0), m =>
        {
            // The trunk is 12 high about y = 10, so its underside hangs at 4, clear of the ground.
            // White reaches up to 8.2 here and on the Tail, so that the belly line runs on; change
            // both together.
            var trunk = m.Ball(Back, (0, 10, 0), (11.6, 12, 17)).Band(White, 0, 8.2);
            // On a side, a patch's first coordinate runs along z, so these are three gill slits
            // one behind another, drawn on both flanks.
            foreach (double z in (double[])[-2.4, -1.2, 0])
                trunk.Patch(Deep, (z, 10.8), (0.45, 3.4), Side.Right).Patch(Deep, (z, 10.8), (0.45, 3.4), Side.Left);
            m.Keel(Deep, (0, 15, -2), 1.5, (3.6, 0), (2, 3.8), (-0.6, 6.6), (-3.6, 7.8), (-2.6, 4), (-3.4, -0.8)).Taper(0.4, 1);
            m.Ring(Red, (0, 16.6, -2.2), 3, 1.6).Band(White, -2.6, -0.6, (1, 0, 1)).Band(White, 0.6, 2.6, (1, 0, -1)).Turn(-14, 0, 10);
        });
        rig.Bone(Head, Body, pivot: (0, 10, 2), m =>
        {
            var snout = m.Ball(Back, (0, 12.3, 5.6), (10.6, 7.4, 15)).Taper(0.85, 0.85).Band(White, 0, 11)
                .Patch(Deep, (1.1, 12.2), (0.7, 0.4), tilt: 25).Patch(Deep, (-1.1, 12.2), (0.7, 0.4), tilt: -25);
            m.Eyes(snout, (2.9, 13.6), new(3) { Lid = Deep, Droop = 0.3, Anger = 1.2, Splay = 35, Recline = 16 });
            m.Mirror(() =>
            {
                // A negative length points the upper teeth down, and the lower rows use a positive
                // one. Mirrored, these rows of 3 and 2 make ten teeth.
                m.ToothRow((4.1, 10.5, 6.8), (3.3, 10.5, 9.8), 3, -2.2, 0.75);
                m.ToothRow((2.2, 10.6, 11.1), (0.8, 10.6, 11.9), 2, -2.2, 0.75);
            });
        });
        // The turn of 24 degrees is built into the shapes, so the mouth hangs open before a clip
        // moves the bone.
        rig.Bone(Jaw, Head, pivot: (0, 8.6, 3), m => m.At((0, 8.4, 3), () =>
        {
            m.Box(White, (0, -1.1, 3.6), (8.8, 2.8, 9.6), round: 1.4)
                .Patch(Faces.Throat, (0, 3.8), (7.6, 8.2), Side.Top, squareness: 0.5).Patch(Faces.Tongue, (0, 5), (3.4, 3.6), Side.Top);
            m.Ball(Faces.Throat, (0, 1, 3), (8.2, 5, 6.4)).Even().NoInk();
            m.Mirror(() => m.ToothRow((3.5, 0, 4.8), (3.3, 0, 6.4), 2, 1.8, 0.65));
            // This row already spans both sides, from x = -2.2 to 2.2, so it stays outside Mirror,
            // which would lay a second set over it.
            m.ToothRow((-2.2, 0, 7.4), (2.2, 0, 7.4), 4, 1.8, 0.65);
        }, turned: (24, 0, 0)));
        // The fin is drawn upright, laid almost flat by the turn of 80 degrees, and then drooped
        // by 24. Its tip at (7.6, -4.8) ends near (11.2, 4.2, -4.2), which is why the Fist point
        // below sits at (11, 5, -4); reshape one and the other must follow.
        rig.Pair(Wing, Body, pivot: (4.6, 8, 0.5), m => m.At(
            (4.6, 8, 0.5), () =>
                m.Slab(Deep, 0, 1.1, (0, 2.2), (3.6, 0.8), (6.4, -1.8), (7.6, -4.8), (3.4, -2.8), (-0.6, -2.4))
                    .Turn(80, 0, 0), turned: (0, 0, -24)));
        rig.Bone(Tail, Body, pivot: (0, 10, -4), m => m.Capsule(Back, (0, 10, -4.4), (0, 10.4, -11), 4.3, 2).Band(White, 0, 8.2));
        rig.Bone(TailTip, Tail, pivot: (0, 10.4, -11), m =>
            m.Keel(Deep, (0, 10.4, -11.5), 1.4, (0.6, 1.2), (-1.8, 5), (-6, 8), (-4.6, 3.4), (-3.4, 0), (-5, -5), (-1.6, -3.2),
                (0.6, -1.2)));
        rig.Point(Points.Mouth, Head, (0, 9, 12));
        rig.Point(Points.Sting, TailTip, (0, 11, -15));
        rig.PointPair(Points.Fist, Wing, (11, 5, -4));
    }

    protected internal override void Equip(Outfit outfit)
    {
        (outfit.RaisesDust, outfit.AuraColours) = (false, [White, Styles.Water, Sky]);
        outfit.Trail(MonsterEffects.BubbleTrail());
        outfit.Ribbons(Styles.Water, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
    }
}
