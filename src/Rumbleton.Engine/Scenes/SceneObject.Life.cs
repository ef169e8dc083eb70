namespace Rumbleton.Engine.Scenes;

// Being switched on and off, copied and destroyed.
public partial class SceneObject
{
    private bool dying;

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all its ancestors are switched on, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// Holds this object and all below it exactly as they are: not drawn, heard, stepped or collided with. Unlike switching it
    /// off, this ends and resets nothing, so routines, animations and falling bodies carry on afterwards.
    /// </summary>
    public bool Suspended
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    }

    public bool SuspendedInHierarchy { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that one happened while it was waiting.</summary>
    internal int Spell { get; private set; }

    /// <summary>A live copy, under a parent (with the original's local place) or at the top of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Release(Copy(), parent);

    /// <summary>A live copy at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Copy();
        copy.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Release(copy, parent);
    }

    /// <summary>A copy of the whole subtree that belongs to no scene yet.</summary>
    public SceneObject Copy() => Copier.Copy(this);

    public override void DestroyNow()
    {
        if (dying) return;
        dying = true;
        RefreshActivity();
        while (children.FindLast(child => !child.dying) is { } child) child.DestroyNow();
        foreach (var component in components.ToArray()) component.Finish();
        MoveTo(null, null);
        IsDestroyed = true;
    }

    /// <summary>Marks the subtree destroyed without a callback, as the end of the process would.</summary>
    internal void Abandon()
    {
        (IsDestroyed, dying, ActiveInHierarchy) = (true, true, false);
        foreach (var component in components) component.IsDestroyed = true;
        foreach (var child in children) child.Abandon();
    }

    internal void RefreshActivity()
    {
        // Every flag first, so that a callback sees the whole subtree in its new state.
        if (UpdateFlags()) UpdateComponents();
    }

    private static SceneObject Release(SceneObject copy, SceneObject? parent) =>
        parent?.AddChild(copy) ?? Stage.Active.Add(copy);

    private bool UpdateFlags()
    {
        bool active = Active && !dying && (Parent?.ActiveInHierarchy ?? Scene is { IsLoaded: true });
        bool suspended = Suspended || Parent is { SuspendedInHierarchy: true };
        if (active == ActiveInHierarchy && suspended == SuspendedInHierarchy) return false;

        if (ActiveInHierarchy && !active) Spell++;
        (ActiveInHierarchy, SuspendedInHierarchy) = (active, suspended);
        foreach (var child in children) child.UpdateFlags();
        return true;
    }

    private void UpdateComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.UpdateComponents();
            // A callback may have moved the child away, which shifts the next one into its place.
            if (i < children.Count && children[i] != child) i--;
        }
    }
}
