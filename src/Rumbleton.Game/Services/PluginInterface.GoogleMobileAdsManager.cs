/*
 * Create starts the ad network and loads a single banner, which stays hidden until ShowBanner.
 * Showing and hiding do not load anew, so the same banner can be switched on and off. The events
 * of the banner are logged and change no state here.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Loads one banner for the bottom of the screen, and keeps it hidden until it is asked for.</summary>
    public sealed class GoogleMobileAdsManager : Component
    {
        private IBanner? bannerView;

        /// <summary>
        /// True implies that bannerView is set, which BannerHeight relies on: ShowBanner turns it
        /// on only with a banner present, and bannerView does not go back to null.
        /// </summary>
        public bool bannerShowing { get; private set; }

        /// <summary>In pixels. All of a window is safe to draw in, so no margin is added.</summary>
        public float BannerHeight => bannerShowing ? bannerView!.HeightInPixels : 0;

        private static string appId => BuildSettings.BannerAppId;
        private static string bannerUnitId => BuildSettings.BannerUnitId;
        private static IBannerAds Network => App.Current.Service<IBannerAds>();

        public void Create()
        {
            Network.Initialise(appId);
            CreateBanner(bannerUnitId);
        }

        public void CreateBanner(string bannerId)
        {
            // A second call replaces the banner, so the old one is released first.
            bannerView?.Dispose();
            bannerView = Network.CreateBanner(bannerId);
            bannerView.Happened += LogBannerEvent;
            // The network reads "npa" as a request for non-personalised ads, so "1" goes out when
            // consent is lacking. Consent is read once per load, so a later change needs a new
            // banner.
            bannerView.Load(new Dictionary<string, string> { ["npa"] = TWConsentForm.PersonalisedAdsAllowed ? "0" : "1" });
            HideBanner();
        }

        public void ShowBanner()
        {
            bannerView?.Show();
            bannerShowing = bannerView is not null;
        }

        public void HideBanner()
        {
            bannerView?.Hide();
            bannerShowing = false;
        }

        private static void LogBannerEvent(BannerEvent what, string message) => Log.Info(what switch
        {
            BannerEvent.Loaded => "Banner HandleAdLoaded event received",
            BannerEvent.FailedToLoad => "Banner HandleFailedToReceiveAd event received with message: " + message,
            BannerEvent.Opening => "Banner HandleAdOpened event received",
            BannerEvent.Closed => "Banner HandleAdClosed event received",
            _ => "Banner HandleAdLeavingApplication event received",
        });
    }
}
