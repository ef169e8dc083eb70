namespace Rumbleton.Game.Foundation.Persistence;

/// <summary>The player's saved state.</summary>
public static partial class SaveData
{
    public static bool Muted { get; set; }
}
