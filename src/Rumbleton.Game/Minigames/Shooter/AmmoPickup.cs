namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Raises the attack level of the player who flies into it.</summary>
public sealed class AmmoPickup : RereruduzePickup
{
    public override void Collect()
    {
        base.Collect();
        AudioManager.Instance.PlaySound(AudioManager.Instance.AmmoCollect);
    }
}
