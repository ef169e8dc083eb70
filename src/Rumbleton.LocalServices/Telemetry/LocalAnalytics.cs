/*
 * Writes analytics events to the EventLog under the service name "analytics". A screen change
 * becomes a "screen_view" event that carries the screen's name but not its class.
 */
namespace Rumbleton.LocalServices.Telemetry;

/// <summary>Analytics that go no further than the event log.</summary>
internal sealed class LocalAnalytics(EventLog events) : IAnalytics
{
    public void CheckDependencies(Action<DependencyStatus> done) => Desk.Later(() => done(DependencyStatus.Available));

    public void LogEvent(string name, string parameter, string value) => events.Write("analytics", name, parameter, value);

    public void SetCurrentScreen(string name, string screenClass) => LogEvent("screen_view", "screen", name);
}
