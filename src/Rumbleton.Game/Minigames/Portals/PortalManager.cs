namespace Rumbleton.Game.Minigames.Portals;

/// <summary>Places the portals of a run and leads through them into the mini-games.</summary>
public sealed class PortalManager : Component
{
    public void SpawnPortals() { }

    public void HidePortals() { }

    public void HidePortalObjects() { }
}
