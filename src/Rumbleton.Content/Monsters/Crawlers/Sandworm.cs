/*
 * Defines the sandworm as separate pieces of one body that rise from sand: an upright front with
 * the head, a loop behind it and a tail tip. Mound, Body, the loop and Tail all hang directly on
 * Root, so the sand does not swing with the body. Build calls Face for the head, and Crystal draws
 * the spikes on all the pieces. Equip uses sand colours for the trail, fire ring, aura and death
 * splash.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Crawlers;

/// <summary>A worm that swims through the ground in loops, with crystals down its spine and a cactus that it surfaced under.</summary>
public sealed class Sandworm() : MonsterDesign(CharacterIDs.SANDWORM)
{
    private static readonly Colour Rust = Colour.Hex(0xE8642C);
    private static readonly Colour Ochre = Colour.Hex(0xFFB347);
    private static readonly Colour Turquoise = Colour.Hex(0x35E6D6);

    public override string[] Lines => ["Eats early birds.", "Has not noticed the cactus.", "Gets absolutely everywhere."];
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 26;
    public override (Xyz, double)? IconView => ((0, 17, 4), 16.5);
    protected override BodyPlan Plan => Serpent.Plan;

    protected override void Build(Rig rig)
    {
        rig.Bone("Mound", Root, pivot: (0, 0, 2), m =>
        {
            m.Smoothness = 0.7;
            // The remainder varies the ring of heaps: their heights run 4, 5, 6, 4, 5, 6, 4.
            m.At((0, 0, 2), () => m.Around(7, i => m.Dome(Sand, (0, 0, 4.2), (5.4, 4 + i % 3, 4.6))));
            // These heaps cover the places where the loop and the tail pass through the ground, so
            // move them along with those tubes.
            foreach (double z in (double[])[-5, -11.4, -15]) m.Dome(Sand, (0, 0, z), (7.4, 3.6, 5.4));
        });
        rig.Bone(Body, Root, pivot: (0, 1.5, 2), m =>
        {
            m.Smoothness = 0.8;
            m.Along((0, 3, 2), (0, 11, 1), 4, i =>
            {
                m.Ball(i % 2 == 0 ? Rust : Ochre, 0, (8, 5, 7.8)).Band(Cream, 3, 5, axis: (0, 0, 1));
                // The lowest bead sits in the sand and gets no crystal. Coordinates here are
                // relative to the bead being drawn.
                if (i > 0) Crystal(m, (0, 0, -3.2), (0, 1.2, -3));
            });
        });
        rig.Bone(Head, Body, pivot: (0, 12.5, 1), Face);
        rig.LowerJaw(Ochre, hinge: (0, 13.6, 1.6), size: (9.6, 2.8, 7.6), gape: 20, teeth: 3);
        rig.Bone(Crest, Head, pivot: (1, 20, 1), m => m.At((1, 20, 1), () =>
        {
            m.Capsule(Leaf, 0, (0, 3.8, 0), 1);
            m.Tube(Leaf, 0.6, 0.6, (0, 1.6, 0), (1.8, 1.9, 0), (2, 3.2, 0)).Mirrored();
            m.Ball(Pink, (0, 4.9, 0), (1.5, 0.9, 1.5));
        }, turned: (-10, 0, -12)));
        rig.Bone(Serpent.Segment(0), Root, pivot: (0, 2, -8), m =>
        {
            // Both ends of the arch lie at a height of -1, below ground, so its open ends stay out
            // of sight.
            m.Tube(Rust, 2.5, 2.1, (0, -1, -4.8), (0, 3.6, -5.8), (0, 5.2, -8.3), (0, 3.4, -10.8), (0, -1, -11.6)).Stripes(Ochre, 3, axis: (0, 0, 1));
            Crystal(m, (0, 6.8, -7.4), (0, 3.2, 0));
            Crystal(m, (0, 6, -10), (0, 2.4, -1.6));
        });
        rig.Bone(Tail, Root, pivot: (0, 0, -15), m =>
        {
            m.Tube(Rust, 1.7, 1, (0, 1, -15), (0, 3.4, -15.6), (0, 5.6, -16.6)).Stripes(Ochre, 2);
            Crystal(m, (0, 5.8, -16.7), (0, 3, -1.2));
        });
        rig.Point(Points.Mouth, Head, (0, 14, 9));
        // The sting point belongs to Tail, not to a numbered serpent segment, so it follows the
        // tail tip's own motion.
        rig.Point(Points.Sting, Tail, (0, 7, -16));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Trail(MonsterEffects.SpoilTrail(Sand));
        outfit.RampageLight(Colour.Hex(0xFFC98A));
        outfit.FireRing(Cream, Sand, Ochre);
        outfit.DiesIn(MonsterEffects.DeathSplash(Sand, Ochre, Rust));
        outfit.AuraColours = [Cream, Sand, Ochre];
    }

    private static void Face(Model m)
    {
        var head = m.Ball(Rust, (0, 17, 2.8), (10.8, 7.6, 11.6)).Band(Ochre, -0.6, 1.2, axis: (0, 0, 1)).Glow(0.2);
        m.Eyes(head, (2.3, 18.2), new(3.2) { Iris = Turquoise, Brow = Colour.Hex(0x7A2A1E), BrowWeight = 0.18, Anger = 1, Recline = 28, Splay = 20 });
        // The teeth and mandible are drawn for one side only, and Mirror makes the other.
        m.Mirror(() =>
        {
            m.ToothRow((3.4, 15.4, 6), (0.8, 15.4, 7.7), 3, -1.8, 0.6);
            m.Tube(Turquoise, 1.1, 0.2, (4.6, 14.8, 3.6), (7, 14.2, 6), (6.8, 14.2, 9), (4.6, 14.6, 10.8)).Glow(0.4);
        });
        m.Mirror(() => Crystal(m, (3.2, 17, -0.8), (1.6, 1.8, -2.8)));
        // This crystal lies on the centre line, so it is kept out of the mirrored call, which
        // would draw it twice in the same place.
        Crystal(m, (0, 17.6, -2), (0, 2, -3));
    }

    /// <summary>
    /// The second vector is an offset from the root, not an end point: root (0, 6.8, -7.4) with
    /// reach (0, 3.2, 0) ends at (0, 10, -7.4).
    /// </summary>
    private static void Crystal(Model m, Xyz root, Xyz reach) => m.Cone(Turquoise, root, root + reach, 1.2).Glow(0.4);
}
