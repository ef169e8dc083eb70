namespace Rumbleton.LocalServices.Telemetry;

/// <summary>Notes each launch in the event log, without the key.</summary>
internal sealed class LocalAttribution(EventLog events) : IAttribution
{
    public void Start(string devKey, string appId) => events.Write("attribution", "launch");
}
