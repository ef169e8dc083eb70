namespace Rumbleton.Game.Metagame;

/// <summary>Offers three locked monsters for a trial.</summary>
public sealed class TryCharacterPanel : Component
{
    public void SetUp(bool enableRayBlock) { }
}
