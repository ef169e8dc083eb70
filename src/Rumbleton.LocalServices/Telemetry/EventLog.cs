using System.Text.Json.Nodes;

namespace Rumbleton.LocalServices.Telemetry;

/// <summary>What would have been reported to outside services, as one JSON object a line in the player's own folder.</summary>
internal sealed class EventLog : IDisposable
{
    private readonly CappedFile file = new(PlayerFolder.PathTo("services", "events.jsonl"));

    public void Write(string service, string name, string? parameter = null, string? value = null)
    {
        var line = new JsonObject { ["time"] = Saved.DateText(Clock.UtcNow) + "Z", ["service"] = service, ["event"] = name };
        if (parameter is not null) (line["parameter"], line["value"]) = (parameter, value);
        file.WriteLine(line.ToJsonString());
    }

    public void Dispose() => file.Dispose();
}
