namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>The points for enemies shot down.</summary>
public sealed class RereruduzeScore() : MiniGameScore("Shooty Mini Game")
{
    public void ScorePoint(int scoreToAdd) => Add(scoreToAdd);

    public int GetScore() => currentScore;
}
