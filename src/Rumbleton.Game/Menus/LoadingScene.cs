/*
 * Runs the boot scene from one routine: it empties the bar, sets the captions changing, lowers the
 * quality where memory is short, and then follows the load of the game scene frame by frame. The
 * quality is settled before the load starts. The load's progress feeds both the percentage and the
 * bar.
 */
namespace Rumbleton.Game.Menus;

/// <summary>The boot scene's loader: it picks a quality for the device, loads the game and fills the first half of the bar.</summary>
public sealed class LoadingScene : LoadingBar
{
    public const string GameScene = "GameScene", AmazonGameScene = "GameSceneAmazonOld";

    private const int LeastMemoryForDefaultQuality = 1100;

    /// <summary>In percent.</summary>
    public float progress { get; private set; }

    protected override void OnStart() => StartRoutine(Load());

    private static void ChooseSimpleQuality()
    {
        var quality = Quality.Current;
        Log.Info(quality.Level == Quality.Simple
            ? $"Quality level already set to {quality.Level}"
            : $"Quality level = {quality.Level}. Setting to {Quality.Simple}");
        quality.Level = Quality.Simple;
    }

    private IEnumerator<Wait> Load()
    {
        loadingBar.Value = 0;
        StartRoutine(ChangeCaptions());
        if (DeviceFacts.Current.MemoryMegabytes < LeastMemoryForDefaultQuality) ChooseSimpleQuality();

        var load = Stage.LoadAsync(GameData.CompileForAmazon ? AmazonGameScene : GameScene);
        while (!load.IsDone)
        {
            progress = MathF.Round(load.Progress * 100, 2);
            // A load at 0.5 puts the bar at 0.25, as the game scene's loader fills it from Half
            // onwards.
            loadingBar.Value = load.Progress * Half;
            yield return Wait.EndOfFrame;
        }
    }
}
