namespace Rumbleton.Game.Services.Providers;

/// <summary>A store-billing library. It knows products by their names in the game, and answers later, on the main thread.</summary>
public interface IStoreBilling
{
    IBillingListener? Listener { set; }

    void MapSku(string name, StoreName store, string sku);
    void Initialise(BillingOptions options);
    void QueryInventory(IReadOnlyList<string> skus);
    void Purchase(string name, string developerPayload);
    void Consume(string name);
    void RestoreTransactions();
}

/// <summary>The answers of an <see cref="IStoreBilling"/>.</summary>
public interface IBillingListener
{
    void BillingSupported();
    void BillingNotSupported(string reason);
    void InventorySucceeded(Inventory? inventory);
    void InventoryFailed(string reason);
    void PurchaseSucceeded(string name);
    void PurchaseFailed(int code, string reason);
    void ConsumeSucceeded(string name);
    void ConsumeFailed(string reason);
    void TransactionRestored(string name);
}

public enum StoreName { GooglePlay, Amazon, IOS }

public enum StoreSearch { InstallerThenBestFit }

/// <summary>How the library is to find its store.</summary>
public sealed record BillingOptions(
    TimeSpan DiscoveryTimeout, TimeSpan InventoryTimeout, bool CheckInventory, StoreName OnlyStore, string? StoreKey, StoreSearch Search);

/// <summary>The store's listings, and the names of the products that the player owns.</summary>
public sealed record Inventory(IReadOnlyList<ProductDetail> Details, IReadOnlyList<string> Owned);

/// <summary>A listing: its price as the player should see it, and the store's raw description.</summary>
public sealed record ProductDetail(string Name, string Price, string Json);
