namespace Rumbleton.Workshop.Driving;

/// <summary>What of the UI a player can see and reach.</summary>
public static class Showing
{
    /// <summary>Where on a button a player would try, as fractions of it.</summary>
    private static readonly Vector2[] Tries = [new(0.5f), new(0.25f, 0.25f), new(0.75f, 0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)];

    public static UiBox Window => new(Vector2.Zero, Display.Current.Size);

    /// <summary>The running elements of a kind that are not faded or shrunk away, bottom first.</summary>
    public static IEnumerable<T> All<T>() where T : UiElement => Canvas.All
        .SelectMany(canvas => canvas.Owner.FindAllBelow<T>())
        .Where(element => element is { IsRunning: true } and not Graphic { Colour.A: <= 0 } && element.Owner.WorldScale.X > 0.01f)
        .Where(element => Groups(element.Owner).All(group => group.Opacity > 0));

    /// <summary>A place at which a click would reach the button.</summary>
    public static Vector2? Spot(Button button) => Tries
        .Select(button.Rect.ScreenArea.At)
        .Where(place => Window.Contains(place) && HitTest.ButtonAt(place) == button)
        .Cast<Vector2?>()
        .FirstOrDefault();

    /// <summary>The screen in front: a dialog that is up, else the top of the menu stack, or the loader before the game.</summary>
    public static Type? Screen()
    {
        if (TWMsgBox.IsShowingDialog()) return typeof(TWMsgBox);
        if (TWTextInputBox.IsShowingDialog()) return typeof(TWTextInputBox);
        if (NMenuManager.Manager is not { } menus || !menus.Exists()) return Stage.Find<LoadingScene>()?.GetType();
        return TWConsentForm.Instance.IsPopupActive() ? typeof(TWConsentForm) : menus.currentMenu.GetType();
    }

    public static IEnumerable<UiGroup> Groups(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<UiGroup>() is { Enabled: true } group) yield return group;
        }
    }
}
