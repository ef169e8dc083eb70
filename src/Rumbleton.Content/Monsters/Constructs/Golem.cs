using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Constructs;

/// <summary>A heap of boulders held together by a glow, with crystals growing from its mossy back.</summary>
public abstract class Golem(CharacterIDs id, Colour stone, Colour moss, Colour crystal) : MonsterDesign(id)
{
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 22;
    public override (Xyz Centre, double Width)? IconView => ((0, 16, 2), 15);
    protected override BodyPlan Plan => Plans.Ape;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 5, 0), m =>
        {
            Rock(m, (0, 5.6, 0), (6.6, 3.4, 5.2), (0, 12, 0), shade: 0.2f);
            m.Box(stone, (0, 10.8, -1), (8.4, 8.4, 7), round: 1.2).Taper(1.4, 1.2).Band(moss, 13.4, 20, axis: (0.05, 1, -0.12));
            m.Box(crystal, (0, 9, 2.6), (2.3, 2.3, 1.2), round: 0.2).Turn(0, 0, 45).Glow();
            Crystal(m, (0, 13.6, -3), (0.4, 7.6, -3.4), 1.8);
            Crystal(m, (2.6, 13, -3.4), (3, 5, -2.8), 1.3);
            Crystal(m, (-2.6, 13, -3.4), (-2.8, 5.8, -2.4), 1.4);
            Crystal(m, (0.4, 10.6, -4), (0.6, 2, -4.4), 1.2);
        });
        rig.Bone(Head, Body, pivot: (0, 13.4, 2), Face);
        rig.Bone(Jaw, Head, pivot: (0, 13.4, 1), m =>
        {
            Rock(m, (0, 12.4, 3.9), (7.8, 2.4, 5.6), (4, 0, -3), shade: 0.12f);
            m.Box(Cream, (2.3, 14, 6), (1.2, 1.7, 0.9), round: 0.25, taper: 0.6).Ink(0.5).Mirrored();
        });
        rig.Pair(Arm, Body, pivot: (5.6, 12.4, 0), m =>
        {
            m.Box(stone, (7, 13, -0.4), (4.8, 4.6, 5.2), round: 0.9).Turn(8, 15, -22).Band(moss, 14.2, 20);
            m.Capsule(crystal, (7.2, 11.4, 0), (8, 8, 0), 1.2).Glow(0.8);
        });
        rig.Pair(Forearm, Arm, pivot: (8, 8.8, 0), m =>
        {
            Rock(m, (8.2, 7.6, 0.2), (3.8, 3.2, 3.8), (0, 35, 8), shade: 0.2f);
            Rock(m, (8.4, 4.2, 1), (5.2, 4.8, 5.2), (-6, 0, 4));
            m.Along((6.9, 2.6, 3.3), (9.9, 2.8, 3.3), 3, _ => Rock(m, 0, (1.5, 2.2, 1.7), 0, shade: 0.12f));
        });
        rig.Pair(Leg, Root, pivot: (2.6, 4.6, 0), m =>
        {
            Rock(m, (2.7, 3.4, 0), (3, 2.8, 3.2), (0, 25, 6), shade: 0.2f);
            m.Box(stone, (3, 1.2, 0.6), (4.4, 2.4, 5.2), round: 0.6, taper: 0.8).Turn(0, 10, 0);
        });
        rig.PointPair(Points.Fist, Forearm, (8.4, 2, 1.5));
        rig.PointPair(Points.Toe, Leg, (3, 1, 3));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, crystal, crystal.Darker()];
        outfit.Bursts(stone, stone.Darker(), moss, crystal);
    }

    private Shape Rock(Model m, Xyz at, Xyz size, Xyz turn, float shade = 0) =>
        m.Box(stone.Darker(shade), at, size, round: size.Vector.X * 0.15).Turn(turn.Vector.X, turn.Vector.Y, turn.Vector.Z);

    private void Crystal(Model m, Xyz root, Xyz growth, double radius)
    {
        Xyz shoulder = root.Vector + growth.Vector * 0.7f;
        m.Smoothness = 0.45;
        m.Cone(crystal, root, shoulder, radius * 0.75, radius).Glow(0.5);
        m.Cone(crystal.Lighter(0.55f), shoulder, root + growth, radius * 0.95).Glow(0.7);
        m.Smoothness = 1;
    }

    private void Face(Model m)
    {
        var head = m.Box(stone.Lighter(0.12f), (0, 16.4, 3), (7.6, 6, 6), round: 1, taper: 0.88).Band(moss, 18.7, 22, axis: (0.08, 1, 0));
        m.Box(crystal, (0, 13.6, 3.6), (6, 1.2, 4.6)).Glow().NoInk();
        m.Eyes(head, (1.7, 16.3), new(2.2) { Iris = crystal.Darker(0.15f), Pupil = 0.32, Tallness = 1, Splay = 0 });
        Rock(m, (1.9, 17.7, 6), (3.7, 1.2, 1.7), (0, 0, 16), shade: 0.35f).Mirrored();
        Rock(m, (0, 15.2, 6.2), (1.4, 1.7, 1.2), (-12, 0, 0), shade: 0.12f).Ink(0.6);
        m.Cylinder(Cream, (-1.8, 19, 3), (-2.1, 20.6, 3), 0.45);
        m.Ball(Red, (-2.1, 20.7, 3), (2.6, 1.4, 2.6)).Patch(White, (-1.7, 3.4), (0.7, 0.7), Side.Top).Patch(White, (-2.6, 2.7), (0.6, 0.6), Side.Top);
    }
}

/// <summary>The sandstone twin.</summary>
public sealed class SandGolem() : Golem(CharacterIDs.GOLEM, stone: Colour.Hex(0xDDAE7C), moss: Leaf, crystal: Colour.Hex(0x3FE0F0))
{
    public override string[] Lines => ["Don't take him for granite.", "Gathers moss. Refuses to roll.", "Thinks houses are lazy cousins."];
}

/// <summary>The amethyst twin.</summary>
public sealed class PurpleGolem() : Golem(CharacterIDs.GOLEM_PURPLE, stone: Colour.Hex(0x9A72E8), moss: Pink, crystal: Colour.Hex(0xFFD23F))
{
    public override string[] Lines => ["An absolute gem.", "A little boulder than his brother.", "Very sedimental."];
}
