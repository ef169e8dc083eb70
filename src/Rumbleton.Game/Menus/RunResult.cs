namespace Rumbleton.Game.Menus;

/// <summary>What the run that has just ended scored in its mode, and the record that it competes with.</summary>
public sealed record RunResult(RunResult.Board Mode, int Score)
{
    /// <summary>In the order of the game services' leaderboards.</summary>
    public enum Board { City, Cows, Fantasy, Pumpkins }

    /// <summary>Damage is counted in dollars; cows and pumpkins are just counted.</summary>
    public bool InDollars => Mode is Board.City or Board.Fantasy;

    public int Best
    {
        get => Mode switch
        {
            Board.Cows => SaveData.BestCowScore,
            Board.Pumpkins => SaveData.BestPumpkinScore,
            Board.Fantasy => SaveData.BestMedievalScore,
            _ => SaveData.BestScore,
        };
        private set => _ = Mode switch
        {
            Board.Cows => SaveData.BestCowScore = value,
            Board.Pumpkins => SaveData.BestPumpkinScore = value,
            Board.Fantasy => SaveData.BestMedievalScore = value,
            _ => SaveData.BestScore = value,
        };
    }

    /// <summary>How analytics groups this score.</summary>
    public string Bracket => Score switch
    {
        <= 500_000 => "0-500,000",
        <= 1_000_000 => "500,001-1,000,000",
        <= 2_000_000 => "1,000,001-2,000,000",
        <= 5_000_000 => "2,000,001-5,000,000",
        <= 10_000_000 => "5,000,001-10,000,000",
        <= 20_000_000 => "10,000,001-20,000,000",
        <= 50_000_000 => "20,000,001-50,000,000",
        <= 75_000_000 => "50,000,001-75,000,000",
        <= 100_000_000 => "75,000,001-100,000,000",
        _ => "100,000,001+",
    };

    public static RunResult Of(GameController run)
    {
        if (GameData.CanSpawnCows) return new(Board.Cows, GameData.cowScore);
        if (GameData.CanSpawnPumpkins) return new(Board.Pumpkins, GameData.pumpkinScore);
        return new(run.GetEnvironment() == PlayerController.Environment.FANTASY ? Board.Fantasy : Board.City, GameData.score);
    }

    /// <summary>Saves and posts the score if it beats the record.</summary>
    public void RecordIfBest()
    {
        if (Score <= Best) return;
        Best = Score;
        var services = PluginInterface.GameServicesInstance;
        if (services.leaderBoardList.ElementAtOrDefault((int)Mode) is { } board) services.UpdateLeaderboard(board, Score);
    }
}
