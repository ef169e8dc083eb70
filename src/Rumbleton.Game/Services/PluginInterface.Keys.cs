using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rumbleton.Game.Services;

// The "Keys" resource, read by paths such as "GameServices/Achievements".
public partial class PluginInterface
{
    private static JsonNode? mKeys;

    public static void LoadKeys()
    {
        try
        {
            mKeys = JsonNode.Parse(TextResources.Load("Keys") ?? "");
        }
        catch (JsonException exception)
        {
            Log.Error($"The Keys resource cannot be read: {exception.Message}");
            mKeys = new JsonObject();
        }
    }

    public static string? GetKey(string path) => (Descend(path) as JsonValue)?.ToString();

    public static JsonArray? GetArray(string path) => Descend(path) as JsonArray;

    public static string? GetPackageName() => GetKey("BaseLibrary/AndroidPackage");

    /// <summary>The members of each object in an array, as texts. An absent array has no objects.</summary>
    internal static IEnumerable<Func<string, string>> GetEntries(string path) =>
        (GetArray(path) ?? []).Select<JsonNode?, Func<string, string>>(entry => member => entry?[member]?.ToString() ?? "");

    private static JsonNode? Descend(string path)
    {
        if (mKeys is null) LoadKeys();
        return path.Split('/').Aggregate(mKeys, (node, member) => (node as JsonObject)?[member]);
    }
}
