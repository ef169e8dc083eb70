/*
 * Plays through the monster collection screen: browsing, equipping, buying, upgrading and the
 * tutorials that lead through it. Most tests open it with Browsing from a prepared save, click
 * buttons by name, and compare the save data with what InReach says can still be clicked. Upgrade
 * levels are paid first in DNA and later in coins, so many starting balances are exact sums of
 * prices.
 */
using Rumbleton.Tests.Game.Menus;
using static Rumbleton.Tests.Game.Metagame.Collector;

namespace Rumbleton.Tests.Game.Metagame;

public sealed class CollectionTests
{
    /// <summary>
    /// Puts back the upgrade and hatching tutorials and the free monster, which the tests below
    /// then go through.
    /// </summary>
    private static PreparedSave Pupil => Player.Regular
        .With("CompletedCharacterUpgradeTutorial", false).With("CompletedHatchCharacterTutorial", false)
        .With("RecievedFreeCharacter", false);

    [Fact]
    public void OnlyEquippingChangesTheMonsterOfTheCity()
    {
        using var game = Browsing(Player.Regular with { Owned = [Bear] });
        game.Click("Bear").Click("Back");
        Assert.Equal(Ape, InTheCity);

        // The ape is selected last but not equipped, so leaving by Escape must still put the bear
        // in the city.
        game.Click("Monsters").Click("Bear").Click("Equip").Click("Bongo the Ape").Press(Key.Escape).Until<MenuMain>();
        Assert.Equal((Bear, Shader.Diffuse), (InTheCity, Monster(Bear).material.Shader));

        game.Click("Monsters").Click("SMASH!").Until<MenuHUD>();
        Assert.Equal((Bear, PlayerState.PLAYING), (InTheCity, GameData.playerState));
    }

    [Fact]
    public void EquippingWhileTheUpgradesAreOpenLeavesOnlySmashInReach()
    {
        using var game = Browsing(Player.Regular with { DNA = 500, Owned = [Bear] }).Click("Bear").Click("Upgrade").Rest();

        game.Click("Equip");
        Assert.Equal(Bear, SaveData.CurrentCharacter);
        // Intersect narrows the check to these three buttons, so others that remain clickable do
        // not matter.
        Assert.Equal(["SMASH!"], game.InReach().Intersect(["SMASH!", "Equip", "Upgrade"]));
    }

    [Fact]
    public void ALockedMonsterCanOnlyBeBoughtAndHatchesWithItsCompanion()
    {
        using var game = Browsing(Player.Regular with { DNA = 900 }).Click("White Knight");
        Assert.Empty(game.InReach().Intersect(["SMASH!", "Equip", "Upgrade"]));
        Assert.Equal((true, false), (Padlocked("White Knight"), Padlocked("Bongo the Ape")));
        Assert.Equal(IAPs.Named("rumbletonmedievilmode")!.price, Screen.buyButtonText.Text);

        game.Buy(Screen.buyButton).Until<MenuHatchPurchasedCharacter>().Click("Egg").Rest();
        Assert.True(game.IsShowing("White Knight & Chester the Mimic"));
        game.Click("Play").Until<MenuMain>();
        // Three monsters are owned now: the one from the start, the knight and the companion that
        // came with it.
        Assert.Equal(("rumbletonmedievilmode", true, 3), (InTheCity, Monster("rumbletonmimic").IsOwned, SaveData.CharactersUnlocked));

        game.Click("Monsters");
        Assert.False(Padlocked("White Knight") || Padlocked("Chester the Mimic"));
    }

    [Fact]
    public void EveryMonsterOnSaleHasAPriceAndARowThatDeliversIt()
    {
        using var game = Player.Launch().ToMainMenu();
        // Assert.All goes through the whole shelf and reports every monster that fails. The row's
        // delivery is called directly, without the store's dialogue, and a missing row fails its
        // monster as a null.
        Assert.All(Shelf.ForSale(Shelf.CanShowDragon), monster =>
        {
            Assert.StartsWith("$", Shelf.PriceOf(monster.IAPDetails));
            Shelf.Row(monster.IAPDetails.name)!.onPurchase!();
            Assert.True(monster.IsOwned, monster.characterName);
        });
    }

    [Fact]
    public void TheListScrollsByWheelAndByDragAndHidesDragonsThatAreNotOwned()
    {
        using var game = Browsing(Player.Regular with { Owned = [FireDragon] }).Rest();
        var list = Screen.Panel.FindBelow<ScrollView>()!;
        var middle = list.Rect.ScreenArea.Centre;

        // The drag starts on top of the list's tiles, so it must scroll without also counting as a
        // click that selects one.
        game.Drag(middle, middle + new Vector2(0, 200));
        Assert.True(list.VerticalPosition < 0.95f);
        Assert.Equal(Ape, Screen.Selected.unlockReferenceName);

        Assert.Equal(["Fire Dragon"], game.Scroll(list, -40).InReach().Where(name => name.EndsWith("Dragon")));
    }

    [Fact]
    public void AStatIsPaidInDnaAndThenInCoinsUpToItsTop()
    {
        // The first five levels cost 500, 800, 1600, 2500 and 4000 DNA, 9400 together, and the
        // last two 200 and 500 coins. Six clicks therefore leave 499 coins, one short of the
        // seventh level.
        using var game = Browsing(Player.Regular with { DNA = 9400, Coins = 699 });
        // A video watched just now keeps the free upgrade from being offered in place of a price.
        SaveData.MonsterUpgradesLastVideoUpgrade = Clock.Now;
        game.Click("Upgrade").Rest();
        for (int level = 0; level < 6; level++) game.Click("Upgrade Speed");
        Assert.Equal((0, 499, false), (SaveData.DNA, Store.GetInt("Coins"), Screen.upgradeSpeedPanel.upgradeButton.Interactable));

        SaveData.Coins++;
        Assert.DoesNotContain("Upgrade Speed", game.Click("Upgrade Speed").InReach());
        Assert.Equal((1f, "106"), (Screen.upgradeSpeedPanel.upgradeBarFill.Fill, Screen.healthText.Text));
        game.Relaunch().UntilLoaded();
        Assert.Equal([0, 7, 0, 0, 0], Levels(Ape));
        Assert.Equal(0, SaveData.Coins);
    }

    [Fact]
    public void AVideoPaysForOneLevelOnceInFiveMinutes()
    {
        using var game = Browsing(Player.Regular with { DNA = 500 }).Click("Upgrade").Rest();
        // Three quick clicks on the video's button must give a single level and leave the DNA
        // untouched.
        game.Hammer(Screen.upgradePanelList.Single(panel => panel.CanVideoUpgrade).upgradeButton).Play(5).Click("Collect").Rest();
        Assert.Equal((1, 500), (Levels(Ape).Sum(), SaveData.DNA));

        Assert.False(Reopen().IsShowing("Watch Ad"));
        // A clock set back puts the last video in the future, which must not bring the offer back.
        // Undoing that and adding five minutes does.
        game.Clock.Advance(TimeSpan.FromDays(-3));
        Assert.False(Reopen().IsShowing("Watch Ad"));
        game.Clock.Advance(TimeSpan.FromDays(3) + TimeSpan.FromMinutes(5));
        Assert.True(Reopen().IsShowing("Watch Ad"));

        PluginInterface.IronSourceInstance.OnRewardedVideoFailed!(RewardedVideoType.MONSTERUPGRADE);
        Assert.Equal((true, false), (game.Rest().IsShowing("No advert available to show"), game.IsShowing("Watch Ad")));

        // The tests of the offer need the panel opened afresh after the clock has moved.
        GameDriver Reopen() => game.Click("Close").Rest().Click("Upgrade").Rest();
    }

    [Fact]
    public void SavedLevelsAndDatesBeyondAllReasonBreakNothing()
    {
        // A level of 99 is read as the top, 7, and one of -3 as 0. The strength bought below
        // therefore costs the first price, 500 DNA, and ends at level 1.
        var spoilt = (Player.Regular with { DNA = 500 }).With(Ape + "SpeedLevel", 99).With(Ape + "StrengthLevel", -3)
            .With("MonsterUpgradesLastVideoUpgrade", DateTime.MaxValue);
        using var game = Browsing(spoilt).Click("Upgrade").Rest();

        // A last video later than any clock could have given reads as none.
        Assert.True(game.IsShowing("Watch Ad"));
        SaveData.MonsterUpgradesLastVideoUpgrade = Clock.Now;
        game.Click("Close").Rest().Click("Upgrade").Rest().Hammer(Screen.upgradeStrengthPanel.upgradeButton);
        Assert.Equal([0, 7, 1, 0, 0], Levels(Ape));
        Assert.Equal(0, SaveData.DNA);
    }

    [Fact]
    public void ARemotePriceBelowNothingIsRefusedAndPaysNoDNA()
    {
        // Taken as it stands, the first price would add a million DNA. It is refused, the price
        // stays at 500, and 100 DNA cannot pay that.
        using var game = Browsing(Player.Regular with { DNA = 100 })
            .WithRemote("monsterupgrades_cost_speed", "-1000000,800,1600,2500,4000,200,500");
        game.Click("Upgrade").Rest().Hammer(Screen.upgradeSpeedPanel.upgradeButton);

        Assert.Equal((100, 0, 500), (SaveData.DNA, Monster(Ape).SpeedLevel, Monster(Ape).UpgradeCost(UpgradeType.SPEED)));
    }

    [Fact]
    public void PastTheEndOfAShortFetchedPriceListALevelCostsWhatItsLastFetchedEntrySays()
    {
        // Both next levels lie past the two fetched prices and so cost the last, 40. The fifth
        // speed level takes it from 100 DNA, and the seventh rampage level from 60 coins.
        var save = (Player.Regular with { DNA = 100, Coins = 60 }).With(Ape + "SpeedLevel", 4).With(Ape + "RampageLevel", 6);
        using var game = Browsing(save).WithRemote(("monsterupgrades_cost_speed", "30,40"), ("monsterupgrades_cost_rampage", "30,40"));
        game.Click("Upgrade").Rest().Click("Upgrade Speed").Rest();
        Assert.Equal((60, 5), (SaveData.DNA, Monster(Ape).SpeedLevel));

        game.Click("Upgrade Rampage").Rest();
        Assert.Equal((20, 7), (SaveData.Coins, Monster(Ape).RampageLevel));
    }

    [Fact]
    public void NothingAnswersWhileTheUpgradesSlide()
    {
        // No rest comes between the keys, so Escape and Enter arrive while the panel is still
        // moving.
        using var game = Browsing(Player.Regular with { DNA = 500 }).Rest().Press(Key.U).Press(Key.Escape).Press(Key.Enter).Rest();
        Assert.True(game.IsOn<MenuCharacterSelectNEW>());
    }

    [Fact]
    public void EachTutorialLeavesOneControlInReachAndTheFirstEggIsFree()
    {
        using var game = Browsing(Pupil with { DNA = 500, Coins = 150 });
        Assert.Equal(["Upgrade"], game.InReach());
        Assert.Equal(["Upgrade Rampage"], game.Click("Upgrade").InReach());
        Assert.Equal(["Hatch"], game.Click("Upgrade Rampage").Click("Back").Click("Monsters").InReach());

        game.Click("Hatch").Click("Egg").Click("Back");
        // An egg otherwise costs 100 coins, so an unchanged 150 shows that this one was free.
        Assert.Equal((150, 2), (SaveData.Coins, SaveData.CharactersUnlocked));
        Assert.Contains("Daily Tasks", game.InReach());
    }

    [Fact]
    public void ATutorialThatCannotBeFinishedTrapsNobody()
    {
        using var game = Browsing(Pupil with { DNA = 500 }).Rest().Press(Key.Escape);
        // The tutorial's upgrade can no longer be paid for, so the normal way out has to be open.
        // The second half tries the same with DNA in hand but the level already at 4.
        SaveData.DNA = 0;
        Assert.Contains("SMASH!", game.Click("Monsters").InReach());

        (SaveData.DNA, Monster(Ape).RampageLevel) = (500, 4);
        Assert.Contains("Back", game.Click("Back").Click("Monsters").Click("Upgrade").InReach());
    }

    /// <summary>A locked monster's tile wears a padlock and is greyed with it.</summary>
    private static bool Padlocked(string name)
    {
        // Single fails if the name is missing or shared. The assertion after it makes each query
        // also test that the greyness agrees with the padlock.
        var entry = Screen.buttonArray.Single(entry => entry.controller.characterName == name);
        Assert.Equal(entry.padlock.Active, entry.charButton.Owner.Get<UiGroup>().Greyness > 0);
        return entry.padlock.Active;
    }
}
