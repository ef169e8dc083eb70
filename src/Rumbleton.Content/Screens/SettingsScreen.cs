/*
 * Lays out the settings page and fills menus.m_MenuSettings with its buttons, images and labels.
 * The settings object is made first, with the sprites for both states of a switch, the game light
 * and the advert, because the layout writes its widgets straight into that object's fields.
 * Showing then joins the page to it at the canvas order for settings. No click is wired here, so
 * what a button does has to be looked up in the settings object.
 */
using Rumbleton.Content.Screens.Loading;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens;

/// <summary>The settings: switches on the left, errands on the right.</summary>
public static class SettingsScreen
{
    private const float Width = 310, Height = 58;

    public static Overlay Build(NMenuManager menus, SceneObject houseAd)
    {
        // The game light is read through menus.gameController at once, so the controller must be
        // in place before this runs. The advert is made by the caller and only passed on.
        var settings = menus.m_MenuSettings = new()
        {
            radiobutton = Skins.SwitchOff,
            radiobuttonPress = Skins.SwitchOn,
            gameLight = menus.gameController.gameLight,
            httpHouseAd = houseAd,
        };
        return settings.Showing(new Page("Settings")
        {
            Skyline.Build(),
            new Panel(gap: 12, padding: 26)
            {
                Banner("Settings", Violet).Pinned(0.5f, 1),
                Space(0, 10),
                new Row(gap: 20)
                {
                    new Column(gap: 10)
                    {
                        Toggle("Sound", out settings.buttonSound, out settings.muteSprite, Width),
                        Toggle("Low quality", out settings.buttonQuality, out settings.qualitySprite, Width),
                        Toggle("Left-handed", out settings.buttonLeftHanded, out settings.leftHandModeSprite, Width),
                        Button("Reset tutorials", Tone.Plain, out settings.buttonTutorialReset, Width, Height),
                        Errand("Notifications", out settings.buttonNotifications),
                    },
                    new Column(gap: 10)
                    {
                        Errand("Restore purchases", out settings.buttonRestore),
                        Errand("Advert consent", out settings.buttonUpdateConsent),
                        Errand("Privacy policy", out settings.buttonPrivacyPolicy),
                        Errand("More games", out settings.buttonShowHouseAd),
                    },
                }.Aligned(0.5f, 1),
                Sentence("", out settings.adRemovalText, 2 * Width, lines: 1, size: 19),
                Button("Back", Tone.Go, out settings.buttonBack, 220),
                Caption("", out settings.version, 16).Tinted(Road).BottomRight(26, 20),
            }.At(0, -14).PoppingIn(),
        }, ScreenOrder.Settings);
    }

    /// <summary>
    /// Gives the quiet buttons of both columns one size. The tutorial reset has the same size but a
    /// plain tone, so it is written out in full above.
    /// </summary>
    private static PushButton Errand(string caption, out Button button) => Button(caption, Tone.Quiet, out button, Width, Height);
}
