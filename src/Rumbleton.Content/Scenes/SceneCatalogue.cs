using Rumbleton.Content.Minigames;
using Rumbleton.Content.Screens.Loading;

namespace Rumbleton.Content.Scenes;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalogue
{
    /// <summary>The scene that a launch opens with.</summary>
    public const string First = "Boot";

    public static void Define()
    {
        Stage.Define(First, LoadingScreens.Boot);
        Stage.Define(LoadingScene.GameScene, GameScene.Build);
        Stage.Define(LoadingScene.AmazonGameScene, GameScene.Build);
        foreach (var game in MiniGame.All) Stage.Define(game.SceneName, game.Build);
    }
}
