namespace Rumbleton.Engine.UI;

/// <summary>The root of a tree of UI, which covers the window. However the window is shaped, 960 by 540 units fit in it.</summary>
public sealed class Canvas : Component
{
    public static Vector2 SafeSize => new(960, 540);

    /// <summary>Pixels for each canvas unit.</summary>
    public static float Scale => Math.Max(0.01f, Math.Min(Display.Current.Width / SafeSize.X, Display.Current.Height / SafeSize.Y));

    /// <summary>Canvases with higher numbers lie on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>The running canvases, bottom first.</summary>
    public static IReadOnlyList<Canvas> All => App.Current.Ui.Canvases;

    public UiRect Rect => field ??= Owner.Find<UiRect>() ?? Owner.Add<UiRect>();

    /// <summary>Puts everything in its place now. It happens anyway before each frame is drawn.</summary>
    public void LayOut() => LayOut(includeInactive: false);

    // Screens read the places of their hidden panels when they start.
    protected internal override void OnEnabled() => LayOut(includeInactive: true);

    protected internal override void OnPresenceChanged()
    {
        if (IsPresent) App.Current.Ui.Canvases.Add(this);
        else App.Current.Ui.Canvases.Remove(this);
    }

    private static void LayOutChildren(SceneObject parent, UiBox area, bool includeInactive)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.Active && !includeInactive) continue;

            var rect = child.Find<UiRect>();
            rect?.FollowAnchors(area);
            for (int c = 0; c < child.Components.Count; c++)
            {
                if (child.Components[c] is UiElement { Enabled: true } element) element.Arrange();
            }

            LayOutChildren(child, rect?.AreaWithin(area) ?? area, includeInactive);
        }
    }

    private void LayOut(bool includeInactive)
    {
        var window = Display.Current.Size;
        Rect.SizeDelta = window / Scale;
        Owner.LocalScale = new(Scale);
        Owner.LocalPosition = new(window / 2, 0);
        LayOutChildren(Owner, Rect.Area, includeInactive);
    }
}
