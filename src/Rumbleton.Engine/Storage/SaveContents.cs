/*
 * Holds a save's values in one dictionary per type and converts them to and from JSON through
 * generated serializer code. Parse accepts only a complete save of the current version, while
 * ToJson writes whatever the dictionaries hold at that moment.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rumbleton.Engine.Storage;

/// <summary>What a save holds, and its form on the disk.</summary>
public sealed record SaveContents
{
    public const int CurrentVersion = 1;

    [JsonRequired] public int Version { get; set; } = CurrentVersion;
    [JsonRequired] public Dictionary<string, int> Ints { get; set; } = [];
    [JsonRequired] public Dictionary<string, float> Floats { get; set; } = [];
    [JsonRequired] public Dictionary<string, string> Strings { get; set; } = [];

    /// <exception cref="JsonException">The bytes are not a whole save.</exception>
    public static SaveContents Parse(byte[] json)
    {
        var contents = JsonSerializer.Deserialize(json, SaveJson.Default.SaveContents);
        // The serializer rejects missing members and null dictionaries, but not a null inside a
        // dictionary, so the strings are searched for one here.
        bool whole = contents is { Version: CurrentVersion } && !contents.Strings.ContainsValue(null!);
        return whole ? contents! : throw new JsonException("It is not a save of this version");
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, SaveJson.Default.SaveContents);

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <summary>
    /// The single | runs all three removals; with ||, a key held as both int and string would keep
    /// its string.
    /// </summary>
    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);
}

[JsonSerializable(typeof(SaveContents))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    WriteIndented = true)]
internal sealed partial class SaveJson : JsonSerializerContext;
