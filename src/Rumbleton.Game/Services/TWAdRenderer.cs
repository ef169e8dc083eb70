namespace Rumbleton.Game.Services;

/// <summary>Shows the next house advert each time its object is activated, or else the scene's own picture.</summary>
public sealed class TWAdRenderer : HouseAdRenderer
{
    private Texture? ownPicture;

    public override void Click()
    {
        Log.Info("Advert clicked");
        if (advert is null) Log.Info("open default Ad");
        base.Click();
    }

    protected override void OnCreated() => ownPicture = Picture.Texture;

    protected override void OnEnabled()
    {
        // The last advert's picture must not stay up over another's link.
        (advert, Picture.Texture) = (null, ownPicture);
        if ((ForAnotherApp(NextAdvert()) ?? ForAnotherApp(NextAdvert("FallBack"))) is { } next) SetAdvert(next);
    }

    private static TWHouseAd? ForAnotherApp(TWHouseAd? candidate) =>
        candidate?.adURL == PluginInterface.GetPackageName() ? null : candidate;
}
