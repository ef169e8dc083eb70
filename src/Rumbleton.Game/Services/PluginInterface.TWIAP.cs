namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>A row of the catalogue: one product, its identifiers in each store, and how it is delivered.</summary>
    public sealed class TWIAP
    {
        public string name = "";
        public string displayName = "";
        public string androidSKU = "";
        public string iOSSKU = "";
        public string amazonSKU = "";
        public string amazonUGSKU = "";
        public Action? onPurchase;
        public bool consumable;

        /// <summary>What buy buttons show. The store's own price replaces it in the catalogue's rows.</summary>
        public string price = "BUY";

        private string PurchasedKey => "TWPurchase" + androidSKU;

        /// <summary>Delivers the product, and answers whether that is safely on the disk, so that the store may be told.</summary>
        public bool Purchase()
        {
            onPurchase?.Invoke();
            Saved.SetFlag("TWMadePurchase", true);
            Saved.SetFlag(PurchasedKey, true);
            return Store.FlushAndWait();
        }

        public bool HasBeenPurchased() => Saved.Flag(PurchasedKey);
    }
}
