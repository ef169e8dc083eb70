namespace Rumbleton.Game.Services.Providers;

/// <summary>The second store's purchasing service. It answers later, on the main thread.</summary>
public interface IAmazonPurchasing
{
    event Action<PurchaseUpdates>? UpdatesReceived;
    event Action<PurchaseResponse>? PurchaseAnswered;

    /// <param name="reset">Lists every receipt, and not only those that this installation has yet to fulfil.</param>
    void RequestUpdates(bool reset);

    void Purchase(string sku);
    void NotifyFulfilment(string receiptId, string result);
}

/// <summary>Proof of one purchase.</summary>
public sealed record Receipt(string Id, string Sku);

/// <summary>A page of earlier purchases.</summary>
public sealed record PurchaseUpdates(IReadOnlyList<Receipt>? Receipts, bool HasMore);

/// <summary>How a purchase ended.</summary>
public sealed record PurchaseResponse(string Status, Receipt? Receipt);
