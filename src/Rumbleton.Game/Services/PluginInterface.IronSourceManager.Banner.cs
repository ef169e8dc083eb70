/*
 * Keeps a mediation banner loaded but hidden, and shows it through a routine that waits for a good
 * moment. ShowBanner returns at once; WaitToShowBanner does the showing when no interstitial is
 * open. Loaded and showing are tracked apart, since loading ends with the banner hidden.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    // The mediation network's own banner.
    public sealed partial class IronSourceManager
    {
        private IBanner? banner;
        private Routine? BannerShow;

        public bool isBannerLoaded { get; private set; }
        public bool isBannerShowing { get; private set; }

        public void CreateBanner(string appKey)
        {
            banner?.Dispose();
            banner = Network.CreateBanner(appKey);
            banner.Happened += OnBannerEvent;
            banner.Load(new Dictionary<string, string>());
            banner.Hide();
        }

        public void ShowBanner() => BannerShow = StartRoutine(WaitToShowBanner());

        public void HideBanner()
        {
            if (BannerShow is not null) Log.Info("IronSource:: Stopping the banner routine");
            // The routine is stopped before the banner is hidden. One still waiting for an
            // interstitial to close would otherwise show the banner after this call.
            BannerShow?.Stop();
            Log.Info("IronSource:: Hiding Banner");
            banner?.Hide();
            isBannerShowing = false;
        }

        private void OnBannerEvent(BannerEvent what, string code)
        {
            if (what == BannerEvent.FailedToLoad) Log.Warning("IronSource:: Banner failed to load. Error code " + code);
            if (what != BannerEvent.Loaded) return;
            Log.Info("IronSource:: Banner Loaded");
            isBannerLoaded = true;
            banner?.Hide();
        }

        private IEnumerator<Wait> WaitToShowBanner()
        {
            Log.Info("IronSource:: Waiting to show banner");
            // After half a second the flag is checked at the end of each frame. The closing of the
            // interstitial or its failure to show clears it and lets the routine go on.
            yield return Wait.Seconds(0.5f);
            Log.Info($"IronSource:: Interstitial open = {InterstitialOpen}");
            while (InterstitialOpen) yield return Wait.EndOfFrame;
            Log.Info("IronSource:: Showing Banner");
            banner?.Show();
            isBannerShowing = true;
        }
    }
}
