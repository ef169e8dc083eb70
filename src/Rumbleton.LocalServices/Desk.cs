namespace Rumbleton.LocalServices;

/// <summary>
/// Where the stand-ins meet the running game: they answer from here on a later frame, as real services do, and lay their
/// sheets over the game, which stands still until the last has gone.
/// </summary>
public sealed class Desk : Component
{
    private const int SortOrder = MessageBoxScreen.SortOrder + 1;

    private static readonly PerLaunch<Desk> Current =
        new(() => Stage.KeepAcrossLoads(new Overlay("Local services", SortOrder)).Add<Desk>());

    public static void Later(Action answer) => Run(NextFrame(answer));

    public static void Run(IEnumerator<Wait> routine) => Current.Value.StartRoutine(routine);

    /// <summary>The first of the buttons to be clicked takes the sheet away, and has its answer given.</summary>
    public static void Present(Widget sheet, params ReadOnlySpan<(Button Button, Action? Answer)> choices)
    {
        Stage.Cover = Current.Value.Owner;
        Stage.Cover.AddChild(sheet);
        foreach (var (button, answer) in choices) button.Clicked += () => Dismiss(sheet, answer);
    }

    private static void Dismiss(Widget sheet, Action? answer)
    {
        if (!sheet.Active) return;
        sheet.Active = false;
        sheet.Destroy();
        if (!Current.Value.Owner.Children.Any(other => other.Active)) Stage.Cover = null;
        if (answer is not null) Later(answer);
    }

    private static IEnumerator<Wait> NextFrame(Action answer)
    {
        yield return Wait.NextFrame;
        answer();
    }
}
