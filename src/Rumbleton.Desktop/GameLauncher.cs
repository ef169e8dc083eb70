using Rumbleton.Content.Scenes;

namespace Rumbleton.Desktop;

/// <summary>Puts the game together. The window and the windowless driver both start it through here.</summary>
public static class GameLauncher
{
    /// <param name="scene">A scene to open in place of the game's first, for looking at one thing alone.</param>
    public static App Launch(Host host, Action<Scene>? scene = null)
    {
        var app = new App(host);
        SceneCatalogue.Define();
        if (scene is not null) Stage.Define(SceneCatalogue.First, scene);
        Stage.Load(SceneCatalogue.First);
        return app;
    }
}
