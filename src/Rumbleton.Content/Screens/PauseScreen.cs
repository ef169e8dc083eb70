/*
 * Builds the pause dialog around one menu object, which first gets its switch pictures, the run's
 * light and blank records for the tasks. TaskRows turns those records into rows, and the other
 * controls reach the menu through out parameters.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens;

/// <summary>The pause menu: the day's tasks on one side, the switches and the ways on at the other.</summary>
public static class PauseScreen
{
    private const float Width = 250;

    public static Overlay Build(NMenuManager menus)
    {
        // The number of records in taskPanels sets the number of task rows, as the column below
        // makes one for each.
        var pause = menus.m_MenuPause = new()
        {
            radiobutton = Skins.SwitchOff,
            radiobuttonPressed = Skins.SwitchOn,
            gameLight = menus.gameController.gameLight,
            taskPanels = [new(), new(), new()],
            bonusTaskPanel = new(),
        };
        var dialog = new Dialog("Paused")
        {
            new Row(gap: 22)
            {
                new Column(gap: 7) { pause.taskPanels.Select(TaskRows.Task), TaskRows.Bonus(pause.bonusTaskPanel) },
                new Column(gap: 14)
                {
                    Toggle("Sound", out pause.buttonMute, out pause.muteSprite, Width),
                    Toggle("Low quality", out pause.buttonQuality, out pause.qualitySprite, Width),
                    Button("Daily Tasks", Tone.Quiet, out pause.buttonDailyTask, Width, 58).WithIcon(Icons.Clipboard),
                    Button("Privacy policy", Tone.Quiet, out var privacy, Width, 58),
                },
            },
            new Row(gap: 24)
            {
                Button("Home", Tone.Stop, out pause.buttonHome, 200).WithIcon(Icons.Home),
                Button("Resume", Tone.Go, out pause.buttonResume, 260).WithIcon(Icons.Play),
            },
        };
        // This button is kept in a local and not in a field of the menu, so its handler is
        // attached here.
        privacy.Clicked = pause.PrivacyBtn_OnClick;
        return pause.Showing(dialog, ScreenOrder.RunScreens);
    }
}
