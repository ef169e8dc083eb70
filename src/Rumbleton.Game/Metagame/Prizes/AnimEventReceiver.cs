namespace Rumbleton.Game.Metagame.Prizes;

/// <summary>Passes the events of the vending set's animations on to the machine's screen.</summary>
public sealed class AnimEventReceiver : Component
{
    private static MenuVendingMachine Machine => NMenuManager.Manager.m_MenuVendingMachine;

    public void TokenInserted() => Machine.StartStageThree();

    public void StartPrizeParticles() => Machine.StartPrizeParticles();

    public void ShowPrizeGained() => Machine.StartStageFour();
}
