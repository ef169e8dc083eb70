namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>A pooled effect, which the effects manager takes back once it is finished.</summary>
public class FXControl : Component
{
    /// <summary>The particle system on this component's own object, if it has one.</summary>
    protected ParticleSystem? particle => field ??= Owner.Find<ParticleSystem>();

    public virtual bool IsFinished() => particle is not { IsAlive: true };
}
