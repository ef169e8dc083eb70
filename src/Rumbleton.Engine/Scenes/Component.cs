namespace Rumbleton.Engine.Scenes;

/// <summary>
/// Behaviour or data on a <see cref="SceneObject"/>. Its public fields and publicly settable properties are its settings:
/// a copy inherits them, and a scene does not load while a non-nullable public field is unset. All else starts afresh.
/// </summary>
public abstract class Component : ScenePart
{
    private bool created;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null) Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Running, and not suspended.</summary>
    public bool IsPresent { get; private set; }

    /// <summary>Of the starts that are due together, lower numbers run first; equal ones in the order they were enabled.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool Started { get; set; }

    /// <summary>Runs the routine's first step now and the rest after each of its waits.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => App.Current.Routines.StopAll(this);

    public override void DestroyNow()
    {
        Finish();
        Owner.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>The first time the object is active in the hierarchy, with every setting in place.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary><see cref="IsPresent"/> has changed. It comes just before any enabled or disabled callback.</summary>
    protected internal virtual void OnPresenceChanged() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each step of the physics.</summary>
    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After routines and animation, just before drawing.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>The window lost the focus, was minimised or is closing (true), or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>
    /// The object changed layer, or moved for the first time since its world place was last read. For taking a note only:
    /// the hierarchy is being walked.
    /// </summary>
    internal virtual void OnPlaceChanged() { }

    /// <summary>Runs whichever of the created, enabled and disabled callbacks have fallen due.</summary>
    internal void Refresh()
    {
        if (!created && Owner.ActiveInHierarchy && !IsDestroyed)
        {
            created = true;
            Call(static component => component.OnCreated());
        }

        bool running = Enabled && Owner.ActiveInHierarchy && !IsDestroyed;
        bool switched = running != IsRunning;
        IsRunning = running;
        if (IsPresent != (running && !Owner.SuspendedInHierarchy))
        {
            IsPresent = !IsPresent;
            Call(static component => component.OnPresenceChanged());
        }

        if (!switched) return;
        App.Current.Callbacks.Track(this);
        if (running) Call(static component => component.OnEnabled());
        else Call(static component => component.OnDisabled());
    }

    internal void Finish()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        if (created) Call(static component => component.OnDestroyed());
    }

    /// <summary>An exception ends only the callback that threw it.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

/// <summary>Copies of templates that are held by one of their components.</summary>
public static class ComponentCopies
{
    /// <summary>Instantiates the component's whole object and answers the same component on the copy.</summary>
    public static T Instantiate<T>(this T template, SceneObject? parent = null) where T : Component =>
        template.Owner.Instantiate(parent).Get<T>();

    public static T Instantiate<T>(this T template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
        where T : Component => template.Owner.Instantiate(position, rotation, parent).Get<T>();
}
