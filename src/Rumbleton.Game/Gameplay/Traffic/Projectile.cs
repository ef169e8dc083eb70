namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>A shot in flight, which the effects manager flies and bursts.</summary>
public abstract class Projectile : FXControl
{
    private float time;

    public void Reset() => time = 0;

    public void MyUpdate() => time += Time.Delta;

    public void Stop() => particle?.Stop();

    public override bool IsFinished() => time > 1;
}
