namespace Rumbleton.Engine.Scenes;

// Adding and finding components. Searches go depth first, this object before its children.
public partial class SceneObject
{
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The component that this object is known to carry.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The nearest on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first on this object or a descendant.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.FindBelow<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>Every one on this object and its descendants.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="FindAllBelow"/>, adding to the caller's list so that nothing is allocated.</summary>
    public void CollectBelow<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active) child.CollectBelow(found, includeInactive);
        }
    }

    /// <summary>The first descendant of this name, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found) return found;
        }

        return null;
    }

    internal void Remove(Component component) => components.Remove(component);
}
