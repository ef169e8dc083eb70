namespace Rumbleton.Workshop.Driving;

// Working the screens as a player does: by what is drawn, and through the same hit test as a mouse.
public sealed partial class GameDriver
{
    /// <summary>How long a player would wait for a control to come into reach, in seconds.</summary>
    private const float Patience = 3;

    /// <summary>The buttons that a click would press just now.</summary>
    public IEnumerable<Button> ClickableButtons =>
        Showing.All<Button>().Where(button => button.Interactable && Showing.Spot(button) is not null);

    /// <summary>The texts on the screen, including those behind a dialog.</summary>
    public IEnumerable<string> Texts => Showing.All<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>Whether a label on the screen contains this text.</summary>
    public bool IsShowing(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Clicks the button that has this caption or this name, scrolling to it and waiting for it to arrive if need be.
    /// </summary>
    public GameDriver Click(string caption) => ClickAt(PlaceOf(caption));

    public GameDriver Click(Button button) => ClickAt(PlaceOf(button.Owner.Path, () => Showing.All<Button>().Where(shown => shown == button)));

    /// <summary>Where a click would press the button that has this caption or this name, once it is in reach.</summary>
    public Vector2 PlaceOf(string caption) => PlaceOf($"\"{caption}\"", () => Showing.All<Button>().Where(button =>
        button.Owner.Name == caption || button.Owner.FindAllBelow<Label>().Exists(label => label.Text == caption)));

    /// <summary>Turns the wheel over a place; positive notches are away from the player.</summary>
    public GameDriver Scroll(Vector2 place, float notches)
    {
        MouseMove(place).App.Input.Scroll(new(0, notches));
        return Step();
    }

    public GameDriver Scroll(ScrollView view, float notches) => Scroll(view.Rect.ScreenArea.Centre, notches);

    /// <summary>Takes the pointer out of the way, and lets whatever is sliding or popping settle.</summary>
    public GameDriver Rest() => MouseMove(Vector2.Zero).Play(0.7f);

    public GameDriver Type(string text)
    {
        App.Input.Type(text);
        return Step();
    }

    private static string Obstacle(Button button) => button.Interactable
        ? $"{button.Owner.Path} is under {HitTest.At(button.Rect.ScreenArea.Centre)?.Path ?? "nothing, but out of view"}"
        : $"{button.Owner.Path} is switched off";

    private Vector2 PlaceOf(string what, Func<IEnumerable<Button>> candidates)
    {
        for (int frame = 0; frame < Patience * Options.FrameRate; frame++)
        {
            var usable = candidates().Where(button => button.Interactable).ToList();
            if (usable.Select(Showing.Spot).FirstOrDefault(spot => spot is not null) is not { } place) WheelTowards(usable.FirstOrDefault());
            else if (!HitTest.IsGuarded(place)) return place;
            Step();
        }

        string obstacles = string.Join("; ", candidates().Select(Obstacle).DefaultIfEmpty("no such button is showing"));
        string choices = string.Join(", ", ClickableButtons.Select(button => button.Owner.Name).Distinct());
        throw new InvalidOperationException($"Cannot click {what}: {obstacles}. In reach: {choices}");
    }

    private void WheelTowards(Button? button)
    {
        if (button?.Owner.FindAbove<ScrollView>() is not { } view) return;
        var middle = view.Rect.ScreenArea.Centre;
        var away = button.Rect.ScreenArea.Centre - middle;
        MouseMove(middle).App.Input.Scroll(new(0, Math.Sign(view.Vertical ? away.Y : -away.X)));
    }
}
