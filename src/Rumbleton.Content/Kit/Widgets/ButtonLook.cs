namespace Rumbleton.Content.Kit.Widgets;

/// <summary>Lightens a button under the pointer, sinks it when it is pressed and greys it when it is off.</summary>
public sealed class ButtonLook : Component
{
    private const float Sink = 3;
    private const float SettlingSeconds = 0.1f;

    public Button Button = null!;
    public UiGroup Body = null!;

    private float pressed, hovered;

    protected override void OnCreated() => Button.Acknowledged += Acknowledge;

    protected override void OnEnabled() => pressed = hovered = 0;

    protected override void OnLateUpdate()
    {
        float step = Time.RealDelta / SettlingSeconds;
        pressed = Button.IsPressed ? 1 : Scalar.MoveTowards(pressed, 0, step);
        hovered = Scalar.MoveTowards(hovered, Button is { IsHovered: true, Interactable: true } ? 1 : 0, step);
        Body.Lightness = 0.16f * hovered * (1 - pressed);
        Body.Greyness = Button.Interactable ? 0 : 0.9f;
        Body.Owner.LocalScale = new(1 + 0.025f * hovered - 0.045f * pressed, 1 + 0.025f * hovered - 0.085f * pressed, 1);
        Body.Owner.LocalPosition = Body.Owner.LocalPosition with { Y = Button.Rect.Area.Centre.Y - Sink * pressed };
    }

    private void Acknowledge()
    {
        // A click can begin and end within one frame.
        pressed = 1;
        AudioManager.Instance?.PlaySound(Sounds.Click, overrideMute: true);
    }
}
