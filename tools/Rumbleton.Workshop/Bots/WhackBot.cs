using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>Sees a worm a reaction time late, takes longer to reach a far hole than a near one, and does not aim perfectly.</summary>
public sealed class WhackBot(GameDriver game, int seed = 1) : MiniGameBot(game)
{
    /// <summary>A hand's journey: a start, and so long again for each doubling of the distance in targets' widths.</summary>
    private const float StartSeconds = 0.1f, SecondsPerDoubling = 0.15f, Hesitation = 0.25f;

    /// <summary>As shares of the window's height.</summary>
    private const float TargetWidth = 0.15f, Scatter = 0.07f;

    /// <summary>How far a worm rises before any of it shows.</summary>
    private const float Buried = 5;

    private readonly Whack whack = Stage.Find<Whack>()!;
    private readonly Reflex<int?> seen = new();
    private readonly Dice dice = new(seed);
    private Vector2 hand = Display.Current.Size / 2;
    private int? aimedAt;
    private float? arrival;

    /// <summary>Where in the window to strike what has risen from a hole.</summary>
    public static Vector2 Mark(Whack whack, int hole)
    {
        const float ChestHeight = 12;
        var mouth = whack.wormholes[hole];
        var place = whack.cam.WorldToScreen(mouth.Position + mouth.Up * ChestHeight);
        return new(place.X, place.Y);
    }

    public override void Act()
    {
        bool shows = whack.playing && whack.wormClone!.LocalPosition.Y > whack.startPosY + Buried;
        if (seen.See(shows ? whack.wormHoleSpawn : null) is { } hole && hole != aimedAt) Reach(hole);
        if (Time.RealNow >= arrival && Tap(hand)) arrival = null;
    }

    private void Reach(int hole)
    {
        float height = Display.Current.Height;
        var mark = Mark(whack, hole) + new Vector2(Wobble(), Wobble()) * (Scatter * height);
        float seconds = StartSeconds + SecondsPerDoubling * MathF.Log2(1 + Vector2.Distance(hand, mark) / (TargetWidth * height));
        (aimedAt, hand, arrival) = (hole, mark, Time.RealNow + seconds * (1 + Hesitation * Wobble()));
    }

    private float Wobble() => dice.Fraction() - dice.Fraction();
}
