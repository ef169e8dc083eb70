/*
 * Tests eggs from payment to reveal, along with the draw that decides what is inside. An egg is
 * paid for when Hatch is clicked, opened by clicking Egg, and its monster is equipped only by
 * Play. Several can wait on the menu stack, and a purchased monster uses a reveal screen of its
 * own. The tests count coins, owned monsters and hatchings to show that nothing is paid or given
 * twice.
 */
using Rumbleton.Tests.Game.Menus;
using static Rumbleton.Tests.Game.Metagame.Collector;

namespace Rumbleton.Tests.Game.Metagame;

public sealed class EggTests
{
    private static MenuHatchCharacter Hatch => NMenuManager.Manager.m_MenuHatchCharacter;

    [Fact]
    public void AnEggCostsAHundredCoinsOpensOnceAndIsEquippedOnlyByPlay()
    {
        using var game = Browsing(Player.Regular with { Coins = 230 }).Click("Hatch").Hammer(Hatch.buttonHatch).Press(Key.Escape);
        Assert.True(game.Rest().IsShowing(Monster(Hatch.characterPos).characterName));
        game.Click(Hatch.buttonBack).Until<MenuCharacterSelectNEW>();
        // From 230 coins, one egg leaves 130. Going back keeps the new monster but leaves the ape
        // equipped.
        Assert.Equal((130, 2, Ape), (SaveData.Coins, SaveData.CharactersUnlocked, SaveData.CurrentCharacter));

        game.Click("Hatch").Click("Egg").Click("Play").Until<MenuMain>();
        Assert.Equal((30, Hatch.characterPos, false), (SaveData.Coins, InTheCity, AudioManager.muted));
        Assert.DoesNotContain("Hatch", game.Click("Monsters").InReach());
    }

    [Fact]
    public void AnOpenedEggThatADeliveryCoversDoesNotHatchAgain()
    {
        using var game = Browsing(Player.Regular with { Coins = 100 }).Click("Hatch").Click("Egg").Rest();
        Assert.Equal(0, Store.GetInt("Coins"));

        // The delivery opens its reveal on top of the egg that is already open. Once it is played,
        // the egg below must close by itself, with one hatching counted and three monsters owned.
        IAPs.Named(FireDragon)!.Purchase();
        game.Rest().Click("Egg").Click("Play").Until<MenuCharacterSelectNEW>(within: 1);
        Assert.Equal((1, 3), (SaveData.TimesHatchedCharacter, SaveData.CharactersUnlocked));
    }

    [Fact]
    public void CoinsSpentOnUpgradesCannotBuyAnEggToo()
    {
        // The sixth speed level costs 200 coins, which takes the whole balance, so the egg clicked
        // straight after it must be refused.
        using var game = Browsing((Player.Regular with { Coins = 200 }).With("unlockeddefaultSpeedLevel", 5));
        game.Click("Upgrade").Rest().Click("Upgrade Speed").Click("Hatch").Rest();
        Assert.True(game.IsShowing("You don't have enough COINS to do this!"));
        Assert.Equal((0, 0), (SaveData.Coins, SaveData.TimesHatchedCharacter));
    }

    [Fact]
    public void StackedEggsHatchInTurnWithOneRatePromptAndAnAdvertAtTheEnd()
    {
        // Starts from the plain save and not Player.Regular, whose purchase keeps adverts away.
        using var game = Player.Launch((Saves.AfterTutorials with { TotalPlays = 9 }).With("Rated", false)).ToMainMenu();
        // Only the last call shows the screen, when all three eggs are on the stack.
        for (int egg = 1; egg <= 3; egg++) game.Menus.StackHatchCharacterMenu(andShow: egg == 3, fromDeath: false);

        game.Click("Egg").Click("Play").Click("Egg").Click("Play").Click(game.Menus.rateMe.buttonRateNo);
        // The rating prompt comes after the second egg, and closing it must show the third still
        // unopened.
        Assert.False(Hatch.openedEgg);
        game.Click("Egg").Click("Play").Until<MenuMain>();
        Assert.Equal((4, true), (SaveData.CharactersUnlocked, Hatch.houseAd.Active));
    }

    [Fact]
    public void AnEggThatWasPaidForOutlivesTheLaunchAndHatchesOnce()
    {
        // The first relaunch comes after the payment but before the opening, so the egg is
        // waiting. The second comes after the opening, so it must not return.
        using var game = Browsing(Player.Regular with { Coins = 100 }).Click("Hatch").Relaunch().Until<MenuHatchCharacter>();
        game.Click("Egg").Relaunch().Until<MenuMain>().Rest();
        Assert.Equal((0, 2, true), (SaveData.Coins, SaveData.CharactersUnlocked, game.IsOn<MenuMain>()));
    }

    [Fact]
    public void ADuplicatePaysItsRarityInDna()
    {
        using var game = Browsing(Player.Regular with { Coins = 100 });
        // With everything owned, whatever the draw gives is a duplicate. The amount is then looked
        // up by rarity, from 300 to 1000 DNA.
        foreach (var monster in Monsters) SaveData.UnlockCharacter(monster.unlockReferenceName);

        game.Click("Hatch").Click("Egg").Rest();
        int dna = new[] { 300, 500, 750, 1000 }[(int)Monster(Hatch.characterPos).rarity];
        Assert.Equal((dna, Monsters.Length), (SaveData.DNA, SaveData.CharactersUnlocked));
        Assert.True(game.IsShowing($"Duplicate Monster!\n{dna} DNA Gained"));
    }

    [Fact]
    public void TheDrawWidensAsTheCollectionGrows()
    {
        using var game = Player.Launch(Player.Regular with { Monster = "rumbletonwolfblue" }).UntilLoaded();
        var pack = game.Menus.m_MenuStarterPack.multiPackScript;
        // A small collection draws from just these three. Distinct and Order make the check
        // independent of chance and sequence.
        Assert.Equal(["rumbletonaligatorgreen", "rumbletonlizardgreen", "rumbletonshrimp"],
            Draws().Select(m => m.unlockReferenceName).Distinct().Order());

        foreach (string id in new[] { Bear, Plant, "rumbletonblob", "rumbletonzebra" }) SaveData.UnlockCharacter(id);
        // An hour into the starter deal, its pack's monsters must be kept out of the draw, as must
        // owned and legendary ones.
        SaveData.StarterPackStartDate = Clock.Now.AddHours(-1);
        Assert.DoesNotContain(
            Draws(), m => m.IsOwned || !m.hatchable || m.rarity == PlayerController.Rarity.LEGENDARY || pack.monsters.Contains(m));

        SaveData.UnlockCharacter("rumbletonslime");
        // After 25 hours the deal is over. With one more monster owned, duplicates can come up:
        // the blob is owned and must be drawn about two to three times as often as the yeti.
        SaveData.StarterPackStartDate = Clock.Now.AddHours(-25);
        var counts = Draws().CountBy(m => m.unlockReferenceName).ToDictionary();
        Assert.False(counts.ContainsKey("rumbletonwolfblue") || counts.ContainsKey(Ape));
        Assert.InRange(counts["rumbletonblob"] / (float)counts["rumbletonyeti"], 1.8f, 3.4f);

        // Draws 6000 times, so that the ratio above stays well inside its range and a missing
        // monster is no accident.
        PlayerController[] Draws() => [.. Enumerable.Range(0, 6000).Select(_ => Monster(EggDraw.From(Monsters, pack)))];
    }

    [Fact]
    public void RevealsKeepTheirOrderAndADragonHasItsOwnEgg()
    {
        using var game = Player.Launch().ToMainMenu();
        var reveal = game.Menus.m_MenuHatchPurchasedCharacter;
        game.Menus.StackHatchPurchasedCharacterMenu(true, FireDragon, true);
        // Stacked while the dragon's reveal is showing, so the bear has to wait its turn. Only the
        // egg of the current reveal may be running.
        game.Step().Menus.StackHatchPurchasedCharacterMenu(true, Bear, false);

        Assert.Equal((true, false), (reveal.dragonEggAnimator.IsRunning, reveal.eggAnimator.IsRunning));
        Assert.True(game.Click("Egg").Rest().IsShowing("Fire Dragon"));
        game.Click("Play");
        Assert.Equal((false, true), (reveal.dragonEggAnimator.IsRunning, reveal.eggAnimator.IsRunning));
        game.Click("Egg").Click("Play").Until<MenuMain>();
        Assert.Equal((Bear, 3), (InTheCity, SaveData.CharactersUnlocked));
    }
}
