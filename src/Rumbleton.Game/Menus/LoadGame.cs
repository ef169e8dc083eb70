namespace Rumbleton.Game.Menus;

/// <summary>The plain way out of the boot scene: a second's wait, then the game.</summary>
public sealed class LoadGame : Component
{
    protected override void OnStart() => StartRoutine(Load());

    private static IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(1);
        Stage.Load(LoadingScene.GameScene);
    }
}
