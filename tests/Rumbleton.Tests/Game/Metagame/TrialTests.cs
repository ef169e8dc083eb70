/*
 * Drives the trial and purchase panels through the real menus, then checks ownership and the
 * monster in the city. The tests share static state, SaveData and the roster, which a launch must
 * set up before a panel or monster is read.
 */
using Rumbleton.Tests.Game.Menus;
using static Rumbleton.Tests.Game.Metagame.Collector;

namespace Rumbleton.Tests.Game.Metagame;

public sealed class TrialTests
{
    private static TryCharacterPanel Panel => NMenuManager.Manager.m_MenuMain.tryPanel;

    [Fact]
    public void ABorrowedMonsterPlaysThreeRunsAndIsOfferedForSaleMeanwhile()
    {
        using var game = Player.Launch().ToMainMenu().Click("Try one");
        var borrowed = Monster(Panel.characterIds[1]!);
        game.Click("Try 2");
        for (int run = 1; run <= 3; run++)
        {
            Assert.Equal(borrowed.unlockReferenceName, InTheCity);
            game.EndRun().Until<MenuDeath>().Rest();
            // The third run is the last one borrowed, so the offer is checked only after the first
            // two.
            if (run < 3) Assert.True(game.IsShowing($"Purchase {borrowed.NameWithCompanion} now!"));
            game.Click("Home");
        }

        // After the third return home the default monster is back, and trying has not turned into
        // owning.
        Assert.Equal((Ape, false), (InTheCity, borrowed.IsOwned));
    }

    [Fact]
    public void ThePanelPutsUnplayedModesFirstAndCopesWithAnEmptyShelf()
    {
        using var game = Player.Launch().ToMainMenu().Click("Try one");
        foreach (var monster in Monsters) monster.CanSpawnPumpkins = monster.charID is CharacterIDs.DEATH or CharacterIDs.SKELETON;
        Monster(Bear).environment = PlayerController.Environment.FANTASY;
        Assert.Equal(["rumbletonhalloween", "rumbletonskeleton"], Offered());

        // A pumpkin score marks that mode as played. The two pumpkin monsters then lose their
        // priority, and Bear leads as the monster of the still unplayed fantasy world.
        SaveData.BestPumpkinScore = 1;
        Assert.Equal((3, Bear), (Offered().Length, Offered()[0]));

        // Skipping the first monster for sale leaves just one to offer, the step before the empty
        // shelf.
        foreach (var monster in Shelf.ForSale(Shelf.CanShowDragon).Skip(1)) SaveData.UnlockCharacter(monster.unlockReferenceName);
        Assert.Equal(["rumbletonlizardgreen"], Offered());

        SaveData.UnlockCharacter("rumbletonlizardgreen");
        Assert.Empty(Offered());
        game.Menus.m_MenuDeath.ShowBuyCharacterPanel();
        Assert.False(game.Menus.m_MenuDeath.buyCharacterPanel.Owner.Active);

        string[] Offered()
        {
            Panel.SetUp(true);
            string[] ids = [.. Panel.characterIds.OfType<string>()];
            // One button more than the offers must be in reach, so a slot without a monster cannot
            // stay clickable.
            Assert.Equal(ids.Length + 1, game.InReach().Length);
            return ids;
        }
    }

    [Fact]
    public void TheBuyPanelSellsTheMonsterThatItNames()
    {
        using var game = Player.Launch(Player.Regular with { TotalPlays = 11 }).EndRun().Until<MenuDeath>();
        var panel = game.Menus.m_MenuDeath.buyCharacterPanel;
        game.Buy(panel.buyButton);
        Assert.True(Monster(panel.currentCharacter).IsOwned, panel.currentCharacter);
    }
}
