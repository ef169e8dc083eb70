using System.Runtime.InteropServices;

namespace Rumbleton.Engine.Graphics;

/// <summary>Meshes in the order to draw them: by their material's draw order, then by a distance.</summary>
public sealed class DrawQueue
{
    private readonly List<MeshRenderer> meshes = [];
    private readonly List<double> keys = [];

    public ReadOnlySpan<MeshRenderer> Meshes => CollectionsMarshal.AsSpan(meshes);

    internal void Clear()
    {
        meshes.Clear();
        keys.Clear();
    }

    internal void Add(MeshRenderer mesh, float distance)
    {
        const double BeyondAnyDistance = 1e6;
        meshes.Add(mesh);
        keys.Add(mesh.Material.DrawOrder * BeyondAnyDistance + distance);
    }

    internal void Sort() => CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(meshes));
}
