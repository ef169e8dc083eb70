/*
 * Models an alligator once, in an abstract class, and lets two small subclasses supply the id, the
 * colours and the lines. Build makes the bones from the body outwards and sets the points that
 * effects use, and Face fills in the head. Shapes and pivots are given in the coordinates of the
 * whole model, not relative to their bone, so moving a part means moving its pivot as well. The
 * ring's colour also serves for claws, eyelids and the tail ribbon.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Reptiles;

/// <summary>An alligator that is mostly snout, and never goes out without her rubber ring.</summary>
public abstract class Alligator(CharacterIDs id, Colour hide, Colour scutes, Colour ring) : MonsterDesign(id)
{
    private static readonly Colour Belly = Colour.Hex(0xFFEFA8);
    /// <summary>
    /// The with expression copies the plan, so the other users of Tailed.Plan keep their third
    /// attack. Being static, the copy is shared by both alligators.
    /// </summary>
    private static readonly BodyPlan Moves = Tailed.Plan with { Attack3 = Blows.Pounce };

    public override AudioClip Roar => Sounds.RoarGrowl;
    public override double Stature => 22;
    public override (Xyz Centre, double Width)? IconView => ((0, 15.8, 6), 14);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.75;
        rig.Bone(Body, Root, pivot: (0, 5, 0), m =>
        {
            m.Ball(hide, (0, 8.8, 0), (10, 13, 9)).Taper(0.72, 0.72).Plated(Belly, y: 8.6, width: 5.4, height: 9.4);
            m.Mirror(() => m.Spines(scutes, (0.2, 0.9, -1.9), 1, (1.1, 13.2, -1.7), (1.3, 11.2, -2.7), (1.4, 9.3, -3.2)));
            // Two bands through the middle, on crossed diagonals, show as four white stripes round
            // the ring. It is on the body, so it swings with the hips and not with the legs.
            m.Ring(ring, (0, 7, 0), 5.2, 2.7).Band(White, -1.3, 1.3, (1, 0, 1)).Band(White, -1.3, 1.3, (1, 0, -1)).Glow(0.45)
                .Turn(7, 0, 4);
        });
        rig.Bone(Head, Body, pivot: (0, 13.5, 0), Face);
        rig.LowerJaw(Belly, hinge: (0, 14.8, 1.4), size: (5.4, 1.7, 10.8), gape: 13, teeth: 3);
        rig.Pair(Arm, Body, pivot: (3.2, 11.8, 0.4), m =>
        {
            m.Capsule(hide, (3.2, 11.8, 0.4), (6, 10, 2.4), 1.3, 1.35);
            m.Claws((6.2, 9.9, 3.3), (0.3, -0.5, 1.3), spread: 0.7, radius: 0.42, colour: ring);
        });
        rig.Pair(Leg, Root, pivot: (2.8, 4.4, 0), m => m.Haunch(hide, hip: (2.9, 3.8, 0), girth: 2.2, claws: ring));
        rig.Bone(Tail, Body, pivot: (0, 4, -2), m =>
        {
            m.Capsule(hide, (0, 4, -2), (0, 2.8, -9), 2.7, 2);
            m.Mirror(() => m.Spines(scutes, (0.3, 1.9, -0.6), 0.85, (0.9, 4.6, -7.2), (0.8, 4.2, -9)));
        });
        // Pivots exactly where the tail's capsule ends, and starts at a radius of 1.95 against
        // that one's 2, so the joint stays filled as it bends. Move both ends together.
        rig.Bone(TailTip, Tail, pivot: (0, 2.8, -9), m =>
        {
            m.Capsule(hide, (0, 2.8, -9), (0, 2.4, -15.5), 1.95, 0.6);
            m.Spines(scutes, (0, 2, -0.7), 0.8, (0, 3.9, -11), (0, 3.4, -12.8), (0, 2.9, -14.5));
        });
        rig.Point(Points.Mouth, Head, (0, 14, 12));
        // Equip finds this point by name for the ribbon, so it has to be set before then.
        rig.Point(Points.Sting, TailTip, (0, 3, -15));
        rig.PointPair(Points.Toe, Leg, (3.3, 0.8, 4));
    }

    protected internal override void Equip(Outfit outfit) => outfit.Ribbons(ring, Points.Sting);

    /// <summary>
    /// An instance method, since it needs the colours given to the constructor. The snout is a long
    /// box with a ball over its end, and everything in the Mirror block is modelled for one side
    /// only.
    /// </summary>
    private void Face(Model m)
    {
        m.Box(hide, (0, 16, 1), (7.2, 5, 6.6), round: 2.3);
        m.Box(hide, (0, 15.9, 7.4), (5.6, 2.4, 10), round: 1.1)
            .Patch(scutes, (0.8, 6.4), (1.1, 1.3), Side.Top).Patch(scutes, (-0.9, 7.6), (0.9, 1), Side.Top)
            .Patch(scutes, (0.4, 8.6), (0.7, 0.8), Side.Top);
        m.Ball(hide, (0, 16.1, 11.2), (6.4, 3.1, 4));
        // Kept because the eyes are fitted to this socket; move it and the eye position on the
        // next line has to follow.
        var socket = m.Ball(hide, (1.85, 18.8, 1.7), (3.6, 4, 3.6)).Mirrored();
        m.Eyes(socket, (1.9, 18.9), new(2.7) { Iris = Sun, Pupil = 0.24, Lid = ring, Droop = 0.25, Anger = 0.7 });
        m.Mirror(() =>
        {
            m.Ball(hide, (1.3, 17.4, 11.6), 1.7).Patch(Ink, (1.3, 17.65), (0.8, 0.65)).Ink(0.5);
            m.ToothRow((2.4, 15.1, 4.8), (2.5, 15.1, 11.3), 5, -1.5, 0.5);
            // A row of one tooth, so its start and end are the same point. It stands at the front
            // of the snout, ahead of the row of five.
            m.ToothRow((1, 15.2, 12.4), (1, 15.2, 12.4), 1, -1.4, 0.5);
            m.Spines(Ink, (0.9, 0.8, 0.3), 0.22, (2.6, 20.1, 3.4), (3.05, 19.6, 3.4));
            m.Spines(scutes, (0.2, 1, -1.6), 0.9, (1.1, 17.4, -1.4), (1.1, 15.4, -1.9));
        });
    }
}

/// <summary>
/// The pink-named parts need no settings of their own: changing ring here recolours the claws,
/// eyelids and ribbon too.
/// </summary>
public sealed class GreenAlligator()
    : Alligator(CharacterIDs.CROCODILE, Colour.Hex(0x22AE74), scutes: Colour.Hex(0xC6EE4A), ring: Colour.Hex(0xFF5C9C))
{
    public override string[] Lines => ["Never learnt to swim.", "A snappy dresser.", "Will see you later."];
}

/// <summary>
/// Takes its hide and ring from the shared palette, and mixes only the scutes itself.
/// </summary>
public sealed class OrangeAlligator() : Alligator(CharacterIDs.CROCODILE_ORANGE, Orange, scutes: Colour.Hex(0x9C3326), ring: Sky)
{
    public override string[] Lines => ["Fell asleep on the sunbed.", "Those tears are not real.", "Just back from her holidays."];
}
