namespace Rumbleton.Engine.Scenes;

/// <summary>A named set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built, so nothing in it gets a callback before everything is wired.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal bool IsRehearsed { get; set; }
    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Puts an object at the top of this scene.</summary>
    public T Add<T>(T root) where T : SceneObject
    {
        root.MoveTo(null, this);
        root.RefreshActivity();
        return root;
    }

    internal void Open()
    {
        IsLoaded = true;
        foreach (var root in RootList.ToArray()) root.RefreshActivity();
    }

    internal void Close()
    {
        while (RootList.Count > 0) RootList[^1].DestroyNow();
        IsLoaded = false;
    }
}
