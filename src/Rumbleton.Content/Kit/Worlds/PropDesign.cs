namespace Rumbleton.Content.Kit.Worlds;

/// <summary>A prop. One whose name holds "Tree" or "Palm" may give way to a cow or to a Christmas tree.</summary>
public sealed record PropDesign(string Name, SizeClass Size, Action<Model> Describe)
    : PieceDesign(Model.Mesh(Name, Describe).Trimmed())
{
    private const float FallSeconds = 3;

    public PropPiece.DestroyType Destroyed { get; init; }

    /// <summary>Heard when it is flattened.</summary>
    public AudioClip? Crunch { get; init; }

    /// <summary>It grew there: each one stands at a turn and a size of its own.</summary>
    public bool IsWild { get; init; }

    private Footprint Foot => field ??= new(Mesh, Math.Clamp(0.45f * MathF.Min(Mesh.Bounds.Size.X, Mesh.Bounds.Size.Z), 0.9f, 2.6f));

    /// <summary>A small prop that splinters.</summary>
    public static PropDesign Wooden(string name, Action<Model> describe) => new(name, SizeClass.SmallProp, describe) { Crunch = Sounds.CrunchWood };

    public override TilePiece Template()
    {
        var collider = new BoxCollider { Size = Mesh.Bounds.Size, Centre = Mesh.Bounds.Centre };
        return new SceneObject(Name, collider, Looks(Materials.Scenery), Foot.Shade()).OnLayer(GameLayers.PROPS_LAYER).Add(new PropPiece
        {
            name = Name,
            score = Size.Score,
            threatValue = Size.Threat,
            fallDuration = FallSeconds,
            destroyType = Destroyed,
            destroySound = Crunch,
            boxCollider = collider,
        });
    }

    public override TilePiece Marker() => new SceneObject(Name).Add(new PropPiece { name = Name });
}
