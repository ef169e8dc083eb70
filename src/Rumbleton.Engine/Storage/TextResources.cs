namespace Rumbleton.Engine.Storage;

/// <summary>The JSON texts that ship with the game, by their path in its data folder without the extension.</summary>
public static class TextResources
{
    /// <summary>The text of this name, or null when the game has none.</summary>
    public static string? Load(string name)
    {
        string path = Path.Combine(App.Current.Host.ResourceFolder, name + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
