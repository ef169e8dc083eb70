namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Flies an enemy along its own forward axis until it has left the screen.</summary>
public sealed class RereruduzeNPCMovement : Component
{
    public float moveSpeed, offscreenz;

    public event Action? OnBecameInactive;

    public float MoveSpeed { get => moveSpeed; set => moveSpeed = value; }
    public float MoveSpeedPowerup { get; set; }
    public bool Active { get; set; } = true;

    protected override void OnUpdate()
    {
        if (!Active) return;

        Owner.Translate(Vectors.Forward * (MoveSpeed + MoveSpeedPowerup) * Time.Delta);
        if (Owner.LocalPosition.Z >= offscreenz) return;

        Active = false;
        OnBecameInactive?.Invoke();
    }
}
