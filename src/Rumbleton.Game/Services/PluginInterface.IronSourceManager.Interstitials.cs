/*
 * CreateInterstitial registers this class as listener and loads the first interstitial; each
 * closing loads the next. ShowInterstitial first checks the time since the last rewarded video,
 * then whether one is ready. InterstitialOpen spans the time from the request to the closing or
 * the failure, and the banner routine waits on it.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    // Interstitials, and the cool-down that keeps one from following a rewarded video at once.
    public sealed partial class IronSourceManager : IInterstitialListener
    {
        /// <summary>An interstitial closed, or the cool-down refused one.</summary>
        public Action? InterstitialClosed;

        public bool InterstitialOpen { get; private set; }

        public bool InterstitialReady() => Network.IsInterstitialReady;

        public void LoadInterstitial()
        {
            Network.LoadInterstitial();
            Log.Info("IronSource:: Loading Interstitial");
        }

        public void ShowInterstitial(InterstitialType placement)
        {
            // LastRewardedOpen is set when a rewarded video closes. With a cool-down of 30, a
            // video closed 30 seconds ago still refuses the interstitial, and one closed 31
            // seconds ago does not.
            if ((Clock.Now - GameData.LastRewardedOpen).TotalSeconds <= RemoteConfigData.RewardedVideoInterstitialCooldown)
            {
                Log.Info("IronSource:: Interstitial Cooldown still active. Not showing interstitial.");
                // Raised though nothing was shown, so that a subscriber waiting for the closing
                // can carry on.
                InterstitialClosed?.Invoke();
            }
            else if (InterstitialReady())
            {
                // Set before the call, so that a failure reported within it can still clear the
                // flag.
                InterstitialOpen = true;
                // NONE passes null instead of a placement; other types need an entry in
                // interstitialIDs.
                Network.ShowInterstitial(placement == InterstitialType.NONE ? null : GameData.interstitialIDs[placement]);
                Log.Info("IronSource:: Showing Interstitial");
            }
        }

        void IInterstitialListener.Opened() => AudioManager.Instance.TempMuteAudio();

        void IInterstitialListener.Closed()
        {
            // Cleared before the subscribers run, so that they already see the interstitial as
            // closed.
            InterstitialOpen = false;
            Log.Info("IronSource:: Interstitial Closed");
            InterstitialClosed?.Invoke();
            StartRoutine(ITempUnMuteAudio());
            LoadInterstitial();
        }

        void IInterstitialListener.ShowFailed(int code)
        {
            Log.Warning($"Interstitial failed to show. Error code {code}");
            InterstitialOpen = false;
        }

        void IInterstitialListener.LoadFailed(int code) => Log.Warning($"Interstitial failed to load. Error code {code}");

        private void CreateInterstitial(string appKey)
        {
            Log.Info("IronSource:: CreateInterstitial");
            Network.InitialiseInterstitial(appKey, this);
            LoadInterstitial();
        }
    }
}
