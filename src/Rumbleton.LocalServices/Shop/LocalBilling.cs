/*
 * Answers the game's billing calls from a local Till, translating between product names in the
 * game and the SKUs of a store. MapSku has to fill both dictionaries, and Initialise has to choose
 * the store, before a lookup can succeed, because the keys include the store. Answers reach the
 * Listener through Desk.Later or after the player closes a sheet.
 */
namespace Rumbleton.LocalServices.Shop;

/// <summary>The billing library, over a store that charges nothing.</summary>
internal sealed class LocalBilling : IStoreBilling
{
    private readonly Till till = new("purchases.json");
    private readonly Dictionary<(StoreName Store, string Name), string> skus = [];
    private readonly Dictionary<(StoreName Store, string Sku), string> names = [];
    private StoreName store;

    public IBillingListener? Listener { private get; set; }

    private List<string> Owned => NamesOf(till.Receipts.Select(receipt => receipt.Sku));

    public void MapSku(string name, StoreName store, string sku) => (skus[(store, name)], names[(store, sku)]) = (sku, name);

    public void Initialise(BillingOptions options)
    {
        store = options.OnlyStore;
        Desk.Later(() => Listener?.BillingSupported());
    }

    /// <summary>
    /// SKUs without a name in the current store are dropped by NamesOf, so the listing can be
    /// shorter than the request.
    /// </summary>
    public void QueryInventory(IReadOnlyList<string> skus) =>
        Desk.Later(() => Listener?.InventorySucceeded(new(NamesOf(skus).ConvertAll(PriceList.Bundled.Listing), Owned)));

    /// <summary>
    /// An unmapped name gives a null SKU, which the till refuses as UnknownProduct. The code passed
    /// on is the enum's number, so AlreadyOwned arrives as 3.
    /// </summary>
    public void Purchase(string name, string developerPayload) => till.Sell(
        skus.GetValueOrDefault((store, name)),
        IAPs.Named(name),
        sold: _ => Listener?.PurchaseSucceeded(name),
        refused: why => Listener?.PurchaseFailed((int)why, why.ToString()));

    public void Consume(string name) => Desk.Later(() =>
    {
        // Ownership is tested first because TryForget also succeeds for a SKU that has no receipt,
        // and the indexer throws for a name that was not mapped.
        if (Owned.Contains(name) && till.TryForget(skus[(store, name)])) Listener?.ConsumeSucceeded(name);
        else Listener?.ConsumeFailed($"{name} could not be consumed");
    });

    public void RestoreTransactions()
    {
        var owned = Owned;
        string news = owned.Count switch
        {
            0 => "Nothing has been bought on this computer, so there is nothing to restore.",
            1 => "Restoring the one purchase that was made on this computer.",
            _ => $"Restoring the {owned.Count} purchases that were made on this computer.",
        };
        StoreSheets.Notice(news, () => owned.ForEach(name => Listener?.TransactionRestored(name)));
    }

    private List<string> NamesOf(IEnumerable<string> wanted) =>
        [.. wanted.Select(sku => names.GetValueOrDefault((store, sku))).OfType<string>()];
}
