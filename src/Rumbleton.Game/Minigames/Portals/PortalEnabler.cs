namespace Rumbleton.Game.Minigames.Portals;

/// <summary>Runs the camera behind a portal's picture only while the picture is in view.</summary>
public sealed class PortalEnabler : VisibilityWatcher
{
    public Camera portalCam = null!;

    private bool inView;

    protected override void OnBecameVisible()
    {
        Log.Info("VISIBLE");
        portalCam.Owner.Active = inView = true;
    }

    protected override void OnBecameInvisible()
    {
        Log.Info("INVISIBLE");
        inView = false;

        // Portals of one kind share a camera, and two of them can be in view at once.
        portalCam.Owner.Active = Stage.FindAll<PortalEnabler>().Exists(other => other.inView && other.portalCam == portalCam);
    }
}
