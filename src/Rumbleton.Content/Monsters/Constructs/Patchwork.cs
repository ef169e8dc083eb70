/*
 * Describes a stitched-up monster who moves like the stock ape, except that his third attack is
 * the electric Jolt. Build makes the bones, calls Mitt once per side because the hands differ, and
 * attaches the electricity that Jolt switches on by name. Stitches lays seams over the surface of
 * a finished shape and is used by Mitt, Trunk and Face. Equip adds a second, larger discharge for
 * the rampage and needs Build to have run, since it fetches the first one from the rig.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Constructs;

/// <summary>Sewn together from offcuts, with a light bulb in his head, a battery on his back and a flex for a tail.</summary>
public sealed class Patchwork() : MonsterDesign(CharacterIDs.FRANKENSTEIN)
{
    /// <summary>
    /// Has to equal the name of the effect that Build attaches, since both Jolt and Equip find it
    /// by this string.
    /// </summary>
    private const string Sparks = "Electricity";

    private static readonly Colour Lilac = Colour.Hex(0xB98CFF);

    private static readonly AnimationClip Jolt = Clip.Loop("Jolt", 0.8, c =>
    {
        // The arms are flung up by 0.15, just as the sparks appear and the blow lands, then held
        // with a tremble until 0.8.
        c.TurnPair(Arm).From((-30, 0, 20)).To(0.15, (-75, 0, 65), Ease.Out).HoldUntil(0.8).Wave((8, 0, 6), 7);
        c.TurnPair(Leg).To(0.2, (0, 0, 25)).HoldUntil(0.8);
        c.Move(Root).To(0.2, (0, 2.5, 2), Ease.Out).HoldUntil(0.8).Wave((0.4, 0.2, 0), 9);
        c.Turn(Head).Wave((0, 9, 6), 6);
        c.Scale(Crest).To(0.2, 1.4, Ease.Overshoot).HoldUntil(0.8);
        c.Lag(2);
        c.Show(Sparks, from: 0.15, until: 0.85);
        c.Strike(0.15, blow => blow.PlayElectricityAttack());
    });

    public override string[] Lines => ["Has his father's eyes. And his uncle's.", "Will have you in stitches.", "Batteries included."];
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 23;
    public override (Xyz Centre, double Width)? IconView => ((0, 18.4, 0), 15);
    protected override BodyPlan Plan => Plans.Ape with { Attack3 = Jolt };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 5, 0), Trunk);
        rig.Bone(Tail, Body, pivot: (0, 7, -5), m => m.Tube(Slate, 0.45, 0.45, (0, 7.4, -5), (0, 4, -5.6), (0, 3, -8)));
        rig.Bone(TailTip, Tail, pivot: (0, 3, -8), m =>
        {
            m.Box(White, (0, 3.3, -9), (2.6, 1.7, 2.4));
            m.Capsule(Sun, (0.6, 3.3, -10), (0.6, 3.3, -11.4), 0.3).Ink(0.5).Mirrored();
        });
        rig.Bone(Head, Body, pivot: (0, 13, 1), Face);
        // The pivot is at the foot of the bulb, so when Jolt scales this bone to 1.4 the bulb
        // swells upwards from its socket.
        rig.Bone(Crest, Head, pivot: (0, 19.8, 1.4), m =>
        {
            m.Cylinder(Steel, (0, 19.4, 1.4), (0, 21.2, 1.4), 1.1).Stripes(Slate, 2, share: 0.3);
            m.Capsule(Colour.Hex(0xFFF27A), (0, 21.4, 1.4), (0, 23.2, 1.4), 0.9, 1.9).Glow()
                .Patch(Orange, (0, 22.9), (1.4, 0.4), smile: 0.6, glow: 1);
        });
        rig.Pair(Arm, Body, pivot: (5, 11.6, 0), m => m.Capsule(Pink, (5.4, 11.6, 0), (7, 8.4, 0), 2.2, 1.6).Stripes(White, 3, share: 0.3));
        Mitt(rig, Pair.Right, side: 1, Teal, size: 5.2);
        Mitt(rig, Pair.Left, side: -1, Sun, size: 3.6);
        rig.Pair(Leg, Root, pivot: (2.3, 5, 0), m =>
        {
            m.Capsule(Sky, (2.3, 4.6, 0), (2.6, 2, 0), 1.6);
            m.Box(Red, (2.8, 1.3, 0.8), (3.8, 2.6, 5), round: 1).Band(Cream, -1, 0.8);
        });
        rig.Attach(Body, (0, 12, 4), MonsterEffects.Electricity());
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, Sun, Sky];
        // This effect comes from the same factory as the one in Build, so it is renamed to keep
        // the lookup by Sparks pointing at the attack's own.
        var crackle = MonsterEffects.Electricity(radius: 8);
        crackle.Name = "Overload";
        outfit.DuringRampage(Body, (0, 16, 0), crackle);
        // Jolt can be cut short by death while its sparks are showing, so they are listed here to
        // be switched off.
        outfit.Monster.disableOnDeath = [outfit.Rig[Sparks]];
    }

    // No two parts of him match, so each forearm is a bone of its own.
    private static void Mitt(Rig rig, Func<string, string> sided, int side, Colour cloth, double size)
    {
        // The two ways of naming a side must agree: sided picks the bone name, and side, 1 or -1,
        // picks the sign of x. The parent arm must already exist.
        rig.Bone(sided(Forearm), sided(Arm), pivot: (7 * side, 8.4, 0), m =>
        {
            m.Capsule(cloth, (7 * side, 8.2, 0), (7.6 * side, 5.4, 0.8), 1.6, size * 0.38);
            var fist = m.Box(cloth, (7.8 * side, 4, 1.2), size, round: size * 0.38);
            // The thumb sits on the inner edge of the fist, half its size from the centre: x = 5.2
            // for the right hand of size 5.2, and -6 for the left of size 3.6.
            m.Ball(cloth, ((7.8 - size / 2) * side, 4.4, 2), size * 0.4).Ink(0.6);
            Stitches(m, fist, (7.8 * side - size * 0.3, 4), (7.8 * side + size * 0.3, 4.4), 2);
        });
        rig.Point(sided(Points.Fist), sided(Forearm), (7.8 * side, 2.5, 1.2));
    }

    /// <summary>
    /// Draws count short bars across the line from one point to the other. The two points must
    /// differ, because a line without length has no direction to normalise; a count of 0 draws
    /// nothing.
    /// </summary>
    private static void Stitches(Model m, Shape cloth, (double X, double Y) from, (double X, double Y) to, int count, Side side = Side.Front)
    {
        Vector2 start = new((float)from.X, (float)from.Y), run = new Vector2((float)to.X, (float)to.Y) - start;
        // Swapping the components and negating one gives a right angle to the seam. With 0.55 to
        // each side, a stitch is 1.1 long.
        var across = Vector2.Normalize(new(-run.Y, run.X)) * 0.55f;
        for (int i = 0; i < count; i++)
        {
            // Adding 0.5 centres each stitch in its share of the seam. The chest seam from y = 7.2
            // to 12 with 4 stitches gets them at 7.8, 9, 10.2 and 11.4, and never right at an end.
            Vector2 middle = start + run * (i + 0.5f) / count, a = middle - across, b = middle + across;
            m.Capsule(Ink, cloth.On((a.X, a.Y), side), cloth.On((b.X, b.Y), side), 0.2).NoInk();
        }
    }

    private static void Trunk(Model m)
    {
        // The sky band comes after the teal one so that the trousers cover both halves of the
        // shirt below y = 7.
        var trunk = m.Ball(Orange, (0, 9.2, 0), (8.6, 9.6, 7.4)).Taper(1.35, 1.1).Band(Teal, -9, -0.8, axis: (1, 0, 0)).Band(Sky, 0, 7)
            .Patch(Red, (2, 9.8), (2.2, 2.2), squareness: 1, tilt: 15);
        // The seam follows x = -0.8, where the teal half meets the orange, and starts just above
        // the trousers.
        Stitches(m, trunk, (-0.8, 7.2), (-0.8, 12), 4);
        m.Cylinder(Slate, (0, 7, -5), (0, 14.4, -5), 2.6).Band(Sun, 12, 15);
        m.Cylinder(Steel, (0, 14.2, -5), (0, 15.3, -5), 1);
        // The battery has radius 2.6 around z = -5, so z = -7.6 puts the bolt right on its back
        // surface.
        m.Slab(Sun, (0, 9.6, -7.6), 0.5, (0.9, 2), (-1.1, -0.3), (-0.1, -0.3), (-0.9, -2), (1.1, 0.5), (0.1, 0.5)).Glow().NoInk();
    }

    private static void Face(Model m)
    {
        // The teal edge slants along x + 0.2y, at about 3.2. The end points of both seams below
        // give between 3.2 and 3.4, so a shift of the band has to be matched there.
        var head = m.Ball(Lilac, (0, 16.2, 1.5), (9.6, 8, 8)).Taper(0.85, 0.9).Band(Teal, -9, 3.2, axis: (1, 0.2, 0));
        Stitches(m, head, (-0.3, 17.6), (-0.6, 19.8), 2);
        Stitches(m, head, (0.4, 14), (-0.6, 19.4), 4, Side.Back);
        // Only the right eye is a real one, hence the single Eye; the left is a button with two
        // crossed bars.
        m.Eye(head.On((1.8, 16.9)), new(3.1) { Iris = Orange, Pupil = 0.32, Brow = Slate }, side: 1);
        m.At(head.On((-2, 16.8)), turned: (0, -22, 0), describe: () => m.Cylinder(Red, (0, 0, -0.4), (0, 0, 0.4), 1.3).Ink(0.6)
            .Patch(Ink, (0, 0), (1.5, 0.35), tilt: 45).Patch(Ink, (0, 0), (1.5, 0.35), tilt: -45));
        var chin = m.Ball(Lilac, (0, 13.8, 3.2), (8, 3.8, 5.6)).Mouth(y: 14, width: 4.8, height: 1.2, smile: 0.5);
        m.Box(Faces.Ivory, chin.On((1.3, 14)), (1, 1.3, 0.7)).Even().Ink(0.4).Mirrored();
        m.Mirror(() =>
            m.Along((3, 18.8, 2.2), (3, 18.8, -0.6), 3, i => m.Tube(Orange, 0.6, 0.45, 0, (1.4, 1.2, -i * 0.2), (2.8, 0.8 - i * 0.4, -i * 0.5))));
    }
}
