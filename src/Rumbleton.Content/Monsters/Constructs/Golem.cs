/*
 * Builds a stone giant from one set of parts, with the id and the stone, moss and crystal colours
 * left to two sealed subclasses. Build arranges the bones, while Trunk and Face fill the largest
 * of them. Nearly all the rock comes from Block, which returns its shape so that callers can taper
 * it, patch it or run a glowing crack over it with Cracked. Movement is the stock Plans.Ape, and
 * Equip reuses the same colours for the aura and the crumbling death.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Constructs;

/// <summary>A heap of hewn blocks held together by a glow, with crystals growing from its mossy back.</summary>
public abstract class Golem(CharacterIDs id, Colour stone, Colour moss, Colour crystal) : MonsterDesign(id)
{
    /// <summary>
    /// Compared with the height asked for, before Block shrinks it. Fists at 5.8 and the head at
    /// 7.6 get a vein, while fingers at 2.5 and the jaw at 3.2 stay plain.
    /// </summary>
    private const float LeastVeinedHeight = 5;

    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 22;
    public override (Xyz Centre, double Width)? IconView => ((0, 16.8, 2), 16.5);
    protected override BodyPlan Plan => Plans.Ape;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 5, 0), Trunk);
        rig.Bone(Head, Body, pivot: (0, 13.4, 2), Face);
        rig.Bone(Jaw, Head, pivot: (0, 13.4, 1), m =>
        {
            Block(m, (0, 12.6, 4), (8.8, 3.2, 6.6), shade: 0.12f);
            m.Box(Cream, (2.3, 14.1, 5.9), (1.3, 2, 1), round: 0.25, taper: 0.5).Ink(0.5).Mirrored();
        });
        rig.Pair(Arm, Body, pivot: (5.6, 12.4, 0), m =>
        {
            Block(m, (7, 12.6, -0.4), (6.2, 5.8, 6.2), shade: 0.1f).Turn(0, 12, -16);
            Moss(m, (7, 14.8, -0.4), 3.6);
            // The glowing upper arm runs between the shoulder block and the elbow block, so the
            // stones seem held together by light.
            m.Capsule(crystal, (7.4, 11, 0), (8.3, 6, 0.4), 1.2).Glow(0.8);
        });
        rig.Pair(Forearm, Arm, pivot: (8, 8.8, 0), m =>
        {
            Block(m, (8.2, 8.2, 0.2), (4, 2.6, 4), shade: 0.2f);
            Cracked(m, Block(m, (8.5, 4.2, 1), (6, 5.8, 6)), (8.6, 5.8), length: 0.9);
            // Along moves the origin to each of the three steps, which is why the finger blocks
            // are placed at 0.
            m.Along((6.9, 2.6, 3), (10.1, 2.6, 3), 3, _ => Block(m, 0, (2, 2.5, 2.2), shade: 0.12f));
        });
        rig.Pair(Leg, Root, pivot: (2.6, 4.6, 0), m =>
        {
            Block(m, (2.7, 3.5, 0), 3.6, shade: 0.2f);
            Block(m, (3, 1.3, 0.7), (4.8, 2.8, 5.8));
        });
        rig.PointPair(Points.Fist, Forearm, (8.4, 2, 1.5));
        rig.PointPair(Points.Toe, Leg, (3, 1, 3));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, crystal, crystal.Darker()];
        outfit.DiesIn(MonsterEffects.Crumbling(stone, stone.Darker(), moss, crystal));
    }

    private Shape Block(Model m, Xyz at, Xyz size, float shade = 0)
    {
        // The block is drawn at 88 percent of the size asked for, so neighbours laid out by their
        // full sizes keep a groove between them.
        var block = m.Box(stone.Darker(shade), at, size * 0.88, round: 0.6, taper: 0.82);
        if (size.Vector.Y < LeastVeinedHeight) return block;

        var grain = new Vector3(0.25f, 1, 0.15f).Unit();
        // Bands are measured along their axis from the origin of the space, so the block's centre
        // is projected onto the grain first. The fist at (8.5, 4.2, 1) projects to about 6.22;
        // adding 0.3 of its height 5.8 gives 7.96, and the vein runs from 7.66 to 8.26, a slanted
        // line in the upper half.
        double top = Vector3.Dot(at, grain) + size.Vector.Y * 0.3;
        return block.Band(stone.Lighter(0.4f), top - 0.3, top + 0.3, grain);
    }

    /// <summary>
    /// Three overlapping balls around the centre, each 0.15 lower than the one before. A width of
    /// 3.6 gives balls 2.7 across, set 0.9 out.
    /// </summary>
    private void Moss(Model m, Xyz at, double width) => m.At(at, () =>
        m.Around(3, i => m.Ball(moss, (0, -0.15 * i, width * 0.25), (width * 0.75, width * 0.45, width * 0.75)).Ink(0.5)));

    private void Cracked(Model m, Shape rock, (double X, double Y) top, double length)
    {
        // The term i % 2 - 0.5 flips between -0.5 and 0.5. From (0, 10.2) with length 1.3 the
        // points are (-0.65, 10.2), (0.65, 9.16), (-0.65, 8.12) and (0.65, 7.08), and On lays them
        // on the rock's surface.
        Xyz[] zigzag = [.. Enumerable.Range(0, 4).Select(i => rock.On((top.X + (i % 2 - 0.5) * length, top.Y - i * length * 0.8)))];
        for (int i = 1; i < zigzag.Length; i++) m.Capsule(crystal, zigzag[i - 1], zigzag[i], 0.26).Glow().NoInk();
    }

    private void Trunk(Model m)
    {
        Block(m, (0, 5.6, 0), (7.4, 4, 6), shade: 0.2f);
        // The taper is applied before the shape goes to Cracked, so the crack is laid on the
        // widened chest and not on the plain block.
        Cracked(m, Block(m, (0, 10.8, -0.8), (9.6, 9.6, 9)).Taper(1.55, 1.2), (0, 10.2), length: 1.3);
        Moss(m, (0, 14.6, -2.4), 6);
        Crystal(m, (0, 13.6, -3), (0.4, 8, -3.4), 1.9);
        Crystal(m, (2.6, 13, -3.4), (3.2, 6, -2.4), 1.4);
        Crystal(m, (-2.6, 13, -3.4), (-3.2, 6.6, -2), 1.5);
        Crystal(m, (0.4, 10.6, -4.4), (0.6, 2, -4.4), 1.2);
    }

    private void Crystal(Model m, Xyz root, Xyz growth, double radius)
    {
        // The shaft ends 70 percent of the way along the growth and the paler tip covers the rest.
        // A root of (0, 13.6, -3) growing by (0.4, 8, -3.4) has its shoulder at (0.28, 19.2,
        // -5.38) and its point at (0.4, 21.6, -6.4).
        Xyz shoulder = root.Vector + growth.Vector * 0.7f;
        // Smoothness belongs to the model and not to one shape, so the old value is kept and put
        // back at the end; otherwise whatever is drawn next would come out as hard-edged as the
        // crystal.
        double smoothness = m.Smoothness;
        m.Smoothness *= 0.55;
        m.Cone(crystal, root, shoulder, radius * 0.75, radius).Glow(0.5);
        m.Cone(crystal.Lighter(0.55f), shoulder, root + growth, radius * 0.95).Glow(0.7);
        m.Smoothness = smoothness;
    }

    private void Face(Model m)
    {
        var head = Block(m, (0, 16.6, 2.8), (9.6, 7.6, 7.8));
        head.Patch(Ink, (0, 14.4), (6, 1.3), squareness: 0.8);
        m.Eyes(head, (1.8, 16.8), new(2.7) { Iris = crystal.Darker(0.2f), Pupil = 0.32, Tallness = 1 });
        m.Box(stone.Darker(0.5f), (1.9, 18.4, 6.2), (3.6, 1.2, 1.8), round: 0.3).Turn(0, 16, 18).Mirrored();
        Moss(m, (-0.6, 19.9, 2.4), 4);
        m.Cylinder(Cream, (-1.8, 19, 3), (-2.1, 21.8, 3), 0.45);
        // On Side.Top the patch positions are x and z, so these spots lie around the cap's centre
        // at (-2.1, 3).
        m.Ball(Red, (-2.1, 21.9, 3), (2.6, 1.4, 2.6)).Patch(White, (-1.7, 3.4), (0.7, 0.7), Side.Top).Patch(White, (-2.6, 2.7), (0.6, 0.6), Side.Top);
    }
}

/// <summary>The sandstone twin.</summary>
public sealed class SandGolem() : Golem(CharacterIDs.GOLEM, stone: Colour.Hex(0xF0C48A), moss: Leaf, crystal: Colour.Hex(0x3FE0F0))
{
    public override string[] Lines => ["Don't take him for granite.", "Gathers moss. Refuses to roll.", "Thinks houses are lazy cousins."];
}

/// <summary>The amethyst twin.</summary>
public sealed class PurpleGolem() : Golem(CharacterIDs.GOLEM_PURPLE, stone: Colour.Hex(0xA885F2), moss: Teal, crystal: Colour.Hex(0xFF6FC8))
{
    public override string[] Lines => ["An absolute gem.", "A little boulder than his brother.", "Very sedimental."];
}
