namespace Rumbleton.Workshop.Driving;

/// <summary>Finds what is wrong with the layout of the screen as it stands.</summary>
public static class LayoutAudit
{
    public static List<string> Faults() =>
    [
        .. Showing.All<Label>().Where(label => label.Text.Length > 0).Select(label => Describe(label, FaultOf(label)))
        .OfType<string>(),
        .. Showing.All<Button>().Select(button => Describe(button, FaultOf(button))).OfType<string>(),
    ];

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
