namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>The objects of one kind, each either in use or spent. It grows when it runs out, and never shrinks.</summary>
/// <param name="home">The parent of new and of spent objects.</param>
/// <param name="templates">What new objects are copied from.</param>
/// <param name="handle">Finds or adds, on a new object, what the pool's users hold it by.</param>
public sealed class FxPool<T>(SceneObject home, SceneObject[] templates, Func<SceneObject, T> handle) where T : ScenePart
{
    private readonly List<T> active = [];
    private readonly List<T> spent = [];

    public IReadOnlyList<T> Active => active;
    public IReadOnlyList<T> Spent => spent;

    /// <summary>Hands out any spent object rather than the one that has waited longest.</summary>
    internal bool Shuffled { get; init; }

    /// <summary>Makes this many of each template ahead of need.</summary>
    internal FxPool<T> Warmed(int count)
    {
        foreach (var template in templates)
        {
            for (int i = 0; i < count; i++) spent.Add(Make(template));
        }

        return this;
    }

    /// <summary>An object that is in use from now on, and still as it was left: the caller switches it on.</summary>
    internal T Reserve()
    {
        if (spent.Count == 0) spent.Add(Make(Dice.Effects.Pick(templates)));

        int index = Shuffled ? Dice.Effects.Range(0, spent.Count) : 0;
        var item = spent[index];
        spent.RemoveAt(index);
        active.Add(item);
        return item;
    }

    internal T Take()
    {
        var item = Reserve();
        ObjectOf(item).Active = true;
        return item;
    }

    /// <summary>Counts an object as spent, leaving it switched on. One that is spent already stays so, once.</summary>
    internal void Release(T item)
    {
        if (active.Remove(item)) spent.Add(item);
    }

    /// <summary>Switches an object off and brings it home, free of whatever carried or moved it.</summary>
    internal void Retire(T item)
    {
        var retired = ObjectOf(item);
        retired.Active = false;
        Tween.Cancel(retired);
        retired.SetParent(home);
        retired.LocalRotation = Quaternion.Identity;
        retired.LocalScale = Vector3.One;
        Release(item);
    }

    /// <summary>Asks each object in use, newest first, and retires those that are done.</summary>
    internal void RetireWhere<TState>(TState state, Func<T, TState, bool> isDone)
    {
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (isDone(active[i], state)) Retire(active[i]);
        }
    }

    internal void RetireAll()
    {
        while (active.Count > 0) Retire(active[^1]);
    }

    private static SceneObject ObjectOf(ScenePart item) => item as SceneObject ?? ((Component)item).Owner;

    private T Make(SceneObject template)
    {
        var copy = template.Copy();
        copy.Active = false;
        return handle(home.AddChild(copy));
    }
}
