using System.Collections.Concurrent;

namespace Rumbleton.Engine.Graphics;

/// <summary>
/// Gets what a scene will show later ready ahead of time, so that no screen is slow to open: its meshes are built on another
/// thread, and its portraits are then drawn one a frame.
/// </summary>
internal sealed class Rehearsal
{
    private readonly ConcurrentQueue<Portrait> readyToDraw = new();

    public void Step(IRenderer renderer)
    {
        if (Stage.Loaded[^1] is { IsRehearsed: false } scene) Begin(scene);
        if (readyToDraw.TryDequeue(out var portrait)) renderer.Prepare(portrait);
    }

    private static IEnumerable<Mesh> MeshesOf(SceneObject root) => root.FindAllBelow<MeshRenderer>(includeInactive: true).Select(part => part.Mesh);

    private void Begin(Scene scene)
    {
        scene.IsRehearsed = true;

        Mesh[] meshes = [.. scene.Roots.SelectMany(MeshesOf).Distinct()];
        var sittings = scene.Roots
            .SelectMany(root => root.FindAllBelow<Image>(includeInactive: true))
            .Select(image => (image.Sprite as PictureSprite)?.Texture)
            .OfType<Portrait>()
            .Distinct()
            .Select(portrait => (Portrait: portrait, Meshes: MeshesOf(portrait.BuildSubject()).ToArray()))
            .ToList();
        Mesh.Prepare([.. meshes.SelectMany(mesh => new[] { mesh, mesh.SeenAt(pixelsPerUnit: 0) })]);
        Task.Run(() =>
        {
            foreach (var sitting in sittings)
            {
                foreach (var mesh in sitting.Meshes) _ = mesh.Geometry;
                readyToDraw.Enqueue(sitting.Portrait);
            }
        });
    }
}
