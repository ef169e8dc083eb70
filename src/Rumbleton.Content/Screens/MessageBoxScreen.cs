/*
 * Assembles a dialog with No, Yes and OK buttons, and hands its labels, buttons and panels to a
 * TWMsgBox component that drives them.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens;

/// <summary>The message box, on a canvas of its own above every other.</summary>
public static class MessageBoxScreen
{
    public const int SortOrder = 1000;

    public static SceneObject Build()
    {
        var box = new TWMsgBox();
        var dialog = new Dialog("Message", bannerWidth: 380)
        {
            Sentence("", out box.MainTextLabel, width: 480, lines: 8, size: 24).Snug(),
            Space(0, 0),
            new Row(gap: 24)
            {
                Button("No", Tone.Stop, out box.ButtonNo).ShowingKey(Key.Escape),
                Button("Yes", Tone.Go, out box.ButtonYes),
                Button("OK", Tone.Go, out box.ButtonOk),
            },
        };
        (box.PanelParent, box.ScaleParent, box.TitleLabel) = (dialog.Hidden(), dialog.Holder, dialog.Heading);
        // The component stands beside the dialog and not inside it, so hiding the dialog doesn't
        // switch off the component that has to show it.
        return new Overlay("Message box", SortOrder) { box, dialog };
    }
}
