/*
 * Gives two aliens one body, one set of moves and one way of being equipped; the subclasses supply
 * an id, three colours and their lines. Build hangs the parts on the rig and fixes the ray to the
 * gun, the Zap clip shows that ray and strikes with it, and Equip looks it up again on the
 * finished rig. The three have to agree on the ray's name and on which arm holds the gun.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Visitors;

/// <summary>A tourist from far away: a great bulb of a head, a small spacesuit, a rocket pack and a ray gun.</summary>
public abstract class Alien(CharacterIDs id, Colour skin, Colour suit, Colour glow) : MonsterDesign(id)
{
    /// <summary>
    /// The clip and Equip both find the ray by this name, so the effect that Build attaches must
    /// answer to it.
    /// </summary>
    private const string Ray = "Laser";

    /// <summary>
    /// The arm is up by 0.2, and the ray and the blow follow together at 0.22, while body and root
    /// recoil until 0.28. The ray goes out at 0.75, just as the arm stops holding its aim, so it is
    /// not dragged along on the way down. Both aliens share the clip, which therefore holds no
    /// colours.
    /// </summary>
    private static readonly AnimationClip Zap = Clip.Loop("Zap", 0.8, c =>
    {
        c.Turn(Pair.Right(Arm)).From((-70, 0, 0)).To(0.2, (-88, -8, 0), Ease.Out).HoldUntil(0.75).Shake((7, 10, 0), 0.22, 0.9, 3);
        c.Turn(Pair.Left(Arm)).From((10, 0, -45));
        c.Turn(Body).From((0, -10, 0)).HoldUntil(0.2).To(0.28, (-9, -10, 0), Ease.Out).HoldUntil(0.7);
        c.Move(Root).HoldUntil(0.2).To(0.3, (0, 0, -1.6), Ease.Out).HoldUntil(0.7);
        c.Turn(Head).From((6, 10, 0));
        c.Lag(1.5);
        c.Show(Ray, from: 0.22, until: 0.75);
        c.Strike(0.22, blow => blow.PlayRaptarBeam());
    });

    public override AudioClip Roar => Sounds.RoarAlien;
    public override double Stature => 23;
    protected override BodyPlan Plan => Plans.Biped with { Attack1 = Zap, Attack3 = Blows.Pounce };

    protected override void Build(Rig rig)
    {
        rig.Bone(Body, Root, pivot: (0, 4.5, 0), m =>
        {
            m.Ball(suit, (0, 7, 0), (6.8, 7.4, 5.6)).Band(Slate, 5, 5.9)
                .Patch(White, (0, 7.7), (2.8, 2.2), squareness: 0.6).Patch(Coral, (0, 7.7), (1.2, 1.2), glow: 0.6);
            m.Ring(White, (0, 10.2, 0), 2.5, 1.4);
            m.Capsule(White, (1.5, 6, -3.6), (1.5, 8.8, -3.6), 1.5).Band(Coral, 8.6, 11).Mirrored();
            m.Cone(glow, (1.5, 5, -3.6), (1.5, 2.4, -4), 1).Glow().Ink(0.4).Mirrored();
        });
        rig.Bone(Head, Body, pivot: (0, 10.5, 0), Face);
        rig.Pair(Ear, Head, pivot: (2.4, 19, 0), m =>
        {
            m.Tube(skin, 0.5, 0.3, (2.4, 18.8, 0), (3.2, 21, 0), (4.6, 22, 0.6));
            m.Ball(glow, (4.9, 22.2, 0.7), 2).Glow(0.7);
        });
        rig.Pair(Arm, Body, pivot: (2.8, 9, 0), m => m.Capsule(suit, (3, 8.9, 0), (4.7, 6.8, 0), 1.15, 1));
        rig.Pair(Forearm, Arm, pivot: (4.7, 6.8, 0), m =>
        {
            m.Cone(White, (4.7, 7, 0), (5.1, 5.2, 0.2), 1, 1.3);
            m.Ball(skin, (5.2, 4.5, 0.3), 2.4);
        });
        // Pairs are written for the right side, where x is positive, so the gun can use the hand's
        // own coordinates. It is modelled muzzle down along the hanging arm; the clip's turn of
        // -88 degrees brings it level.
        rig.Bone("Gun", Pair.Right(Forearm), pivot: (5.2, 4.5, 0.3), m => m.At((5.2, 4.8, 1.8), () =>
        {
            m.Ball(Coral, 0, (2.2, 3.4, 2.2));
            m.Along((0, -1.8, 0), (0, -2.6, 0), 2, i => m.Ring(Steel, 0, 0.8 - i * 0.15, 0.6).Ink(0.5));
            m.Ball(glow, (0, -3.4, 0), 1.3).Glow();
        }));
        rig.Pair(Leg, Root, pivot: (1.6, 4.4, 0), m =>
        {
            m.Capsule(suit, (1.6, 4.4, 0), (1.9, 1.8, 0), 1.2);
            m.Box(White, (2, 1.1, 0.6), (2.9, 2.2, 4), round: 1).Band(Slate, -1, 0.5);
        });
        // Sits just past the muzzle, which is at 4.8 - 3.4 = 1.4. The quarter turn lays the ray
        // along the barrel, so the two rise together with the arm.
        rig.Attach("Gun", (5.2, 1.2, 1.8), MonsterEffects.Laser(glow, reach: 9)).LocalAngles = new(90, 0, 0);
        rig.PointPair(Points.Toe, Leg, (2, 1, 2.6));
    }

    protected internal override void Equip(Outfit outfit)
    {
        outfit.Ribbons(glow, Pair.Right(Ear), Pair.Left(Ear));
        outfit.Monster.disableOnDeath = [outfit.Rig[Ray]];
        outfit.AuraColours = [White, glow, skin];
    }

    private void Face(Model m)
    {
        var spots = skin.Darker(0.22f);
        var head = m.Ball(skin, (0, 15, 0.4), (7.6, 9.8, 7.6)).Taper(1.85, 1.4)
            .Patch(spots, (0, -1), (2.6, 2.6), Side.Top).Patch(spots, (2.4, 16.6), (2, 2), Side.Back).Patch(spots, (-2, 16), (2.8, 2.8), Side.Back)
            .Mouth(y: 12.2, width: 2.6, height: 0.9, smile: 0.4);
        // The shift of -0.3 sinks the eye slightly into the head. Patches go on from large to
        // small, glow, then pupil, then glint; in another order the larger would cover the
        // smaller.
        m.Mirror(() => m.At(head.On((2.4, 15.2)) + (0, 0, -0.3), () => m.Ball(Ink, 0, (4.7, 3.1, 1.9))
            .Patch(glow.Darker(0.2f), (-0.3, 0), (2.2, 2.2), glow: 0.8)
            .Patch(Ink, (-0.3, 0), (1.3, 1.5))
            .Patch(White, (0.4, 0.5), (0.9, 0.8), glow: 1)
            .Ink(0.4), turned: (4, 24, 30)));
    }
}

public sealed class PurpleAlien() : Alien(CharacterIDs.ALIEN_PURPLE, skin: Colour.Hex(0xB070FF), suit: Teal, glow: Colour.Hex(0xB8FF4D))
{
    public override string[] Lines => ["Comes in peace. Leaves it in pieces.", "Asked for your leader twice.", "Rates this planet one star."];
}

public sealed class YellowAlien()
    : Alien(CharacterIDs.ALIEN_YELLOW, skin: Colour.Hex(0xFFD92E), suit: Colour.Hex(0xE8438F), glow: Colour.Hex(0x4DE8FF))
{
    public override string[] Lines => ["Forgot where she parked.", "Her sister started it.", "Is only here for the souvenirs."];
}
