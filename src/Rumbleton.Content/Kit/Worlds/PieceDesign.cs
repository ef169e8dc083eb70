namespace Rumbleton.Content.Kit.Worlds;

/// <summary>The description of one kind of tile piece, from which each launch makes its template.</summary>
public abstract record PieceDesign(Mesh Mesh)
{
    public string Name { get; init; } = Mesh.Name;

    private MovingPart[] Parts { get; init; } = [];

    /// <summary>How high the piece reaches, with its moving parts at rest.</summary>
    protected float Height => Parts.Select(part => part.At.Vector.Y + part.Mesh.Bounds.Max.Y).Append(Mesh.Bounds.Max.Y).Max();

    /// <summary>The same piece with one more part, which is described around its pivot and never stops moving.</summary>
    /// <param name="material">What the part wears, when not the material of all scenery.</param>
    public PieceDesign Moving(AnimationClip motion, Xyz at, Action<Model> describe, PerLaunch<Material>? material = null) =>
        this with { Parts = [.. Parts, new(Model.Mesh(motion.Name, describe), at, motion, material)] };

    /// <summary>The piece as it stands in the game.</summary>
    public abstract TilePiece Template();

    /// <summary>A bare stand-in that tells the level exporter the piece's kind and name.</summary>
    public abstract TilePiece Marker();

    protected SceneObject Looks(Material material, bool castsShadow = true)
    {
        var looks = Mesh.Shown(material, castsShadow);
        looks.Name = "Model";
        foreach (var part in Parts)
            looks.AddChild(part.Mesh.Shown(part.Material?.Value ?? Materials.Scenery).Placed(part.At)).Add(Animator.Playing(part.Motion));
        return looks;
    }

    private sealed record MovingPart(Mesh Mesh, Xyz At, AnimationClip Motion, PerLaunch<Material>? Material);
}
