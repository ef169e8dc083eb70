namespace Rumbleton.Game.Minigames.WhackAWorm;

/// <summary>A point for every worm that is hit.</summary>
public sealed class WAWScore() : MiniGameScore("Worm Mini Game")
{
    public Whack? whack;

    protected override void OnStart()
    {
        whack?.Whacked += ScorePoint;
        whack?.Death += Death;
    }
}
