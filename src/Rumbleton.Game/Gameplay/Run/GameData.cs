namespace Rumbleton.Game.Gameplay.Run;

/// <summary>The state of the run.</summary>
public static class GameData
{
    public static bool CoinDoubler { get; set; }
    public static float playerHealth { get; set; }
    public static PlayerState playerState { get; set; }
    public static int coinsCollectedThisRun { get; set; }
    public static int rampageJuicesCollectedThisRun { get; set; }
    public static int pumpkinScore { get; set; }
    public static float rampageValue { get; set; }
    public static int score { get; set; }
    public static int cowScore { get; set; }
    public static float threatLevel { get; set; }
    public static bool inRampage { get; set; }
    public static bool destroyedBuilding { get; set; }
    public static bool CanSpawnCows { get; set; }
    public static bool CanSpawnXmas { get; set; }
    public static bool CanSpawnPumpkins { get; set; }
}
