namespace Rumbleton.Game.Minigames.Portals;

/// <summary>A doorway in the city that leads to a mini-game.</summary>
public sealed class Portal : Component
{
    public void HitPortal() { }
}
