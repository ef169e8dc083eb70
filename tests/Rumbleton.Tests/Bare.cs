namespace Rumbleton.Tests;

/// <summary>Launches the engine on a scene that holds only what a test gives it.</summary>
public static class Bare
{
    public static GameDriver Launch(params SceneObject[] roots) => Launch(new(), roots);

    public static GameDriver Launch(LaunchOptions options, params SceneObject[] roots) =>
        GameDriver.Launch(options with { Scene = scene => Array.ForEach(roots, root => scene.Add(root)) });
}
