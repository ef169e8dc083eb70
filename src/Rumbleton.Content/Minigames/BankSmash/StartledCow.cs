/*
 * Throws a cow across the view in one second, from a static mesh, a clip that moves and turns it,
 * and Build, which joins them into a switched-off object. The outer object carries FlyingCow and
 * the parked position, and the inner one the animator, so the clip's path is relative to wherever
 * the outer one is put.
 */
namespace Rumbleton.Content.Minigames.BankSmash;

/// <summary>The cow that was in the vault, with its legs out and its eyes wide.</summary>
internal static class StartledCow
{
    private static readonly Mesh Body = Model.Mesh("Cow", m =>
    {
        m.Ball(White, (0, 0, -1), (3.6, 3.4, 5)).Patch(Slate, (-1, 0.5), (2, 1.6), Side.Right).Patch(Slate, (-1.4, 0.2), (1.8, 1.8), Side.Left);
        m.Ball(Pink, (0, -1.6, -1.4), 1.5);
        m.Tube(White, 0.2, 0.3, (0, 0.8, -3.2), (0, 2, -4), (0.6, 2.8, -3.8));
        m.Ball(White, (0, 1.4, 1.8), 2.9).Patch(Slate, (0.8, 2.2), (1.2, 1.1));
        m.Ball(Pink, (0, 0.6, 2.9), (2.5, 1.7, 1.7)).Patch(Ink, (0, 0.2), (0.8, 0.6));
        m.Mirror(() =>
        {
            foreach (double z in (double[])[0.4, -2.2])
            {
                // The feet spread further than the hips: a hip at z 0.4 gives a foot at 1.16, and
                // one at -2.2 gives -2.48. The hoof repeats the same sum, so change both together.
                m.Capsule(White, (1.1, -0.9, z), (2.6, -2, z * 1.4 + 0.6), 0.45);
                m.Ball(Slate, (2.75, -2.1, z * 1.4 + 0.6), 1.05);
            }

            m.Ball(White, (0.62, 1.95, 2.85), 1.15).Glow(0.6).Patch(Ink, (0.55, 1.95), (0.4, 0.4));
            m.Ball(Coral.Darker(), (0.45, 0.95, 3.6), 0.3).NoInk();
            m.Ball(Slate, (1.8, 1.9, 1.6), (1.4, 0.7, 0.5));
            m.Cone(Sun, (0.7, 2.5, 1.7), (1.15, 3.6, 1.7), 0.38, 0.1);
        });
    }, Detail.Fine);

    /// <summary>Bends the flight up through the middle of the view and over the player's head.</summary>
    private static readonly AnimationClip Tumbling = Clip.Once("Tumbling", 1, clip =>
    {
        clip.Move().To(0.4, (3.5, 7, -1), Ease.Out).To(0.8, (6.5, 2, -3.5)).To(1, (10, 6, 0), Ease.In);
        clip.Turn().To(0.8, (0, 0, 375), Ease.Out).To(1, (-30, 0, 400));
        clip.Show(Body.Name, 0, 1);
    });

    public static SceneObject Build(Material material) =>
        new SceneObject("Flying cow", new FlyingCow(), new SceneObject("Tumble", Animator.Playing(Tumbling), Body.Shown(material)))
            .Placed(0, (0, -40, 0)).SwitchedOff();
}
