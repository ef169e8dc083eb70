/*
 * Builds the main menu around one menu object, which first gets the hud and the character prefabs
 * that it needs. The layout then stores each button, notice and optional tile in that object's
 * fields, through which its logic can reach them. Showing puts the panel on a canvas, and an
 * adjuster that needs both is added last.
 */
using Rumbleton.Content.Screens.Collection;
using Rumbleton.Content.Screens.Rewards;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens;

/// <summary>The main menu: one big button, with the ways to everything else on either side, over the idling city.</summary>
public static class MainMenuScreen
{
    public static Overlay Build(NMenuManager menus)
    {
        // The run controller must hold at least one character prefab, since the Monsters tile
        // takes its icon from the first.
        var run = menus.gameController;
        // The initialiser reads m_MenuHud as it is at this moment, so the HUD has to be built
        // before this menu.
        var main = menus.m_MenuMain = new()
        {
            hud = menus.m_MenuHud,
            knight = run.GetCharacterPrefabForId(CharacterIDs.WHITE_KNIGHT),
            mimic = run.GetCharacterPrefabForId(CharacterIDs.MIMIC),
            death = run.GetCharacterPrefabForId(CharacterIDs.DEATH),
            skelaton = run.GetCharacterPrefabForId(CharacterIDs.SKELETON),
            snaggle = run.GetCharacterPrefabForId(CharacterIDs.STREET_SHARK),
            quoll = run.GetCharacterPrefabForId(CharacterIDs.QUOLL),
        };
        var canvas = main.Showing(new Widget("Main menu")
        {
            Picture(new GradientSprite(Ink.WithAlpha(0), Ink.WithAlpha(0.6f)), 0).Across(0, 170),
            WinterLights.Build(),
            IconButton(Icons.Gear, Tone.Quiet, out main.buttonSettings, 54).Named("Settings").TopLeft(y: 12),
            new Row(gap: 10)
            {
                Tile("Monsters", run.characterPrefabs[0].spriteicon, Teal, out main.buttonCharacters)
                    .With(Notice().As(out main.characterNotice)),
                Tile("Prizes", Icons.Token, Pink, out main.buttonVendingMachine).With(Notice().As(out main.vendingNotice)),
                Tile("Tasks", Icons.Clipboard, Sky, out main.buttonDailyTask).With(Notice().As(out main.dailyTaskNotice)),
            }.BottomLeft(y: 20),
            Button("PLAY", Tone.Go, out main.buttonPlay, 240, 92).WithIcon(Icons.Play).Pulsing(0.03f).Bottom(22).PoppingIn(),
            new Row(gap: 10)
            {
                Tile("Try one", Icons.Egg, Violet, out main.buttonTry).As(out main.tryBtn),
                Tile("Offer", Icons.Gift, Sun, out main.buttonSpecialOffer).With(Alarm(38).Pinned(1, 1, -8, -4)).As(out main.specialOfferPanel),
                Tile("Event", Icons.Trophy, Coral, out main.buttonEvents).With(Notice().As(out main.eventNotice)),
            }.BottomRight(y: 20),
            GiftScreen.MenuButton().TopRight(y: 84),
            TrialPanels.Try(menus, out main.tryPanel).Hidden(),
        }, ScreenOrder.MainMenu);
        // Showing has just set main.Panel, so this can't move above it. The adjuster sits on the
        // panel but is given the rectangle of the whole canvas.
        main.Panel.Add(new AdAdjuster { canvasRect = canvas.Get<UiRect>() });
        return canvas;
    }

    /// <summary>
    /// The button goes out to a field of the menu, while the returned tile is what the caller
    /// decorates with a notice or an alarm.
    /// </summary>
    private static PushButton Tile(string name, Sprite icon, Colour colour, out Button button) =>
        CardButton(name, colour, out button, 100, 96).With(Picture(icon, 72).Top(-4), Title(name, 19).Sized(92, 24).Bottom(7));
}
