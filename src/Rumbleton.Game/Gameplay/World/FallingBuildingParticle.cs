namespace Rumbleton.Game.Gameplay.World;

/// <summary>The dust that follows a falling building.</summary>
public sealed class FallingBuildingParticle : Component
{
    public ParticleSystem particle1 = null!;
    public ParticleSystem particle2 = null!;

    private float aliveTime;

    public void MyUpdate() => aliveTime -= Time.Delta;

    public bool IsFinished() => aliveTime < 0;
}
