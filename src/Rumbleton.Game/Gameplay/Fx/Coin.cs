namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>A coin on a roof, worth two to a monster with the coin doubler.</summary>
public sealed class Coin : Pickup
{
    protected override void Pay()
    {
        int worth = GameData.CoinDoubler ? 2 : 1;
        SaveData.Coins = Counts.Add(SaveData.Coins, worth);
        GameData.coinsCollectedThisRun += worth;
        DailyTasks.Manager.SetProgress(DailyTasks.TaskType.COINS_COLLECT, worth);
    }
}
