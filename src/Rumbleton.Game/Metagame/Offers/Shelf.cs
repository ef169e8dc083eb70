namespace Rumbleton.Game.Metagame.Offers;

/// <summary>What the screens that sell monsters need to know of the roster and the catalogue.</summary>
public static class Shelf
{
    /// <summary>The locked monsters that may be offered, in roster order.</summary>
    public static List<PlayerController> ForSale(Func<PlayerController, bool> canShow) =>
        [.. NMenuManager.Manager.gameController.GetCharacterPrefabs().Skip(1).Where(monster => !monster.IsOwned && canShow(monster))];

    public static bool IsDragon(PlayerController monster) =>
        NMenuManager.Manager.m_MenuMonthlyEvent.dragonUnlockRefNames.Contains(monster.unlockReferenceName);

    /// <summary>The event's dragons are kept out of sight until they are owned.</summary>
    public static bool CanShowDragon(PlayerController monster) => monster.IsOwned || !IsDragon(monster);

    public static PluginInterface.TWIAP? Row(string name) => PluginInterface.products.Find(row => row.name == name);

    /// <summary>Monsters and packs hold copies of their rows, and only the catalogue's own learn the store's prices.</summary>
    public static string PriceOf(PluginInterface.TWIAP copy) => (Row(copy.name) ?? copy).price;

    public static void Buy(PluginInterface.TWIAP row) => PluginInterface.BillingInstance.RequestPurchase(row);

    /// <summary>How a monster's picture is tinted.</summary>
    public static Colour TintOf(PlayerController monster) => monster.IsOwned ? Colour.White : Colour.Hex(0x808080);
}
