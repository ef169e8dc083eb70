namespace Rumbleton.Game.Foundation.Persistence;

/// <summary>Tells the player, through the scene's message box, when something is wrong with their save.</summary>
public sealed class SaveNotices : Component
{
    protected override void OnUpdate()
    {
        // A box over a run would get the monster killed. Nothing attacks in the steering lesson, where a lost save lands the player.
        bool inDanger = NMenuManager.Manager.PlayingGame() && !GameData.InControlsTutorial;
        if (inDanger || Store.TakeTrouble() is not { } trouble) return;
        var (title, message) = trouble switch
        {
            SaveTrouble.BackupLoaded => ("Save repaired", "Your save could not be read, so the one before it was loaded."),
            SaveTrouble.StartedAfresh =>
                ("Save damaged", "Your save could not be read. It has been set aside, and the game starts afresh."),
            SaveTrouble.NewerVersion =>
                ("Newer save", "Your save is from a newer Rumbleton and is left as it is. Nothing will be saved this time."),
            _ =>
                ("Cannot save", "Your progress could not be saved: is the disk full or read-only? You can play on, and the game will keep trying."),
        };
        TWMsgBox.Show(title, message);
    }
}
