namespace Rumbleton.Engine.Animation;

/// <summary>
/// Plays one of its states' clips on the objects below it. It begins with the first state each time its object is
/// activated; disabling the component only freezes it.
/// </summary>
public sealed class Animator : Component
{
    private static readonly PerLaunch<LiveList<Animator>> Running = new(() => new());

    private Pose pose = null!;
    private AnimatorState? state;
    private int spell;
    private int entries;
    private float eventsRaisedUntil;
    private float fadeSeconds;
    private float fadeElapsed;

    public AnimatorState[] States = null!;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps its pace whatever the time scale.</summary>
    public bool UsesRealTime { get; set; }

    public AnimatorState State
    {
        get
        {
            if (state is null || spell != Owner.Spell) Enter(States[0], 0);
            return state!;
        }
    }

    /// <summary>How many times over the present clip has played.</summary>
    public float Progress { get; private set; }

    /// <summary>An animator with one state for each clip, named as the clip is.</summary>
    public static Animator Playing(params AnimationClip[] clips) => new() { States = [.. clips.Select(clip => new AnimatorState(clip.Name, clip))] };

    public bool HasState(string name) => Array.Exists(States, candidate => candidate.Name == name);

    /// <summary>Cuts to a state; one that is already playing plays on.</summary>
    public void Play(string name)
    {
        if (State.Name != name) Switch(Named(name), 0);
    }

    /// <summary>Cuts to the start of a state, whatever is playing.</summary>
    public void Restart(string name) => Switch(Named(name), 0);

    /// <summary>Blends into a state over a share of the present clip's length.</summary>
    public void CrossFade(string name, float share)
    {
        if (State.Name != name) Switch(Named(name), share * State.Clip.Seconds);
    }

    public void SetTrigger(string trigger)
    {
        var next = Array.Find(States, candidate => candidate.Trigger == trigger) ??
                   throw new ArgumentException($"{this} has no trigger \"{trigger}\"");
        Switch(next, next.Fade);
    }

    public void SetInteger(string name, int value)
    {
        if (Array.Find(States, candidate => candidate.Integer == (name, value)) is { } next && !ReferenceEquals(next, State)) Switch(next, next.Fade);
    }

    internal static void StepAll()
    {
        foreach (var animator in Running.Value) animator.Call(static component => ((Animator)component).Step());
    }

    protected internal override void OnCreated() => pose = new(Owner);

    protected internal override void OnEnabled() => Show();

    protected internal override void OnDisabled() => pose.Release();

    protected internal override void OnPresenceChanged() => Running.Value.Set(this, IsPresent);

    private AnimatorState Named(string name)
    {
        foreach (var candidate in States)
        {
            if (candidate.Name == name) return candidate;
        }

        throw new ArgumentException($"{this} has no state \"{name}\"");
    }

    private void Switch(AnimatorState next, float fade)
    {
        var left = State;
        Enter(next, fade);
        left.OnExit?.Invoke(this);
    }

    private void Enter(AnimatorState next, float fade)
    {
        pose?.Remember();
        pose?.Release();
        (state, spell, Progress, eventsRaisedUntil, fadeSeconds, fadeElapsed) = (next, Owner.Spell, 0, -1, fade, 0);
        entries++;
    }

    private void Step()
    {
        var playing = State;
        float seconds = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        Progress += seconds / playing.Clip.Seconds;
        fadeElapsed += seconds;
        Show();

        if (RaiseEvents(playing.Clip) && Progress >= 1 && playing.Then is { } name)
        {
            var next = Named(name);
            Switch(next, next.Fade);
        }
    }

    private void Show()
    {
        var clip = State.Clip;
        float blend = fadeSeconds > 0 ? Ease.InOut.Apply(fadeElapsed / fadeSeconds) : 1;
        pose.Show(clip, clip.Loops ? Progress % 1 : MathF.Min(Progress, 1), blend);
    }

    /// <summary>Answers false when an event has changed the state or switched the animator off.</summary>
    private bool RaiseEvents(AnimationClip clip)
    {
        float after = eventsRaisedUntil;
        int entry = entries, lastLap = clip.Loops ? (int)Progress : 0;
        eventsRaisedUntil = Progress;
        for (int lap = Math.Clamp((int)after, 0, lastLap); lap <= lastLap; lap++)
        {
            foreach (var moment in clip.Contents.Events)
            {
                if (lap + moment.Time <= after || lap + moment.Time > Progress) continue;
                moment.Raise(Owner);
                if (entry != entries || !Owner.ActiveInHierarchy) return false;
            }
        }

        return true;
    }
}
