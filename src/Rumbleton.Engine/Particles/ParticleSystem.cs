namespace Rumbleton.Engine.Particles;

/// <summary>What a system does to its object once it and those below it have played out.</summary>
public enum Afterwards { Stay, Deactivate, Destroy }

/// <summary>Emits particles of one style. Playing, stopping and clearing reach the systems below it too.</summary>
public sealed partial class ParticleSystem : Component
{
    private static readonly PerLaunch<LiveList<ParticleSystem>> Busy = new(() => new());

    private readonly List<Particle> particles = [];
    private bool busy;

    /// <summary>The systems that are emitting or have particles.</summary>
    public static LiveList<ParticleSystem> Live => Busy.Value;

    public required ParticleStyle Style { get; set; }

    /// <summary>Shown in place of the style's mesh.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Multiplies the colour of the particles that are born from now on.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>When set, particles start on this renderer's surface in place of the style's shape.</summary>
    public MeshRenderer? Surface { get; set; }

    public bool PlayOnEnable { get; set; } = true;
    public Afterwards Afterwards { get; set; }

    public float Duration => Style.Duration;
    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    /// <summary>Whether this system or one below it is emitting or still has particles.</summary>
    public bool IsAlive => Any(Owner, static system => system.IsEmitting || system.Count > 0);

    /// <summary>Starts emitting from the beginning. Particles that are in the air stay.</summary>
    public void Play() => Each(Owner, static system => system.Begin());

    /// <summary>Stops emitting, and lets the particles live out their lives.</summary>
    public void Stop() => Each(Owner, static system => system.IsEmitting = false);

    public void Clear() => Each(Owner, static system => system.particles.Clear());

    internal static void StepAll()
    {
        foreach (var system in Live) system.Step(Time.Delta);
    }

    protected internal override void OnEnabled()
    {
        if (PlayOnEnable) Begin();
    }

    protected internal override void OnPresenceChanged() => SetBusy(busy);

    protected internal override void OnDisabled()
    {
        // One that was meant to play once must not play again when what carries it is reused.
        if (Afterwards == Afterwards.Destroy && !IsDestroyed) Owner.Destroy();
        IsEmitting = false;
        particles.Clear();
        SetBusy(false);
    }

    private void SetBusy(bool value) => Live.Set(this, (busy = value) && IsPresent);

    private static void Each(SceneObject root, Action<ParticleSystem> act)
    {
        if (root.Find<ParticleSystem>() is { } system) act(system);
        for (int i = 0; i < root.Children.Count; i++) Each(root.Children[i], act);
    }

    private static bool Any(SceneObject root, Func<ParticleSystem, bool> holds)
    {
        if (root.Find<ParticleSystem>() is { } system && holds(system)) return true;
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (Any(root.Children[i], holds)) return true;
        }

        return false;
    }

    private void Step(float delta)
    {
        clock += delta;
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            if (clock - particles[i].Born < particles[i].Life) continue;
            particles[i] = particles[^1];
            particles.RemoveAt(particles.Count - 1);
        }

        if (IsEmitting && delta > 0) EmitDue(delta);
        if (IsEmitting || Count > 0 || (Afterwards != Afterwards.Stay && IsAlive)) return;

        SetBusy(false);
        if (Afterwards == Afterwards.Deactivate) Owner.Active = false;
        else if (Afterwards == Afterwards.Destroy) Owner.Destroy();
    }
}
