namespace Rumbleton.Game.Metagame;

/// <summary>Reveals the monsters that were bought, won or given, one each time that it shows.</summary>
public sealed class MenuHatchPurchasedCharacter : NMenu
{
    public Queue<SetChar> characterUnlockRefNameQueue { get; } = new();

    /// <summary>One reveal that is waiting for its turn.</summary>
    public sealed record SetChar(string charID, bool isDragon);
}
