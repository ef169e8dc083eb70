namespace Rumbleton.Game.Gameplay.Run;

/// <summary>The state of the run.</summary>
public static class GameData
{
    public static bool CoinDoubler { get; set; }
    public static int coinsCollectedThisRun { get; set; }
    public static int rampageJuicesCollectedThisRun { get; set; }
    public static int pumpkinScore { get; set; }
    public static float rampageValue { get; set; }
}
