/*
 * Describes the monster for STREET_SHARK; the SHARK id belongs to the Shark design, and
 * RosterCheck fails if two designs claim one id. Build fills the Rig with bones, their shapes and
 * named points, and Equip then hangs a ribbon on one of those points, so it relies on Build having
 * placed Points.Sting. Positions in Build are in the whole model's space: a child bone's pivot is
 * not measured from its parent's.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Sea;

/// <summary>A deep-sea angler on spindly legs and in wellingtons, with a lantern and not one straight tooth.</summary>
public sealed class Anglerfish() : MonsterDesign(CharacterIDs.STREET_SHARK)
{
    private static readonly Colour Skin = Colour.Hex(0xB348D6);
    private static readonly Colour Fins = Colour.Hex(0x35E0C0);
    /// <summary>
    /// The with expression works on a copy, so Tailed.Plan keeps its own Attack2 and Attack3.
    /// </summary>
    private static readonly BodyPlan Moves = Tailed.Plan with { Attack2 = Blows.Kicks, Attack3 = Blows.Pounce };

    /// <summary>Each tooth's angle round the jaw, its length, and how far it leans.</summary>
    private static readonly (double Angle, double Length, double Lean)[] Snaggles =
        [(-68, 2, -0.3), (-46, 4.2, -0.9), (-24, 2.2, 0.5), (-4, 3, -0.4), (18, 1.8, 0.3), (40, 5, 1), (64, 2.6, -0.2)];

    /// <summary>
    /// RosterCheck rejects a design with fewer non-blank lines than MonsterDesign.HatchLines, so
    /// replace a line rather than empty it.
    /// </summary>
    public override string[] Lines => ["Evolved last Tuesday.", "Three dentists have resigned.", "Not very bright, apart from the lamp."];
    public override AudioClip Roar => Sounds.RoarSquelch;
    public override double Stature => 23;
    public override (Xyz Centre, double Width)? IconView => ((0, 15.4, 3), 18);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 7.5, 0), m =>
        {
            var ball = m.Ball(Skin, (0, 13, 0), (13, 12.4, 13)).Patch(Faces.Throat, (0, 11), (11, 5), squareness: 0.4);
            foreach (var (x, y) in ((double, double)[])[(3, 16), (-3.2, 15.6), (4.2, 13), (-4.4, 12.4)])
                ball.Patch(Styles.Ember, (x, y), (1.4, 1.4), Side.Back, glow: 1);
            // On turns an x and y into a place on the ball's surface, so the eyes stay seated if
            // the ball is resized. They are two single calls because size, brow and temper differ
            // from side to side.
            m.Eye(ball.On((2.6, 16)), new(3.9)
            {
                Iris = Fins,
                Pupil = 0.3,
                Brow = Skin.Darker(0.5f),
                Anger = 0.3,
                BrowWeight =
                0.12,
                Recline = 20
            }, side: 1);
            m.Eye(ball.On((-2.4, 15.6)), new(2.8)
            {
                Iris = Fins,
                Pupil = 0.3,
                Brow = Skin.Darker(0.5f),
                Anger = 1.1,
                Recline =
                20
            }, side: -1);
            m.Keel(Fins, (0, 17, -3), 0.8, (3.4, 1.4), (2.2, 5), (0.8, 3), (-1.4, 4.8), (-1.8, 2), (-4.6, 2.6), (-3.6, 0),
                (-5.8, -1), (-2.6, -2.6));
        });
        // Inside At, shapes are measured from (0, 10, 1.8) and tipped by 8 degrees; the pivot and
        // the Mouth point are not.
        rig.Bone(Jaw, Body, pivot: (0, 10, -1), m => m.At((0, 10, 1.8), () =>
        {
            m.Dome(Skin.Lighter(0.2f), 0, (13, 7.4, 13)).Turn(180, 0, 0);
            m.Disc(Faces.Throat, (0, 0.1, 0), 12);
            m.Ring(Pink, 0, 6.1, 1.6);
            // Each tooth is drawn at the front of the jaw and then swung round by its angle: (40,
            // 5, 1) runs from (0, 0.3, 5.9) to (1, 5.3, 6) before its turn of 40 degrees. The
            // colour test matches the angle exactly, so moving the tooth at 18 means changing the
            // 18 here too.
            foreach (var (angle, length, lean) in Snaggles)
                m.At(0, () => m.Cone(angle == 18 ? Sun : Faces.Ivory, (0, 0.3, 5.9), (lean, 0.3 + length, 6), 0.75).Even()
                    .Ink(0.6), turned: (0, angle, 0));
        }, turned: (8, 0, 0)));
        rig.Bone(Crest, Body, pivot: (0, 18.6, 1.6), m =>
        {
            m.Tube(Skin, 0.6, 0.35, (0, 18.4, 1.6), (0, 22.4, 3.4), (0, 23, 7), (0, 21.4, 9));
            m.Dome(Fins, (0, 20.4, 9.2), (2.8, 2.2, 2.8)).Ink(0.6);
            m.Ball(Styles.Ember, (0, 19.6, 9.2), 2.6).Glow().Ink(0.6);
        });
        rig.Pair(Arm, Body, pivot: (6, 12.4, -1), m =>
            m.Slab(Fins, (6, 12.4, -1), 0.8, (0, 1), (4.4, 1.6), (3.4, 0), (4.8, -1.4), (3, -1.8), (3.2, -3.6), (0, -1))
                .Turn(0, 22, 0));
        rig.Pair(Leg, Root, pivot: (2.6, 7.8, 0), m =>
        {
            m.Tube(Pink, 0.9, 0.7, (2.6, 8, 0), (3, 5.6, 0.7), (2.9, 3, 0));
            m.Cone(Sun, (2.9, 0.6, 0), (2.9, 4.2, 0), 1.3, 1.6).Band(Coral, 3.4, 5);
            // Centred at 0.95 and 1.9 high, the boot rests on y = 0, and the band up to 0.5
            // colours its sole.
            m.Box(Sun, (2.9, 0.95, 1), (3, 1.9, 5), round: 0.9).Band(Coral, 0, 0.5);
        });
        rig.Bone(Tail, Body, pivot: (0, 12, -4.5), m =>
        {
            m.Capsule(Skin, (0, 12, -4.5), (0, 11.6, -8.6), 3, 1.3);
            m.Keel(Fins, (0, 11.6, -8.8), 0.9, (0, 1), (-4.4, 4.4), (-3.8, 1.6), (-5.4, 0), (-3.8, -1.6), (-4.4, -4.2), (0, -1));
        });
        rig.Point(Points.Mouth, Jaw, (0, 11, 9));
        // The same spot as the centre of the glowing ball above, so that the ribbon streams from
        // the lamp; move the two together.
        rig.Point(Points.Sting, Crest, (0, 19.6, 9.2));
        rig.PointPair(Points.Toe, Leg, (2.9, 1, 3.6));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(Styles.Ember, Points.Sting);
}
