namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>A pumpkin on the road, which feeds the rampage meter during a run.</summary>
public sealed class Pumpkin : Pickup
{
    private const int RampageEnergy = 100_000;

    protected override void Pay()
    {
        if (!NMenuManager.Manager.PlayingGame()) return;

        GameData.rampageValue += RampageEnergy;
        GameData.pumpkinScore++;
    }
}
