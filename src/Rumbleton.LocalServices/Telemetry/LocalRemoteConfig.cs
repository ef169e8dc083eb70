/*
 * Downloads a JSON object of settings and serves its values ahead of the defaults. A successful
 * Fetch replaces the fetched set, and GetValue sees that set once ActivateFetched has made it the
 * active one.
 */
using System.Globalization;
using System.Text.Json;

namespace Rumbleton.LocalServices.Telemetry;

/// <summary>Remote configuration from any address that answers a JSON object of key and value.</summary>
internal sealed class LocalRemoteConfig : IRemoteConfig
{
    private Dictionary<string, string> defaults = [], fetched = [], active = [];

    /// <summary>
    /// The invariant culture keeps 0.5 as "0.5" on a computer that writes decimals with a comma.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> values) =>
        defaults = values.ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!);

    public void Fetch(TimeSpan cacheExpiry, Action<FetchResult> done) => Desk.Run(Fetching(done));

    public void ActivateFetched() => active = fetched;

    public RemoteValue GetValue(string key) => new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    private IEnumerator<Wait> Fetching(Action<FetchResult> done)
    {
        var request = Download.Get(BuildSettings.RemoteConfigUrl);
        while (!request.IsDone) yield return Wait.NextFrame;

        // The text is read only if the download reported no error. After either failure the
        // earlier fetched set stays, since Read assigns it last.
        string? error = request.Error ?? Read(request.Text);
        if (error is not null) Log.Warning($"The remote configuration cannot be used: {error}");
        done(error is null
            ? new(FetchEnd.Completed, FetchStatus.Success, Clock.Now)
            : new(FetchEnd.Faulted, FetchStatus.Failed, Clock.Now));
    }

    /// <summary>Answers what is wrong, if anything. A member that is no text, number or boolean is passed over.</summary>
    private string? Read(string json)
    {
        try
        {
            // Refusing duplicates here raises a JsonException, which is caught below; ToDictionary
            // would raise an ArgumentException, which is not. A root that is no object raises
            // InvalidOperationException. A JSON true is kept as "True".
            fetched = JsonElement.Parse(json, new() { AllowDuplicateProperties = false }).EnumerateObject()
                .Where(member => member.Value.ValueKind is not (JsonValueKind.Null or JsonValueKind.Object or JsonValueKind.Array))
                .ToDictionary(member => member.Name, member => member.Value.ToString());
            return null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return exception.Message;
        }
    }
}
