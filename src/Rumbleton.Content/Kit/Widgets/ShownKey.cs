namespace Rumbleton.Content.Kit.Widgets;

/// <summary>Sits on a key cap and says which button's key it shows, so that a check can hold the key to pressing it.</summary>
public sealed class ShownKey : Component
{
    public Button Button = null!;
    public Key Key;
}
