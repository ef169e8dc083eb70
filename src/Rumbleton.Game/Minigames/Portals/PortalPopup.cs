namespace Rumbleton.Game.Minigames.Portals;

/// <summary>A panel about the portals that a click puts away.</summary>
public sealed class PortalPopup : Component
{
    public void CloseOnClick() => Owner.Active = false;
}
