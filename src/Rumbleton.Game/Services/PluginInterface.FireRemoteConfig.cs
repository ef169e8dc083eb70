/*
 * Create hands the service its defaults and starts a fetch, whose answer arrives in FetchComplete.
 * GetValue works at any time: it reads the defaults directly until FirebaseManager is set up, and
 * the service afterwards. Fetched values count once they are activated, which happens after a
 * successful fetch alone.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    public sealed partial class FirebaseManager
    {
        /// <summary>Fetches the remote values once a launch, and answers every read of one.</summary>
        public sealed class FireRemoteConfig
        {
            private const string Prefix = "FirebaseManager:: RemoteConfig: ";

            private static IRemoteConfig Remote => App.Current.Service<IRemoteConfig>();

            public void Create()
            {
                Log.Info(Prefix + "Create");
                // Comes before FirebaseManager turns setUp on, so the service can answer with a
                // default while no fetched value is active.
                Remote.SetDefaults(RemoteConfigData.ConfigDefaults);
                FetchDataAsync();
            }

            public RemoteConfigDataFile GetValue(RemoteConfigType type)
            {
                // Both tables are indexed directly, so a new RemoteConfigType needs a key in
                // configKeys and a default under that key.
                string key = RemoteConfigData.configKeys[type];
                return FirebaseInstance.setUp ? new(Remote.GetValue(key)) : new(RemoteConfigData.ConfigDefaults[key]);
            }

            private static void FetchDataAsync()
            {
                Log.Info(Prefix + "Fetching data...");
                // A zero expiry makes earlier fetched values count as stale, so the service is
                // asked anew on each launch.
                Remote.Fetch(cacheExpiry: TimeSpan.Zero, FetchComplete);
            }

            private static void FetchComplete(FetchResult fetch)
            {
                // The switch binds tighter than the plus, so the prefix precedes whichever message
                // is chosen.
                Log.Info(Prefix + fetch.End switch
                {
                    FetchEnd.Cancelled => "Fetch canceled.",
                    FetchEnd.Faulted => "Fetch encountered an error.",
                    _ => "Fetch completed successfully!",
                });

                if (fetch.Status == FetchStatus.Success)
                {
                    // Activation comes first, so that the reload finds the fetched values in
                    // force.
                    Remote.ActivateFetched();
                    RemoteConfigData.ReloadData();
                }

                Log.Info(Prefix + fetch.Status switch
                {
                    FetchStatus.Pending => "Latest Fetch call still pending.",
                    FetchStatus.Failed => "Fetch failed for unknown reason",
                    FetchStatus.Throttled => $"Fetch throttled until {fetch.Time}",
                    _ => $"Remote data loaded and ready (last fetch time {fetch.Time}).",
                });
            }
        }
    }
}
