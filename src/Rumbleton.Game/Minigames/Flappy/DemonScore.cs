namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>A point for every gate, reported at every knock on a pipe.</summary>
public sealed class DemonScore() : MiniGameScore("Flappy Mini Game")
{
    public DemonCollision? demonCollision;

    protected override void OnStart()
    {
        demonCollision?.ScorePoint += ScorePoint;
        demonCollision?.HitDemon += Death;
    }
}
