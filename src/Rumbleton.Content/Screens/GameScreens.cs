using Rumbleton.Content.Screens.Collection;
using Rumbleton.Content.Screens.Death;
using Rumbleton.Content.Screens.Hud;
using Rumbleton.Content.Screens.Loading;
using Rumbleton.Content.Screens.Rewards;
using Rumbleton.Content.Screens.Services;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens;

/// <summary>Every screen of the game scene, wired to the menu manager.</summary>
public static class GameScreens
{
    /// <param name="menus">With its run controller and game root set, and not yet on an object.</param>
    public static void Build(Scene scene, NMenuManager menus)
    {
        scene.Add(new SceneObject("Menu manager", menus));
        scene.Add(MessageBoxScreen.Build());
        scene.Add(new Overlay("Coins", ScreenOrder.Coins)
        {
            Pill(Icons.Coin, out menus.coinsText).TopRight(y: 14).As(out menus.coinHolder),
        });
        RewardScreens.Build(scene, menus);
        var adverts = ServiceScreens.Build(scene, menus);
        CollectionScreens.Build(scene, menus, adverts.WebLink);

        scene.Add(HudScreen.Build(menus));
        scene.Add(MainMenuScreen.Build(menus));
        scene.Add(PauseScreen.Build(menus));
        scene.Add(SettingsScreen.Build(menus, adverts.WebLink));
        ReviveScreen.Build(scene, menus);
        DeathScreen.Build(scene, menus, adverts.WebLink, adverts.Promo);
        scene.Add(LoadingScreens.Title(menus));
        scene.Add(LoadingScreens.SecondHalf(menus));
    }

    /// <summary>A canvas that carries a screen, and under it the panel that the screen switches.</summary>
    public static Overlay Showing(this NMenu menu, Widget panel, int order) =>
        new(menu.GetType().Name, order) { menu, panel.Hidden().As(out menu.Panel) };
}
