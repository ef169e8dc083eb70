namespace Rumbleton.Content.Screens.Death;

/// <summary>Switches an object elsewhere in the scene on and off along with its own.</summary>
public sealed class Escort : Component
{
    public SceneObject other = null!;

    protected override void OnEnabled() => other.Active = true;

    protected override void OnDisabled() => other.Active = false;
}
