namespace Rumbleton.Game.Minigames.Shared;

/// <summary>Counts a mini-game's points, shows them, and reports them under the game's name.</summary>
public abstract class MiniGameScore(string analyticsName) : Component
{
    public Label scoreText = null!;
    public int scorePerGate = 1;

    public int currentScore { get; private set; }

    private string Wording => $"Score: {Numbers.Plain(currentScore)}";

    public void ScorePoint() => Add(scorePerGate);

    public void Death() => PluginInterface.FirebaseInstance.LogEvent("Minigame", analyticsName, Wording);

    protected void Add(int points)
    {
        currentScore += points;
        scoreText.Text = Wording;
    }
}
