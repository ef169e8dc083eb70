namespace Rumbleton.Content.Screens;

/// <summary>Stands in for a screen that has no layout yet: it closes again as soon as it is opened.</summary>
public sealed class UnbuiltScreen : Component
{
    public NMenu menu = null!;

    /// <summary>What a visit to the real screen would have done that the flow of the game waits for.</summary>
    public Action? visited;

    public static Overlay For(NMenu menu, Action? visited = null) =>
        menu.Showing(new Widget("Panel", new UnbuiltScreen { menu = menu, visited = visited }), ScreenOrder.Collection);

    protected override void OnLateUpdate()
    {
        if (!menu.IsCurrent) return;
        visited?.Invoke();
        NMenuManager.Manager.PopMenu(true);
    }
}
