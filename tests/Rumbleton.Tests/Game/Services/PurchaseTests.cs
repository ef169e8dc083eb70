/*
 * Buys, loses and restores monsters through the running game, for the regular store and the Amazon
 * one, and checks the save, the ledger file and the screens. Launch brings a game with its
 * tutorials done to the main menu; a test then clicks through the shop or calls Request, which
 * asks the billing instance directly. The save and the ledger are separate files, so a test can
 * delete the save, relaunch and see what the ledger alone brings back. SaveData, GameData and IAPs
 * are static and describe whichever game is running.
 */
using Rumbleton.Tests.Engine.Storage;
using Rumbleton.Tests.Game.Metagame;

namespace Rumbleton.Tests.Game.Services;

public sealed class PurchaseTests
{
    private const string Bear = "rumbletonbear";

    /// <summary>
    /// Each sku ends with the closing quote of its JSON string, so "store.bear" cannot be satisfied
    /// by "store.bearamz".
    /// </summary>
    [Theory]
    [InlineData(false, "purchases.json", "store.bear\"")]
    [InlineData(true, "purchases-amazon.json", "store.bearamz\"")]
    public void APurchaseCanBeCancelledOrMadeAndOutlivesTheSave(bool amazon, string ledger, string sku)
    {
        using var game = Launch(amazon);
        Assert.Equal(amazon ? "GameSceneAmazonOld" : "GameScene", Stage.Active.Name);
        Assert.Equal(!amazon, game.Menus.m_MenuSettings.buttonRestore.Owner.Active);

        game.Click("Monsters").Click(Collector.Monster(Bear).characterName).Click(Collector.Screen.buyButton);
        // The short stretch of play after Cancel gives a purchase that went ahead regardless time
        // to show up in the next check.
        game.Until(() => game.IsShowing("No money is charged")).Click("Cancel").Play(0.2f);
        Assert.False(SaveData.CharacterUnlocked(Bear) || GameData.MadeAnIAP || File.Exists(game.ServiceFile(ledger)));

        game.Buy(Collector.Screen.buyButton).Until<MenuHatchPurchasedCharacter>();
        Assert.True(game.SaveOnDisk.Has("CharacterUnlocked" + Bear));
        Assert.Contains(sku, File.ReadAllText(game.ServiceFile(ledger)));

        // The game is closed before its save is deleted, and the ledger stays behind. The count of
        // 2 expected after the relaunch is the bear and one other monster.
        File.Delete(game.Close().SavePath);
        game.Relaunch().UntilLoaded();
        Assert.Equal((true, true, 2), (SaveData.CharacterUnlocked(Bear), GameData.MadeAnIAP, SaveData.CharactersUnlocked));

        // With the save gone the control tutorial is due again, so it has to be finished before
        // the shop can be reached.
        game.FinishControlTutorial().ToMainMenu().Click("No");
        game.Click("Monsters").Click(Collector.Monster(Bear).characterName).Click("Equip");
        Assert.Equal(Bear, SaveData.CurrentCharacter);
    }

    /// <summary>
    /// The last number is the total owned after the purchase, not the number bought. It is checked
    /// twice: in the save right after buying, and in the collection once the save has been lost.
    /// </summary>
    [Theory]
    [InlineData(false, "Starter Pack", 4)]
    [InlineData(true, "Starter Pack", 4)]
    [InlineData(false, "rumbletonplantstarter", 2)]
    [InlineData(true, "rumbletonraptaroffer", 2)]
    [InlineData(false, "rumbletonwaterdragon", 2)]
    public void APackOrADragonComesBackToAPlayerWhoLostTheSaveAndTheTutorialGoesOn(bool amazon, string row, int monsters)
    {
        using var game = Launch(amazon);
        Request(game, row).Click("Buy").Until(() => GameData.MadeAnIAP);
        Assert.Equal(monsters, game.SaveOnDisk.Ints["CharactersUnlocked"]);

        File.Delete(game.Close().SavePath);
        game.Relaunch().UntilLoaded();
        Assert.Equal(monsters, Collector.Monsters.Count(monster => monster.IsOwned));

        // The hatching screen does not have to be up at this point. When it is, these clicks lead
        // through it, and the tutorial must be playable either way.
        if (game.IsOn<MenuHatchPurchasedCharacter>()) game.Click("Egg").Click("Play").Click("No");
        Assert.True(game.FinishControlTutorial().IsSmashing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordedPurchaseIsNeitherSoldNorDeliveredAgain(bool amazon)
    {
        using var game = Launch(amazon);
        Request(game).Click("Buy").Until(() => GameData.MadeAnIAP).Relaunch();
        int deliveries = 0;
        // The handler is swapped after the relaunch but before loading ends, so a delivery made
        // during loading would be counted as well as one caused by the second request.
        IAPs.Named(Bear)!.onPurchase = () => deliveries++;

        Request(game.UntilLoaded()).Until(() => game.IsShowing("bought this already")).Click("OK").Play(0.2f);
        Assert.Equal(0, deliveries);
    }

    [Fact]
    public void RestoreBringsBackWhatTheSaveHasLost()
    {
        using var game = Launch();
        Request(game).Click("Buy").Until(() => GameData.MadeAnIAP);
        // Only the unlock is removed from the store. The ledger still records the purchase, which
        // is what restoring has to go by.
        Store.Delete("CharacterUnlocked" + Bear);

        game.Settings("Restore purchases").Click("OK").Until(() => SaveData.CharacterUnlocked(Bear), within: 1);
    }

    [Fact]
    public void AConsumableIsDeliveredEachTimeAndNeverRecorded()
    {
        using var game = Launch();
        int deliveries = 0;
        // The row of the shared catalogue is changed in place, and its own delivery gives way to a
        // counter.
        var row = IAPs.Named(Bear)!;
        (row.consumable, row.onPurchase) = (true, () => deliveries++);

        // The inner Request runs first, so this is two full purchases in a row. The second must
        // offer Buy again instead of the notice that the product is already owned.
        Request(Request(game).Click("Buy").Play(1)).Click("Buy").Play(1);

        Assert.Equal((2, false), (deliveries, row.HasBeenPurchased()));
    }

    [Fact]
    public void APurchaseThatTheLedgerCannotTakeDoesNotGoThrough()
    {
        // The fault is limited to the purchases files, so the rest of the game can still use the
        // disk while the ledger cannot be written.
        using var game = Launch(disk: new FaultyDisk { Only = "purchases", OperationsLeft = 0 });
        Request(game).Click("Buy").Until(() => game.IsShowing("did not go through")).Click("OK").Play(0.2f);
        Assert.False(SaveData.CharacterUnlocked(Bear));
    }

    [Fact]
    public void AReceiptIsConfirmedOnlyOnceItsProductIsOnTheDisk()
    {
        var disk = new FaultyDisk { OperationsLeft = 0 };
        var store = new PagedStore();
        using var game =
            GameDriver.Launch(new() { Save = Saves.AfterTutorials, Settings = new { compileForAmazon = true }, Disk = disk });
        // The store is provided before loading goes on, so that the billing code subscribes to
        // this one.
        game.App.Provide<IAmazonPurchasing>(store);
        game.UntilLoaded();
        var receipt = new Receipt("first", IAPs.Named(Bear)!.amazonSKU);

        // The page says that more follow, and two requests are expected by now. Nothing may be
        // confirmed yet, because the disk refuses the delivery.
        store.Send(new([receipt], HasMore: true));
        Assert.Equal((2, 0), (store.Requests, store.Fulfilled.Count));

        disk.OperationsLeft = int.MaxValue;
        // The same receipt comes again, now with a working disk, and is confirmed. The second
        // names a product that the catalogue lacks and must stay unconfirmed.
        store.Send(new([receipt, new("second", "no.such.product")], HasMore: false));
        Assert.Equal(["first"], store.Fulfilled);
    }

    [Fact]
    public void TheCatalogueMatchesTheRosterAndGetsItsPricesFromTheStore()
    {
        using var game = Launch();
        var rows = IAPs.InAppPurchases;
        Assert.Equal((70, 70), (rows.DistinctBy(row => row.name).Count(), rows.DistinctBy(row => row.androidSKU).Count()));
        // One digit before the point is allowed: "$4.99" passes and "$10.99" does not.
        Assert.All(rows, row => Assert.Matches(@"^\$\d\.99$", row.price));
        Assert.Equal(("$", 9.99f), (PluginInterface.BillingInstance.CurrencyCode, PluginInterface.BillingInstance.NineNinetyNine));

        // The order of the catalogue matters here: each of the first 55 rows must bear the name of
        // the monster it unlocks. A row of another kind placed among them would fail.
        foreach (var row in rows[..55])
        {
            row.onPurchase!();
            Assert.True(SaveData.CharacterUnlocked(row.name), row.name);
        }
    }

    private static GameDriver Launch(bool amazon = false, Disk? disk = null) =>
        GameDriver.Launch(new() { Save = Saves.AfterTutorials, Settings = new { compileForAmazon = amazon }, Disk = disk ?? new() })
            .ToMainMenu();

    /// <summary>
    /// Asks for a product without going through the shop screen, and returns the same game so that
    /// calls can be chained.
    /// </summary>
    private static GameDriver Request(GameDriver game, string row = Bear)
    {
        PluginInterface.BillingInstance.RequestPurchase(IAPs.Named(row)!);
        return game;
    }

    /// <summary>
    /// An Amazon store worked by hand: the test sends the pages itself, and the store only counts
    /// requests and keeps the ids of confirmed receipts, in order.
    /// </summary>
    private sealed class PagedStore : IAmazonPurchasing
    {
        public event Action<PurchaseUpdates>? UpdatesReceived;
        /// <summary>
        /// The interface demands this event, but nothing here raises it, so subscribers are not
        /// kept.
        /// </summary>
        public event Action<PurchaseResponse>? PurchaseAnswered { add { } remove { } }

        public int Requests { get; private set; }
        public List<string> Fulfilled { get; } = [];

        /// <summary>
        /// Needs a subscriber: with none the delegate is null and the call throws, so it comes
        /// after loading.
        /// </summary>
        public void Send(PurchaseUpdates updates) => UpdatesReceived!(updates);
        public void RequestUpdates(bool reset) => Requests++;
        public void Purchase(string sku) { }
        public void NotifyFulfilment(string receiptId, string result) => Fulfilled.Add(receiptId);
    }
}
