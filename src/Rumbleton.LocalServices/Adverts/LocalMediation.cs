/*
 * Acts as an advert network by showing the cards and reporting their course to the game's
 * listeners. Each kind needs its listener registered first, and an interstitial must also be
 * loaded afresh for every showing. Both kinds share the showing flag, which Begin sets and the
 * card's closing clears, so one card is up at a time.
 */
using Rumbleton.LocalServices.Telemetry;

namespace Rumbleton.LocalServices.Adverts;

/// <summary>An advert network whose only client is the game itself.</summary>
internal sealed class LocalMediation(EventLog events) : IAdMediation
{
    private const int NothingToShow = 1;

    private IRewardedVideoListener? videos;
    private IInterstitialListener? interstitials;
    private bool showing, interstitialLoaded;

    public bool IsRewardedVideoAvailable => videos is not null && !showing;
    public bool IsInterstitialReady => interstitialLoaded && !showing;

    public void SetConsent(bool personalised) => events.Write("adverts", "consent", "personalised", personalised ? "true" : "false");

    // A card is part of the game's own window, and stops with it.
    public void SetPaused(bool paused) { }

    public void InitialiseRewardedVideo(string appKey, IRewardedVideoListener listener) => videos = listener;

    public void InitialiseInterstitial(string appKey, IInterstitialListener listener) => interstitials = listener;

    /// <summary>
    /// The listener is not called when loading is done; only IsInterstitialReady tells. Without a
    /// listener by then, nothing counts as loaded.
    /// </summary>
    public void LoadInterstitial() => Desk.Later(() => interstitialLoaded = interstitials is not null);

    public void ShowRewardedVideo(string placement)
    {
        if (!IsRewardedVideoAvailable)
        {
            Desk.Later(() => videos?.ShowFailed(NothingToShow));
            return;
        }

        // Comes before Opened, so that a listener asking from there already finds no advert
        // available.
        Begin("rewarded_video", placement);
        videos!.Opened();
        AdvertCards.Video(closed: watched =>
        {
            // Cleared before the listener hears of it, so that its handlers can show another
            // advert. The reward is reported before the closing.
            showing = false;
            if (watched) videos.Rewarded(placement);
            videos.Closed();
        });
    }

    public void ShowInterstitial(string? placement)
    {
        if (!IsInterstitialReady)
        {
            Desk.Later(() => interstitials?.ShowFailed(NothingToShow));
            return;
        }

        // Showing uses up the loaded advert, so the next one needs another LoadInterstitial.
        interstitialLoaded = false;
        Begin("interstitial", placement ?? "Default");
        interstitials!.Opened();
        AdvertCards.Interstitial(closed: () =>
        {
            showing = false;
            interstitials.Closed();
        });
    }

    public IBanner CreateBanner(string appKey) => new LocalBanner(events);

    private void Begin(string kind, string placement)
    {
        showing = true;
        events.Write("adverts", kind, "placement", placement);
    }
}
