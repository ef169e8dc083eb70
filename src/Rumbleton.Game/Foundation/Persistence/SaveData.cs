namespace Rumbleton.Game.Foundation.Persistence;

/// <summary>The player's saved state.</summary>
public static partial class SaveData
{
    public static bool Muted { get; set; }
    public static bool LeftHand { get; set; }
    public static int Coins { get; set; }
    public static int RampageJuices { get; set; }
}
