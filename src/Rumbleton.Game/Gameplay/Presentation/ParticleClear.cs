namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Starts a reused effect with none of its old particles.</summary>
public sealed class ParticleClear : Component
{
    private ParticleSystem parts = null!;

    protected override void OnCreated() => parts = Owner.Get<ParticleSystem>();

    protected override void OnEnabled() => parts.Clear();
}
