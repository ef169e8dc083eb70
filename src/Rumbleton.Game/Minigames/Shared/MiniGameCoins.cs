namespace Rumbleton.Game.Minigames.Shared;

/// <summary>The counter of the coins won on one visit to a mini-game.</summary>
public abstract class MiniGameCoins : Component
{
    public Label coinText = null!;

    public int currentCoin { get; private set; }

    /// <summary>Shows one more coin. Paying it into the balance is the game's own step.</summary>
    protected void CountCoin() => coinText.Text = $": {Numbers.Plain(++currentCoin)}";
}
