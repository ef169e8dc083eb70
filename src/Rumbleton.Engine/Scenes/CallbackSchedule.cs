/*
 * Keeps a live list for each kind of callback and a queue of components whose OnStart is still
 * owed. Track is called when a component's running state flips, and queues one that has yet to
 * start. RunStarts calls OnStart and then tracks the component again, which puts it in the lists
 * for the callbacks its class overrides. The other Run methods walk those lists; all but RunPauses
 * pass over components that the clock holds.
 */
namespace Rumbleton.Engine.Scenes;

/// <summary>Knows which running components want which per-frame callbacks, and makes the calls.</summary>
internal sealed class CallbackSchedule(FrameClock clock)
{
    private readonly PriorityQueue<Component, (int Order, long Turn)> pendingStarts = new();
    private readonly LiveList<Component> fixedUpdates = new();
    private readonly LiveList<Component> updates = new();
    private readonly LiveList<Component> lateUpdates = new();
    private readonly LiveList<Component> pauses = new();
    private long turn;

    /// <summary>Called when a component starts or stops running.</summary>
    public void Track(Component component)
    {
        var type = ComponentType.Of(component);
        if (!type.Starts) component.Started = true;
        if (component is { IsRunning: true, Started: false })
        {
            // PriorityQueue does not keep equal priorities in order, so the rising turn settles
            // ties: (0, 5) leaves before (0, 6).
            pendingStarts.Enqueue(component, (component.StartOrder, turn++));
            return;
        }

        if (type.FixedUpdates) fixedUpdates.Set(component, component.IsRunning);
        if (type.Updates) updates.Set(component, component.IsRunning);
        if (type.LateUpdates) lateUpdates.Set(component, component.IsRunning);
        if (type.Pauses) pauses.Set(component, component.IsRunning);
    }

    public void RunStarts()
    {
        while (pendingStarts.TryDequeue(out var component, out _))
        {
            // A component switched off and on again before its start is queued twice, so the
            // second entry must be dropped.
            if (component.Started || !component.IsRunning) continue;
            component.Started = true;
            component.Call(static component => component.OnStart());
            Track(component);
        }
    }

    public void RunFixedUpdates() => Run(fixedUpdates, static component => component.OnFixedUpdate());

    public void RunUpdates() => Run(updates, static component => component.OnUpdate());

    public void RunLateUpdates() => Run(lateUpdates, static component => component.OnLateUpdate());

    public void RunPauses(bool paused)
    {
        foreach (var component in pauses) component.Call(component => component.OnApplicationPause(paused));
    }

    private void Run(LiveList<Component> components, Action<Component> callback)
    {
        foreach (var component in components)
        {
            if (!clock.Holds(component)) component.Call(callback);
        }
    }
}
