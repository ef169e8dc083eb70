using System.Runtime.InteropServices;
using Rumbleton.Content.Scenes;
using Rumbleton.LocalServices;

namespace Rumbleton.Desktop;

/// <summary>Puts the game together. The window and the windowless driver both start it through here.</summary>
public static class GameLauncher
{
    private const string AppIdentifier = "com.tarnwick.rumbleton";

    // Seconds that a download may take: no sooner than a slow server can answer, no later than a player would wait.
    private const double ShortestTimeout = 1, LongestTimeout = 3_600;

    /// <param name="scene">A scene to open in place of the game's first, for looking at one thing alone.</param>
    /// <exception cref="LaunchException">The settings cannot be used, or another copy holds the player's folder.</exception>
    public static App Launch(Host host, Action<Scene>? scene = null)
    {
        var app = Open(host);
        LocalPlatform.Provide(app);
        SceneCatalogue.Define();
        if (scene is not null) Stage.Define(SceneCatalogue.First, scene);
        Stage.Load(SceneCatalogue.First);
        return app;
    }

    /// <summary>The system's place for this user's data.</summary>
    private static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tarnwick",
        "Rumbleton");

    private static App Open(Host host)
    {
        var settings = Settings.Load(Path.Combine(host.ResourceFolder, "settings.json"), host.SettingsFile);
        double timeout = settings.Number("downloadTimeoutSeconds", ShortestTimeout, LongestTimeout);
        string path = Path.GetFullPath(host.DataFolder ?? UsualDataFolder());
        var folder = new PlayerFolder(path, host.Clock);
        var device = host.Device with { AppIdentifier = AppIdentifier };
        var app = new App(host with { DataFolder = path, Device = device, Log = host.Log + folder.Log });
        app.Provide(settings);
        app.Provide<IDownloader>(new Downloader(app, timeout));

        AppDomain.CurrentDomain.UnhandledException += OnCrash;
        app.Closed += () =>
        {
            AppDomain.CurrentDomain.UnhandledException -= OnCrash;
            folder.Dispose();
        };
        return app;
    }

    private static void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        Log.Error($"Rumbleton {DeviceFacts.Current.AppVersion} crashed on {RuntimeInformation.OSDescription} "
            + $"({RuntimeInformation.ProcessArchitecture}, {RuntimeInformation.FrameworkDescription}): {crash.ExceptionObject}");
        Store.FlushAndWait();
    }
}
