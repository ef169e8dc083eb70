namespace Rumbleton.Game.Services;

/// <summary>Shows the next house advert each time its object is activated, or else the scene's own picture.</summary>
public sealed class TWAdRenderer : HouseAdRenderer
{
    /// <summary>Each platform's link for when there is no advert. This game follows none of them.</summary>
    public string defaultLocationAndroid = "", defaultLocationAmazon = "", defaultLocationWP8 = "", defaultLocationW8 = "",
        defaultLocationWeb = "", defaultLocationIos = "";

    /// <summary>The scene's own picture.</summary>
    public Texture? Default;

    public override void Click()
    {
        Log.Info("Advert clicked");
        if (advert is null) Log.Info("open default Ad");
        base.Click();
    }

    protected override void OnEnabled()
    {
        // The last advert's picture must not stay up over another's link.
        (advert, Picture.Texture) = (null, Default);
        if ((ForAnotherApp(NextAdvert()) ?? ForAnotherApp(NextAdvert("FallBack"))) is { } next) SetAdvert(next);
    }

    private static TWHouseAd? ForAnotherApp(TWHouseAd? candidate) =>
        candidate?.adURL == PluginInterface.GetPackageName() ? null : candidate;
}
