/*
 * Fire launches the bullets and arms OnUpdate, which counts the Disabled events of its bullets.
 * When the count reaches the number of bullets, the volley resets itself and goes back to its
 * pool.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>A volley: bullets in formation, which go back to their pool together once the last of them is spent.</summary>
public sealed class RereruduzeAttack : TWPoolable
{
    public Bullet[] projectiles = null!;
    public AudioClip? shootClip;

    private int bulletsDisabled;
    private bool fired;
    private bool playedSound;

    public void Fire()
    {
        foreach (var bullet in projectiles) bullet.Fire();
        (fired, playedSound) = (true, false);
    }

    public void BulletDisabled() => bulletsDisabled++;

    public void Reset()
    {
        foreach (var bullet in projectiles)
        {
            bullet.Owner.Active = true;
            bullet.Reset();
        }

        bulletsDisabled = 0;
    }

    protected override void OnCreated()
    {
        foreach (var bullet in projectiles) bullet.Disabled += BulletDisabled;
    }

    protected override void OnUpdate()
    {
        if (!fired) return;

        if (!playedSound && shootClip is not null && !projectiles[0].IsOffscreen()) AudioManager.Instance.PlaySound(shootClip);
        // Set whether or not the clip was played, so only the first update after Fire can sound
        // it.
        playedSound = true;
        if (bulletsDisabled < projectiles.Length) return;

        fired = false;
        // Reset comes before the return, so that the next Fire finds active bullets and a count of
        // zero.
        Reset();
        ReturnToPool();
    }
}
