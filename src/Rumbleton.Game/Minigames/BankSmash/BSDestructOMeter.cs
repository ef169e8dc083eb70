namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>Shows how near the bank is to coming down.</summary>
public sealed class BSDestructOMeter : Component
{
    public Smack smack = null!;
    public Image fill = null!;

    protected override void OnStart() => smack.Smacked += IncreaseFill;

    private void IncreaseFill(int added) => fill.Fill = (float)smack.destructionAmount / Smack.FullDestruction;
}
