/*
 * Builds an armoured two-legged figure with a mace, on the shared sword-fighting motions with one
 * attack replaced. Build joins the bones from the trunk outwards and draws armour on each, leaving
 * the helm, cape and mace to helpers. The cape and mace are drawn about an origin of their own and
 * then placed, the cape by At and the mace by Wield, while the helm is drawn straight in model
 * space. Equip then adds the aura, ribbons and rampage light.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Knights;

/// <summary>A horned bucket of a helm with a furnace inside, on shoulders like a wall, and a spiked mace.</summary>
public sealed class BlackKnight() : MonsterDesign(CharacterIDs.BLACK_KNIGHT)
{
    private static readonly Colour Iron = Colour.Hex(0x52478F);
    private static readonly Colour Crimson = Colour.Hex(0xE42A4E);
    private static readonly Colour Furnace = Colour.Hex(0xFFB02E);

    public override string[] Lines => ["Only wears black because it hides the rust.", "Knocks before entering. Once.", "Sleeps with a knight light."];
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 23;
    /// <summary>
    /// Frames the head from x -8 to 8, which leaves room for the horns, as they swing out to 6.8 on
    /// either side.
    /// </summary>
    public override (Xyz Centre, double Width)? IconView => ((0, 17.4, 0), 16);
    protected override BodyPlan Plan => Swordplay.Plan with { Attack3 = Blows.Pounce };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 5.5, 0), m =>
        {
            // The order of the patches matters: the smaller Crimson one goes on second and leaves
            // a rim of Sun around it.
            m.Box(Iron, (0, 9.6, 0), (7.4, 7, 6), round: 2.2).Taper(1.45, 1.2).Patch(Sun, (0, 9.9), (3.4, 3.4))
                .Patch(Crimson, (0, 9.9), (2.3, 2.3), glow: 0.8);
            m.Cone(Iron, (0, 4.2, 0), (0, 6.6, 0), 4.5, 3.4).Band(Sun, 3, 4.8).Scale((1, 1, 0.85));
            // The outline is relative to the slab's top. Turning it by -14 swings the point, 4.2
            // below, about 1 unit forward, so that it hangs over the skirt, which widens
            // downwards.
            m.Slab(Crimson, (0, 6.6, 3.3), 0.7, (-1.6, 0), (-1.6, -3), (0, -4.2), (1.6, -3), (1.6, 0)).Turn(-14, 0, 0);
            m.Ring(Sun, (0, 6.7, 0), 3.5, 1).Scale((1, 1, 0.85));
        });
        // The cape's frame is at its top edge. A tilt of 22 carries the hem, some 11 units down,
        // about 4 units out behind the legs.
        rig.Bone(Tail, Body, pivot: (0, 13, -3.4), m => m.At((0, 13, -3.5), () => TatteredCape(m), turned: (22, 0, 0)));
        rig.Bone(Head, Body, pivot: (0, 13, 0.4), Helm);
        // Four flames run from front to back and shrink as they go: their tips stand 3, 2.5, 2 and
        // 1.5 high.
        rig.Bone(Crest, Head, pivot: (0, 20, 0.4), m => m.Along((0, 20, 2.6), (0, 20, -2.2), 4, i =>
            m.Tube(Crimson, 1, 0.2, 0, (0, 1.8 - i * 0.2, -0.3), (0, 3 - i * 0.5, -1.8)).Fade(Furnace, (0, 0.5, 0), (0, 3, 0)).Glow(0.5)));
        rig.Pair(Arm, Body, pivot: (5.4, 11.6, 0), m =>
        {
            m.Capsule(Crimson.Darker(), (5.6, 11.4, 0), (7.2, 8.4, 0), 1.5);
            m.Ball(Iron, (6.4, 12, 0), (5.6, 4.6, 5.6)).Band(Sun, 9, 11.1).Turn(0, 0, -24);
            m.Cone(Trim, (7.2, 13.4, 1), (8.8, 16, 1.6), 0.9);
            m.Cone(Trim, (7.2, 13.4, -1), (8.8, 16, -1.6), 0.9);
        });
        // The pivot is the lower end of the upper arm's capsule, so the elbow stays closed as it
        // bends.
        rig.Pair(Forearm, Arm, pivot: (7.2, 8.4, 0), m =>
        {
            m.Cone(Iron, (7.2, 8.6, 0), (7.8, 6.6, 1.6), 2.1, 1.5);
            m.Box(Steel.Darker(), (8, 6, 2.2), 3.5, round: 1.3);
        });
        // The mace is drawn with the grip at its origin and its head centred 9 units up, which is
        // the reach given here.
        rig.Wield(grip: (8, 6, 2.4), reach: 9, Mace);
        rig.Pair(Leg, Root, pivot: (2.4, 5, 0), m =>
        {
            m.Capsule(Crimson.Darker(), (2.4, 4.6, 0), (2.8, 2, 0), 1.5);
            m.Box(Iron, (2.9, 1.4, 0.5), (3.9, 2.8, 4.8), round: 1.1).Band(Sun, -1, 0.7);
            m.Cone(Trim, (2.9, 1.3, 2.6), (2.9, 1.8, 4.8), 0.8);
        });
        rig.PointPair(Points.Toe, Leg, (2.9, 1, 4));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [Furnace, Crimson, Violet, Iron];
        outfit.Ribbons(Crimson, Pair.Right(Points.Fist));
        outfit.RampageLight(Colour.Hex(0xFF7A8C));
    }

    private static void Helm(Model m)
    {
        var helm = m.Box(Iron, (0, 16.5, 0.6), (8.6, 7.6, 8), round: 1.8, taper: 0.9);
        m.Box(Ink, (0, 16.7, 4), (6.6, 2.4, 1.2)).NoInk();
        // The slot behind has its front face at z 4 + 0.6 = 4.6, the centre of these eyes, so they
        // stand half out of it. Mirrored adds the second.
        m.Ball(Furnace, (1.6, 16.7, 4.6), (2.1, 1.4, 0.6)).Turn(0, 0, 20).Glow().NoInk().Mirrored();
        m.Capsule(Sun, (0, 17.3, 4.8), (3.5, 18.4, 4.1), 0.55).Ink(0.5).Mirrored();
        m.Capsule(Sun, (0, 15.6, 4.8), (0, 19, 4.3), 0.5).Ink(0.5);
        foreach (double x in (double[])[-1.8, -0.6, 0.6, 1.8]) helm.Patch(Orange, (x, 14.5), (0.55, 1.2), squareness: 0.6, glow: 1);
        m.Tube(Cream, 1.4, 0.2, (3.6, 18, 0.6), (6, 18.8, 0.8), (6.8, 21.2, 1.2), (5.4, 23.6, 1.6)).Mirrored();
        m.Cylinder(Sun, (3.5, 17.9, 0.6), (4.6, 18.2, 0.6), 1.7).Mirrored();
    }

    private static void TatteredCape(Model m)
    {
        // The points go round the edge in order. Along the hem they alternate between about -11
        // and -9, which makes the rags.
        m.Slab(Crimson, 0, 1, (-3.6, 0), (-6.6, -11), (-3.8, -9), (-2.4, -11.4), (0, -9.2), (2.4, -11.4), (3.8, -9), (6.6, -11), (3.6, 0));
        // The negative z puts the emblem on the cape's outer face, since the cape hangs behind the
        // body.
        m.Slab(Sun, (0, -5, -0.5), 0.5, (0, -2.6), (2, -0.6), (2.4, 2.4), (1, 0.8), (0, 2), (-1, 0.8), (-2.4, 2.4), (-2, -0.6)).Ink(0.4);
    }

    private static void Mace(Model m)
    {
        m.Capsule(Wood, (0, -2.4, 0), (0, 7, 0), 0.65).Band(Sun, 4.8, 6.4);
        m.Ball(Iron, (0, 9, 0), 5.4).Band(Crimson, 8.3, 9.7);
        m.Cone(Trim, (0, 11.2, 0), (0, 13.4, 0), 0.9);
        // i % 2 * 2 - 1 gives -1 for even i and 1 for odd, so the spikes tip by turns down to 8.2
        // and up to 9.8. An even count keeps the pattern unbroken where the ring closes.
        m.Around(6, i => m.Cone(Trim, (0, 9, 2.3), (0, 9 + (i % 2 * 2 - 1) * 0.8, 4.5), 0.9));
    }
}
