using Rumbleton.Content.Minigames.Portals;
using Rumbleton.Content.Scenes;
using Rumbleton.Content.Screens;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Minigames;

/// <summary>The parts that the mini-games' scenes have in common. Each call adds one and wires it.</summary>
public sealed class MiniGameScene(Scene scene, MiniGame game)
{
    private const float HintSeconds = 7;

    public string GameTitle => game.Title;

    /// <summary>Holds the scenery and the players.</summary>
    public SceneObject Set { get; } = scene.Add(new SceneObject("Set"));

    /// <summary>The canvas under the curtain. The score has its top left corner, the coins its top right, the hint its foot.</summary>
    public Overlay Hud { get; } = scene.Add(new Overlay("Mini-game HUD", ScreenOrder.Hud));

    /// <summary>Gives the controller its curtain, and shows the line that says how to play.</summary>
    public T Controller<T>(T controller) where T : MiniGameController
    {
        Set.Add(controller);
        scene.Add(PortalCurtain.Build(game.Colour, startsClosed: true, out controller.portalTran, out _));
        controller.portalTran.PortalHidden = controller.SceneTransitionHidden;
        controller.portalTran.PortalShown = controller.SceneTranstionShown;

        var fade = Clip.Once("Hint", HintSeconds, clip =>
            clip.Value<UiGroup>("", (group, opacity) => group.Opacity = opacity).From(1).HoldUntil(0.94).To(1, 0));
        Hud.Add(new Widget("Hint", new UiGroup(), Animator.Playing(fade)) { Chip(game.HowToPlay, Slate, 24).Bottom(18) });
        return controller;
    }

    /// <summary>The main camera, in perspective until told otherwise, and the sun.</summary>
    public Camera View(Colour sky, Xyz at, Xyz turned, Xyz sunTurned, float fieldOfView = 60)
    {
        var camera =
            new Camera { IsMain = true, Orthographic = false, FieldOfView = fieldOfView, Background = sky, CullingMask = RunCameras.WorldMask };
        Set.AddChild(new SceneObject("Camera", camera).Placed(at, turned));
        Set.AddChild(new SceneObject("Sun", new Light()).Placed(0, sunTurned));
        return camera;
    }

    /// <summary>The game's title and then three, two, one. Answers what tells the game to start.</summary>
    /// <param name="titleSeconds">How long the title has to itself, which leaves time for an opening.</param>
    /// <param name="clearsFirst">Starts the game as the last word goes, where it would otherwise hide the first target.</param>
    public AnimationEventReceiver Countdown(MiniGameController controller, float titleSeconds = 0.6f, bool clearsFirst = false)
    {
        Hud.Add(controller.countdownTimer = CountdownPanel.Build(game, titleSeconds, clearsFirst, out var finished));
        return finished;
    }

    public T Score<T>(T score) where T : MiniGameScore
    {
        Hud.Add(Title("Score: 0", out score.scoreText, 34).Sized(220, 46).AlignedLeft().TopLeft(20, 14).With(score));
        return score;
    }

    /// <param name="icon">Where flying coins land.</param>
    /// <param name="carrier">The object for a counter that catches its coins by touch.</param>
    public T Coins<T>(T coins, out Image icon, SceneObject? carrier = null) where T : MiniGameCoins
    {
        (carrier ?? Set).Add(coins);
        Hud.Add(Space(130, 46).Named("Coins").TopRight(y: 14).With(
            Picture(Icons.Coin, 46).Left(0).As(out icon),
            Title(": 0", out coins.coinText, 34).Tinted(Sun).Stretched(50, 0, 0, 0).AlignedLeft()));
        return coins;
    }

    /// <summary>The flash and the closing panel, over what is on the canvas so far. Answers the panel's words.</summary>
    public Label Ending(FlashingEndController controller)
    {
        Hud.Add(Wash(White.WithAlpha(0.45f)).Named("Flash").Hidden().As(out controller.whiteFlash));
        var banner = Ribbon("Game Over");
        Hud.Add(controller.gameOver = banner.Hidden());
        return banner.FindBelow<Label>()!;
    }

    /// <summary>Big words in the game's colour that pop in above the middle of the screen. It is not yet on the canvas.</summary>
    public Widget Ribbon(string words) => Banner(words, game.Colour, 460, 96).At(0, 112).Tilted(3).PoppingIn();
}
