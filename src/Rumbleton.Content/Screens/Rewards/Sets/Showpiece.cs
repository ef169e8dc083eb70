using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Screens.Rewards.Sets;

/// <summary>What both sets celebrate a prize with. Their cameras look along +z.</summary>
public static class Showpiece
{
    private static readonly PerLaunch<Material> SharedInk = new(() => new("Prize") { Outline = 0.13f, Shader = Shader.Studio });

    private static readonly Mesh Rays = Model.Mesh("Rays", m =>
    {
        const int Count = 12;
        for (int ray = 0; ray < Count; ray++)
        {
            m.At(0, turned: (0, 0, 360.0 * ray / Count), describe: () =>
                m.Face(Cream, (0, 0, -1), 0, (-2.5, 17, 0), (2.5, 17, 0)).Fade(Sun.WithAlpha(0), 0, (0, 17, 0)));
        }
    });

    private static readonly AnimationClip Arriving = Clip.Once("Arrive", 0.55, c =>
    {
        c.Scale().From(0.2).To(0.45, 1.2, Ease.Out).To(0.75, 0.95).To(1, 1);
        c.Turn("Prize").From((0, -360, 0)).To(1, 0, Ease.Out);
    });

    private static readonly AnimationClip Floating = Clip.Loop("Float", 3, c =>
    {
        c.Move("Prize").Wave((0, 0.35, 0), times: 2);
        c.Turn("Prize").Wave((0, 28, 0)).Wave((0, 0, 4), lag: 0.25);
    });

    /// <summary>For a trinket that is seen large.</summary>
    public static Material Inked => SharedInk.Value;

    /// <summary>Springs up when it is switched on, then floats among twinkles.</summary>
    /// <param name="holder">Faces the camera, and takes a trinket.</param>
    public static SceneObject Halo(double scale, out SceneObject holder) => new(
        "Halo",
        new Animator { States = [new("Arrive", Arriving) { Then = "Float" }, new("Float", Floating)] },
        Effect.Of("Twinkles", Styles.Twinkles(1, 2.2f, 1, White, Cream, Sun).Streaming(9) with
        {
            Shape = EmitterShape.Box(20, 16, 4),
            Speed = 0.5f,
        }),
        holder = new SceneObject("Prize").Placed(0, turned: (0, 180, 0), scaled: scale));

    /// <summary>Turning rays, to go behind a halo.</summary>
    public static SceneObject Sunburst() =>
        Rays.Shown(Materials.Translucent, castsShadow: false).Placed((0, 0, 6)).With(new Spin { Speed = -18 });

    public static ParticleStyle Confetti(int count) => MonsterEffects.Confetti().Get<ParticleSystem>().Style with
    {
        Bursts = [new(count)],
        Shape = EmitterShape.Sphere(2),
        Size = (0.8f, 1.3f),
        Lift = (10, 25),
    };
}
