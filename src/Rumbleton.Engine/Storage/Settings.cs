using System.Globalization;
using System.Text.Json;

namespace Rumbleton.Engine.Storage;

/// <summary>Named values from a JSON file, over which a second file may lay its own.</summary>
public sealed class Settings
{
    private readonly Dictionary<string, JsonElement> values;

    // The file that each value came from, to be named when a value is refused.
    private readonly Dictionary<string, string> files;

    private Settings(Dictionary<string, JsonElement> values, Dictionary<string, string> files) => (this.values, this.files) = (values, files);

    public static Settings Current => App.Current.Service<Settings>();

    /// <exception cref="LaunchException">A file is unreadable, or the overlay has an unknown name or a value of the wrong kind.</exception>
    public static Settings Load(string file, string? overlay)
    {
        var values = Read(file);
        var files = values.Keys.ToDictionary(name => name, _ => file);
        foreach (var (name, value) in overlay is null ? [] : Read(overlay))
        {
            if (!values.TryGetValue(name, out var usual)) throw Fault(overlay!, $"there is no setting \"{name}\"");
            if (KindOf(value) != KindOf(usual)) throw Fault(overlay!, $"\"{name}\" must be {KindOf(usual)}");
            (values[name], files[name]) = (value, overlay!);
        }

        return new(values, files);
    }

    public string Text(string name) => values[name].GetString()!;

    public bool Flag(string name) => values[name].GetBoolean();

    public double Number(string name) => values[name].GetDouble();

    /// <exception cref="LaunchException">The value lies outside the range, which is named with the setting and its file.</exception>
    public double Number(string name, double least, double most) =>
        values[name].TryGetDouble(out double value) && value >= least && value <= most
            ? value
            : throw Fault(files[name], string.Create(CultureInfo.InvariantCulture, $"\"{name}\" must be from {least} to {most}"));

    private static Dictionary<string, JsonElement> Read(string file)
    {
        try
        {
            var root = JsonElement.Parse(File.ReadAllText(file), new() { AllowDuplicateProperties = false });
            return root.ValueKind == JsonValueKind.Object
                ? root.EnumerateObject().ToDictionary(member => member.Name, member => member.Value)
                : throw Fault(file, "it must hold a JSON object");
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException || Disk.IsFailure(exception))
        {
            throw Fault(file, exception.Message);
        }
    }

    private static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Number => "a number",
        JsonValueKind.String => "a text",
        _ => value.ValueKind.ToString(),
    };

    private static LaunchException Fault(string file, string why) => new($"The settings file {file} cannot be used: {why}");
}
