namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Passes an animation's event on to whoever is listening, such as a mini-game that waits for its countdown.</summary>
public sealed class AnimationEventReceiver : Component
{
    public Action? AnimationEvent;

    public void TriggerEvent() => AnimationEvent?.Invoke();
}
