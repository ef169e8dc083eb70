using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Sea;

/// <summary>A barrel-chested old salt with a beard of seaweed and an anchor for a club, who bounces along on his goldfish tail.</summary>
public sealed class Merman() : MonsterDesign(CharacterIDs.MERMAN)
{
    private static readonly Colour Skin = Colour.Hex(0x6FD8E8);
    private static readonly Colour Weed = Colour.Hex(0x14916A);

    private static readonly AnimationClip Bounce = Clip.Loop("Bounce", 0.55, c =>
    {
        c.Move(Root).Hops((0, 2.6, 0));
        c.Scale(Root).From((1.09, 0.86, 1.09)).To(0.3, (0.96, 1.06, 0.96), Ease.Out).To(0.88, 1);
        c.Turn(Body).From((4, 0, 0)).Wave((-6, 0, 0));
        c.Turn(Head).Wave((6, 0, 0), lag: 0.1);
        c.TurnPair(Arm).From((0, 0, 8)).Wave((0, 0, 12), lag: 0.4);
        c.Turn(TailTip).Wave((-22, 0, 0), lag: 0.1);
        c.Steps(Sounds.FootstepSquelch, 0.02);
    });

    private static readonly BodyPlan Moves = new(Bounce, Gaits.Tantrum, Blows.Punches, Blows.TailSpin, Blows.Slam);

    public override string[] Lines => ["Half man, half fish, all cross.", "Cannot find trousers that fit.", "Has anchor management issues."];
    public override AudioClip Roar => Sounds.RoarDeep;
    public override double Stature => 23;
    public override (Xyz Centre, double Width)? IconView => ((0, 17, 2), 14);
    protected override BodyPlan Plan => Moves;

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 7, 0), m =>
        {
            m.Ball(Skin, (0, 10.6, 0), (7.6, 8.4, 6.6)).Taper(1.45, 1.1)
                .Patch(Coral, (0.8, 11.4), (2.6, 1.6), Side.Back, tilt: -50).Patch(Coral, (-0.1, 11.4), (2.6, 1.6), Side.Back, tilt: 50);
            m.At((0, 7.6, 0), () => m.Around(8, _ => m.Ball(Sun, (0, 0, 3.3), (2.8, 2.2, 1.2)).Ink(0.5)));
        });
        rig.Bone(Tail, Root, pivot: (0, 6, 0), m =>
        {
            m.Tube(Orange, 3.5, 1.7, (0, 6, 0), (0, 3.2, -0.4), (0, 2.3, -4.2), (0, 3.4, -7.4)).Stripes(Coral, 4, (0, 1, 1), share: 0.3);
        });
        rig.Bone(TailTip, Tail, pivot: (0, 3.4, -7.4), m => m.At((0, 3.4, -7.4), () =>
        {
            m.Capsule(Orange, 0, (0, 3, 0), 1.65, 1);
            m.Slab(Coral, (0, 2.4, 0), 0.9, (0, -0.4), (3.6, 1.2), (5.6, 4), (6, 7.2), (2.6, 5.8), (0, 3.2), (-2.6, 5.8), (-6, 7.2), (-5.6, 4), (-3.6, 1.2))
                .Fade(Sun, (0, 3, 0), (0, 9, 0)).Glow(0.25);
        }, turned: (-32, 0, 0)));
        rig.Bone(Head, Body, pivot: (0, 14, 0.5), Face);
        rig.Pair(Arm, Body, pivot: (4.6, 12.6, 0), m => m.Capsule(Skin, (4.8, 12.4, 0), (6.8, 9.4, 0), 2.1, 1.4));
        rig.Pair(Forearm, Arm, pivot: (6.8, 9.4, 0), m =>
        {
            m.Capsule(Skin, (6.8, 9.4, 0), (7.5, 7.6, 2.2), 1.4, 1.8).Even();
            m.Keel(Coral, (7.4, 9, -0.6), 0.6, (0.4, 0.6), (-2.6, 1.2), (-1.4, -0.4), (-2, -1.8), (1.4, -2));
        });
        rig.Bone("Anchor", Pair.Right(Forearm), pivot: (7.6, 7.4, 2.6), m => m.At((7.6, 7.4, 2.6), () => Anchor(m), turned: (42, 0, -14)));
        rig.PointPair(Points.Fist, Forearm, (7.6, 6.4, 3.6));
        rig.Point(Points.Sting, TailTip, (0, 9, -11));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.AuraColours = [White, Styles.Water, Teal];
        outfit.Trail(MonsterEffects.SlimeTrail(Styles.Water), period: 0.3);
    }

    private static void Anchor(Model m)
    {
        m.Cylinder(Slate, (0, -2.6, 0), (0, 8, 0), 0.6);
        m.Cylinder(Sun, (-1.9, 2.6, 0), (1.9, 2.6, 0), 0.5).Ink(0.7);
        m.Tube(Slate, 0.7, 0.7, (-3.2, 5.8, 0), (-1.8, 7.7, 0), (1.8, 7.7, 0), (3.2, 5.8, 0));
        m.Cone(Sun, (3.1, 6.1, 0), (3.9, 3.8, 0), 1.1).Mirrored();
    }

    private static void Face(Model m)
    {
        var skull = m.Ball(Skin, (0, 17.3, 1), (8, 7.6, 7.2));
        m.Eyes(skull, (1.6, 18.2), new(2.3) { Brow = Weed, BrowWeight = 0.24 });
        m.Ball(Weed, (0, 14.5, 3), (7.2, 5, 4.8)).Mouth(y: 14.7, width: 2.8, height: 1.3, smile: -0.3);
        m.Spines(Weed, (0, -3, 0.6), 1.3, (0, 13, 3.8), (1.8, 13.5, 3.5), (-1.8, 13.5, 3.5));
        m.Tube(Leaf, 0.8, 0.2, (0.5, 16, 5), (2.6, 15.5, 4.9), (4.2, 16.4, 4.4)).Ink(0.6).Mirrored();
        m.Ball(Pink, (0, 16.7, 4.9), 1.8).Ink(0.5);
        m.Slab(Coral, (3.6, 17.4, 0.8), 0.6, (0, 1), (3, 2.6), (2.2, 0.8), (3.4, 0), (2, -0.6), (2.4, -2), (0, -1)).Mirrored();
        m.Ball(Weed, (0, 17.4, -0.6), (7.8, 7.4, 5.6));
        m.Cone(Pink, (0, 20, 0.8), (0.8, 25, -0.4), 2.9).Stripes(Cream, 3, (0.35, 1, 0));
    }
}
