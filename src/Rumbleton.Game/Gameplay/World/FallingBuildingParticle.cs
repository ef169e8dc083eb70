/*
 * Holds two dust emitters just below the roof of a sinking building. BuildingPiece calls
 * SetBuilding as its fall begins; after that MyUpdate has to run each frame, to move the dust
 * along and count its time down until IsFinished answers true.
 */
namespace Rumbleton.Game.Gameplay.World;

/// <summary>The dust that follows a falling building.</summary>
public sealed class FallingBuildingParticle : Component
{
    private const float ShareOfFall = 0.8f;
    private const float EmitterLength = 10;

    public ParticleSystem particle1 = null!;
    public ParticleSystem particle2 = null!;

    private float aliveTime;

    /// <summary>The building that is being followed.</summary>
    public BuildingPiece? buildingPiece { get; private set; }

    public void SetBuilding(BuildingPiece buildingPiece, float fallDuration)
    {
        this.buildingPiece = buildingPiece;
        Tween.Cancel(Owner);
        // The dust stops before the fall does: a fall of 5 seconds gives it 4.
        aliveTime = ShareOfFall * fallDuration;
        Owner.Position = buildingPiece.Owner.Position;

        var (width, eaves, depth) = (buildingPiece.GetWidth(), buildingPiece.GetHeight() - 1, buildingPiece.GetDepth());
        (particle1.Owner.LocalScale, particle1.Owner.LocalPosition) = (new(1, 1, depth / EmitterLength), new(depth / 2, eaves, 0));
        (particle2.Owner.LocalScale, particle2.Owner.LocalPosition) = (new(1, 1, width / EmitterLength), new(0, eaves, -width / 2));
    }

    public void MyUpdate()
    {
        // Counts down even when the building has been reset, so the effect still finishes.
        aliveTime -= Time.Delta;
        // A building that was parked meanwhile may already stand somewhere else.
        if (buildingPiece is { falling: true }) Owner.Position = buildingPiece.Owner.Position;
    }

    public bool IsFinished() => aliveTime < 0;
}
