namespace Rumbleton.Workshop.Driving;

/// <summary>
/// Finds what is wrong with the layout of the screen as it stands, and the buttons in it that would press nothing. A button
/// is seen when it shows, so that one which is bound only as its panel opens is judged after it has had its chance.
/// </summary>
public static class LayoutAudit
{
    public static List<string> Faults() =>
    [
        .. Showing.All<Label>().Where(label => label.Text.Length > 0).Select(label => Describe(label, FaultOf(label)))
        .OfType<string>(),
        .. Showing.All<Button>().Select(button => Describe(button, FaultOf(button))).OfType<string>(),
        .. Showing.All<Button>().Where(button => button is { Clicked: null, Pressed: null, Tapped: null, Released: null })
            .Select(button => $"{button.Owner.Path} has no handler: bind it in {Binder(button)}, or it presses nothing"),
    ];

    /// <summary>The nearest of the game's own components that holds the button, whose rules its handler belongs to.</summary>
    private static string Binder(Button button)
    {
        for (var node = button.Owner; node is not null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(component => component.GetType().Assembly == typeof(NMenu).Assembly) is { } rules)
            {
                return rules.GetType().Name;
            }
        }

        return "the layout that holds it";
    }

    private static string? Describe(Component element, string? fault) => fault is null ? null : $"{element.Owner.Path} {fault}";

    private static string? FaultOf(Label label)
    {
        if (label.Spills) return $"spills out of its box: \"{label.Text}\"";
        if (label.ShownSize < Label.SmallestSize) return $"is only {label.ShownSize} units high";
        return IsCutOff(label) ? "is cut off by the edge of the window" : null;
    }

    private static string? FaultOf(Button button)
    {
        if (IsCutOff(button)) return "is cut off by the edge of the window";

        var middle = button.Rect.ScreenArea.Centre;
        if (!button.Interactable || !IsInView(button, middle) || Showing.Spot(button) is not null) return null;
        var cover = HitTest.At(middle);
        return cover is null || IsBehindModal(button, middle) ? null : $"cannot be clicked: it is under {cover.Path}";
    }

    /// <summary>What is wholly outside the window is parked there, and what is clipped is meant to be cut.</summary>
    private static bool IsCutOff(UiElement element)
    {
        var area = element.Rect.ScreenArea;
        var inside = area.Within(Showing.Window.Grown(1));
        return !inside.IsEmpty && inside != area && !Showing.Groups(element.Owner).Any(group => group.Clips);
    }

    private static bool IsInView(Button button, Vector2 place) => Showing.Window.Contains(place) && Showing.Groups(button.Owner)
        .All(group => !group.IgnoresPointer && (!group.Clips || group.Owner.Get<UiRect>().ScreenArea.Contains(place)));

    private static bool IsBehindModal(Button button, Vector2 place) => HitTest.AllAt(place)
        .TakeWhile(hit => !hit.IsWithin(button.Owner))
        .Any(hit => hit.Find<Spotlight>() is not null || hit.Get<UiRect>().ScreenArea.Grown(1).Within(Showing.Window) == Showing.Window);
}
