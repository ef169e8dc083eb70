/*
 * Create maps the SKUs and starts the store library, which then answers through the
 * IBillingListener methods. BillingSupported opens the way for purchases and asks for the
 * inventory, whose answer fills in prices and delivers what is owned but not yet handed over.
 * Products travel by name, and Rows turns a name back into catalogue rows. A consumable is
 * delivered in two steps, Consume and then ConsumeSucceeded, and other products in one.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Rumbleton.Game.Services;

public partial class PluginInterface
{
    /// <summary>Joins the catalogue to the store: prices come in, purchases go out, and what is bought is delivered.</summary>
    public sealed class Billing : Component, IBillingListener
    {
        /// <summary>
        /// Must equal the name of a catalogue row, since InventorySucceeded compares it with the
        /// names that the store returns.
        /// </summary>
        private const string ReferenceProduct = "rumbletonraptar";

        /// <summary>
        /// Set by BillingSupported. Until then RequestPurchase just logs and RestorePurchases does
        /// nothing, except that Amazon purchases do not depend on it.
        /// </summary>
        private bool isInitialized;

        /// <summary>The reference product's price text without its number.</summary>
        public string CurrencyCode { get; private set; } = "";

        /// <summary>The reference product's price, for offers to compare themselves with.</summary>
        public float NineNinetyNine { get; private set; }

        private static IStoreBilling Library => App.Current.Service<IStoreBilling>();

        public void Create()
        {
            // The mappings go in before the library is initialised, so that it knows the products
            // when it starts.
            LoadSKUS();
            LoadOptions();
            Log.Info("TW IAP Create");
        }

        public void RequestPurchase(TWIAP product)
        {
            // Amazon builds buy by SKU through their own purchaser. The library takes the
            // product's name and finds the SKU through the mappings from LoadSKUS.
            if (GameData.CompileForAmazon) AmazonPurchaser.Instance.Purchase(product.amazonSKU);
            else if (isInitialized) Library.Purchase(product.name, developerPayload: "");
            else Log.Info("TW IAP no inited");
        }

        public void RestorePurchases()
        {
            if (isInitialized) Library.RestoreTransactions();
        }

        void IBillingListener.BillingSupported()
        {
            isInitialized = true;
            Library.QueryInventory(products.ConvertAll(row => row.androidSKU));
        }

        void IBillingListener.BillingNotSupported(string reason) => Log.Warning("TW IAP not supported " + reason);

        void IBillingListener.InventorySucceeded(Inventory? inventory)
        {
            if (inventory is null) return;
            foreach (var detail in inventory.Details)
            {
                // Names need not be unique, so the price goes to each row that has this one.
                foreach (var row in Rows(detail.Name)) row.price = detail.Price;
                if (detail.Name == ReferenceProduct) ReadReferencePrice(detail);
            }

            // Catches up on purchases whose delivery was cut short: an owned consumable has not
            // been consumed yet, and another product may be missing on this device. The query is
            // lazy, so HasBeenPurchased is asked right before each delivery and sees the effect of
            // earlier ones.
            foreach (var row in inventory.Owned.SelectMany(Rows).Where(row => row.consumable || !row.HasBeenPurchased())) Deliver(row);
        }

        void IBillingListener.InventoryFailed(string reason) { }

        void IBillingListener.PurchaseSucceeded(string name)
        {
            foreach (var row in Rows(name))
            {
                Log.Info("Handle purchase for item " + name);
                Deliver(row);
            }
        }

        void IBillingListener.PurchaseFailed(int code, string reason)
        {
            Log.Info("TW IAP OnPurchaseFailedEvent: " + reason);
            IAPs.gameController.SetUpIAPs();
        }

        void IBillingListener.ConsumeSucceeded(string name)
        {
            // The goods are handed out here and not on purchase, so a consumable whose consumption
            // fails gives nothing. Once consumed it is no longer owned at the store, so the
            // delivery is flushed to storage at once.
            foreach (var row in Rows(name)) row.onPurchase?.Invoke();
            Store.FlushAndWait();
        }

        void IBillingListener.ConsumeFailed(string reason) => IAPs.gameController.SetUpIAPs();

        void IBillingListener.TransactionRestored(string name)
        {
            Log.Info("TW IAP RESTORE " + name);
            foreach (var row in Rows(name)) row.Purchase();
        }

        /// <summary>
        /// The library holds one listener, so callbacks reach this component while it is enabled.
        /// </summary>
        protected override void OnEnabled() => Library.Listener = this;

        protected override void OnDisabled() => Library.Listener = null;

        private static List<TWIAP> Rows(string name) => products.FindAll(row => row.name == name);

        private static void Deliver(TWIAP row)
        {
            // Consume leads to ConsumeSucceeded, which runs onPurchase; Purchase completes the
            // delivery directly.
            if (row.consumable) Library.Consume(row.name);
            else row.Purchase();
        }

        /// <summary>
        /// CheckInventory is off because BillingSupported asks for the inventory itself, with the
        /// SKUs of the catalogue.
        /// </summary>
        private static void LoadOptions() => Library.Initialise(new(
            DiscoveryTimeout: TimeSpan.FromSeconds(10),
            InventoryTimeout: TimeSpan.FromSeconds(20),
            CheckInventory: false,
            OnlyStore: StoreName.GooglePlay,
            StoreKey: GetKey("Billing/AndroidStoreKey"),
            StoreSearch.InstallerThenBestFit));

        private static IEnumerator<Wait> LargeLog(string str, string message)
        {
            const int ChunkLength = 1000;
            // A text of up to 1000 characters goes out whole and ends the routine; a longer one is
            // spread over several frames.
            if (str.Length <= ChunkLength)
            {
                Log.Info($"{message} :\n{str}");
                yield break;
            }

            int chunks = str.Length / ChunkLength;
            Log.Info($"{message} length = {str.Length}");
            Log.Info($"{message} chunks = {chunks}");
            for (int i = 0; i <= chunks; i++)
            {
                if (i > 0) yield return Wait.NextFrame;
                Log.Info($"{message} {i}:{str[(i * ChunkLength)..]}");
            }

            Log.Info($"{message} END OF LOG");
        }

        private void LoadSKUS()
        {
            foreach (var row in products)
            {
                (StoreName Store, string Sku)[] listings =
                    [(StoreName.GooglePlay, row.androidSKU), (StoreName.Amazon, row.amazonSKU), (StoreName.IOS, row.iOSSKU)];
                // An empty SKU means that the product is not sold in that store, so no mapping is
                // made for it.
                foreach (var (store, sku) in listings.Where(listing => listing.Sku != "")) Library.MapSku(row.name, store, sku);
            }

            StartRoutine(LargeLog(string.Concat(products.Select(row => "\n" + row.name)), "SKUs"));
        }

        private void ReadReferencePrice(ProductDetail detail)
        {
            // The store gives the price in millionths: 9990000 becomes 9.99. A missing field gives
            // 0.
            NineNinetyNine = (JsonNode.Parse(detail.Json)?["price_amount_micros"]?.GetValue<float>() ?? 0) / 1_000_000;
            // Needs the number from the line above. "$9.99" without "9.99" leaves "$". The number
            // is written in the current culture to match a price text with a decimal comma, such
            // as "9,99 €".
            CurrencyCode = detail.Price.Replace(NineNinetyNine.ToString(CultureInfo.CurrentCulture), "");
        }
    }
}
