namespace Rumbleton.Game.Gameplay.Fx;

/// <summary>A reward that lies in the world until the monster walks near it, whatever their heights.</summary>
public abstract class Pickup : Component
{
    private const float Reach = 8;
    private const float DegreesPerSecond = 180;

    public bool spin = true;

    /// <summary>Set by the effects manager once the reward is paid, and cleared when the pickup is handed out again.</summary>
    public bool Collected { get; internal set; }

    /// <summary>The last building whose roof it was put on.</summary>
    internal BuildingPiece? Carrier { get; set; }

    /// <summary>One frame of waiting. True means that the reward has just been paid.</summary>
    public bool IsCollected(Vector3 playerLocation)
    {
        if (spin) Owner.Rotate(0, DegreesPerSecond * Time.Delta, 0);
        if ((Owner.Position - playerLocation).OnGround().Length() >= Reach) return false;

        Pay();
        AudioManager.Instance.PlaySound(AudioManager.Instance.coinSound);
        return true;
    }

    protected abstract void Pay();
}
