using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Benchmark;

/// <summary>
/// Opens every screen that the menus lead to, by input, on a fresh launch drawn by the real renderer from the start. The
/// first is opened as soon as the loading screen has gone.
/// </summary>
public static class MenuOpenings
{
    /// <summary>Can afford anything, and has monsters left to buy.</summary>
    private static readonly PreparedSave Shopper = Saves.Rich with { Owned = ["rumbletonlizardgreen", "rumbletonwolfblue"] };

    public static OpeningFigures Measure(FrameMeter meter)
    {
        using var game = GameDriver.Launch(Shopper);
        var openings = new OpeningMeter(game, meter);
        double loading = openings.Load();
        double portraits = openings.PortraitMegabytes();

        var collection = game.Menus.m_MenuCharacterSelectNew;
        openings.Click("Monsters", "collection", game.IsOn<MenuCharacterSelectNEW>)
            .Click("Upgrade", "upgrades", () => collection.upgradesPanel.Active);
        game.Click("Close").Rest().Click("Raptar");
        openings.Click("Buy", "store", () => game.IsShowing("Pretend store"))
            .Click("Buy", "reveal", game.IsOn<MenuHatchPurchasedCharacter>)
            .Click("Egg", "hatching", () => game.Menus.m_MenuHatchPurchasedCharacter.openedEgg);
        game.Play(1).ToMainMenu().Click("Monsters").Rest();
        openings.Click("Hatch", "egg", game.IsOn<MenuHatchCharacter>)
            .Click("Egg", "hatching-egg", () => game.Menus.m_MenuHatchCharacter.openedEgg);
        game.Play(1).Click("Back").Rest();

        openings.Click("Back", "main-menu", game.IsOn<MenuMain>)
            .Click("Settings", "settings", game.IsOn<MenuSettings>);
        game.Click("Back").Rest();
        openings.Click("Tasks", "tasks", game.IsOn<MenuDailyTask>);
        game.Click("Back").Rest();
        openings.Click("Event", "event", game.IsOn<MonthlyEvent>);
        game.Click("Back").Rest();
        openings.Click("Prizes", "prizes", game.IsOn<MenuVendingMachine>)
            .Click("Token exchange", "token-exchange", () => game.Menus.m_MenuVendingMachine.tokenExchange.Owner.Active);
        // The back key leaves the machine even from its exchange.
        game.Press(Key.Escape).Rest();
        openings.Press(Key.Escape, "quit", TWMsgBox.IsShowingDialog);
        game.Click("No").Rest();

        openings.Click("PLAY", "run", game.IsOn<MenuHUD>);
        game.Until(() => game.IsSmashing).Play(1);
        openings.Press(Key.Escape, "pause", game.IsOn<MenuPause>)
            .Click("Home", "home", game.IsOn<MenuMain>);
        return new(openings.Weighed(), loading, portraits);
    }
}
