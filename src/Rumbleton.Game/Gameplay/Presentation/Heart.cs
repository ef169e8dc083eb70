namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>The two halves of one heart of a <see cref="HeartHolder"/>.</summary>
public sealed class Heart : Component
{
    public Image left = null!;
    public Image right = null!;
}
