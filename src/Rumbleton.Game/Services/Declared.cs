/*
 * Gives callers the types and signatures of the ad, analytics, purchase and consent services, with
 * bodies that mostly do nothing or return a fixed answer. Three things do more: remote config
 * answers from its defaults, a rewarded video reports failure, and consent is read from the store.
 */
namespace Rumbleton.Game.Services;

// What the rest of the game calls of the services that are still being built.
public partial class PluginInterface
{
    public sealed class FirebaseManager : Component
    {
        public bool setUp { get; set; }
        public FireRemoteConfig RemoteConfig { get; } = new();
        public void Create() { }
        public void LogEvent(string category, string paramName, string paramValue) { }
        public void LogPageView(string pageName) { }

        public sealed class FireRemoteConfig
        {
            /// <summary>
            /// Goes from the type to its key and from the key to its default, so a type needs an
            /// entry in both tables. Each call wraps the value in a new RemoteConfigDataFile.
            /// </summary>
            public RemoteConfigDataFile GetValue(RemoteConfigType type) => new(RemoteConfigData.ConfigDefaults[RemoteConfigData.configKeys[type]]);
        }
    }

    public sealed class FacebookManager : Component
    {
        public void Create() { }
        public void LogPurchase(string itemName) { }
        public void LogTutorialComplete() { }
    }

    public sealed class AppsFlyerManager : Component { public void Create() { } }
    public sealed class GoogleMobileAdsManager : Component { public void Create() { } }
    public sealed class TWHouseAdManager : Component { public void GetXMLFromServer(bool force) { } }
    public sealed class NativeManagerAndroid : NativeManager;
    public sealed class GameServicesAndroid : GameServices;

    public sealed class Billing : Component
    {
        public string CurrencyCode => "";
        public float NineNinetyNine => 0;
        public void Create() { }
        /// <summary>
        /// Returns without a result or an event, so a caller must not wait for an answer.
        /// </summary>
        public void RequestPurchase(TWIAP product) { }
        public void RestorePurchases() { }
    }

    public sealed class IronSourceManager : Component
    {
        public Action<RewardedVideoType>? OnRewardedVideoWatched, OnRewardedVideoFailed;
        public bool InterstitialOpen => false;
        public void Create() { }
        /// <summary>
        /// Calls the failure listeners before it returns, so they must be attached before the call.
        /// OnRewardedVideoWatched is not raised here, and a caller that grants its reward there
        /// grants none.
        /// </summary>
        public void ShowRewardedVideo(RewardedVideoType placement) => OnRewardedVideoFailed?.Invoke(placement);
        /// <summary>
        /// Always false, so code that asks first does not go on to show a video.
        /// </summary>
        public bool RewardedVideoAvailable() => false;
        public void ShowInterstitial(InterstitialType placement) { }
        public bool InterstitialReady() => false;
    }
}

public static class IAPs
{
    /// <summary>
    /// An empty array rather than null, so callers can loop over it without a check.
    /// </summary>
    public static PluginInterface.TWIAP[] InAppPurchases => [];
}

public sealed class TWConsentForm : Singleton<TWConsentForm>
{
    /// <summary>
    /// A stored number above zero means that a choice was made; it does not tell which.
    /// </summary>
    public static bool HasPickedConsent => Store.GetInt("hasPickedConsent") > 0;
    public static bool isInEEAOrUnknown => false;
    public void Show() { }
    public bool IsPopupActive() => false;
}

public sealed class RateMe : Component { public Action? ClosedRateMe; }
public sealed class TWAdRenderer : Component;
public sealed class TWPromoAdRenderer : Component { public void Show() { } }

public static class Links
{
    /// <summary>Opens a web page in the browser, or a store page in the store.</summary>
    public static void Open(string url) { }
    public static void OpenPrivacyPolicy() { }
}
