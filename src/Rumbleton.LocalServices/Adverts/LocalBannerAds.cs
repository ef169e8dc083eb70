/*
 * Supplies banners that are a strip in the game's own window. Each banner builds its strip hidden
 * and keeps it across scene loads; Load only reports success, and Show and Hide switch the strip
 * until Dispose destroys it.
 */
using Rumbleton.LocalServices.Telemetry;

namespace Rumbleton.LocalServices.Adverts;

/// <summary>A banner network that needs no account.</summary>
internal sealed class LocalBannerAds(EventLog events) : IBannerAds
{
    public void Initialise(string appId) { }

    public IBanner CreateBanner(string unitId) => new LocalBanner(events);
}

/// <summary>A strip along the bottom of the window.</summary>
internal sealed class LocalBanner(EventLog events) : IBanner
{
    private const float Height = 50;

    private readonly SceneObject strip = Stage.KeepAcrossLoads(
        new Overlay("Banner advert", MessageBoxScreen.SortOrder - 1)
        {
            Wash(Slate).Across(0, Height).Solid().With(Title("A stand-in advert: have you hugged a monster today?", 22)),
        }.Hidden());

    public event Action<BannerEvent, string>? Happened;

    /// <summary>
    /// The height is set in canvas units, so at a scale of 2 the strip takes 100 pixels.
    /// </summary>
    public float HeightInPixels => Height * Canvas.Scale;

    public void Load(IReadOnlyDictionary<string, string> extras)
    {
        events.Write("adverts", "banner", "npa", extras.GetValueOrDefault("npa", "1"));
        // The handler is looked up when the answer is given, so a banner disposed of in the
        // meantime reports nothing.
        Desk.Later(() => Happened?.Invoke(BannerEvent.Loaded, ""));
    }

    public void Show() => strip.Active = true;

    public void Hide() => strip.Active = false;

    public void Dispose()
    {
        Happened = null;
        strip.DestroyNow();
    }
}
