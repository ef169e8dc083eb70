namespace Rumbleton.Game.Menus;

/// <summary>A ring that fills while it is held, and keeps what it has when it is let go.</summary>
public sealed class ControlTutorialRingFill : Component
{
    public Image ring = null!;
    public float holdTime = 2;

    /// <summary>Invoked on every frame that the ring is held and full, so it should hide the ring.</summary>
    public Action FillCompleteAction = null!;

    private bool pressed;

    public void FillUp(bool pressed) => this.pressed = pressed;

    protected override void OnEnabled() => (ring.Fill, pressed) = (0, false);

    protected override void OnLateUpdate()
    {
        if (!pressed) return;
        ring.Fill = Scalar.Clamp01(ring.Fill + Time.Delta / holdTime);
        if (ring.Fill >= 1) FillCompleteAction();
    }
}
