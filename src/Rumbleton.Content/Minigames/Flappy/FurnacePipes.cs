/*
 * Draws two pipes from one shared flue and assembles them with a coin and a gate into a
 * FlappyObstacle. Each pipe's mouth is at its own origin, so moving a pipe by half a gap puts its
 * mouth at the gap's edge; the meshes, colliders and move limits all rely on this.
 */
using Rumbleton.Content.Effects;
using Rumbleton.Content.Kit.Trinkets;

namespace Rumbleton.Content.Minigames.Flappy;

/// <summary>The copper flues that stand in the lava and hang from the smoke.</summary>
internal static class FurnacePipes
{
    private const float Radius = 1.25f, Length = 14, NarrowestGap = 5.65f, WidestGap = 6.65f;

    private static readonly Colour Copper = Colour.Hex(0xFFA45C);

    private static readonly Mesh Lower = Model.Mesh("Lower pipe", m =>
    {
        Flue(m);
        m.At((Radius + 0.35, -3.3, 0), turned: (0, 0, -90), describe: () =>
        {
            m.Ring(Red, 0, 0.62, 0.26).Ink(0.6);
            m.Around(3, _ => m.Capsule(Red, (0, -0.1, 0), (0, 0, 0.6), 0.1).Ink(0.5));
            m.Ball(Sun, 0, 0.4).Ink(0.5);
        });
    }, Detail.Fine);

    private static readonly Mesh Upper = Model.Mesh("Upper pipe", m =>
    {
        // Half a turn about x sends the flue's length upward and leaves its mouth at the origin,
        // facing down.
        m.At(0, () => Flue(m), turned: (180, 0, 0));
        m.Cylinder(Slate, (1, 3.3, 0), (1.5, 3.3, 0), 0.72).Even().Ink(0.6);
        m.Ball(White, (1.5, 3.3, 0), (0.15, 1.1, 1.1)).Glow(0.6).NoInk();
        m.Capsule(Red, (1.62, 3.3, 0), (1.62, 3.6, 0.3), 0.09, 0.05).NoInk();
    }, Detail.Fine);

    private static readonly AnimationClip Spin = Clip.Loop("Spin", 1.4, clip => clip.Turn().From((0, 90, 0)).Wave((0, 50, 0)));

    /// <summary>A pair, waiting out of sight.</summary>
    public static FlappyObstacle Pair()
    {
        var inked = new Material("Pipes") { Outline = 0.07f };
        // The box is centred half a length from the mouth: 1 covers y 0 to 14 for the upper pipe,
        // and -1 covers -14 to 0 for the lower.
        SceneObject Pipe(Mesh mesh, int towards) => mesh.Shown(inked)
            .With(new BoxCollider { Size = new(2 * Radius, Length, 2 * Radius), Centre = Vectors.Up * (towards * Length / 2) })
            .OnLayer(FlappyLayers.Pipes);

        var face = Trinket.Coin.Shown(Materials.Inked).Placed(0, scaled: 0.3).With(Animator.Playing(Spin));
        var pair = new FlappyObstacle
        {
            UpperObstacle = Pipe(Upper, towards: 1),
            LowerObstacle = Pipe(Lower, towards: -1),
            coin = new SceneObject("Coin", new SphereCollider { IsTrigger = true, Radius = 1 }, face).OnLayer(FlappyLayers.Coins),
            minUpperPipeMoveY = NarrowestGap / 2,
            maxUpperPipeMoveY = WidestGap / 2,
            minLowerPipeMoveY = -WidestGap / 2,
            maxLowerPipeMoveY = -NarrowestGap / 2,
        };

        // As tall as the narrowest gap, 2.825 either side of the middle, so it fits between the
        // mouths at the tightest setting. Its centre at z 1.75 lies just past the pipes' edge at
        // 1.25.
        var gate = new SceneObject("Gate", new BoxCollider { IsTrigger = true, Size = new(2, NarrowestGap, 0.2f) })
            .Placed((0, 0, Radius + 0.5)).OnLayer(FlappyLayers.Gates);
        // The object is not kept here, but it gives the pair the Owner that FlappyScene adds to
        // the set.
        new SceneObject("Pipes", pair, pair.UpperObstacle, pair.LowerObstacle, pair.coin, gate).Placed((0, 0, -200));
        return pair;
    }

    /// <summary>With its glowing mouth at the origin, and its length below.</summary>
    private static void Flue(Model m)
    {
        m.Cylinder(Copper, (0, -Length, 0), (0, -1, 0), Radius - 0.1).Even().Band(Copper.Lighter(0.45f), -0.75, -0.4, axis: (0, 0, 1));
        m.Cone(Slate.Lighter(0.12f), (0, -1.7, 0), (0, -0.1, 0), Radius + 0.15, Radius - 0.1).Even();
        m.Ring(Sun, (0, -0.22, 0), Radius - 0.15, 0.45).Even().Ink(0.7);
        m.Dome(Styles.Ember, (0, -0.12, 0), (2, 0.5, 2)).Glow().NoInk();
        m.Around(10, _ => m.Box(Orange.Lighter(0.2f), (0, -1.05, Radius), (0.26, 0.7, 0.2), round: 0.08).Glow().NoInk());
        m.Along((0, -5, 0), (0, -8, 0), 2, _ =>
        {
            m.Cylinder(Teal, (0, -0.32, 0), (0, 0.32, 0), Radius + 0.05).Even().Ink(0.7);
            // The middle stud sits further out to follow the round band: on a circle of radius
            // 1.3, a stud 0.7 to the side belongs at about 1.1.
            m.Along((0, 0, -0.7), (0, 0, 0.7), 3, i => m.Ball(Cream, (i == 1 ? 1.3 : 1.1, 0, 0), 0.26).NoInk());
        });
    }
}
