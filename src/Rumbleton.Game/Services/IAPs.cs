/*
 * Builds the rows of the catalogue, which are found by name. The name ties a row to the store's
 * callbacks, while the four SKU fields say what the product is called in each shop. Monster,
 * FirstWave and DragonEgg all start from Row, which gives the four fields the same SKU, and then
 * change those that differ.
 */
using static Rumbleton.Game.Services.PluginInterface;

namespace Rumbleton.Game.Services;

/// <summary>The catalogue: every product that the game sells. Each is bought once and for all.</summary>
public static partial class IAPs
{
    private const string NamePrefix = "rumbleton", SkuPrefix = "com.tarnwick.rumbleton.store.";

    private static readonly PerLaunch<TWIAP[]> Rows = new(BuildRows);

    public static TWIAP[] InAppPurchases => Rows.Value;

    public static GameController gameController => NMenuManager.Manager.gameController;

    /// <summary>The row of this name, such as a monster's roster identifier, or null. It carries the store's price.</summary>
    public static TWIAP? Named(string name) => Array.Find(InAppPurchases, row => row.name == name);

    private static TWIAP Row(string name, string sku, string displayName, Action deliver) => new()
    {
        name = name,
        displayName = displayName,
        androidSKU = SkuPrefix + sku,
        iOSSKU = SkuPrefix + sku,
        amazonSKU = SkuPrefix + sku,
        amazonUGSKU = SkuPrefix + sku,
        onPurchase = deliver,
    };

    private static TWIAP Monster(
        string item,
        string displayName,
        CharacterIDs id,
        string? sku = null,
        string? amazon = null,
        string? amazonUG = null,
        string? iOS = null,
        string? price = null)
    {
        // With item "raptar" and no overrides, the name is "rumbletonraptar" and the four SKUs are
        // the prefix plus "raptar". The prefab is looked up when the purchase is delivered, not
        // when the row is built.
        var row =
            Row(NamePrefix + item, sku ?? item, displayName, () => gameController.GetCharacterPrefabForId(id).InAppBoughtFunction());
        if (amazon is not null) row.amazonSKU = SkuPrefix + amazon;
        if (amazonUG is not null) row.amazonUGSKU = SkuPrefix + amazonUG;
        if (iOS is not null) row.iOSSKU = SkuPrefix + iOS;
        if (price is not null) row.price = price;
        return row;
    }

    /// <summary>
    /// Differs from a plain monster in amazonUGSKU alone, which ends in "ug".
    /// </summary>
    private static TWIAP FirstWave(string item, string displayName, CharacterIDs id) =>
        Monster(item, displayName, id, amazonUG: item + "ug");

    // Eggs are not sold in the second store.
    private static TWIAP DragonEgg(string item, string sku, string displayName)
    {
        // The delivery passes this full name on, prefix included, so the monthly event must know
        // the egg by it.
        string name = NamePrefix + item;
        var row = Row(name, sku, displayName, () => NMenuManager.Manager.m_MenuMonthlyEvent.OnDragonPurchase(name));
        row.amazonSKU = row.amazonUGSKU = "";
        return row;
    }
}
