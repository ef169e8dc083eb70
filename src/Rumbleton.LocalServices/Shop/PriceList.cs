using System.Text.Json;

namespace Rumbleton.LocalServices.Shop;

/// <summary>What the store pretends to ask, by the products' names in the game.</summary>
internal sealed record PriceList(string Currency, decimal Usual, Dictionary<string, decimal> Products)
{
    public static PriceList Bundled =>
        field ??= JsonSerializer.Deserialize(TextResources.Load("store-prices")!, ServiceJson.Default.PriceList)!;

    public ProductDetail Listing(string name)
    {
        decimal price = Products.GetValueOrDefault(name, Usual);
        return new(name, $"{Currency}{price:0.00}", $$"""{"price_amount_micros":{{(long)(price * 1_000_000)}}}""");
    }
}
