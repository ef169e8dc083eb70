/*
 * Assembles the flight in one pass: the camera, the course and the demon first, then the
 * controller that needs them, and last the score, coins and countdown. Taps go to the demon's
 * Touch, its death goes to the controller, and the countdown's receiver goes back to the demon as
 * timerEvent.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Minigames.Flappy;

/// <summary>Flappy flight: its rules, wired to the course and to the screen. The course runs north, and is seen from the east.</summary>
internal static class FlappyScene
{
    /// <summary>
    /// Given to both the pipes and the scenery, so that they cannot be set apart.
    /// </summary>
    private const float ScrollSpeed = 0.15f;

    public static void Describe(MiniGameScene scene)
    {
        var camera = scene.View(LavaLand.Zenith, at: (36, 4.6, 6), turned: (0, -90, 0), sunTurned: (32, -58, 0), fieldOfView: 30);
        (camera.NarrowestAspect, camera.DrawsShadows) = (4 / 3f, false);

        var spawner = scene.Set.Add(new ObstacleSpawner
        {
            obstacle = FurnacePipes.Pair(),
            obstaclesInPool = 7,
            farLeft = -30,
            previousObsZ = 30,
            distanceBetweenObstacles = 13,
            minObstacleY = 2.8f,
            maxObstacleY = 6.4f,
            scrollSpeed = ScrollSpeed,
        });
        var scenery = LavaLand.Build(ScrollSpeed);
        var flap = FlyingDemon.Build();
        scene.Set.With(spawner.obstacle.Owner, scenery.Owner, flap.Owner, new PhysicsController());

        scene.Hud.Add(TapArea("Flap", out var tap, Key.Space));
        tap.Tapped = flap.Touch;
        var controller = scene.Controller(new FlappyController { obstacleSpawner = spawner, parallax = scenery, demonFlap = flap });
        // Added, not assigned, since FlyingDemon.Build has already put the splash in this delegate
        // and an assignment would drop it.
        flap.DemonDead += controller.OnDeath;
        scene.Score(new DemonScore { demonCollision = flap.demonCollision });
        scene.Coins(new DemonCoin(), out _, carrier: flap.Owner);
        flap.timerEvent = scene.Countdown(controller);
    }
}
