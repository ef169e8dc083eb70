using System.Collections.Concurrent;

namespace Rumbleton.Engine.Graphics;

/// <summary>
/// Gets what a scene will show later ready ahead of time, so that no screen is slow to open: its meshes are built and its
/// pictures painted on other threads, and its portraits are then handed to the renderer as their models are ready, to be drawn
/// and kept.
/// </summary>
internal sealed class Rehearsal
{
    private readonly ConcurrentQueue<Portrait> readyToDraw = new();
    private readonly List<Portrait> undrawn = [];
    private Scene? rehearsed;
    private Task modelling = Task.CompletedTask;

    /// <summary>Whether the pictures of the newest scene are yet to be painted, or the models of its portraits to be built.</summary>
    public bool IsModelling => rehearsed != Stage.Loaded[^1] || !modelling.IsCompleted;

    /// <summary>Whether every portrait of the newest scene has been drawn.</summary>
    public bool IsDone => !IsModelling && readyToDraw.IsEmpty && undrawn.Count == 0;

    public void Step(IRenderer renderer)
    {
        if (Stage.Loaded[^1] is { IsRehearsed: false } scene) Begin(scene);
        while (readyToDraw.TryDequeue(out var portrait)) undrawn.Add(portrait);
        for (int i = undrawn.Count - 1; i >= 0; i--)
        {
            if (renderer.Prepare(undrawn[i])) undrawn.RemoveAt(i);
        }
    }

    private static IEnumerable<Mesh> MeshesOf(SceneObject root) => root.FindAllBelow<MeshRenderer>(includeInactive: true).Select(part => part.Mesh);

    /// <summary>What the scene data of the components below may show: a coin's other face is on no material until it is needed.</summary>
    private static IEnumerable<PixelTexture> PicturesOf(SceneObject root) =>
        from component in root.FindAllBelow<Component>(includeInactive: true)
        from setting in ComponentType.Of(component).Settings
        from picture in PicturesIn(setting.GetValue(component))
        select picture;

    private static IEnumerable<PixelTexture> PicturesIn(object? value) => value switch
    {
        PixelTexture picture => [picture],
        Material material => material.Textures.Values.OfType<PixelTexture>(),
        IEnumerable<Material> materials => materials.SelectMany(PicturesIn),
        _ => [],
    };

    private void Begin(Scene scene)
    {
        (scene.IsRehearsed, rehearsed) = (true, scene);

        Mesh[] meshes = [.. scene.Roots.SelectMany(MeshesOf).Distinct()];
        var sittings = scene.Roots
            .SelectMany(root => root.FindAllBelow<Image>(includeInactive: true))
            .Select(image => (image.Sprite as PictureSprite)?.Texture)
            .OfType<Portrait>()
            .Distinct()
            .Select(portrait => (Portrait: portrait, Meshes: MeshesOf(portrait.BuildSubject()).ToArray()))
            .ToList();
        Mesh.Prepare([.. meshes.SelectMany(mesh => new[] { mesh, mesh.SeenAt(pixelsPerUnit: 0) })]);
        PixelTexture[] pictures = [.. scene.Roots.SelectMany(PicturesOf).Distinct()];
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        modelling = Task.Run(() =>
        {
            Parallel.ForEach(pictures, workers, picture => _ = picture.Pixels);
            Parallel.ForEach(sittings, workers, sitting =>
            {
                foreach (var mesh in sitting.Meshes) _ = mesh.Geometry;
                readyToDraw.Enqueue(sitting.Portrait);
            });
        });
    }
}
