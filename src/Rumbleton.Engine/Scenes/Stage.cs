namespace Rumbleton.Engine.Scenes;

/// <summary>Loads and unloads scenes by name, and searches the loaded ones.</summary>
public static class Stage
{
    /// <summary>Raised with the previous and the new active scene.</summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => Scenes.ActiveChanged += value;
        remove => Scenes.ActiveChanged -= value;
    }

    /// <summary>The scene that receives objects made without a parent.</summary>
    public static Scene Active
    {
        get => Scenes.Active;
        set => Scenes.SetActive(value);
    }

    /// <summary>
    /// An object that covers the game, as another application would. From the next frame on game time stands still, and only
    /// what is under this object gets updates and has its routines resumed.
    /// </summary>
    public static SceneObject? Cover { get => Scenes.Cover; set => Scenes.Cover = value; }

    public static IReadOnlyList<Scene> Loaded => Scenes.Loaded;

    private static SceneSystem Scenes => App.Current.Scenes;

    /// <summary>Says how the scene of this name is built.</summary>
    public static void Define(string name, Action<Scene> build) => Scenes.Builders[name] = build;

    public static bool CanLoad(string name) => Scenes.Builders.ContainsKey(name);

    public static Scene? Named(string name) => Scenes.Loaded.Find(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene with this one at the end of the frame.</summary>
    public static void Load(string name) => Scenes.Load(name, additive: false, staged: false);

    /// <summary>As <see cref="Load"/>, spread over a few frames.</summary>
    public static SceneChange LoadAsync(string name) => Scenes.Load(name, additive: false, staged: true);

    /// <summary>Adds this scene to the loaded ones at the end of the frame. The active scene stays as it is.</summary>
    public static void LoadAdditive(string name) => Scenes.Load(name, additive: true, staged: false);

    public static SceneChange UnloadAsync(string name) => Scenes.Unload(name);

    /// <summary>Moves an object out of reach of scene loads.</summary>
    public static SceneObject KeepAcrossLoads(SceneObject root) => Scenes.Persistent.Add(root);

    /// <summary>The first on an active object of any loaded scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots(includeInactive).Select(root => root.FindBelow<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots(includeInactive).SelectMany(root => root.FindAllBelow<T>(includeInactive))];

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Loaded.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.Active);
}
