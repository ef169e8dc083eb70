/*
 * Builds the revive dialog and the objects behind it, a booth that films the monster and a burst
 * of particles, and stores the references in a new MenuResurrection. The booth starts switched
 * off, and an Escort on the screen's widget switches it along with the screen. Its camera draws
 * into a texture that the dial shows inside the countdown, so the target is set before the dialog
 * is built.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Death;

/// <summary>The revive screen: the monster inside a clock that runs down, and the ways to bring it back.</summary>
public static class ReviveScreen
{
    private const float Width = 270, Height = 66;
    /// <summary>
    /// Shown 168 units wide, which gives about 2.3 pixels to a unit.
    /// </summary>
    private const int PortraitPixels = 384;

    public static void Build(Scene scene, NMenuManager menus)
    {
        // Created before the dialog, because the coin button reads its price from this object,
        // once, while being built.
        var revive = menus.m_MenuResurrection = new();
        var booth = scene.Add(MonsterBooth.Build("Revive booth", -1200, out var stand, out var camera).SwitchedOff());
        booth.Add(new ResurrectionCharSpawn { controller = menus.gameController, charHolder = stand });
        camera.Target = new(PortraitPixels, PortraitPixels);

        var burst = revive.resurrectionParticles = scene.Add(MonsterEffects.ReviveBurst());
        burst.Add(new CameraFocusFollower());
        revive.resurrectionAnimator = burst.Add(Animator.Playing(Clip.Once("Swell", 0.3, clip => clip.Scale().From(0.6)
            .To(1, 1, Ease.Out))));

        var dialog = new Dialog("Back on your feet?", Coral, bannerWidth: 400)
        {
            new Row(gap: 28)
            {
                Dial(Go, out revive.countdownClockFill, 230)
                    .With(CameraView(camera.Target, 168, 168), Picture(Icons.AlarmClock, 62).Pinned(0.12f, 0.88f).Wiggling()),
                new Column(gap: 14)
                {
                    Can(Icons.MaxReviveCan, out revive.buttonMaxReviveCan, out revive.maxReviveCanText),
                    Can(Icons.SuperReviveCan, out revive.buttonSuperReviveCan, out revive.superReviveCanText),
                    Can(Icons.ReviveCan, out revive.buttonReviveCan, out revive.reviveCanText),
                    Button("Revive", Tone.Go, out revive.buttonCoinRevive, Width, Height)
                        .WithPrice(Icons.Coin, $"{revive.coinsToRevive}"),
                    Button("Watch a video", Tone.Buy, out revive.buttonVideoRevive, Width, Height).WithIcon(Icons.Video)
                        .OnKeys(Key.V),
                    Button("No thanks", Tone.Stop, out revive.buttonSkipRevive, Width, 54).ShowingKey(Key.Escape),
                },
            },
        };
        scene.Add(revive.Showing(new Widget("Revive", new Escort { other = booth }) { dialog.As(out revive.window) },
            ScreenOrder.RunScreens));
    }

    /// <summary>
    /// The three cans differ just in their icon and in the fields that receive the button and its
    /// count.
    /// </summary>
    private static PushButton Can(Sprite icon, out Button button, out Label count) =>
        Button("Revive", Tone.Go, out button, Width, Height).WithPrice(icon, out count);
}
