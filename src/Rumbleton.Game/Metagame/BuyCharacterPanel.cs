namespace Rumbleton.Game.Metagame;

/// <summary>Offers one locked monster for sale.</summary>
public sealed class BuyCharacterPanel : Component
{
    public void SetUp() { }
}
