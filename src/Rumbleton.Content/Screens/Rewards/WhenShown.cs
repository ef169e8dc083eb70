namespace Rumbleton.Content.Screens.Rewards;

/// <summary>Does something each time that its object appears.</summary>
public sealed class WhenShown : Component
{
    public Action then = null!;

    protected override void OnEnabled() => then();
}
