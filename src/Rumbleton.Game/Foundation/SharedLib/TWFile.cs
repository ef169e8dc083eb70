namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>Stands in for files in the level tools: writes stay in memory, and reads go to the text resources.</summary>
public static class TWFile
{
    private static readonly PerLaunch<Dictionary<string, string>> m_FakeFileIO = new(() => []);

    public static void WriteAllText(string path, string contents) => m_FakeFileIO.Value[path] = contents;

    /// <summary>Whether anything was written to this path; the text resources do not count.</summary>
    public static bool Exists(string path) => m_FakeFileIO.Value.ContainsKey(path);

    public static string ReadAllText(string path)
    {
        string text = TextResources.Load(path) ?? throw new FileNotFoundException($"There is no text resource named \"{path}\"");
        Log.Info(text);
        return text;
    }
}
