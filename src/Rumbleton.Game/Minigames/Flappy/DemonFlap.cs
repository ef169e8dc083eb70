namespace Rumbleton.Game.Minigames.Flappy;

/// <summary>The demon's flight: a steady pull down, and a lift for each tap.</summary>
public sealed class DemonFlap : Component
{
    public SceneObject demonTransform = null!, bodyToRotate = null!;
    public DemonCollision demonCollision = null!;
    public AnimationEventReceiver timerEvent = null!;
    public Animator demonAnimator = null!;
    public float fallPerSecond = 1, velocityPerTap = 0.3f;
    public float minY = -2.5f, maxY = 12;
    public Action? DemonDead, DemonHit;

    private const float PitchPerSpeed = 200, LevelPitch = -10;

    private int touchesBegun;

    /// <summary>In units for each sixtieth of a second; positive is up.</summary>
    public float fallSpeed { get; private set; }
    public bool started { get; private set; }
    public bool dead { get; private set; }
    public bool canTap { get; private set; } = true;

    public void StartFlapping() => started = true;

    /// <summary>A finger or the key went down. It counts as a tap in this frame's flight, if the demon can still fly.</summary>
    public void Touch() => touchesBegun++;

    public void Tap()
    {
        if (dead) return;
        AudioManager.Instance.PlaySound(AudioManager.Instance.flap);
        fallSpeed = MathF.Max(fallSpeed, 0) + velocityPerTap;
    }

    public void HitDemon()
    {
        demonAnimator.Enabled = false;
        canTap = false;
        DemonHit?.Invoke();
        AudioManager.Instance.PlaySound(AudioManager.Instance.painSound);
    }

    public void KillDemon()
    {
        dead = true;
        DemonDead?.Invoke();
    }

    protected override void OnStart()
    {
        demonCollision.HitDemon += HitDemon;
        timerEvent.AnimationEvent += StartFlapping;
    }

    protected override void OnUpdate()
    {
        if (started && !dead) Fly();
        touchesBegun = 0;
    }

    private void Fly()
    {
        if (demonTransform.Position.Y <= minY)
        {
            KillDemon();
            if (canTap) HitDemon();
            return;
        }

        demonTransform.Translate(Vectors.Up * (fallSpeed * Ticks.ThisFrame));
        bodyToRotate.LocalAngles = new(fallSpeed * PitchPerSpeed + LevelPitch, 0, 0);
        fallSpeed -= Time.Delta * fallPerSecond;
        if (demonTransform.Position.Y >= maxY) canTap = false;
        for (int touch = 0; canTap && touch < touchesBegun; touch++) Tap();
    }
}
