using static Rumbleton.Game.Gameplay.Run.GameLayers;

namespace Rumbleton.Content.Scenes;

/// <summary>The two cameras that travel with the monster: the game's own, and the newspaper's.</summary>
public static class RunCameras
{
    /// <summary>Thirty-eight degrees down, looking north-east.</summary>
    public static readonly Vector3 ViewAngles = new(38, 45, 0);

    /// <summary>The layers of the city and of what is in it, without the models that screens show.</summary>
    public static readonly int WorldMask = ~LayerMask.Of(SCREEN_MODEL_LAYER, CHARACTER_SELECT_LAYER, UI_LAYER, PRIZE_LAYER);

    private const float Distance = 150;

    /// <summary>Answers the holder, having wired it and both cameras to the run.</summary>
    public static SceneObject Build(GameController run)
    {
        run.gameCamera = new() { IsMain = true, OrthographicSize = 30, Far = 2 * Distance, CullingMask = WorldMask, Background = Road };
        var press = new Camera { OrthographicSize = 21, Far = 2 * Distance, CullingMask = WorldMask, Background = Road, Target = new(640, 400) };
        run.screenShotCamera = Aimed("Press camera", press, height: 0).SwitchedOff();
        return run.cameraHolder = new("Camera holder", Aimed("Game camera", run.gameCamera, height: 8), run.screenShotCamera);
    }

    private static SceneObject Aimed(string name, Camera camera, float height) =>
        new SceneObject(name, camera, new CameraOrthoTransparencySort())
            .Placed(Rotations.Euler(ViewAngles).Rotate(new(0, 0, -Distance)) + Vectors.Up * height, ViewAngles);
}
