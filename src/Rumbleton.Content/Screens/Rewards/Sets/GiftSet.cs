/*
 * Models and assembles the gift scene: a ring, a box on it, a trophy coin, a camera and invisible
 * fences. Build makes two boxes of the same shape, one that fidgets and one that starts switched
 * off and carries the Open clip with its burst. The clips find the walls and the lid by object
 * name, so a renamed part would no longer move. The result comes back switched off, with the
 * GiftBox, camera and trophy given out for the screen to use.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Kit.Trinkets;

namespace Rumbleton.Content.Screens.Rewards.Sets;

/// <summary>A little circus ring with the gift in it. It stands on the world's own ground, which the coins bounce on.</summary>
public static class GiftSet
{
    private const double RingRadius = 15, Side = 8, Height = 6.6, Band = 0.9;
    private const int Walls = 4, Fences = 10;

    private static readonly Mesh Ring = VendingMonster.Fine("Ring", m =>
    {
        m.Smoothness = 2.5;
        m.Cylinder(Violet.Darker(0.1f), (0, -1.6, 0), 0, RingRadius + 0.6).Even();
        m.Disc(Violet.Lighter(0.2f), (0, 0.02, 0), 21);
        m.Disc(Violet, (0, 0.04, 0), 18.5);
        m.Ring(Teal, (0, 0.1, 0), RingRadius + 0.8, 2);
        m.Smoothness = 1;
        m.Around(24, _ => m.Ball(Cream, (0, 1.1, RingRadius + 0.9), 0.9).Glow().Ink(0.5));
    });

    /// <summary>
    /// The box spans from 0 to Height, which puts the origin at the wall's foot, so a turn about x
    /// folds it down like a flap.
    /// </summary>
    private static readonly Mesh Wall = VendingMonster.Fine("Wall", m =>
    {
        m.Box(Coral, (0, Height / 2, -0.25), (Side, Height, 0.5), round: 0.24).Band(Sun, -Band, Band, (1, 0, 0));
        m.Mirror(() => m.Along((2.1, 1.4, 0), (2.9, 4.1, 0), 2, _ => m.Ball(Cream, 0, (1.1, 1.1, 0.16)).Glow(0.3).NoInk()));
    });

    /// <summary>
    /// One unit wider than the walls, so it overhangs by 0.5 on each side. Centred at Height and 2
    /// high, it also covers their top unit.
    /// </summary>
    private static readonly Mesh Lid = VendingMonster.Fine("Lid", m =>
    {
        m.Box(Coral.Lighter(0.12f), 0, (Side + 1, 2, Side + 1), round: 0.5)
            .Band(Sun, -Band, Band, (1, 0, 0)).Band(Sun, -Band, Band, (0, 0, 1));
        m.Ball(Sun, (0, 1.7, 0), 2.2).Glow(0.3);
        m.At(0, turned: (0, -30, 0), describe: () =>
            m.Ring(Sun, (2.2, 2.5, 0), 1.35, 1.1).Scale((1.2, 1.9, 0.9)).Turn(90, 0, 0).Turn(0, 0, 22).Glow(0.3).Mirrored());
    });

    // More than a hundred are in the air at once, so this is a plainer coin than the trinket.
    private static readonly Mesh Coin = Model.Mesh("Gift coin", m =>
    {
        m.Smoothness = 2;
        m.Cylinder(Sun, (0, -0.15, 0), (0, 0.15, 0), 1.05).Glow(0.45).Ink(0.6);
        foreach (int flip in (int[])[0, 180])
        {
            m.At(0, turned: (flip, 0, 0), describe: () =>
            {
                m.Disc(Styles.Ember.Lighter(0.2f), (0, 0.16, 0), 1.5).Glow(0.6);
                m.Floor(Orange, (0, 0.18, 0), 0.3, 0.9).Glow(0.5);
            });
        }
    });

    /// <summary>
    /// Times are fractions of the clip's length. The hop lands at 0.49 and the last motion ends at
    /// 0.7, so of 1.7 seconds about 0.5 are rest.
    /// </summary>
    private static readonly AnimationClip Fidget = Clip.Loop("Fidget", 1.7, c =>
    {
        c.Scale().HoldUntil(0.1).To(0.22, (1.12, 0.84, 1.12)).To(0.3, (0.93, 1.12, 0.93)).To(0.47, 1)
            .To(0.53, (1.1, 0.88, 1.1)).To(0.7, 1, Ease.Overshoot);
        c.Move().HoldUntil(0.24).To(0.37, (0, 2.2, 0), Ease.Out).To(0.49, 0, Ease.In);
        c.Turn().Shake((0, 4, 8), 0.25, 0.7, times: 3);
        c.Move("Lid").HoldUntil(0.34).To(0.46, (0, 1.2, 0), Ease.Out).To(0.62, 0, Ease.Bounce);
    });

    private static readonly AnimationClip Open = Clip.Once(GiftBox.OpenState, 2.4, c =>
    {
        c.Move("Lid").To(0.3, (15, 26, 3), Ease.Out);
        c.Turn("Lid").To(0.3, (120, 90, -160), Ease.Linear);
        c.Scale("Lid").HoldUntil(0.15).To(0.3, 0.01);
        for (int wall = 0; wall < Walls; wall++)
        {
            // The walls lie flat at 0.16 and shrink from 0.24, so they are seen to land before
            // they vanish.
            c.Turn(WallName(wall)).To(0.16, (88, 0, 0), Ease.Bounce);
            c.Scale(WallName(wall)).HoldUntil(0.24).To(0.36, 0.01, Ease.In);
        }
    });

    public static SceneObject Build(out GiftBox gift, out Camera camera, out SceneObject trophy)
    {
        gift = new() { coinPrefab = LooseCoin(), boxAnimator = Animator.Playing(Open) };
        gift.box = Box("Box").With(Animator.Playing(Fidget));
        // Holds the same animator that the gift refers to, so the gift drives this box and not the
        // fidgeting one.
        gift.boxExplode = Box("Burst").With(
            gift.boxAnimator,
            Effect.Of("Bang", Styles.Flash(19, Sun), Showpiece.Confetti(110) with { Speed = (30, 80) }).Placed((0, 5, 0))).SwitchedOff();
        trophy = new SceneObject("Trophy", new PopIn { Delay = 1.3f }, Showpiece.Halo(scale: 1.5, out var holder))
            .Placed((0, 8.5, 0), turned: (20, 0, 0)).SwitchedOff();
        holder.AddChild(Trinket.Coin.Shown(Showpiece.Inked));

        // The fences are added after OnLayer so that they keep the ground layer given in Fence.
        return new SceneObject(
            "Gift set",
            Ring.Shown(Materials.Inked, castsShadow: false).Placed((0, -0.15, 0)),
            new SceneObject("Gift", gift, gift.box, gift.boxExplode),
            trophy,
            new SceneObject("Camera", camera = SetView.NewCamera(Colour.Clear)).Placed((0, 23.6, -50), turned: (21, 0, 0))
        ).OnLayer(GameLayers.PRIZE_LAYER).With([.. Enumerable.Range(0, Fences).Select(Fence)]).Placed((-3000, 0, -3000)).SwitchedOff();
    }

    private static string WallName(int wall) => $"Wall {wall}";

    private static SceneObject Box(string name) => new SceneObject(name,
    [
        Lid.Shown(Materials.Inked).Placed((0, Height, 0)),
        .. Enumerable.Range(0, Walls).Select(wall =>
            Around(new(WallName(wall), Wall.Shown(Materials.Inked)), 360f * wall / Walls, Side / 2)),
    ]).Placed(0, turned: (0, 210, 0));

    /// <summary>Unseen, and keeps the coins in the ring.</summary>
    private static SceneObject Fence(int index)
    {
        // The inner face lies 14.2 from the middle, as half the thickness is added to the
        // distance. There, ten fences need about 9.2 of width to close the circle, so at 16 they
        // overlap and leave no gap.
        const float Thickness = 6;
        var fence = new SceneObject("Fence", new BoxCollider { Size = new(16, 80, Thickness) }) { Layer = GameLayers.GROUND_LAYER };
        return Around(fence, 360f * index / Fences, RingRadius - 0.8 + Thickness / 2);
    }

    /// <summary>
    /// Yaw 180 at distance 4 gives (0, 0, -4), with the thing turned to face outwards.
    /// </summary>
    private static SceneObject Around(SceneObject thing, float yaw, double distance) =>
        thing.Placed(Rotations.Yaw(yaw).Rotate(Vectors.Forward * (float)distance), turned: (0, yaw, 0));

    /// <summary>
    /// Fountaining looks up the rigid body and moves the first child, so the coin's mesh must stay
    /// the first child here.
    /// </summary>
    private static RigidBody LooseCoin() => new SceneObject(
        "Coin",
        new BoxCollider { Size = new(1.7f, 0.14f, 1.7f) },
        new RigidBody { MaxAngularVelocity = 14, AngularDrag = 0.4f },
        new Fountaining(),
        Coin.Shown(Materials.Inked)).OnLayer(GameLayers.PRIZE_LAYER).Get<RigidBody>();
}
