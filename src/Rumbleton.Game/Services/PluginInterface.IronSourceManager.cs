/*
 * Create passes on the consent and then sets up both kinds of ad. ShowRewardedVideo remembers the
 * type asked for, since the network's callbacks do not carry it. Rewarded just sets
 * rewardComplete; Closed starts WaitForReward, which turns that flag into OnRewardedVideoWatched
 * or OnRewardedVideoFailed. The sound goes off on opening and comes back shortly after closing.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>
    /// Shows rewarded videos and interstitials, with the game's sound off meanwhile. Each request for a video gets one answer,
    /// which goes to every subscriber with the type that was asked for.
    /// </summary>
    public sealed partial class IronSourceManager : Component, IRewardedVideoListener
    {
        public Action<RewardedVideoType>? OnRewardedVideoWatched, OnRewardedVideoFailed;

        private RewardedVideoType lastRewardedPlacementName;
        private bool rewardComplete;
        private Routine? m_WaitForReward;

        public bool RewardedVideoCreated { get; private set; }

        private static IAdMediation Network => App.Current.Service<IAdMediation>();

        /// <summary>Runs once consent is settled, and again whenever it changes.</summary>
        public void Create()
        {
            // Consent goes first, so that the ads requested below are loaded under the current
            // choice.
            Network.SetConsent(TWConsentForm.PersonalisedAdsAllowed);
            CreateRewardedVideo(BuildSettings.MediationAppKey);
            CreateInterstitial(BuildSettings.MediationAppKey);
        }

        public bool RewardedVideoAvailable() => Network.IsRewardedVideoAvailable;

        public void ShowRewardedVideo(RewardedVideoType placement)
        {
            Log.Info($"IronSource:: ShowRewardedVideo({placement})");
            // Stored before the availability check, because FailRewardedVideo reports this type
            // when no video can be shown.
            lastRewardedPlacementName = placement;
            if (RewardedVideoCreated && RewardedVideoAvailable())
            {
                // Clears a reward left over from an earlier video, which would otherwise count for
                // this one.
                rewardComplete = false;
                Network.ShowRewardedVideo(GameData.rewardedVideoIDs[placement]);
            }
            else
            {
                FailRewardedVideo();
            }
        }

        void IRewardedVideoListener.Opened()
        {
            Log.Info("IronSource:: RewardedVideoAdOpenedEvent()");
            AudioManager.Instance.TempMuteAudio();
        }

        void IRewardedVideoListener.Rewarded(string placement)
        {
            Log.Info($"IronSource:: RewardedVideoAdRewardedEvent({placement})");
            // No reward is given yet: the subscribers hear of it after the closing, when the game
            // is visible again.
            rewardComplete = true;
        }

        void IRewardedVideoListener.Closed()
        {
            Log.Info("IronSource:: RewardedVideoAdClosedEvent()");
            // A wait still running from an earlier closing is stopped, so that two routines do not
            // both answer from the same flag.
            m_WaitForReward?.Stop();
            m_WaitForReward = StartRoutine(WaitForReward());
            // Starts the cool-down that ShowInterstitial checks, counted from the closing and not
            // from the opening.
            GameData.LastRewardedOpen = Clock.Now;
            StartRoutine(ITempUnMuteAudio());
        }

        void IRewardedVideoListener.ShowFailed(int code) => FailRewardedVideo();

        protected override void OnApplicationPause(bool paused) => Network.SetPaused(paused);

        /// <summary>
        /// Leaves two frame ends between the closing of an ad and the return of the sound.
        /// Interstitials use it too.
        /// </summary>
        private static IEnumerator<Wait> ITempUnMuteAudio()
        {
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            AudioManager.Instance.TempUnMuteAudio();
        }

        private void CreateRewardedVideo(string appKey)
        {
            Network.InitialiseRewardedVideo(appKey, this);
            RewardedVideoCreated = true;
        }

        // A network may report the reward a little after the closing.
        private IEnumerator<Wait> WaitForReward()
        {
            const int Checks = 10;
            Log.Info("IronSource:: Waiting for the reward");
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            // Checks the flag once a frame, ten times, after the two frame ends above. A reward
            // seen on the first check is answered at once; without one the request fails after the
            // tenth check and one more frame. A reward reported later than that is not delivered.
            for (int i = 0; i < Checks; i++)
            {
                if (rewardComplete)
                {
                    Log.Info("IronSource:: The reward arrived");
                    OnRewardedVideoWatched?.Invoke(lastRewardedPlacementName);
                    rewardComplete = false;
                    yield break;
                }

                yield return Wait.NextFrame;
            }

            Log.Info("IronSource:: Waiting for the reward failed");
            FailRewardedVideo();
        }

        /// <summary>
        /// Serves three cases: no video available, a video that failed to show, and one closed
        /// without a reward in time.
        /// </summary>
        private void FailRewardedVideo() => OnRewardedVideoFailed?.Invoke(lastRewardedPlacementName);
    }
}
