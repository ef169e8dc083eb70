namespace Rumbleton.Game.Services;

/// <summary>Buys and delivers products in the build for the second store, whose game scene carries it.</summary>
public sealed class AmazonPurchaser : Component
{
    public static AmazonPurchaser Instance { get; private set; } = null!;

    private static IAmazonPurchasing iapService => App.Current.Service<IAmazonPurchasing>();

    public void Purchase(string sku)
    {
        iapService.RequestUpdates(reset: false);
        iapService.Purchase(sku);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        iapService.UpdatesReceived += EventHandler1;
        iapService.PurchaseAnswered += EventHandler2;
        iapService.RequestUpdates(reset: false);
    }

    private static void EventHandler1(PurchaseUpdates updates)
    {
        foreach (var receipt in updates.Receipts ?? []) Deliver(receipt);
        if (updates.HasMore) iapService.RequestUpdates(reset: false);
    }

    private static void EventHandler2(PurchaseResponse response)
    {
        if (response is { Status: "SUCCESSFUL", Receipt: { } receipt }) Deliver(receipt);
    }

    // A receipt that is not confirmed comes again, so it is confirmed only when the product is on the disk.
    private static void Deliver(Receipt receipt)
    {
        foreach (var row in PluginInterface.products.FindAll(row => row.amazonSKU == receipt.Sku))
        {
            if (row.Purchase()) iapService.NotifyFulfilment(receipt.Id, "FULFILLED");
        }
    }
}
