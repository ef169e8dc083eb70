namespace Rumbleton.Game.Metagame;

/// <summary>The vending machine, which turns tokens into prizes.</summary>
public sealed class MenuVendingMachine : NMenu
{
    public bool freeToken { get; internal set; }

    public void StartStageThree() { }

    public void StartStageFour() { }

    public void StartPrizeParticles() { }
}
