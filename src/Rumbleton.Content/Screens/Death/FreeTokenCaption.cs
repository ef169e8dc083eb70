namespace Rumbleton.Content.Screens.Death;

/// <summary>Says so on the token button while the token is free and neither of its other captions is up.</summary>
public sealed class FreeTokenCaption : Component
{
    public MenuDeath death = null!;
    public SceneObject caption = null!;

    protected override void OnLateUpdate() =>
        caption.Active = death is { freeToken: true, tokenButtonCountdownHolder.Active: false, tokenButtonDNAHolder.Active: false };
}
