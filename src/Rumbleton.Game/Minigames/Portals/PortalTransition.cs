namespace Rumbleton.Game.Minigames.Portals;

/// <summary>The curtain that closes over one scene and opens on the next. Its animations report their ends.</summary>
public sealed class PortalTransition : Component
{
    public Animator portalAnimator = null!;
    public string showPortalTrigger = "PortalShow";
    public string hidePortalTrigger = "PortalHide";

    /// <summary>The curtain has opened.</summary>
    public Action? PortalHidden;

    /// <summary>The curtain covers the screen.</summary>
    public Action? PortalShown;

    public void ShowPortal() => portalAnimator.SetTrigger(showPortalTrigger);

    public void HidePortal() => portalAnimator.SetTrigger(hidePortalTrigger);

    public void OnPortalShown() => PortalShown?.Invoke();

    public void OnPortalHidden() => PortalHidden?.Invoke();
}
