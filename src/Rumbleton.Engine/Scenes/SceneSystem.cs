namespace Rumbleton.Engine.Scenes;

/// <summary>The scenes of one launch and the work on them that waits for the end of the frame. <see cref="Stage"/> is its face.</summary>
internal sealed class SceneSystem
{
    private readonly Queue<ScenePart> doomed = new();
    private readonly LiveList<SceneChange> changes = new();

    public SceneSystem()
    {
        Persistent.Open();
        Active = Persistent;
        Loaded = [Persistent];
    }

    public event Action<Scene, Scene>? ActiveChanged;

    public Dictionary<string, Action<Scene>> Builders { get; } = [];

    /// <summary>Holds what outlives loads. It is the active scene until the first one is loaded.</summary>
    public Scene Persistent { get; } = new("Persistent");
    public SceneObject? Cover { get; set; }

    public List<Scene> Loaded { get; }
    public Scene Active { get; private set; }

    public void SetActive(Scene scene)
    {
        if (scene == Active) return;
        var previous = Active;
        Active = scene;
        ActiveChanged?.Invoke(previous, scene);
    }

    public void DestroyLater(ScenePart part) => doomed.Enqueue(part);

    public SceneChange Load(string name, bool additive, bool staged) => Begin(Loading(name, additive, staged));

    public SceneChange Unload(string name) => Begin(Unloading(name));

    public void EndFrame()
    {
        while (doomed.TryDequeue(out var part)) part.DestroyNow();
        foreach (var change in changes)
        {
            change.IsDone = !change.Steps.MoveNext();
            change.Progress = change.IsDone ? 1 : change.Steps.Current;
            if (change.IsDone) changes.Remove(change);
        }
    }

    public void Abandon()
    {
        foreach (var root in Loaded.SelectMany(scene => scene.Roots)) root.Abandon();
    }

    private SceneChange Begin(IEnumerator<float> steps)
    {
        var change = new SceneChange(steps);
        changes.Add(change);
        return change;
    }

    // A scene that cannot be built is no fault to play on from, so its exception is left to end the launch.
    private IEnumerator<float> Loading(string name, bool additive, bool staged)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named \"{name}\"");
            yield break;
        }

        if (staged) yield return 0.2f;
        var scene = new Scene(name);
        build(scene);
        if (staged) yield return 0.7f;
        WiringCheck.Verify(scene.Roots);
        if (staged) yield return 0.9f;

        while (!additive && Loaded[^1] != Persistent) Close(Loaded[^1]);
        Loaded.Add(scene);
        if (!additive) SetActive(scene);
        scene.Open();
    }

    private IEnumerator<float> Unloading(string name)
    {
        yield return 0.5f;
        if (Stage.Named(name) is not { } scene) yield break;
        Close(scene);
        if (scene == Active) SetActive(Loaded[^1]);
    }

    private void Close(Scene scene)
    {
        scene.Close();
        Loaded.Remove(scene);
    }
}
