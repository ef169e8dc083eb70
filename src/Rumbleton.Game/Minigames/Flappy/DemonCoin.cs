namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>Catches the coins between the pipes, and pays each at once.</summary>
public sealed class DemonCoin : MiniGameCoins, ITriggerListener
{
    public int coinLayerMask = FlappyLayers.Coins;

    public event Action? CollectCoinAction;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Layer != coinLayerMask) return;
        CollectCoin();
        AudioManager.Instance.PlaySound(AudioManager.Instance.coinSound);
        CollectCoinAction?.Invoke();
        other.Owner.Active = false;
    }
}
