namespace Rumbleton.Content.Screens.Collection;

/// <summary>Takes what lies under its panel out of the pointer's reach for as long as the panel shows.</summary>
internal sealed class Covering : Component
{
    public UiGroup covered = null!;

    protected override void OnEnabled() => covered.IgnoresPointer = true;

    protected override void OnDisabled() => covered.IgnoresPointer = false;
}
