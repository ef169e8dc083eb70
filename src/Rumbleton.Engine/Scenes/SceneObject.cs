namespace Rumbleton.Engine.Scenes;

/// <summary>
/// A named thing with a place, components and children. A new one belongs to no scene and gets no callbacks, which makes
/// it a template; it comes alive when it is added to a scene or to a parent that is in one.
/// </summary>
public partial class SceneObject : ScenePart
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>An object with these components and children.</summary>
    public SceneObject(string name, params ReadOnlySpan<ScenePart> parts)
    {
        Name = name;
        foreach (var part in parts)
        {
            if (part is SceneObject child) AddChild(child);
            else Add((Component)part);
        }
    }

    public string Name { get; set; }

    /// <summary>A free label that rules can tell objects apart by.</summary>
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31: decides which cameras draw this object and what its colliders meet.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            TellWatchers();
        }
    }

    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>A new, empty object in the active scene.</summary>
    public static SceneObject Spawn(string name = "Object") => Stage.Active.Add(new SceneObject(name));

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Adopts a child, which keeps its local place.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    /// <summary>Moves this object under another, as its last child, or to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot be its own ancestor");

        var (position, rotation, scale) = keepWorldPlace ? (Position, Rotation, WorldScale) : default;
        MoveTo(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPlace) SetWorldPlace(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Changes this object's turn among its parent's children; in the UI, later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Siblings is not { } siblings) return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerRecursively(layer);
    }

    public override string ToString() => Path;

    private List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    internal void MoveTo(SceneObject? parent, Scene? scene)
    {
        Siblings?.Remove(this);
        Parent = parent;
        if (Scene != scene) JoinScene(scene);
        Siblings?.Add(this);
        MarkMoved();
    }

    private void JoinScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children) child.JoinScene(scene);
    }
}
