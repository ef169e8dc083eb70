namespace Rumbleton.LocalServices.Shop;

/// <summary>The second store's purchasing service, over a till that charges nothing.</summary>
internal sealed class LocalAmazonPurchasing : IAmazonPurchasing
{
    private readonly Till till = new("purchases-amazon.json");

    public event Action<PurchaseUpdates>? UpdatesReceived;
    public event Action<PurchaseResponse>? PurchaseAnswered;

    public void RequestUpdates(bool reset) => Desk.Later(() =>
        UpdatesReceived?.Invoke(new([.. till.Receipts.Where(receipt => reset || !Saved.Flag(FulfilledKey(receipt.Id)))], HasMore: false)));

    public void Purchase(string sku) => till.Sell(
        sku,
        Array.Find(IAPs.InAppPurchases, row => row.amazonSKU == sku),
        sold: receipt => PurchaseAnswered?.Invoke(new("SUCCESSFUL", receipt)),
        refused: why => PurchaseAnswered?.Invoke(new(why == Refusal.AlreadyOwned ? "ALREADY_PURCHASED" : "FAILED", null)));

    public void NotifyFulfilment(string receiptId, string result) =>
        Saved.SetFlag(FulfilledKey(receiptId), result == "FULFILLED", flush: true);

    // The mark is in the save and not in the ledger, so that a lost save gets every receipt again.
    private static string FulfilledKey(string receiptId) => "ReceiptFulfilled" + receiptId;
}
