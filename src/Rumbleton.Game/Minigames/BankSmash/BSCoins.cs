namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>Pays the bank's coins at once, then flies them to the counter one by one.</summary>
public sealed class BSCoins : MiniGameCoins
{
    /// <summary>The template of a flying coin, under the parent that the coins start from.</summary>
    public Image coinImage = null!;
    public Image coinScoreImage = null!;
    public Smack smack = null!;

    private const float SecondsBetweenCoins = 0.1f;

    public void CollectCoin(int coins)
    {
        SaveData.Coins = Counts.Add(SaveData.Coins, coins);
        StartRoutine(Launch(coins));
    }

    protected override void OnStart() => smack.Coin += CollectCoin;

    private IEnumerator<Wait> Launch(int coins)
    {
        for (int i = 0; i < coins; i++)
        {
            StartRoutine(Fly(coinImage.Owner.Instantiate(coinImage.Owner.Parent)));
            yield return Wait.Seconds(SecondsBetweenCoins);
        }
    }

    private IEnumerator<Wait> Fly(SceneObject coin)
    {
        yield return this.FlyCoin(coin, Vector2.Zero, coinScoreImage);
        CountCoin();
        BSAudio.PlayCoin();
        coin.Active = false;
        coin.Destroy();
    }
}
