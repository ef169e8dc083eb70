namespace Rumbleton.Game.Services.Providers;

/// <summary>A network of rewarded videos, interstitials and a banner. Each unit has one listener, called on the main thread.</summary>
public interface IAdMediation
{
    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void SetConsent(bool personalised);
    void SetPaused(bool paused);

    void InitialiseRewardedVideo(string appKey, IRewardedVideoListener listener);
    void ShowRewardedVideo(string placement);

    void InitialiseInterstitial(string appKey, IInterstitialListener listener);
    void LoadInterstitial();

    /// <param name="placement">Null for the network's default.</param>
    void ShowInterstitial(string? placement);

    /// <summary>A banner of the smart size at the bottom of the screen.</summary>
    IBanner CreateBanner(string appKey);
}

/// <summary>What becomes of a rewarded video.</summary>
public interface IRewardedVideoListener
{
    void Opened();
    void Rewarded(string placement);
    void Closed();
    void ShowFailed(int code);
}

/// <summary>What becomes of an interstitial.</summary>
public interface IInterstitialListener
{
    void Opened();
    void Closed();
    void ShowFailed(int code);
    void LoadFailed(int code);
}
