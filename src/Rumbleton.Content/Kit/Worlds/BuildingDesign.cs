using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Kit.Worlds;

/// <summary>A building. Its collider and the shade at its foot are measured from its model.</summary>
/// <param name="Debris">The colour that it crumbles into.</param>
public sealed record BuildingDesign(string Name, SizeClass Size, Colour Debris, Action<Model> Describe)
    : PieceDesign(Model.Mesh(Name, Describe).Trimmed())
{
    private const float ShadeWidth = 2.4f;
    private const float FallSeconds = 4;

    /// <summary>Even a mast is a target that the monster's three rays cannot miss.</summary>
    private const float NarrowestTarget = 7;

    private Footprint Foot => field ??= new(Mesh, ShadeWidth);

    /// <summary>Where its walls meet the ground, unturned.</summary>
    public Outline Outline => Foot.Outline;

    /// <summary>One building in several colours, which are numbered in its name.</summary>
    public static PieceDesign[] Painted(string name, SizeClass size, Colour[] colours, Action<Model, Colour> describe) =>
        [.. colours.Select((colour, i) => new BuildingDesign($"{name}{i + 1}", size, colour, m => describe(m, colour)))];

    public override TilePiece Template()
    {
        var extent = Vector3.Max(Foot.Bounds.Size, new(NarrowestTarget)) with { Y = Height };
        var collider = new BoxCollider { Size = extent, Centre = Foot.Bounds.Centre with { Y = Height / 2 } };
        var holder = new SceneObject("Collider", collider);
        var looks = Looks(Materials.Scenery);
        var building = new SceneObject(Name, looks, Foot.Shade(), holder).OnLayer(GameLayers.BUILDING_LAYER).Add(new BuildingPiece
        {
            name = Name,
            health = Size.Health,
            instantSmash = Size.Health == 0,
            score = Size.Score,
            threatValue = Size.Threat,
            fallDuration = FallSeconds,
            debrisColour = Debris,
            boxCollider = collider,
            boxColliderHolder = holder,
        });
        if (!building.instantSmash) Wreckage.AddShudder(building, looks.Get<MeshRenderer>());
        return building;
    }

    public override TilePiece Marker() => new SceneObject(Name).Add(new BuildingPiece { name = Name });
}
