namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Lays the ribbon on its object while the monster lets it.</summary>
public sealed class TrailEmitter : Component
{
    public Ribbon ribbon = null!;

    public bool CanSpawn
    {
        get => ribbon.Emitting;
        set => ribbon.Emitting = value;
    }
}
