namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>A point for every tap on the bank.</summary>
public sealed class BSScore() : MiniGameScore("Bank Smash Mini Game")
{
    public Smack? smack;

    protected override void OnStart()
    {
        smack?.Smacked += _ => ScorePoint();
        smack?.Death += Death;
    }
}
