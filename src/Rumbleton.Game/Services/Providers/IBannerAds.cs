namespace Rumbleton.Game.Services.Providers;

/// <summary>A network of banner adverts.</summary>
public interface IBannerAds
{
    void Initialise(string appId);

    /// <summary>A banner of the smart size at the bottom of the screen.</summary>
    IBanner CreateBanner(string unitId);
}

/// <summary>One banner, until it is disposed.</summary>
public interface IBanner : IDisposable
{
    /// <summary>Raised with what happened and, for a failure, the network's message or code.</summary>
    event Action<BannerEvent, string>? Happened;

    float HeightInPixels { get; }

    void Load(IReadOnlyDictionary<string, string> extras);
    void Show();
    void Hide();
}

public enum BannerEvent { Loaded, FailedToLoad, Opening, Closed, LeavingApplication }
