using System.Text.Json;

namespace Rumbleton.Workshop.Verbs;

/// <summary>Which tiles of a level file a new export changes, by name.</summary>
public static class LevelChanges
{
    /// <summary>One line for each kind of change, or one that says there is none.</summary>
    /// <param name="before">The file as it was, or null where there was none.</param>
    public static IEnumerable<string> Between(string? before, string after)
    {
        var now = TilesOf(after)!;
        if (TilesOf(before) is not { } was) return [$"every tile is new: {now.Count}"];

        string[] changed = [.. now.Keys.Where(name => was.TryGetValue(name, out string? tile) && tile != now[name])];
        string[] added = [.. now.Keys.Where(name => !was.ContainsKey(name))];
        string[] removed = [.. was.Keys.Where(name => !now.ContainsKey(name))];
        List<string> lines = [.. Line("changed", changed), .. Line("added", added), .. Line("removed", removed)];
        return lines.Count > 0 ? lines : ["no tile changed"];

        static IEnumerable<string> Line(string what, string[] names) =>
            names.Length > 0 ? [$"{what} {names.Length}: {string.Join(", ", names)}"] : [];
    }

    /// <summary>Each tile's text by its name, in the file's order; null for a file that is missing or is no level file.</summary>
    private static Dictionary<string, string>? TilesOf(string? level)
    {
        if (level is null) return null;
        try
        {
            using var document = JsonDocument.Parse(level);
            var tiles = new Dictionary<string, string>();
            foreach (var tile in document.RootElement.GetProperty("Tiles").EnumerateArray())
                tiles[tile.GetProperty("Name").GetString() ?? ""] = tile.GetRawText();
            return tiles;
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }
}
