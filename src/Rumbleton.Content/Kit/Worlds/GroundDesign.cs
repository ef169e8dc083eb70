namespace Rumbleton.Content.Kit.Worlds;

/// <summary>A slab of road or terrain. It needs no collider, as the ground is one endless plane.</summary>
public sealed record GroundDesign(string Name, Action<Model> Describe) : PieceDesign(Model.Mesh(Name, Describe))
{
    /// <summary>Snow settles on everything but roads.</summary>
    public bool IsRoad { get; init; }

    public override TilePiece Template()
    {
        var ground = Looks(IsRoad ? Materials.Road : Materials.Ground, castsShadow: false).OnLayer(GameLayers.GROUND_LAYER);
        ground.Name = Name;
        return ground.Add(new GroundPiece { name = Name });
    }

    public override TilePiece Marker() => new SceneObject(Name).Add(new GroundPiece { name = Name });
}
