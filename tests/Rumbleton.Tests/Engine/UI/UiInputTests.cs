/*
 * Checks what reaches a button, a list or a text field when mouse, fingers and keys are used.
 * Listening makes a button that adds its caption to heard when clicked, Launch puts the widgets on
 * a screen, and the tests compare heard with the clicks that should have counted. Buttons of
 * Tone.Go also answer to Enter, which several tests use to see whether keys are held back.
 */
using Rumbleton.Content.Kit.Widgets;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Tests.Engine.UI;

public class UiInputTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void ADialogKeepsClicksAndKeysFromWhatItCovers()
    {
        var dialog = new Dialog("Sure?") { Listening("Yes", Tone.Go) }.Hidden();
        using var game = Launch(Listening("Play", Tone.Go).BottomLeft(), dialog);

        dialog.Active = true;
        // The driver refuses to click a widget that another covers, and its message names the
        // cover.
        var refusal = Assert.Throws<InvalidOperationException>(() => game.Click("Play"));
        game.Press(Key.Enter);
        dialog.Active = false;
        // With the dialog gone, both Enter and a click reach Play again, which gives the two last
        // entries.
        game.Step().Press(Key.Enter).Click("Play");

        Assert.Contains("Dimmer", refusal.Message);
        Assert.Equal(["Yes", "Play", "Play"], heard);
    }

    [Fact]
    public void APressDoesNotClickIfItSlidesOffOrTheWindowLosesTheFocusOrTheButtonIsOff()
    {
        var play = Listening("Play", Tone.Go);
        using var game = Launch(play);
        var middle = play.Rect.ScreenArea.Centre;

        // The first press slides to the corner of the screen before it is let go. The second is
        // still down when the game is paused, which must end it.
        game.Drag(middle, Vector2.Zero).MouseDown(middle).Step();
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.Step();
        Assert.False(play.Button.IsPressed);
        play.Button.Interactable = false;
        game.ClickAt(middle).Press(Key.Enter);

        Assert.Empty(heard);
    }

    [Fact]
    public void TheTailOfADoubleClickMissesTheScreenThatItsHeadOpened()
    {
        // Both buttons lie in the same place, so the second click of a pair lands on whatever the
        // first one brought up.
        var (first, second) = (Listening("Next", Tone.Plain), Listening("Buy", Tone.Buy).Hidden());
        first.Button.Clicked += () => second.Active = true;
        using var game = Launch(first, second);
        var middle = first.Rect.ScreenArea.Centre;

        game.ClickAt(middle).Play(0.15f).ClickAt(middle);
        Assert.Equal(["Next"], heard);

        game.Play(0.3f).ClickAt(middle).ClickAt(middle);
        // Two quick clicks on Buy both count, so it is the newly opened screen that ignores clicks
        // for a moment, not double clicks that are dropped.
        Assert.Equal(["Next", "Buy", "Buy"], heard);
    }

    [Fact]
    public void FingersAndKeysHoldButtonsUntilTheLastLetsGoOrTheButtonGoes()
    {
        using var game = Launch(TapArea("Left", out var left, Key.A).Sized(200).Left(), TapArea("Right", out var right, Key.D).Sized(200).Right());
        (left.Pressed, left.Released) = (() => heard.Add("down"), () => heard.Add("up"));

        game.App.Input.TouchDown(left.Rect.ScreenArea.Centre, id: 1);
        game.App.Input.TouchDown(right.Rect.ScreenArea.Centre, id: 2);
        // The finger leaves while A is still held, so the left button stays down and no second
        // "down" or "up" is heard.
        game.Hold(Key.A).Step().App.Input.TouchUp(left.Rect.ScreenArea.Centre, id: 1);
        game.Step();
        Assert.True(left.IsPressed && right.IsPressed);
        Assert.Equal(["down"], heard);

        // Hiding the button lets it go, although A is still held. Showing it again presses it
        // anew, and only releasing the key ends that.
        left.Owner.Active = false;
        game.Step();
        left.Owner.Active = true;
        game.Step().Release(Key.A).Step();
        Assert.Equal(["down", "up", "down", "up"], heard);
    }

    [Fact]
    public void ADragFlingsAListWithoutClickingAndOnlyWhatIsInViewCanBeHit()
    {
        var items = Enumerable.Range(0, 30).Select(i => Listening($"Item {i}", Tone.Plain)).ToList();
        using var game = Launch(new Scroller(out var view, new Column { items }).Sized(300, 200));
        var middle = view.Rect.ScreenArea.Centre;

        // Item 3 lies outside the 200 high view, so the click must hit nothing. The drag then
        // starts on an item that is in view, and must not click that either.
        game.ClickAt(items[3].Rect.ScreenArea.Centre).Drag(middle, middle + new Vector2(0, 60), frames: 5);
        float letGoAt = view.VerticalPosition;
        game.Play(3);
        Assert.Empty(heard);
        // 1 is the top of the list. The drag moved it down from there, and it went on moving after
        // it was let go.
        Assert.True(view.VerticalPosition < letGoAt && letGoAt < 1);

        game.Click("Item 29").Scroll(view, 1000);
        Assert.Equal(["Item 29"], heard);
        Assert.Equal(1, view.VerticalPosition, 0.001);
    }

    [Fact]
    public void ASpotlightLetsOnlyItsTargetBePressed()
    {
        var (lit, dark) = (Listening("Upgrade", Tone.Plain).Left(), Listening("Play", Tone.Go).Right());
        using var game = Launch(lit, dark, Spotlight(lit.Rect));

        // ClickAt presses whatever is at a point, where Click would refuse a covered widget. Enter
        // would press Play if the spotlight did not hold it back.
        game.Press(Key.Enter).ClickAt(dark.Rect.ScreenArea.Centre).Click("Upgrade");

        Assert.Equal(["Upgrade"], heard);
        Audits.AssertNone(LayoutAudit.Faults());
    }

    [Fact]
    public void AFieldTakesTheKeysWhileItHasTheFocus()
    {
        using var game = Launch(TextBox("Name", out var field).Top(), Listening("Go", Tone.Go));
        (field.CharacterLimit, field.Submitted) = (5, heard.Add);

        game.Type("lost").ClickAt(field.Rect.ScreenArea.Centre).Type("Rumbleton").Press(Key.Backspace).Press(Key.Enter)
            .Press(Key.Enter);

        // "lost" was typed before the field had the focus. Of "Rumbleton" the limit keeps "Rumbl",
        // and Backspace leaves "Rumb". The first Enter submits that and gives up the focus, so the
        // second presses Go.
        Assert.Equal(["Rumb", "Go"], heard);
    }

    private static GameDriver Launch(params Widget[] widgets) => Bare.Launch(new Overlay("Screen") { widgets.AsEnumerable() });

    private PushButton Listening(string caption, Tone tone)
    {
        var widget = Button(caption, tone, out var button);
        button.Clicked += () => heard.Add(caption);
        return widget;
    }
}
