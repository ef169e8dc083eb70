namespace Rumbleton.Engine.Graphics;

/// <summary>A component that is told when the renderer on its object comes into any camera's view, and when it leaves them all.</summary>
public abstract class VisibilityWatcher : Component
{
    private bool seen;

    protected abstract void OnBecameVisible();

    protected abstract void OnBecameInvisible();

    protected internal override void OnLateUpdate() => Report(Owner.Get<MeshRenderer>().IsVisible);

    protected internal override void OnDisabled() => Report(false);

    private void Report(bool visible)
    {
        if (visible == seen) return;
        seen = visible;
        if (visible) OnBecameVisible();
        else OnBecameInvisible();
    }
}
