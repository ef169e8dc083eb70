namespace Rumbleton.Game.Minigames.WhackAWorm;

/// <summary>Pays each coin as it is tapped.</summary>
public sealed class WAWCoins : MiniGameCoins
{
    public Whack whack = null!;

    protected override void OnStart() => whack.Coin += CollectCoin;
}
