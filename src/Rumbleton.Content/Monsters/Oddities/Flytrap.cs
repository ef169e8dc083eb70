using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Oddities;

/// <summary>A flytrap that has outgrown flies, and hops about in her pot.</summary>
public sealed class Flytrap() : MonsterDesign(CharacterIDs.PLANT)
{
    private static readonly Colour Green = Colour.Hex(0x23B85A);
    private static readonly Colour Lime = Colour.Hex(0xB4EB45);
    private static readonly Colour Gums = Colour.Hex(0xE8336D);
    private static readonly Colour Clay = Colour.Hex(0xE9733F);

    private static readonly BodyPlan Potted = new(
        Jelly.Hopping("Hop", height: 2.6, Sounds.Footstep, give: 0.1),
        Jelly.Hopping("Leap", height: 6, Sounds.Footstep, give: 0.16, armsUp: 35),
        Blows.Bite,
        Jelly.Slaps,
        Blows.Pounce);

    public override string[] Lines => ["Somebody forgot to water her.", "Not a vegetarian.", "Prefers full sun and light traffic."];
    public override AudioClip Roar => Sounds.RoarScreech;
    public override double Stature => 23;
    protected override BodyPlan Plan => Potted;

    protected override void Build(Rig rig)
    {
        rig.Bone("Pot", Root, pivot: (0, 5, 0), m =>
        {
            m.Cone(Clay, 0, (0, 5, 0), 3.4, 4.6).Band(Cream, 1.8, 3).Band(Sky, 2.15, 2.65);
            m.Cylinder(Clay, (0, 4.4, 0), (0, 6.2, 0), 5.2);
            m.Dome(Wood.Darker(0.5f), (0, 6.1, 0), (8.6, 1.4, 8.6)).NoInk();
        });
        rig.Bone(Body, Root, pivot: (0, 6, 0), m => m.Tube(Green, 1.4, 1.2, (0, 6, 0), (0, 8.6, 0.5), (0, 11.6, -1.6), (0, 14.6, -1.6)));
        rig.Bone(Head, Body, pivot: (0, 14.6, -1.4), m =>
        {
            m.At((0, 15.4, -1.2), () => Lobe(m, teeth: 8), turned: (-20, 0, 0));
            foreach (int side in (int[])[1, -1]) m.Eye((2.1 * side, 21, 3.4), new(2.9) { Iris = Gums, Brow = Green.Darker(0.5f), Anger = 0.9 }, side);
            m.At((0, 15.8, -1.6), () => m.Around(10, i =>
            {
                m.Smoothness = 0.7;
                m.Ball(i % 2 == 0 ? Sun : Pink, (0, 0, 5), (3.8, 1.2, 6.4)).Turn(-8, 0, 0).Glow(0.5);
            }), turned: (58, 0, 0));
        });
        rig.Bone(Jaw, Head, pivot: (0, 15, -1), m => m.At((0, 15, -1.2), () => Lobe(m, teeth: 7), turned: (14, 0, 0), scaled: (0.94, -0.8, 0.94)));
        rig.Pair(Arm, Body, pivot: (0.6, 8, 0.3), m =>
        {
            m.Tube(Green, 0.6, 0.5, (0.6, 8, 0.3), (3, 8.2, 0.6), (5, 9.2, 1));
            m.At((4.6, 9, 1), () => m.Slab(Green, 0, 0.7, (0, 0), (1.4, 1.9), (3.6, 2), (6.6, 0), (3.6, -2), (1.4, -1.9)).Band(Lime, -0.25, 0.25).Even(), turned: (-40, -20, 25));
        });
        rig.Point(Points.Mouth, Head, (0, 15, 8));
        rig.PointPair(Points.Fist, Arm, (10, 11, 2));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Ribbons(Lime, Pair.Right(Points.Fist), Pair.Left(Points.Fist));
        outfit.KeelsOver();
    }

    /// <summary>The upper half of the trap, hinged at the origin.</summary>
    private static void Lobe(Model m, int teeth) => m.At((0, 0, 4.4), () =>
    {
        m.Dome(Green, 0, (11, 8, 10.4)).Fade(Lime, (0, 3.5, 0), (0, -0.5, 0)).Even();
        m.Ball(Gums, 0, (11.2, 1.5, 10.6)).Even();
        foreach (int tooth in Enumerable.Range(0, teeth))
            m.At(0, () => m.Cone(Faces.Ivory, (0, -0.1, 4.7), (0, -2.3, 5.3), 0.6).Even().Ink(0.5), turned: (0, (tooth - (teeth - 1) / 2.0) * 26, 0));
    });
}
