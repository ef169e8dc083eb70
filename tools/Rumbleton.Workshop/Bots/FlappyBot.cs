using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>Judges where the demon will be a reaction time from now, and commits to a tap that lands a little early or late.</summary>
public sealed class FlappyBot(GameDriver game, int seed = 1) : MiniGameBot(game)
{
    /// <summary>How far behind the demon a pair is out of harm's way, and how far above the lower pipe to turn upward.</summary>
    private const float Clear = 2.2f, Headroom = 1.95f;

    private readonly DemonFlap demon = Stage.Find<DemonFlap>()!;
    private readonly ObstacleSpawner spawner = Stage.Find<ObstacleSpawner>()!;
    private readonly Dice dice = new(seed);
    private float? tapDue;

    /// <summary>The most seconds that a tap is off by.</summary>
    public float Unsteadiness { get; init; } = 0.06f;

    public override void Act()
    {
        if (tapDue is null && demon.started && WillBeLow())
            tapDue = Time.RealNow + ReactionSeconds + Unsteadiness * (dice.Fraction() - dice.Fraction());
        if (Time.RealNow + Time.RealDelta > tapDue && Tap()) tapDue = null;
    }

    private bool WillBeLow()
    {
        const float Lag = ReactionSeconds * Ticks.PerSecond;
        float speed = demon.fallSpeed - demon.fallPerSecond * ReactionSeconds;
        float height = demon.Owner.Position.Y + (demon.fallSpeed + speed) / 2 * Lag;
        var next = spawner.Course.First(pair => pair.Owner.Position.Z - spawner.scrollSpeed * Lag > -Clear);
        return speed < 0 && height < next.LowerObstacle.Position.Y + Headroom;
    }
}
