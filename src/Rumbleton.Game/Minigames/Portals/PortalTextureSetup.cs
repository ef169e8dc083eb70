namespace Rumbleton.Game.Minigames.Portals;

/// <summary>Gives a portal camera a picture of half the screen's size, and shows it on the portals' material.</summary>
public sealed class PortalTextureSetup : Component
{
    public Camera portalCamera = null!;
    public Material portalCameraMat = null!;

    protected override void OnStart()
    {
        portalCamera.Target?.Release();
        portalCameraMat.MainTexture = portalCamera.Target = new(Display.Current.Width / 2, Display.Current.Height / 2);
    }
}
