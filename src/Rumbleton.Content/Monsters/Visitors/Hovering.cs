/*
 * Holds the saucer's five looping clips and bundles them into the plan that Saucer returns. Root
 * carries the whole craft, Body swells or flattens the hull, and Head moves the pilot alone.
 * Effects are shown by name, and each blow falls as its effect appears or the hull lands.
 */
using static Rumbleton.Content.Monsters.Rigging.Bones;

namespace Rumbleton.Content.Monsters.Visitors;

/// <summary>The saucer's moves. Its hull keeps one bearing whichever way it flies, so they only ever move it up and down.</summary>
internal static class Hovering
{
    public const string Laser = "Laser";
    private const string Electricity = "Electricity";

    private static readonly AnimationClip Cruise = Clip.Loop("Cruise", 1.6, c =>
    {
        c.Move(Root).Wave((0, 0.7, 0));
        c.Turn(Head).From((-8, 0, 0)).Wave((0, 18, 4));
    });

    private static readonly AnimationClip Stampede = Clip.Loop("Stampede", 0.9, c =>
    {
        c.Move(Root).Wave((0, 1.4, 0));
        c.Turn(Head).Wave((0, 0, 12), 2);
        c.Show(Electricity, from: 0);
    });

    private static readonly AnimationClip Zap = Clip.Loop("Zap", 0.8, c =>
    {
        c.Move(Root).To(0.18, (0, -1, 0)).To(0.28, (0, 1.8, 0), Ease.Out).HoldUntil(0.7);
        c.Turn(Laser).Wave((10, 16, 0));
        c.Turn(Head).To(0.18, (10, 0, 0)).To(0.28, (-14, 0, 0), Ease.Out);
        c.Show(Laser, from: 0.2, until: 0.8);
        c.Strike(0.2, blow => blow.PlayRaptarBeam());
    });

    private static readonly AnimationClip Shock = Clip.Loop("Shock", 0.8, c =>
    {
        c.Move(Root).Shake((0.6, 0.6, 0), 0.2, 0.95, 6);
        c.Scale(Body).To(0.16, 0.88, Ease.Out).To(0.26, 1.12, Ease.In).To(0.7, 1);
        c.Show(Electricity, from: 0.2, until: 0.8);
        c.Strike(0.2, blow => blow.PlayElectricityAttack());
    });

    /// <summary>
    /// Climbs 4, then falls to -8, a drop of 12, and strikes at 0.4 on reaching the bottom. The
    /// squash starts at 0.38 so that it is under way by then.
    /// </summary>
    private static readonly AnimationClip Drop = Clip.Loop("Drop", 0.75, c =>
    {
        c.Move(Root).To(0.24, (0, 4, 0), Ease.Out).To(0.4, (0, -8, 0), Ease.In).HoldUntil(0.5);
        c.Scale(Body).HoldUntil(0.38).To(0.46, (1.2, 0.75, 1.2), Ease.Out).To(0.75, 1, Ease.Overshoot);
        c.Strike(0.4, blow => blow.PlayBothAttack());
    });

    /// <summary>
    /// Must stay below the clips: static fields are set in the order they are written, so higher up
    /// it would be given nulls.
    /// </summary>
    public static readonly BodyPlan Plan = new(Cruise, Stampede, Zap, Shock, Drop);
}
