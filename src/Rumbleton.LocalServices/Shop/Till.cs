namespace Rumbleton.LocalServices.Shop;

/// <summary>Why a purchase did not happen.</summary>
internal enum Refusal { Cancelled = 1, UnknownProduct, AlreadyOwned, NotRecorded }

/// <summary>What both stores do: confirm a purchase with the player, and write it in a ledger that outlives the save.</summary>
internal sealed class Till(string ledgerName)
{
    private readonly ServiceFile<Receipt> ledger = new(ledgerName, ServiceJson.Default.ReceiptArray);

    public IReadOnlyList<Receipt> Receipts => ledger.Entries;

    /// <summary>Exactly one of the two answers comes, on a later frame.</summary>
    public void Sell(string? sku, PluginInterface.TWIAP? product, Action<Receipt> sold, Action<Refusal> refused)
    {
        if (string.IsNullOrEmpty(sku) || product is null) Refuse(Refusal.UnknownProduct, "This is not for sale in this store.");
        else if (Receipts.Any(receipt => receipt.Sku == sku)) Refuse(Refusal.AlreadyOwned, "You have bought this already.");
        else StoreSheets.Confirm(product, Buy, () => refused(Refusal.Cancelled));

        void Buy()
        {
            var receipt = new Receipt($"{Saved.DateText(Clock.UtcNow)}-{Receipts.Count + 1}", sku!);
            if (ledger.TryKeep([.. Receipts, receipt])) sold(receipt);
            else Refuse(Refusal.NotRecorded, "The purchase could not be written down, so it did not go through.");
        }

        void Refuse(Refusal refusal, string why) => StoreSheets.Notice(why, () => refused(refusal));
    }

    public bool TryForget(string sku) => ledger.TryKeep(Receipts.Where(receipt => receipt.Sku != sku));
}
