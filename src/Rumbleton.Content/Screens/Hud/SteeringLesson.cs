/*
 * Builds the tutorial's pages and gives them, in order, to the tutorial object as its sequence. On
 * a turning page, holding the named side both steers and fills a ring, and the full ring calls
 * ContinueTutorial; the button on the last page calls EndTutorial. All pages start hidden.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Hud;

/// <summary>The control tutorial's three steps: turn left, turn right, go.</summary>
public static class SteeringLesson
{
    private const float SecondsToHold = 1;

    public static Widget Build(MenuHUD hud, SceneObject[] itemsToHide)
    {
        // The pages bind to this object's methods, so it comes first and gets its sequence only
        // once they are built.
        var tutorial = hud.controlsTut = new() { hud = hud, itemsToHide = itemsToHide };
        Widget[] steps =
        [
            Turn("left", 0, Icons.ArrowLeft, [Key.Left, Key.A], tutorial.TutorialTurnLef, tutorial.ContinueTutorial)
                .With(HudScreen.SteerRight(hud)),
            Turn("right", 1, Icons.ArrowRight, [Key.Right, Key.D], tutorial.TutorialTurnRight, tutorial.ContinueTutorial)
                .With(HudScreen.SteerLeft(hud)),
            new("Go")
            {
                HudScreen.SteerLeft(hud),
                HudScreen.SteerRight(hud),
                Heading("Now flatten the town!", "Your monster smashes whatever it walks into"),
                Button("GO!", Tone.Go, out var go, 240, 80).Pulsing().Bottom(40).PoppingIn(),
            },
        ];
        go.Clicked = tutorial.EndTutorial;
        tutorial.tutorialSequence = steps;
        // The query hides each page as the widget takes it in. Since steps is an array, these are
        // the same widgets that the sequence holds.
        return new Widget("Control tutorial", tutorial) { steps.Select(step => step.Hidden()) };
    }

    /// <summary>
    /// Only the half on the given side fills the ring. Build adds a plain steering area for the
    /// other half, which steers without making progress.
    /// </summary>
    private static Widget Turn(string way, int side, Sprite arrow, Key[] keys, Action<bool> steer, Action done)
    {
        // Dial supplies the ring's image further down, through its out parameter.
        var ring = new ControlTutorialRingFill { holdTime = SecondsToHold, FillCompleteAction = done };
        var half = HudScreen.Steering($"Turn {way}", side, () => Hold(true), () => Hold(false), keys).With(
            Picture(Skins.Rounded(28), 290, 330).Tinted(Ink.WithAlpha(0.62f)).At(side == 0 ? -60 : 60, -50).PoppingIn().With(
                Picture(Skins.Frame(4, 28), 0).Stretched(),
                Dial(Go, out ring.ring, 160).At(0, 58).With(Picture(arrow, 70).Bobbing(x: 6, y: 0), PointingHand().At(36, -26)),
                Title("Hold this side", 28).At(0, -74),
                new Row(14) { Title("or hold", 24), keys.Select(key => Space(42, 40).With(BigKey(key))) }.At(0, -122)));
        return new($"Step {way}", ring) { Heading($"Turn {way}!", "Your monster walks by itself: you only steer"), half };

        void Hold(bool held)
        {
            steer(held);
            ring.FillUp(held);
        }
    }

    /// <summary>
    /// The cap is enlarged by scale, and the 42 by 40 space that the caller puts around it gives it
    /// room in the row.
    /// </summary>
    private static SceneObject BigKey(Key key)
    {
        var cap = KeyCap(key);
        cap.LocalScale = new(1.6f);
        return cap;
    }

    private static Widget Heading(string title, string line) =>
        new Column(gap: 0) { Title(title, 52).Tinted(Sun), Chip(line, Violet, 21) }.Top(14).PoppingIn();
}
