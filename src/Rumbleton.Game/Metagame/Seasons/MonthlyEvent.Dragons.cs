namespace Rumbleton.Game.Metagame.Seasons;

// The four dragons, which come from an event's eggs or, with a dragon token, from the store.
public sealed partial class MonthlyEvent
{
    public string[] dragonUnlockRefNames = [];
    public Button unlockDragonButton = null!;
    public SceneObject dragonEggWindow = null!, bufferDragonUnlockHolder = null!;
    public Label dragonEggBuyText = null!;

    private const int DragonTries = 20;
    private const int FallbackCoins = 2000, FallbackJuices = 15, FallbackEggs = 10;

    /// <summary>The catalogue's rows, in the order of <see cref="dragonUnlockRefNames"/>.</summary>
    public List<PluginInterface.TWIAP> dragonIAPDetails { get; } = [];

    public void OpenDragonEggWindow_OnClick()
    {
        dragonEggWindow.Active = true;
        dragonEggBuyText.Text = "Purchase a Dragon Egg for " + dragonIAPDetails[0].price;
    }

    public void CloseDragonEggWindow_OnClick() => dragonEggWindow.Active = false;

    public void PurchaseDragonEgg_OnClick()
    {
        if (CheckDragonsUnlocked() is { } id) Shelf.Buy(dragonIAPDetails[Array.IndexOf(dragonUnlockRefNames, id)]);
        else TWMsgBox.Show("Dragon Egg", "All dragon eggs have been purchased!");
    }

    /// <summary>The store delivers a dragon: one just bought, or one that is being restored.</summary>
    public void OnDragonPurchase(string unlockReferenceName)
    {
        Log.Info("MonthlyEvent:: Dragon Egg Purchase delegate: " + unlockReferenceName);
        DeliverDragon(unlockReferenceName, spendsToken: true);
        dragonEggWindow.Active = false;
        PluginInterface.FacebookInstance.LogPurchase(unlockReferenceName);
    }

    /// <summary>Draws a dragon that is still locked, and answers null when every try finds an owned one.</summary>
    private string? CheckDragonsUnlocked()
    {
        for (int i = 0; i < DragonTries; i++)
        {
            string id = Dice.Game.Pick(dragonUnlockRefNames);
            if (!SaveData.CharacterUnlocked(id)) return id;
        }

        return null;
    }

    private void GiveDragonEgg(bool spendsToken)
    {
        if (CheckDragonsUnlocked() is { } id)
        {
            DeliverDragon(id, spendsToken);
            return;
        }

        SaveData.Coins = Counts.Add(SaveData.Coins, FallbackCoins);
        SaveData.RampageJuices = Counts.Add(SaveData.RampageJuices, FallbackJuices);
        Menus.StackEggs(FallbackEggs);
    }

    // It is owned from here on, whether or not the player stays for its reveal.
    private void DeliverDragon(string id, bool spendsToken)
    {
        if (!SaveData.CharacterUnlocked(id))
        {
            SaveData.UnlockCharacter(id);
            if (spendsToken) SaveData.DragonUnlockTokens = Math.Max(0, SaveData.DragonUnlockTokens - 1);
            CountDragons();
        }

        Menus.StackHatchPurchasedCharacterMenu(true, id, charIsDragon: true);
    }

    private void CountDragons() => SaveData.DragonsUnlocked = dragonUnlockRefNames.Count(SaveData.CharacterUnlocked);

    private static void DropUselessDragonTokens()
    {
        if (SaveData.AllDragonsUnlocked) SaveData.DragonUnlockTokens = 0;
    }
}
