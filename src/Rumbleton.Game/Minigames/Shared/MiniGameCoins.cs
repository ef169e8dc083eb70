namespace Rumbleton.Game.Minigames.Shared;

/// <summary>The counter of the coins won on one visit to a mini-game.</summary>
public abstract class MiniGameCoins : Component
{
    public Label coinText = null!;

    public int currentCoin { get; private set; }

    /// <summary>Shows one more coin and pays it into the balance.</summary>
    public void CollectCoin()
    {
        CountCoin();
        SaveData.Coins = Counts.Add(SaveData.Coins, 1);
    }

    /// <summary>Only shows it, for a coin that has been paid already.</summary>
    protected void CountCoin() => coinText.Text = $": {Numbers.Plain(++currentCoin)}";
}
