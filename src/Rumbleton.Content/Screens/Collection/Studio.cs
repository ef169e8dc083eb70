using Rumbleton.Content.Screens.Death;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>Booths for the screens that show monsters off, each in a place of its own.</summary>
internal static class Studio
{
    private const string Suffix = " studio";
    private const float FirstX = -3000, Spacing = 400, Pitch = 12, Distance = 60;

    private static readonly PerLaunch<Material> Paint = new(() => new("Studio prop") { Shader = Shader.Studio, Outline = 0.24f });

    public static Material Material => Paint.Value;

    /// <summary>The camera is left off. It looks a little down at a point this high above the stand.</summary>
    public static SceneObject Build(
        Scene scene, string name, float halfHeight, float lookAt, out SceneObject stand, out Camera camera,
        int layer = GameLayers.CHARACTER_SELECT_LAYER)
    {
        int built = scene.Roots.Count(root => root.Name.EndsWith(Suffix, StringComparison.Ordinal));
        var booth = MonsterBooth.Build(name + Suffix, FirstX - built * Spacing, out stand, out camera);
        (camera.OrthographicSize, camera.CullingMask, camera.DrawsShadows) = (halfHeight, 1 << layer, false);
        camera.Owner.Placed(Vectors.Up * lookAt + Rotations.Euler(Pitch, 0, 0).Rotate(new(0, 0, -Distance)), turned: (Pitch, 0, 0))
            .SwitchedOff();
        return scene.Add(booth);
    }

    /// <summary>A round stage with lamps along its edge, whose top is at y = 0.</summary>
    public static SceneObject Podium(Colour colour, double radius, int layer = GameLayers.CHARACTER_SELECT_LAYER) => Model.Mesh("Podium", m =>
    {
        m.Smoothness = 2;
        m.Cylinder(colour.Darker(0.5f), (0, -3, 0), (0, -0.8, 0), radius * 0.97);
        m.Cylinder(colour, (0, -1, 0), 0, radius).Glow(0.55);
        m.Disc(colour.Darker(0.1f), (0, 0.03, 0), radius * 1.56).Glow(0.55);
        m.Disc(colour.Darker(0.22f), (0, 0.06, 0), radius * 1.15).Glow(0.55);
        m.Smoothness = 1;
        m.Around((int)(radius * 1.8), _ => m.Ball(Cream, (0, -1.9, radius * 0.96), 0.9).Glow().NoInk());
    }, Detail.Fine).Shown(Material).OnLayer(layer);

    /// <summary>Keeps a booth's camera running for as long as the widget shows.</summary>
    public static Widget Filmed(Camera camera, float width, float height, float pixelsPerUnit = 1.8f)
    {
        camera.Target = new((int)(width * pixelsPerUnit), (int)(height * pixelsPerUnit));
        return Ui.CameraView(camera.Target, width, height).With(new Escort { other = camera.Owner });
    }
}
