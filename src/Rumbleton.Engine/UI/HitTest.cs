namespace Rumbleton.Engine.UI;

/// <summary>Finds what the UI has at a place, given in pixels from the bottom left of the window.</summary>
public static class HitTest
{
    /// <summary>The topmost object that stops the pointer.</summary>
    public static SceneObject? At(Vector2 pixel) => Search(pixel, null);

    /// <summary>Every object that would stop the pointer, topmost first.</summary>
    public static List<SceneObject> AllAt(Vector2 pixel)
    {
        List<SceneObject> all = [];
        Search(pixel, all);
        return all;
    }

    /// <summary>The button that a click there would reach, interactable or not.</summary>
    public static Button? ButtonAt(Vector2 pixel) => Control.Above<Button>(At(pixel));

    /// <summary>
    /// Whether a press there would be ignored just now, as the tail of a double click that began on something else.
    /// </summary>
    public static bool IsGuarded(Vector2 pixel) => App.Current.Ui.IsStrayClick(pixel, ButtonAt(pixel));

    private static SceneObject? Search(Vector2 pixel, List<SceneObject>? all)
    {
        var canvases = App.Current.Ui.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Owner, default, pixel, all) is { } found) return found;
        }

        return null;
    }

    private static SceneObject? Search(SceneObject node, UiBox area, Vector2 point, List<SceneObject>? all)
    {
        var scale = node.LocalScale.AsVector2();
        if (!node.Active || scale.X == 0 || scale.Y == 0) return null;

        point = Vector2.Transform(point - node.LocalPosition.AsVector2(), Quaternion.Conjugate(node.LocalRotation)) / scale;
        area = node.Find<UiRect>()?.AreaWithin(area) ?? area;
        if (node.Find<UiGroup>() is { Enabled: true } group && (group.IgnoresPointer || group.Clips && !area.Contains(point))) return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], area, point, all) is { } found) return found;
        }

        if (!Blocks(node, point, area)) return null;
        all?.Add(node);
        return all is null ? node : null;
    }

    private static bool Blocks(SceneObject node, Vector2 point, UiBox area)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UiElement { Enabled: true } element && element.Blocks(point, area)) return true;
        }

        return false;
    }
}
