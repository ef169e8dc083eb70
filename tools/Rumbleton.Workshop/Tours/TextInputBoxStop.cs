using Rumbleton.Content.Kit.Widgets;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Workshop.Tours;

/// <summary>The shared library's text prompt, which no scene of the game holds, being typed into.</summary>
public sealed class TextInputBoxStop : TourStop
{
    public override Type[] Screens => [typeof(TWTextInputBox)];

    public static void Build(Scene scene)
    {
        var box = new TWTextInputBox();
        var dialog = new Dialog("Prompt", bannerWidth: 420)
        {
            TextBox("Type here", out box.InputTextField, width: 440),
            new Row { Button("Close", Tone.Quiet, out box.ButtonClose), Button("OK", Tone.Go, out box.ButtonOk) },
        };
        (box.PanelParent, box.ScaleParent, box.MainTextLabel) = (dialog.Hidden(), dialog.Holder, dialog.Heading);
        box.InputTextLabel = box.InputTextField.Label;

        // The OK button shows the Enter key, which goes to the field while that has the focus.
        var ok = box.ButtonOk;
        box.InputTextField.Submitted = _ => (ok.IsRunning ? ok.Clicked : null)?.Invoke();
        scene.Add(new SceneObject("Camera", new Camera { Background = Content.Kit.Palette.Sky }));
        scene.Add(new Overlay("Text input box", 0) { box, dialog });
    }

    public override void Visit(Tour tour)
    {
        var game = tour.Launch(new() { Scene = Build });
        TWTextInputBox.Show("Name your monster", "Sir ", TWTextInputBoxType.OK, null, 20);
        game.Play(0.5f).Type("Stompalot");
        tour.Picture();
    }
}
