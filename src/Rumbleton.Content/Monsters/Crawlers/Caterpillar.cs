/*
 * Defines the caterpillar as a chain of round segments hung on a skeleton. Build makes the body,
 * arms, head and antennae, then four trailing segments on bones named by Serpent.Segment, which
 * match the Serpent.Plan chosen as the body plan. The private Segment method draws both the body
 * and the trail, so a change there alters the whole chain. Equip hangs the static Wings mesh on
 * the Body bone for the rampage.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Crawlers;

/// <summary>A striped caterpillar in running shoes, who gets his wings early when he loses his temper.</summary>
public sealed class Caterpillar() : MonsterDesign(CharacterIDs.CATERPILLAR)
{
    private static readonly Colour Lemon = Colour.Hex(0xFFDD3C);
    private static readonly Colour Lagoon = Colour.Hex(0x14B8C9);

    /// <summary>
    /// Only one wing is drawn, and Mirror supplies its partner. Keep the colour fields above this
    /// one, because static initialisers run in textual order.
    /// </summary>
    private static readonly Mesh Wings = Model.Mesh("Wings", m => m.Mirror(() => m.At(0, () =>
    {
        m.Ball(Violet, (7, 3.5, 0), (13, 9, 0.9)).Turn(0, 0, 30).Patch(Pink, (8.5, 4.4), (6, 5), Side.Back).Patch(Pink, (8.5, 4.4), (6, 5));
        m.Ball(Orange, (5, -3, 0), (9, 6, 0.9)).Turn(0, 0, -25).Patch(Lemon, (6, -3.4), (3, 3), Side.Back).Patch(Lemon, (6, -3.4), (3, 3));
    }, turned: (25, 18, 0))));

    public override string[] Lines => ["It's just a phase.", "Takes all morning to tie his laces.", "Ran out of leaves. Trying flats."];
    public override AudioClip Roar => Sounds.RoarSqueak;
    public override double Stature => 24;
    protected override BodyPlan Plan => Serpent.Plan;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 4, 3), m =>
        {
            m.At((0, 0, 3), () => Segment(m, Lagoon, 7.4));
            m.Ball(Lemon, (0, 9, 3.8), (7, 5.6, 6.6)).Patch(Cream, (0, 8.6), (3.8, 3.4));
        });
        rig.Pair(Arm, Body, pivot: (2.8, 9.2, 4.6), m =>
        {
            m.Capsule(Lagoon, (2.8, 9.2, 4.6), (4.6, 8.4, 6.4), 0.7);
            m.Ball(Coral, (4.9, 8.3, 6.8), 2.2);
        });
        rig.Bone(Head, Body, pivot: (0, 11, 4), m =>
        {
            var head = m.Ball(Lagoon, (0, 15, 4.6), (10, 8.8, 8.8))
                .Patch(Pink, (3.4, 13.9), (1.7, 1.2)).Patch(Pink, (-3.4, 13.9), (1.7, 1.2))
                .Patch(Lemon, (0, 16), (4.6, 4), Side.Back)
                .Mouth(y: 12.9, width: 4.4, height: 2)
                .Patch(White, (0.5, 13.4), (0.9, 1.1), squareness: 0.8).Patch(White, (-0.5, 13.4), (0.9, 1.1), squareness: 0.8);
            m.Eyes(head, (1.8, 16), new(3) { Brow = Ink, Anger = 0.5, BrowWeight = 0.12 });
        });
        rig.Pair(Ear, Head, pivot: (1.8, 18.8, 4.4), m =>
        {
            m.Tube(Ink, 0.35, 0.3, (1.8, 18.6, 4.4), (2.4, 21, 4.4), (3.8, 22, 5.2));
            m.Ball(Coral, (4, 22.1, 5.3), 2);
        });
        foreach (int i in Enumerable.Range(0, 4))
        {
            // The gaps shrink along with the sizes. For i from 0 to 3, z is -1.2, -5.15, -8.8 and
            // -12.15, while size is 7.2, 6.55, 5.9 and 5.25.
            double z = -1.2 - i * (4.1 - i * 0.15), size = 7.2 - i * 0.65;
            rig.Bone(Serpent.Segment(i), Root, pivot: (0, 4, z), m => m.At((0, 0, z), () =>
            {
                // Even segments are Lemon so that the first one contrasts with the Lagoon body in
                // front of it.
                Segment(m, i % 2 == 0 ? Lemon : Lagoon, size);
                m.Cone(Coral, (0.9, size + 0.4, 0), (1.9, size + 3, -0.6), 0.7).Mirrored();
            }));
        }

        rig.Point(Points.Mouth, Head, (0, 13, 9));
        // Segment 3 is the last one the loop makes, so this index must follow any change to the
        // count.
        rig.Point(Points.Sting, Serpent.Segment(3), (0, 4, -14));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.DuringRampage(Body, (0, 11, 0.5), Wings.Shown(outfit.Rig.Material));
        outfit.AuraColours = [White, Pink, Violet];
    }

    private static void Segment(Model m, Colour colour, double size)
    {
        m.Smoothness = 0.8;
        // Half the size plus 1.1 keeps the underside at 1.1 whatever the size, leaving room for
        // the shoes.
        m.Ball(colour, (0, size / 2 + 1.1, 0), (size, size, size * 0.85)).Band(Slate, -0.45, 0.45, axis: (0, 0, 1));
        m.Ball(Coral, (size * 0.4, 1, 0.5), (2.2, 2.2, 3.3)).Band(White, -1, 0.7).Even().Mirrored();
    }
}
