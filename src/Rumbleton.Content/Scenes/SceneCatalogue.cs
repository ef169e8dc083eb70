using Rumbleton.Content.Screens;

namespace Rumbleton.Content.Scenes;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalogue
{
    /// <summary>The scene that a launch opens with.</summary>
    public const string First = "GameScene";

    public static void Define()
    {
        Stage.Define("GameScene", scene => scene.Add(MessageBoxScreen.Build()));
    }
}
