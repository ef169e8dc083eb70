namespace Rumbleton.Game.Services.Providers;

/// <summary>The remote-configuration service. Its completion runs on the main thread.</summary>
public interface IRemoteConfig
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);
    void Fetch(TimeSpan cacheExpiry, Action<FetchResult> done);
    void ActivateFetched();

    /// <summary>The activated value, or else the default.</summary>
    RemoteValue GetValue(string key);
}

/// <summary>How the request ended, and what the service made of it. The time is the fetch's, or the end of a throttle.</summary>
public sealed record FetchResult(FetchEnd End, FetchStatus Status, DateTime Time);

public enum FetchEnd { Completed, Faulted, Cancelled }

public enum FetchStatus { Success, Pending, Failed, Throttled }
