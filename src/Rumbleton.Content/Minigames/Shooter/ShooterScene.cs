using Rumbleton.Content.Effects;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Minigames.Shooter;

/// <summary>The shooter: a side view with +z to the right, in which the action is all at x = 0.</summary>
internal static class ShooterScene
{
    /// <summary>The view runs from height zero to twice this, whatever the window's shape.</summary>
    public const float HalfHeight = 7;

    /// <summary>Past either side of the widest window.</summary>
    public const float Offstage = 19;

    private static readonly AnimationClip TitleCard = Clip.Once("Title", 2.6, clip => clip.Show(nameof(Banner), 0.15, 0.99));

    public static void Describe(MiniGameScene scene)
    {
        var camera = scene.View(Skyline.Zenith, at: (20, HalfHeight, 0), turned: (0, -90, 0), sunTurned: (36, -62, 0));
        (camera.Orthographic, camera.OrthographicSize, camera.Far, camera.DrawsShadows) = (true, HalfHeight, 120, false);
        scene.Set.With(Skyline.Build(), Dragon.Build(out var player), Waves.Build());

        scene.Controller(new RereruduzeController { playerCollision = player });
        scene.Score(new RereruduzeScore());
        scene.Hud.Add(new Widget("Title", Animator.Playing(TitleCard)) { scene.Ribbon(scene.GameTitle).Top(36).Hidden() });

        var finger = Space(0, 0).Pinned(0.4f, 0.42f).Bobbing(y: 60).With(PointingHand());
        var gameOver = scene.Ribbon("Game Over").Hidden();
        scene.Hud.With(finger, new TutorialFinger { fingerObject = finger }, gameOver, new ShownOnDeath { player = player, panel = gameOver });
    }

    private sealed class ShownOnDeath : Component
    {
        public RereruduzePlayerCollisions player = null!;
        public SceneObject panel = null!;

        protected override void OnLateUpdate() => panel.Active = !player.isAlive;
    }
}
