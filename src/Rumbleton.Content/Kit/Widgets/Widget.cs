using System.Collections;

namespace Rumbleton.Content.Kit.Widgets;

/// <summary>
/// An object with a rectangle. Its initialiser lists its children and components, so that a screen's code has the screen's
/// shape. It fills its parent until it is given a size.
/// </summary>
public class Widget : SceneObject, IEnumerable<SceneObject>
{
    public Widget(string name, params ReadOnlySpan<ScenePart> parts) : base(name, parts)
    {
        Rect = Find<UiRect>() ?? Add(new UiRect());
        Holder = this;
        this.Stretched();
    }

    public UiRect Rect { get; }

    /// <summary>The part that takes the children of the initialiser.</summary>
    public Widget Holder { get; protected set; }

    public void Add(SceneObject child) => Holder.AddChild(child);

    public void Add(IEnumerable<Widget> children)
    {
        foreach (var child in children) Add(child);
    }

    public IEnumerator<SceneObject> GetEnumerator() => Holder.Children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>For a widget whose parts are in proportion to it.</summary>
    protected internal virtual void Resized() { }
}
