using System.CommandLine;
using Rumbleton.Content.City;
using Rumbleton.Content.Fantasy;
using Rumbleton.Content.Kit.Worlds;

namespace Rumbleton.Workshop.Verbs;

/// <summary>
/// Exports the tile designs to the level files that the game loads, tells which tiles that changes, and answers how many
/// each file holds.
/// </summary>
public sealed class LevelsVerb() : Verb("Write the level JSON from the tile designs")
{
    protected override object Run(ParseResult arguments) => new
    {
        City = Write<LevelExporter>(CityWorld.Design, new CityTileLoader()),
        Fantasy = Write<LevelExporterFantasy>(FantasyWorld.Design, new FantasyTileLoader()),
    };

    // A tile that cannot be laid out says why, by name, and leaves its world's file as it was.
    private int Write<TExporter>(WorldDesign world, TileLoader reader) where TExporter : LevelExporter, new()
    {
        string path = Path.Combine(RepositoryRoot(), "data", $"{reader.GetJSONFILE()}.json");
        string level;
        try
        {
            level = world.Export<TExporter>();
        }
        catch (InvalidOperationException layout)
        {
            Fault($"{path} is left as it was. {layout.Message}");
            return 0;
        }

        string? before = File.Exists(path) ? File.ReadAllText(path) : null;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, level);
        Progress(path);
        foreach (string line in LevelChanges.Between(before, level)) Progress($"  {line}");
        return world.Tiles.Length;
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Rumbleton.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The workshop is not running from within the repository");
        return folder.FullName;
    }
}
