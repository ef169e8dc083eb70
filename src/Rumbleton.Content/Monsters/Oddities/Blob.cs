/*
 * Models a jelly monster as a squat body with a big head on it, then sets how it grows in a
 * rampage and how it dies. Build hangs the crest and the arms on the head, not the body, so they
 * follow the head's movements. Equip makes the death splash from the same two colours as the
 * jelly. The movement itself comes from Jelly.Bouncer.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Oddities;

/// <summary>A heap of raspberry jelly, stuck all over with things that it has rolled across.</summary>
public sealed class Blob() : MonsterDesign(CharacterIDs.BLOB)
{
    private static readonly Colour Raspberry = Colour.Hex(0xFF4F9A);
    private static readonly Colour Blush = Colour.Hex(0xFFA6CF);

    public override string[] Lines => ["Round is a shape.", "Has anybody lost a taxi?", "Throws the most terrible wobblies."];
    public override AudioClip Roar => Sounds.RoarSquelch;
    public override (Xyz, double)? IconView => ((0, 11.5, 0), 20);
    protected override BodyPlan Plan => Jelly.Bouncer;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 3, 0), m =>
        {
            m.Turned(Raspberry, 0, (0, 0), (8, 0.2), (8.2, 1.6), (7, 3.6), (6.2, 6.5), (0, 8)).Fade(Raspberry.Darker(0.2f), (0, 5, 0), 0).Even();
            // The remainders keep neighbouring lumps unlike: widths step through 5, 6 and 7 while
            // heights alternate between 4.4 and 5.4. The first and last lumps, four steps apart,
            // still differ in width.
            m.Around(5, i => m.Dome(Raspberry, (0, 0, 7.2), (5 + i % 3, 4.4 + i % 2, 5.4)).Ink(0.7));
        });
        rig.Bone(Head, Body, pivot: (0, 5, 0), m =>
        {
            // Kept in a variable so that On can seat the eyes on its surface. The white patch at y
            // 8.9 overlaps the mouth, so it comes after it.
            var jelly = m.Ball(Raspberry, (0, 9.2, 0), (15, 14.6, 14.4)).Taper(0.8, 0.85).Fade(Blush, (0, 9, 0), (0, 22, 0)).Even()
                .Patch(Blush, (-3.8, 11), (2.4, 2.4), Side.Back).Patch(Blush, (4, 7.6), (1.8, 1.8), Side.Back)
                .Patch(White, (-2.6, 1.4), (2.4, 1.2), Side.Top, tilt: 50, glow: 0.6)
                .Mouth(y: 8, width: 7.4, height: 2.8, smile: 1)
                .Patch(White, (1.3, 8.9), (1.3, 1.3), squareness: 0.8);
            m.Eye(jelly.On((2.2, 12.1)), new(4.2) { Iris = Sky, Brow = Raspberry.Darker(0.5f), Anger = 0.3, BrowWeight = 0.11 }, side: 1);
            m.Eye(jelly.On((-2.2, 11.7)), new(3.1) { Iris = Sky, Brow = Raspberry.Darker(0.5f) }, side: -1);
            m.At((1, 11.8, -6), () => Taxi(m), turned: (12, -15, 12), scaled: 1.25);
        });
        rig.Bone(Crest, Head, pivot: (-0.8, 16, 0), m => m.At((-0.8, 16.2, 0), () =>
        {
            m.Box(Orange, 0, (4.8, 0.7, 4.8));
            m.Cone(Orange, 0, (0, 5.2, 0), 1.9, 0.45).Band(White, 2, 3.3);
        }, turned: (-4, 20, 14)));
        rig.Pair(Arm, Head, pivot: (5.6, 8.4, 0.6), m =>
        {
            m.Capsule(Raspberry, (5.6, 8.4, 0.6), (9.2, 9.8, 1.6), 1.7, 2).Even();
            m.Ball(Raspberry, (8.8, 11.7, 1.9), 1.7).Even();
        });
        rig.PointPair(Points.Fist, Arm, (10.5, 10, 2));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.DiesIn(MonsterEffects.DeathSplash(Raspberry, Blush));
        outfit.Monster.rampageScale = new(1.55f);
    }

    /// <summary>
    /// Drawn round its own origin, and put in place by Build. At z -6 and scaled by 1.25, the
    /// 7-long car spans roughly -10.4 to -1.6, so its front is sunk in the jelly and only the tail
    /// needs lamps and wheels.
    /// </summary>
    private static void Taxi(Model m)
    {
        m.Box(Sun, 0, (3.8, 1.9, 7)).Patch(Red, (1.1, 0.1), (0.8, 0.6), Side.Back).Patch(Red, (-1.1, 0.1), (0.8, 0.6), Side.Back);
        m.Box(Sun, (0, 1.4, -0.4), (3.3, 2, 3.4), taper: 0.85).Band(DarkGlass, 1.1, 1.9);
        m.Cylinder(Slate, (1.4, -0.8, -2), (2.2, -0.8, -2), 0.95).Mirrored();
    }
}
