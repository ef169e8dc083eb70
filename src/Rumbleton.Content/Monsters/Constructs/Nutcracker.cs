/*
 * Describes a wooden soldier who fights by the shared Swordplay plan, with his third attack
 * replaced by the Crack bite. Build makes the bones, puts the cane in his hand with Wield, and
 * gives the key on his back an animator of its own, so it keeps turning whatever the body plays.
 * Teeth is called once for the head and once for the jaw, which lets the mouth open as the jaw
 * bone moves. Tunic and Face draw the two most detailed parts.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Constructs;

/// <summary>A wind-up wooden soldier with a jaw for cracking things and a candy cane for a sabre.</summary>
public sealed class Nutcracker() : MonsterDesign(CharacterIDs.NUTCRACKER)
{
    private static readonly Colour Paint = Colour.Hex(0xFFD2AC);
    private static readonly Colour Navy = Colour.Hex(0x2B3480);
    private static readonly Colour Holly = Colour.Hex(0x1FA35C);

    /// <summary>
    /// Turn gets no bone name here because the clip plays on the key itself. A full circle at
    /// constant speed ends where it began, so the loop has no visible joint.
    /// </summary>
    private static readonly AnimationClip Winding = Clip.Loop("Winding", 1.6, c => c.Turn().To(1, (0, 0, 360), Ease.Linear));

    private static readonly AnimationClip Crack = Clip.Loop("Crack", 0.5, c =>
    {
        // The jaw slides instead of swinging: it drops by 2.6, then snaps slightly past closed at
        // 0.5. The body's lunge, the impact and the strike share that time and have to move with
        // it.
        c.Move(Jaw).To(0.35, (0, -2.6, 0.6), Ease.Out).To(0.5, (0, 0.3, 0), Ease.In).HoldUntil(0.7);
        c.Turn(Body).From((8, 0, 0)).To(0.35, (-6, 0, 0)).To(0.5, (16, 0, 0), Ease.In);
        c.Move(Root).From((0, 0, 3)).To(0.35, (0, 1, 2)).To(0.5, (0, 0, 4.5), Ease.In);
        c.TurnPair(Arm).From((25, 0, 15));
        c.Impact(0.5, 0.08);
        c.Lag();
        c.Strike(0.5, blow => blow.PlayMouthAttack());
    });

    public override string[] Lines => ["Ran out of nuts. Moved on to flats.", "Easily wound up.", "Decks the halls. And the walls."];
    public override AudioClip Roar => Sounds.RoarTrumpet;
    public override double Stature => 24;
    public override (Xyz Centre, double Width)? IconView => ((0, 17.2, 0), 16);
    protected override BodyPlan Plan => Swordplay.Plan with { Attack3 = Crack };

    protected override void Build(Rig rig)
    {
        rig.Smoothness = 0.87;
        rig.Bone(Body, Root, pivot: (0, 5.5, 0), Tunic);
        rig.Bone("Key", Body, pivot: (0, 9, -3), m =>
        {
            // The shaft runs along z through the pivot at y = 9, and the two grips sit 1.9 above
            // and below it, so the key spins evenly about its own shaft.
            m.Cylinder(Sun, (0, 9, -3), (0, 9, -7.2), 0.6);
            m.Ring(Sun, (0, 10.9, -6.6), 1.5, 1).Turn(0, 0, 90);
            m.Ring(Sun, (0, 7.1, -6.6), 1.5, 1).Turn(0, 0, 90);
        });
        // The bone has to exist before it can be looked up by name, so this follows its creation.
        rig["Key"].Add(Animator.Playing(Winding));
        rig.Bone(Head, Body, pivot: (0, 12, 0), Face);
        rig.Bone(Jaw, Head, pivot: (0, 13, 0), m =>
        {
            Teeth(m, y: 12.9);
            // The beard hangs from the jaw bone and drops with it on every bite.
            m.Cone(White, (0, 12.5, 3.6), (0, 8.6, 4.6), 2.1, 0.4).Scale((1, 1, 0.6));
        });
        rig.Bone(Crest, Head, pivot: (0, 22.6, 3.4), m => m.Ball(White, (0, 24.2, 3.6), (2, 4, 2)).Band(Red, 24.6, 27));
        rig.Pair(Arm, Body, pivot: (4.2, 10.8, 0), m =>
        {
            m.Capsule(Red, (4.5, 10.6, 0), (5.8, 8.2, 0), 1.3);
            m.At((4.9, 11.4, 0), () => m.Cone(Sun, (0, -0.9, 0), (0, 0.5, 0), 2, 1.6)
                .Stripes(Orange, 4, axis: (0, 0, 1), share: 0.25), turned: (0, 0, -15));
        });
        rig.Pair(Forearm, Arm, pivot: (5.8, 8.2, 0), m =>
        {
            m.Cone(Holly, (5.8, 8.3, 0), (6.4, 7, 1.6), 1.3, 1.5);
            m.Ball(White, (6.6, 6.6, 2.3), 2.7);
        });
        // The grip is the centre of the hand drawn just above. The cane is drawn from that point,
        // with a short end 2.5 below it and the crook at 10.6, close to the stated reach.
        rig.Wield(grip: (6.6, 6.6, 2.3), reach: 10, m =>
            m.Tube(White, 0.85, 0.85, (0, -2.5, 0), (0, 4, 0), (0, 8.4, 0), (1, 10.6, 0.5), (3, 10.6, 1.5), (3.7, 8.4, 1.9))
                .Stripes(Red, 7, axis: (0.5, 1, 0)).Even());
        rig.Pair(Leg, Root, pivot: (1.8, 5.4, 0), m =>
        {
            m.Cylinder(White, (1.9, 1, 0), (1.8, 5.6, 0), 1.45).Band(Navy, 0, 2.8).Band(Sun, 2.8, 3.3);
            m.Box(Navy, (2, 0.9, 0.9), (3.1, 1.8, 4.6), round: 0.85);
        });
        rig.Point(Points.Mouth, Head, (0, 13.5, 5));
    }

    protected internal override void Equip(Outfit outfit)
    {
        // One chained assignment turns both switches on.
        outfit.Monster.CanSpawnXmas = outfit.Monster.enableSnow = true;
        outfit.AuraColours = [White, Sun, Red, Holly];
        outfit.Ribbons(Red, Pair.Right(Points.Fist));
    }

    /// <summary>
    /// Rows at 12.9 and 14 are each 0.9 high, so the closed mouth keeps a gap of 0.2, from 13.35 to
    /// 13.55.
    /// </summary>
    private static void Teeth(Model m, double y) =>
        m.Box(White, (0, y, 3.7), (3.8, 0.9, 1.4), round: 0.25).Stripes(Ink, 3, axis: (1, 0, 0), share: 0.12).Even().Ink(0.4);

    private static void Tunic(Model m)
    {
        m.Cone(Red, (0, 6, 0), (0, 12, 0), 3.2, 3.9).Band(Navy, 6, 7.5).Scale((1, 1, 0.88));
        m.Cone(Red, (0, 4.6, 0), (0, 6.4, 0), 4.1, 3.2).Band(Sun, 4, 5.1).Scale((1, 1, 0.88));
        // The buckle is centred at 6.9 to sit on the navy belt, which covers 6 to 7.5.
        m.Box(Sun, (0, 6.9, 2.9), (1.7, 1.4, 0.7)).Ink(0.5);
        m.Along((2, 8.4, 2.5), (2.3, 10.8, 2.7), 3, _ => m.Ball(Sun, 0, 0.9).Ink(0.4));
        m.Along((-2, 8.4, 2.5), (-2.3, 10.8, 2.7), 3, _ => m.Ball(Sun, 0, 0.9).Ink(0.4));
    }

    private static void Face(Model m)
    {
        var head = m.Box(Paint, (0, 15.4, 0.2), (7.8, 7, 7.4), round: 2.4);
        // The dark throat belongs to the head and ends at z = 4.05, behind the teeth at 4.4, so it
        // is uncovered when the jaw drops.
        m.Box(Faces.Throat, (0, 13, 3.4), (3.9, 2.6, 1.3), round: 0.3).NoInk();
        Teeth(m, y: 14);
        m.Eyes(head, (1.6, 16.6), new(2.1) { Iris = Sky, Pupil = 0.34, Brow = White, Splay = 6 });
        m.Ball(Coral, head.On((2.9, 14.4)), (1.6, 1.6, 1)).NoInk().Mirrored();
        m.Cone(Coral.Lighter(), (0, 15.5, 3.6), (0, 15.3, 5.6), 0.8, 0.35).Ink(0.5);
        m.Tube(Navy, 0.5, 0.2, (0.3, 14.8, 4.3), (1.8, 14.6, 4.4), (3, 15, 4.3), (3.3, 15.8, 4.1)).Ink(0.4).Mirrored();
        // Each lock is drawn at the front and swung around the head's upright axis, then mirrored.
        // The angles are 28 degrees apart and leave the face free.
        foreach (double angle in (double[])[95, 123, 151])
            m.Mirror(() => m.At(0, () => m.Capsule(White, (0, 18, 3.2), (0, 13.6, 3.9), 1, 1.35).Glow(0.3), turned: (0, angle, 0)));
        // The seventh lock lies on the mirror plane at the back, so it is drawn once and outside
        // Mirror; inside, it would be doubled.
        m.Capsule(White, (0, 18, -3.2), (0, 13.6, -3.9), 1, 1.35).Glow(0.3);
        m.Cone(Navy, (0, 18.2, 0), (0, 23.4, 0), 3.9, 4.6).Band(Sun, 18, 19.2).Band(Red, 22.4, 24);
        m.Ball(Sun, (0, 23.4, 0), (3, 1.4, 3));
        m.Ball(Holly, (1.2, 20.9, 4.1), (2.2, 1.1, 0.6)).Turn(0, 15, 25).Ink(0.4).Mirrored();
        m.Ball(Red, (0, 20.6, 4.3), 1.2).Glow(0.4).Ink(0.4);
    }
}
