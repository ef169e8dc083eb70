/*
 * Covers how the four-button death screen leads on: straight into a run, or to the upgrades and
 * back. Each test launches through the helper at the end, which sets the remote value before any
 * run has ended.
 */
namespace Rumbleton.Tests.Game.Menus;

/// <summary>The death screen with the remote value that adds "Upgrade" and makes "Play again" start a run.</summary>
public sealed class FourButtonTests
{
    [Fact]
    public void PlayingAgainStartsARunAtOnceEvenOnANewDay()
    {
        using var game = Launch(Player.Regular).EndRun().Until<MenuDeath>();
        game.Clock.Advance(TimeSpan.FromDays(1));

        game.Hammer(game.Menus.m_MenuDeath.buttonRetry);

        Assert.True(game.IsSmashing);
        // One play is the run that ended and one the run just started, so hammering the button
        // counts once.
        Assert.Equal(Player.Regular.TotalPlays + 2, SaveData.TotalPlays);
        Assert.Equal([game.Menus.m_MenuHud], game.Menus.MenuStack.Where(menu => menu.Panel.Active));
    }

    [Fact]
    public void WhatAFreshMonsterScoresBehindTheNewspaperIsNoRecord()
    {
        using var game = Launch(Player.Regular).Die();
        GameData.score = 1000;
        game.Press(Key.Escape).Until<MenuDeath>().Click("Upgrade").Rest();
        Assert.True(game.Menus.m_MenuCharacterSelectNew.upgradesPanel.ActiveInHierarchy);

        // Waits until the monster behind the screen has outscored the finished run, then shows the
        // screen again. A tally that took the running score would now save more than 1000.
        game.Press(Key.Escape).Until<MenuDeath>().Until(() => GameData.score > 1000).Click("Settings").Click("Back");

        Assert.Equal(1000, SaveData.BestScore);
    }

    [Fact]
    public void ANewPlayerGetsOnByWayOfTheFirstUpgrade()
    {
        using var game = Launch((Player.Regular with { DNA = 500 }).With("CompletedCharacterUpgradeTutorial", false));
        game.EndRun().Until<MenuDeath>().Play(1);
        // "Play again" is out of play until the first upgrade has been bought.
        Assert.False(game.Menus.m_MenuDeath.buttonRetry.IsRunning);

        game.Click("Upgrade").Rest().Click("Upgrade Rampage").Press(Key.Escape).Until<MenuDeath>().Click("Play again");

        Assert.True(game.IsSmashing);
    }

    private static GameDriver Launch(PreparedSave save) => Player.Launch(save).WithRemote("deathscreen_fourbuttons", true);
}
