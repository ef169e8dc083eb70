namespace Rumbleton.Content.Screens.Death;

/// <summary>A place far under the city where a copy of the monster poses for a screen's camera.</summary>
public static class MonsterBooth
{
    private const float Depth = -2000, Distance = 60;

    /// <param name="x">Keeps one booth out of sight of the next.</param>
    public static SceneObject Build(string name, float x, out SceneObject stand, out Camera camera)
    {
        camera = new()
        {
            OrthographicSize = 13.5f,
            Far = 2 * Distance,
            CullingMask = 1 << GameLayers.SCREEN_MODEL_LAYER,
            Background = Colour.Clear,
        };
        stand = new SceneObject("Stand").Placed((0, 0, 0), turned: (0, 200, 0));
        return new SceneObject(name, stand, new SceneObject("Camera", camera).Placed((0, 19.5, -Distance), turned: (8, 0, 0)))
            .Placed((x, Depth, 0));
    }
}
