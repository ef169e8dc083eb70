/*
 * Builds the shop's two sheets, a confirmation with two answers and a notice with one button. Each
 * passes pairs of button and action to Desk.Present, so a caller learns the player's choice
 * through the action it gave and not from a return value.
 */
namespace Rumbleton.LocalServices.Shop;

/// <summary>What the store shows.</summary>
internal static class StoreSheets
{
    private const string Heading = "Pretend store";

    public static void Confirm(PluginInterface.TWIAP product, Action bought, Action cancelled)
    {
        // Null when the product is no monster's. The picture then falls back to an egg for names
        // that end in "dragon" and to a gift otherwise, and the caption to the product's display
        // name.
        var monster = Cast.SoldBy(product.name);
        var sheet = new Dialog(Heading, Teal, bannerWidth: 320)
        {
            new Row(gap: 22)
            {
                new Card(Sky, 170, 170)
                {
                    Starburst(White.WithAlpha(0.5f), 160),
                    Picture(monster?.spriteicon ?? (product.name.EndsWith("dragon") ? Icons.Egg : Icons.Gift), 150).At(0, 3),
                },
                new Column(gap: 8)
                {
                    Caption(monster?.characterName ?? product.displayName, 30).Sized(290, 40),
                    new Row { Caption(PriceList.Bundled.Listing(product.name).Price, 28).StruckThrough(), Chip("FREE", Coral, 24) },
                    new Well
                    {
                        Sentence("No money is charged. This store is only a stand-in, and the purchase is yours to keep.", 266, 3, 18),
                    },
                },
            },
            new Row(gap: 24) { Button("Cancel", Tone.Stop, out var cancel).OnKeys(Key.Escape), Button("Buy", Tone.Go, out var buy) },
        };
        // The buttons are assigned while the sheet's initialiser runs, so the sheet has to be
        // built before this call.
        Desk.Present(sheet, (buy, bought), (cancel, cancelled));
    }

    public static void Notice(string text, Action? then = null) => Desk.Present(
        new Dialog(Heading, Teal, bannerWidth: 320)
        {
            Sentence(text, width: 460, lines: 5, size: 23).Snug(),
            Button("OK", Tone.Go, out var ok).OnKeys(Key.Enter, Key.Escape),
        },
        (ok, then));
}
