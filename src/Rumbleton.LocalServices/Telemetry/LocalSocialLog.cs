/*
 * Writes social events to the EventLog under the service name "social". Initialise completes
 * through Desk.Later and sets IsInitialised before it calls done, so the callback already sees it
 * true.
 */
namespace Rumbleton.LocalServices.Telemetry;

/// <summary>Social events that go no further than the event log.</summary>
internal sealed class LocalSocialLog(EventLog events) : ISocialLog
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action done) => Desk.Later(() =>
    {
        IsInitialised = true;
        done();
    });

    public void ActivateApp() => LogEvent("activation");

    public void LogEvent(string name, string? parameter = null, string? value = null) =>
        events.Write("social", name, parameter, value);
}
