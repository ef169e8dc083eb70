using System.Collections.Concurrent;

namespace Rumbleton.Engine.Graphics;

/// <summary>
/// Gets what a scene will show later ready ahead of time, so that no screen is slow to open: its meshes are built on another
/// thread, and its portraits are then handed to the renderer as their models are ready, to be drawn and kept.
/// </summary>
internal sealed class Rehearsal
{
    private readonly ConcurrentQueue<Portrait> readyToDraw = new();
    private readonly List<Portrait> undrawn = [];
    private Scene? rehearsed;
    private Task modelling = Task.CompletedTask;

    /// <summary>Whether the models of the newest scene's portraits are yet to be built.</summary>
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
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        modelling = Task.Run(() => Parallel.ForEach(sittings, workers, sitting =>
        {
            foreach (var mesh in sitting.Meshes) _ = mesh.Geometry;
            readyToDraw.Enqueue(sitting.Portrait);
        }));
    }
}
