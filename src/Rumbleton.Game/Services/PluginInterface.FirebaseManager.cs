/*
 * Create checks the service's dependencies, and FinishSetUp receives the answer. Until that answer
 * is good, LogEvent stores events in analyticsQueue as they were given; afterwards it sends them
 * with spaces turned into underscores, so "Level Up" goes out as "Level_Up". The setUp flag also
 * decides where FireRemoteConfig reads its values.
 */
namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Sends analytics, holding events back until the service is ready, and owns the remote configuration.</summary>
    public sealed partial class FirebaseManager : Component
    {
        private readonly Queue<AnalyticsEvent> analyticsQueue = [];

        public bool setUp { get; private set; }
        public FireRemoteConfig RemoteConfig { get; } = new();

        private static IAnalytics Service => App.Current.Service<IAnalytics>();

        public void Create() => Service.CheckDependencies(FinishSetUp);

        public void LogEvent(string category, string paramName, string paramValue)
        {
            if (setUp) Service.LogEvent(Underscored(category), Underscored(paramName), Underscored(paramValue));
            else analyticsQueue.Enqueue(new(category, paramName, paramValue));
        }

        public void LogEvent(AnalyticsEvent queued) => LogEvent(queued.name, queued.paramName, queued.paramValue);

        /// <summary>
        /// The number is dropped: ("Shop", "Buy", "Hat", 3) is sent as the event "Shop" with the
        /// parameter "Buy" set to "Hat".
        /// </summary>
        public void LogEvent(string category, string action, string label, int discardedValue) => LogEvent(category, action, label);

        /// <summary>A view before the service is ready is dropped.</summary>
        public void LogPageView(string pageName)
        {
            if (setUp) Service.SetCurrentScreen(Underscored(pageName), Underscored(pageName));
        }

        /// <summary>A routine for checking that errors get reported.</summary>
        public IEnumerator<Wait> ITestCrashlytics()
        {
            yield return Wait.Seconds(2);
            Log.Info("FirebaseManager:: TestCrashlytics: CRASHING NOW!");
            throw new InvalidOperationException("Test Crash! Please Ignore!");
        }

        private static string Underscored(string text) => text.Replace(' ', '_');

        private void FinishSetUp(DependencyStatus status)
        {
            // On any other status setUp stays false: events remain in the queue, page views are
            // dropped and remote configuration answers with its defaults.
            if (status != DependencyStatus.Available)
            {
                Log.Warning($"Could not resolve all Firebase dependencies: {status}");
                return;
            }

            RemoteConfig.Create();
            // Must be set before the queue is sent. SendQueuedAnalytics goes through LogEvent,
            // which would otherwise put each event back, and the loop would not end.
            setUp = true;
            Log.Info("FirebaseManager:: Finished Setting Up");
            SendQueuedAnalytics();
        }

        private void SendQueuedAnalytics()
        {
            while (analyticsQueue.TryDequeue(out var queued)) LogEvent(queued);
        }

        /// <summary>An event that is waiting for the service.</summary>
        public sealed record AnalyticsEvent(string name, string paramName, string paramValue);
    }
}
