namespace Rumbleton.Content.Screens.Collection;

/// <summary>Keeps a label showing the name of whichever monster a screen has put somewhere.</summary>
internal sealed class Nameplate : Component
{
    public Func<PlayerController?> monster = null!;

    protected override void OnLateUpdate() => Owner.Get<Label>().Text = monster()?.characterName ?? "";
}
