/*
 * Exercises the MenuCharacterSelect screen, which Open adds to a running game's menus and pushes
 * over the main menu. The tests go through its rarity tabs, its notice for special monsters, the
 * deal and the purchase of a locked monster. Worn reads the shader on the displayed figure, grey
 * for a locked monster and diffuse for an owned one. One test builds a single figure with no
 * screen around it, to check its place and size.
 */
using Rumbleton.Content.Screens.Collection;
using Rumbleton.Tests.Game.Menus;
using static Rumbleton.Tests.Game.Metagame.Collector;

namespace Rumbleton.Tests.Game.Metagame;

public sealed class OlderCollectionTests
{
    [Fact]
    public void TabsListTheirRarityButForTheDealAndAnOwnedMonsterCanBeChosen()
    {
        using var game = Open(Player.Regular with { Owned = [Bear] }, out var screen);
        // Makes the starter deal live before the tab is opened, since the tab's list depends on
        // it.
        SaveData.StarterPackStartDate = Clock.Now.AddHours(-1);
        // Maps each clickable button to its monster; buttons that stand for no monster give null
        // and do no harm to the check.
        var listed =
            game.Click("Rare").Rest().ClickableButtons.Select(button => button.Owner.Find<MenuCharacterSelectButton>()?.monster);
        Assert.DoesNotContain(Monster("rumbletonrobot"), listed);
        // Opening the tab picks a monster by itself, here one that is not owned, so its figure is
        // grey.
        Assert.Equal((Plant, screen.rareColor, Shader.Grey), (screen.CurrentMonster, screen.background.Colour, Worn(screen)));

        Assert.True(game.Click("Scroll right").Rest().Menus.currentMenu == screen && screen.scrollBar.HorizontalPosition > 0.9f);
        // Found by its monster and not by its place, as the scrolling has moved the row.
        game.Click(screen.characterButtons.First(button => button.monster == Monster(Bear)).Owner.Get<Button>()).Step();
        Assert.Equal(Shader.Diffuse, Worn(screen));
        game.Click("SMASH!").Until<MenuMain>();
        // "SMASH!" is what carries the choice from the screen to the city.
        Assert.Equal(Bear, InTheCity);
    }

    [Fact]
    public void ASpecialMonsterLosesItsNoticeForGoodAndStandsWithItsCompanion()
    {
        using var game = Open(Player.Regular, out var screen).Click("Special").Click("Grim the Reaper").Step();
        Assert.Equal(("Grim the Reaper & Rattles the Skeleton", 2), (screen.characterName.Text, screen.monsterHolder.Children.Count));
        Assert.True(screen.legendaryNotice.Owner.Active);

        // The notice stands for specials not yet looked at, so it goes only after every one has
        // been clicked.
        foreach (var special in screen.specialBtns) game.Click(special.button);
        Assert.False(screen.legendaryNotice.Owner.Active);
        // The relaunch shows that having looked is kept in the save and not just on the screen.
        game.Relaunch().UntilLoaded();
        Assert.True(Monster("rumbletonhalloween").Previewed());
    }

    [Theory]
    [InlineData(Ape, MonsterStates.Walking)]
    [InlineData(Bear, MonsterStates.Shop)]
    public void AFigureShowsWhetherItIsOwnedAndStepsForwardOnceWhenPicked(string id, string state)
    {
        using var game = Player.Launch().ToMainMenu();
        // The figure hangs on a bare scene object, so nothing but the calls below moves it.
        var figure = OlderCollectionScreen.Figure(Monster(id), Stage.Active.Add(new SceneObject("Line-up")));
        var copy = figure.Owner.FindBelow<PlayerController>()!;
        game.Step(2);
        Assert.Equal((id == Ape ? Shader.Diffuse : Shader.Grey, state), (copy.material.Shader, copy.playerAnimator.State?.Name));

        // The second true must change nothing: the figure stands one unit forward, not two.
        foreach (bool selected in (bool[])[false, true, true]) figure.SetNewSelected(selected);
        Assert.Equal((new Vector3(0, 0.25f, 1), Vector3.One), (figure.Owner.LocalPosition, figure.Owner.LocalScale));

        // Undoes the first kind of selection before trying the second, which has its own offset,
        // turns off the box while selected and shrinks the figure to 0.6 when it is let go.
        figure.SetNewSelected(false);
        figure.SetSelected(true);
        Assert.Equal((new Vector3(0, 0, -0.5f), false), (figure.Owner.LocalPosition, figure.box.Enabled));
        figure.SetSelected(false);
        Assert.Equal((new Vector3(0.6f), true), (figure.Owner.LocalScale, figure.box.Enabled));
    }

    [Fact]
    public void TheDealOpensOverTheScreenAndALockedMonsterCanBeBought()
    {
        using var game = Open(Player.Regular, out var screen).Click("Back").Until<MenuMain>();
        // The date is set while the screen is closed, so that the deal is already live when it is
        // pushed again.
        SaveData.StarterPackStartDate = Clock.Now.AddHours(-1);
        game.Menus.PushMenu(screen);
        Assert.Contains("Buy the pack", game.Click("Deal").InReach());

        game.Click("Close").Menus.PushMenu(screen);
        game.Click("Rare").Buy(screen.buttonBuy).Until<MenuHatchPurchasedCharacter>();
        Assert.True(Monster(Plant).IsOwned);
    }

    private static Shader Worn(MenuCharacterSelect screen) => screen.monsterHolder.FindBelow<PlayerController>()!.material.Shader;

    /// <summary>
    /// The screen is added once the main menu is up and gets a step before it is pushed. The caller
    /// disposes of the game.
    /// </summary>
    private static GameDriver Open(PreparedSave save, out MenuCharacterSelect screen)
    {
        var game = Player.Launch(save).ToMainMenu();
        screen = OlderCollectionScreen.AddTo(game.Menus);
        game.Step().Menus.PushMenu(screen);
        return game;
    }
}
