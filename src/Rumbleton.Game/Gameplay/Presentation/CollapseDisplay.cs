namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Fits the rest of a collapse to the building that the dust follows: a ring on the ground, chunks and rubble in its colour.</summary>
public sealed class CollapseDisplay : Component
{
    /// <summary>The width of the plot on which puffs and chunks have their own size.</summary>
    private const float UsualWidth = 18;

    private const float ChunkHeightShare = 0.7f;

    public FallingBuildingParticle dust = null!;
    public SceneObject ground = null!;
    public ParticleSystem roof = null!;

    // The dust object sinks with the building, so these are put back each frame.
    protected override void OnUpdate()
    {
        if (dust.buildingPiece is not { falling: true } building) return;

        var foot = building.Owner.ToWorldPoint(building.boxCollider.Centre.OnGround());
        float width = building.GetWidth(), depth = building.GetDepth();
        var plot = new Vector3(width, MathF.Sqrt((width + depth) / 2 / UsualWidth), depth);
        Cover(ground, foot.OnGround());
        Cover(roof.Owner, foot with { Y = Math.Max(1, foot.Y + building.GetHeight() * ChunkHeightShare) });
        roof.Tint = building.debrisColour;
        if (building.rubble?.Children is [var walls]) walls.Get<MeshRenderer>().Tint = building.debrisColour;

        void Cover(SceneObject emitter, Vector3 place) =>
            (emitter.Position, emitter.Rotation, emitter.LocalScale) = (place, building.Owner.Rotation, plot);
    }
}
