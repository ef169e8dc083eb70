/*
 * Models a floating eyeball and the clips that move it. Float is the shared base of Drift, Glare
 * and Stare, which differ in vigour and in whether they show the beam. Build attaches that beam to
 * the head, the clips switch it by name, and Equip looks it up in the finished rig. The number of
 * nerves is shared too, so that each pair Build makes is also animated by Float.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Oddities;

/// <summary>One huge, sleepless eye that flaps along with its nerves dangling, and whose looks really can kill.</summary>
public sealed class Eyeball() : MonsterDesign(CharacterIDs.EYEBALL)
{
    /// <summary>
    /// The name by which the clips and Equip find the beam, so the object attached in Build has to
    /// answer to it.
    /// </summary>
    private const string Laser = "Laser";
    private const int Nerves = 3, Veins = 9;

    private static readonly Colour Plum = Colour.Hex(0x5B2AA8);
    private static readonly Colour Nerve = Colour.Hex(0xFF5C7A);

    private static readonly AnimationClip Drift = Clip.Loop("Drift", 1.1, c => Float(c, 1));

    private static readonly AnimationClip Glare = Clip.Loop("Glare", 0.8, c =>
    {
        Float(c, 1.6);
        c.Turn(Head).From((18, 0, 0)).Wave((0, 35, 0));
        c.Show(Laser, from: 0);
    });

    private static readonly AnimationClip Stare = Clip.Loop("Stare", 1, c =>
    {
        Float(c, 0.6);
        c.Scale(Head).To(0.15, (1.14, 0.84, 1), Ease.Out).To(0.24, (0.96, 1.1, 1.05), Ease.In).To(0.5, 1);
        c.Turn(Head).To(0.15, (-12, 0, 0)).To(0.24, (26, 0, 0), Ease.In).To(0.85, (6, 0, 0)).Shake((0, 14, 0), 0.24, 1, 2);
        c.Move(Body).HoldUntil(0.2).To(0.3, (0, 0, -3), Ease.Out).HoldUntil(0.8);
        // The beam appears at 0.22, together with the strike and just before the head finishes its
        // snap at 0.24. It goes out at 0.85, when the head has levelled off.
        c.Show(Laser, from: 0.22, until: 0.85);
        c.Strike(0.22, blow => blow.PlayRaptarBeam());
    });

    public override string[] Lines => ["Has never lost a staring contest.", "Saw what you did.", "Please, no onions."];
    public override AudioClip Roar => Sounds.RoarAlien;
    public override double Stature => 24;
    public override (Xyz, double)? IconView => ((0, 14, 0), 21);
    protected override BodyPlan Plan => new(Drift, Glare, Stare, Serpent.Headbutt, Stare) { RollsOver = true };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 8, 0), m => m.Ball(Nerve, (0, 8.6, -0.4), (7, 4.4, 7)));
        rig.Bone(Head, Body, pivot: (0, 14.5, 0), m => m.At((0, 14.5, 0), () => Globe(m)));
        foreach (int i in Enumerable.Range(0, Nerves))
        {
            // The three pairs sit at yaws of -55, 0 and 55. The mesh below is turned by the same
            // angle as its root, so each nerve points outwards from where it joins; change both
            // together.
            Xyz root = Rotations.Yaw(-55 + 55 * i).Rotate(new(2, 8, 0));
            rig.Pair(ManyLegs.Legs(i), Body, root, m => m.At(root, () =>
                m.Tube(Nerve, 1.1, 0.35, 0, (1.4, -3, 0), (1.6, -5.6, 0), (3.4, -6.8, 0), (4.6, -5.4, 0)), turned: (0, -55 + 55 * i, 0)));
        }

        rig.Pair(Wing, Head, pivot: (5.6, 15, -2), m => m.At((5.4, 15, -2), () =>
        {
            m.Slab(Violet, 0, 0.6, (0, 0.6), (3.4, 5), (8, 2.4), (7.6, -1.6), (5.8, -0.2), (4.4, -2.6), (2.8, -0.8), (0, -1.8)).Even();
            m.Tube(Plum, 0.75, 0.35, (0, 0.4, 0), (3.4, 5, 0), (8, 2.5, 0));
        }, turned: (20, 12, 0)));
        rig.Bone(Tail, Head, pivot: (0, 14.5, -6), m => m.Tube(Nerve, 1.5, 0.4, (0, 14.5, -6), (0, 13.6, -8.8), (0, 11, -10.4), (0, 10.6, -13)));
        // The globe is 13 across, so 6.6 starts the beam just outside its surface at 6.5. On the
        // head, it sweeps wherever the eye looks.
        rig.Attach(Head, (0, 14.5, 6.6), MonsterEffects.Laser(Red, reach: 16));
    }

    /// <summary>
    /// Needs Build to have run, since the rig is searched for the beam here. Listing it in
    /// disableOnDeath covers a death in the middle of a stare.
    /// </summary>
    protected internal override void Equip(Outfit outfit)
    {
        outfit.RampageLight(Colour.Hex(0xFFB0B0));
        outfit.Monster.disableOnDeath = [outfit.Rig[Laser]];
        outfit.RaisesDust = false;
    }

    private static void Globe(Model m)
    {
        // The front patches are stacked from the widest, 7.8, down to the 3.4 pupil, with the
        // highlight last; in another order the wide ones would hide the small.
        var globe = m.Ball(White, 0, 13).Glow(0.3)
            .Patch(Teal.Darker(0.45f), (0, -0.4), (7.8, 7.8))
            .Patch(Teal, (0, -0.4), (6.9, 6.9), glow: 0.5)
            .Patch(Sun, (0, -0.4), (4.4, 4.4), glow: 0.5)
            .Patch(Ink, (0, -0.4), (3.4, 3.4))
            .Patch(White, (1.3, 0.6), (1.4, 1.4), glow: 1)
            .Patch(Nerve, (0, 0), (5.4, 5.4), Side.Back);
        m.Tube(Plum, 1.1, 0.7, globe.On((0, 2.7)), globe.On((2.4, 3.8)), globe.On((4.2, 4.6)) + (0.6, 0.9, 0.6)).Mirrored();
        m.Smoothness = 0.5;
        // Nine veins stand 40 degrees apart round the z axis, with 7 or 8 points by turns. Points
        // start 20 degrees from the back and advance by 18, so a vein ends at 128 or 146 degrees,
        // while x flips between -0.5 and 0.5 to make the wriggle.
        foreach (int i in Enumerable.Range(0, Veins)) m.At(0, () => Vein(m, bends: 7 + i % 2), turned: (0, 0, 360.0 * i / Veins));
    }

    /// <summary>A wriggling line from the back of the globe towards the iris.</summary>
    private static void Vein(Model m, int bends) => m.Tube(Red, 0.36, 0.1, [.. Enumerable.Range(0, bends).Select(i =>
        (Xyz)Rotations.Euler(20 + i * 18, 0, 0).Rotate(new Vector3(i % 2 - 0.5f, 0, -6.45f)))]).Even().NoInk();

    /// <summary>
    /// Vigour scales the height of the bob and the sideways sway of the nerves, but no speeds. Each
    /// nerve pair trails the one before by 0.15, giving lags of 0.2, 0.35 and 0.5.
    /// </summary>
    private static void Float(Clip c, double vigour)
    {
        c.Move(Root).From((0, 1, 0)).Wave((0, 0.9 * vigour, 0));
        c.Turn(Head).Wave((0, 9, 3), lag: 0.2);
        c.TurnPair(Wing).Wave((0, 12, 30), 2);
        c.Turn(Tail).Wave((14, 18, 0), lag: 0.3);
        for (int i = 0; i < Nerves; i++) c.TurnPair(ManyLegs.Legs(i), lag: 0.1).From((16, 0, 0)).Wave((8, 0, 18 * vigour), lag: 0.2 + i * 0.15);
    }
}
