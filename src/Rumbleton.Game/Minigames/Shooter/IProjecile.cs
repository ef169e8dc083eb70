namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Anything that damages a shootable enemy.</summary>
public interface IProjecile
{
    float Speed { get; set; }
    float DamageDeals { get; set; }

    void Fire();

    void Hit();
}
