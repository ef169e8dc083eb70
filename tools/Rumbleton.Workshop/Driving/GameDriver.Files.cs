using System.Text.Json;

namespace Rumbleton.Workshop.Driving;

// The player's files: a temporary folder that lasts over relaunches, until the driver is disposed.
public sealed partial class GameDriver
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("rumbleton-");
    private PreparedSave written = Saves.New;

    public string DataFolder => Path.Combine(home.FullName, "player");
    public string SavePath => Path.Combine(DataFolder, SaveFile.Name);

    /// <summary>What a launch would find if the game were killed now.</summary>
    public SaveContents SaveOnDisk => SaveContents.Parse(File.ReadAllBytes(SavePath));

    /// <summary>The addresses that the game has handed to the browser.</summary>
    public List<Uri> Browsed { get; } = [];

    private Host WithFiles(Host host)
    {
        if (Options.Save != written)
        {
            Directory.CreateDirectory(DataFolder);
            File.WriteAllBytes(SavePath, (written = Options.Save).ToContents(Clock.GetLocalNow().DateTime).ToJson());
        }

        string? overlay = Options.Settings is null ? null : Path.Combine(home.FullName, "settings.json");
        if (overlay is not null) File.WriteAllText(overlay, JsonSerializer.Serialize(Options.Settings));
        return host with { DataFolder = DataFolder, SettingsFile = overlay, Disk = Options.Disk, OpenInBrowser = Browsed.Add };
    }

    private void DeleteFiles()
    {
        if (Directory.Exists(home.FullName)) home.Delete(recursive: true);
    }
}
