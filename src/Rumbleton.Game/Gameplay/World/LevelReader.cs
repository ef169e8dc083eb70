/*
 * Turns level text into tile designs and stops at the first unsound value with an
 * InvalidDataException. Read parses the text, Design builds one tile from each entry, and Piece
 * builds the parts that stand on it. Their values are fetched through Value, which catches a
 * missing key, and Fault words the message. The reader remembers the current tile for those
 * messages, so one instance must not read two texts at the same time.
 */
using System.Globalization;
using System.Text.Json;

namespace Rumbleton.Game.Gameplay.World;

/// <summary>Reads a level file. Whatever is wrong with one is reported with the file, the tile and the key.</summary>
public sealed class LevelReader(string file, Predicate<string> isPiece)
{
    private string tile = "";

    /// <summary>Every design in the text, each in its four rotations.</summary>
    /// <exception cref="InvalidDataException">The text is not a sound level.</exception>
    public List<TileData> Read(string text)
    {
        // The document is disposed on return, so nothing in the result may hold on to a
        // JsonElement; Design copies the values out and builds its lists at once.
        using var document = Parse(text);
        var variants = new List<TileData>();
        foreach (var entry in Entries(document.RootElement, "Tiles"))
        {
            // Stands in until the name is known. Each design adds four variants, so after two
            // designs the count is 8 and this gives number 3.
            tile = $"number {variants.Count / 4 + 1}";
            var design = Design(entry);
            variants.AddRange(design, design.Turned(180), design.Turned(90), design.Turned(270));
        }

        return variants;
    }

    private JsonDocument Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file} is not JSON: {exception.Message}", exception);
        }
    }

    private TileData Design(JsonElement design)
    {
        string name = Text(design, "Name");
        tile = $"\"{name}\"";
        return new()
        {
            name = name,
            isStartTile = bool.TryParse(Text(design, "StartTile"), out bool start)
                ? start : throw Fault("StartTile", "is not True or False"),
            northRoads = Code(design, "NorthRoads"),
            southRoads = Code(design, "SouthRoads"),
            eastRoads = Code(design, "EastRoads"),
            westRoads = Code(design, "WestRoads"),
            groundInfo = [.. Entries(design, "Ground").Select(entry => new TileData.GroundData(Piece(entry)))],
            buildingInfo = [.. Entries(design, "Buildings").Select(entry => new TileData.BuildingData(Piece(entry)))],
            propInfo = [.. Entries(design, "Props").Select(entry => new TileData.PropData(Piece(entry)))],
        };
    }

    private TileData.PieceData Piece(JsonElement entry)
    {
        string name = Text(entry, "Name");
        if (!isPiece(name)) throw Fault("Name", $"asks for the unknown piece \"{name}\"");
        return new(name, Vector(entry, "X", "Y", "Z"), Vector(entry, "RX", "RY", "RZ"), Vector(entry, "SX", "SY", "SZ"));
    }

    private Vector3 Vector(JsonElement entry, string x, string y, string z) =>
        new(Number(entry, x), Number(entry, y), Number(entry, z));

    /// <summary>
    /// Takes a JSON number or a string such as "1.5", read with a decimal point whatever the
    /// machine's culture. The finite test turns away "NaN" and values too large for a float.
    /// </summary>
    private float Number(JsonElement holder, string key)
    {
        var value = Value(holder, key);
        bool parsed = value.ValueKind == JsonValueKind.Number
            ? value.TryGetSingle(out float number)
            : float.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number);
        return parsed && float.IsFinite(number) ? number : throw Fault(key, "is not a number");
    }

    private int Code(JsonElement holder, string key) =>
        int.TryParse(Text(holder, key), CultureInfo.InvariantCulture, out int code)
            ? code : throw Fault(key, "is not a whole number");

    /// <summary>
    /// Gives the bare text of strings, numbers and booleans alike, so 5 and "5" read the same, as
    /// do true and "True".
    /// </summary>
    private string Text(JsonElement holder, string key) => Value(holder, key).ToString();

    private JsonElement.ArrayEnumerator Entries(JsonElement holder, string key) =>
        Value(holder, key) is { ValueKind: JsonValueKind.Array } array ? array.EnumerateArray() : throw Fault(key, "is not an array");

    /// <summary>
    /// The kind is tested first because TryGetProperty throws on anything but an object; an entry
    /// that is a plain number is thus reported as a missing key.
    /// </summary>
    private JsonElement Value(JsonElement holder, string key) =>
        holder.ValueKind == JsonValueKind.Object && holder.TryGetProperty(key, out var value)
            ? value : throw Fault(key, "is missing");

    private InvalidDataException Fault(string key, string what) =>
        new($"{file}{(tile.Length > 0 ? $", tile {tile}" : "")}: the key \"{key}\" {what}");
}
