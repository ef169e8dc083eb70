using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Hud;

/// <summary>The control tutorial's three steps: turn left, turn right, go.</summary>
public static class SteeringLesson
{
    private const float SecondsToHold = 1;

    public static Widget Build(MenuHUD hud, SceneObject[] itemsToHide)
    {
        var tutorial = hud.controlsTut = new() { hud = hud, itemsToHide = itemsToHide };
        Widget[] steps =
        [
            Turn("left", 0, Icons.ArrowLeft, [Key.Left, Key.A], tutorial.TutorialTurnLef, tutorial.ContinueTutorial),
            Turn("right", 1, Icons.ArrowRight, [Key.Right, Key.D], tutorial.TutorialTurnRight, tutorial.ContinueTutorial),
            new("Go")
            {
                Heading("Now flatten the town!", "Your monster smashes whatever it walks into"),
                Button("GO!", Tone.Go, out var go, 240, 80).Pulsing().Bottom(40).PoppingIn(),
            },
        ];
        go.Clicked = tutorial.EndTutorial;
        tutorial.tutorialSequence = steps;
        return new Widget("Control tutorial", tutorial) { steps.Select(step => step.Hidden()) };
    }

    private static Widget Turn(string way, int side, Sprite arrow, Key[] keys, Action<bool> steer, Action done)
    {
        var ring = new ControlTutorialRingFill { holdTime = SecondsToHold, FillCompleteAction = done };
        var half = HudScreen.Steering($"Turn {way}", side, () => Hold(true), () => Hold(false), keys).With(
            Picture(Skins.Rounded(28), 0).Tinted(Ink.WithAlpha(0.36f)).Stretched(12, 126, 12, 12),
            Picture(Skins.Frame(4, 28), 0).Stretched(12, 126, 12, 12),
            Dial(Go, out ring.ring, 150).At(0, -14).PoppingIn().With(
                Picture(arrow, 66).Bobbing(x: 6, y: 0),
                PointingHand().At(34, -38)),
            new Row(10) { Title("Hold this side, or", 24), keys.Select(key => Space(40, 40).With(BigKey(key))) }.At(0, -160));
        return new($"Step {way}", ring) { Heading($"Turn {way}!", "Your monster walks by itself: you only steer"), half };

        void Hold(bool held)
        {
            steer(held);
            ring.FillUp(held);
        }
    }

    private static SceneObject BigKey(Key key)
    {
        var cap = KeyCap(key);
        cap.LocalScale = new(1.6f);
        return cap;
    }

    private static Widget Heading(string title, string line) => new Column(gap: 0) { Title(title, 52).Tinted(Sun), Chip(line, Violet, 21) }.Top(14).PoppingIn();
}
