/*
 * Models a slime that carries a barrel on its back and leaves a trail. Build borrows ordinary
 * bones for odd parts, with the barrel on the tail and the eyes on the ears, so a clip that moves
 * those bones moves these parts. Drip is shared by the cheeks and the hands. Equip then sets the
 * trail, the death splash and the rampage colours, reusing the colours of the model.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Oddities;

/// <summary>A spill that got up and left, wearing its barrel as a snail wears its shell.</summary>
public sealed class Slime() : MonsterDesign(CharacterIDs.SLIME)
{
    private static readonly Colour Goo = Colour.Hex(0xB6F51E);
    private static readonly Colour Deep = Colour.Hex(0x12B886);
    private static readonly Colour Drum = Colour.Hex(0x7B45E0);

    public override string[] Lines => ["The label said not to open it.", "Leaves a lasting impression.", "Mind the floor, it's wet."];
    public override AudioClip Roar => Sounds.RoarSquelch;
    public override double Stature => 22;
    public override (Xyz, double)? IconView => ((0, 13, 2), 17);
    protected override BodyPlan Plan => Jelly.Oozer;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 2, 0), m =>
        {
            m.Smoothness = 0.8;
            // Pairs of radius and height, from the floor up to a closed top at 10. This and the
            // capsule behind it fade between the same two heights, so their colours agree where
            // they overlap.
            m.Turned(Deep, (0, 0, 1.5), (0, 0), (6.6, 0.2), (6.2, 1.5), (4.2, 3), (3.5, 6), (3.4, 9), (0, 10)).Fade(Goo, 0, (0, 7, 0)).Even();
            m.Capsule(Deep, (0, 3, -1), (0, 1.2, -10), 3.2, 1.2).Scale((1.5, 1, 1)).Fade(Goo, 0, (0, 7, 0)).Even();
            foreach (Xyz splash in (Xyz[])[(6, 0, 5), (-6.4, 0, 3), (-4.6, 0, -5), (5, 0, -3.6), (-1.5, 0, 8)]) m.Dome(Deep, splash, (4.6, 2.8, 4.6));
        });
        // The barrel is drawn upright round its own origin, so bands, hoops and spill can use
        // plain heights. Only then is the whole tipped by 72 degrees, almost onto its side, and
        // scaled by 1.3, which makes it about 11.2 long.
        rig.Bone(Tail, Body, pivot: (0, 5, -2), m => m.At((-5.4, 8.4, -5), () =>
        {
            m.Cylinder(Drum, 0, (0, 8.6, 0), 3.7).Band(Sun, 3.2, 5.6).Patch(Ink, (0, 4.4), (1.7, 1.7), Side.Back);
            m.Smoothness = 0.7;
            m.Along((0, 2.4, 0), (0, 8.4, 0), 2, _ => m.Ring(Drum.Lighter(), 0, 3.7, 0.7).Ink(0.5));
            m.Dome(Goo, (0, 8.5, 0), (6.6, 2, 6.6)).Glow(0.4);
            m.Along((1, 9.6, 0.6), (-1.2, 9.4, -1.2), 2, i => m.Ball(Goo, 0, 2.4 - i).Glow(0.5));
        }, turned: (0, 0, -72), scaled: 1.3));
        rig.Bone(Head, Body, pivot: (0, 7.5, 1.5), m =>
        {
            // Kept so that the fangs and the top patches can be placed on this ball.
            var head = m.Ball(Goo, (0, 10.4, 3), (11, 8, 8.8)).Taper(0.8, 0.9).Glow(0.2).Mouth(y: 9.8, width: 7, height: 2.8, smile: 1);
            m.Fangs(head, (1.8, 11.2), length: -1.3, radius: 0.55);
            foreach (var (x, z, width) in ((double, double, double)[])[(0, 4, 1.4), (-2.2, 0.6, 1.8), (1.8, 0, 1.2)])
                head.Patch(Deep, (x, z), (width, width), Side.Top);
            m.Mirror(() => Drip(m, (4.4, 8.4, 4.4), 2.4, 0.8));
        });
        // One stalk and eye are modelled, for side 1, and Pair supplies the other. The eye is in
        // the same bone as its stalk, so the two cannot come apart.
        rig.Pair(Ear, Head, pivot: (2, 13, 3), m =>
        {
            m.Tube(Goo, 1.2, 0.8, (2, 12.8, 3), (2.6, 15.4, 2.8), (3.2, 17.4, 3.2)).Glow(0.2);
            m.Eye((3.2, 18, 3.8), new(4) { Iris = Drum, Lid = Deep, Droop = 0.3, Tallness = 1 }, side: 1);
        });
        rig.Pair(Arm, Body, pivot: (2.8, 5.4, 2), m =>
        {
            m.Tube(Goo, 1.2, 1.7, (2.8, 5.4, 2), (5.8, 5.4, 3), (8, 7.4, 4.4)).Glow(0.2);
            Drip(m, (8.6, 6.6, 4.8), 2.4, 0.75);
        });
        rig.PointPair(Points.Fist, Arm, (8.5, 7.5, 5));
    }

    /// <summary>
    /// Puffs are laid every 0.1 instead of Outfit's usual 0.15, for a closer trail. Setting
    /// AuraColours replaces the ordinary fire of the rampage.
    /// </summary>
    protected internal override void Equip(Outfit outfit)
    {
        outfit.Trail(MonsterEffects.SlimeTrail(Goo), period: 0.1);
        outfit.DiesIn(MonsterEffects.DeathSplash(Goo, Deep));
        outfit.AuraColours = [White, Goo, Deep];
        outfit.RaisesDust = false;
    }

    /// <summary>
    /// Hangs straight down from the given point, but for 0.1 forwards, and swells from 0.6 of the
    /// radius to all of it. A cheek drip starts at y 8.4 and ends at 6, growing from 0.48 to 0.8.
    /// </summary>
    private static void Drip(Model m, Xyz from, double length, double radius) =>
        m.Capsule(Goo, from, from + (0, -length, 0.1), radius * 0.6, radius).Glow(0.15).Ink(0.4);
}
