namespace Rumbleton.Game.Gameplay.World;

/// <summary>When it starts, writes tile designs as level text to the log and to the in-memory file map.</summary>
public class LevelExporter : Component
{
    public const int MAX_PER_FILE = 50;

    public List<TilePrefab> tiles = [];

    public virtual string Path => "Assets/Resources/JSON/LevelData.json";

    /// <summary>The designs as whole level documents, of at most <see cref="MAX_PER_FILE"/> each.</summary>
    public IEnumerable<string> Chunks() =>
        tiles.Chunk(MAX_PER_FILE).Select(chunk => $"{{\"Tiles\":[{string.Join(',', chunk.Select(Write))}]}}");

    protected override void OnStart()
    {
        foreach (string chunk in Chunks())
        {
            Log.Info(chunk);
            TWFile.WriteAllText(Path, chunk);
        }
    }

    private static string Write(TilePrefab design)
    {
        design.Owner.Active = true;
        return design.GetJson();
    }
}
