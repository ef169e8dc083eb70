using Rumbleton.Workshop.Driving;

namespace Rumbleton.Workshop.Bots;

/// <summary>Plays a mini-game through input alone, no faster than a person can.</summary>
public abstract class MiniGameBot(GameDriver game)
{
    public const float ReactionSeconds = 0.25f;

    private float nextTap;

    public float TapsPerSecond { get; init; } = 7;

    protected GameDriver Game => game;

    /// <summary>The bot for the mini-game that is on.</summary>
    public static MiniGameBot For(GameDriver game) => Stage.Active.Name switch
    {
        PortalBankSmash.SceneName => new BankSmashBot(game),
        PortalDuridoVuvuv.SceneName => new FlappyBot(game),
        PortalZovevOZada.SceneName => new WhackBot(game),
        PortalRereruduze.SceneName => new ShooterBot(game),
        var scene => throw new InvalidOperationException($"No bot plays {scene}"),
    };

    /// <summary>Gives the input for the next frame.</summary>
    public abstract void Act();

    /// <summary>Plays on until the condition holds or the mini-game's scene has gone.</summary>
    public GameDriver PlayUntil(Func<bool> done, float within = 300) => game.Until(() =>
    {
        if (!game.IsInMiniGame || done()) return true;
        Act();
        return false;
    }, within, "the bot's mini-game");

    /// <summary>Clicks a place, or the middle of the window, unless the finger is still on its way up. Answers whether it did.</summary>
    protected bool Tap(Vector2? place = null)
    {
        if (Time.RealNow < nextTap) return false;

        // Counted from when the tap was due, so that whole frames do not slow a steady rhythm.
        nextTap = MathF.Max(nextTap, Time.RealNow - Time.RealDelta) + 1 / TapsPerSecond;
        var at = place ?? Display.Current.Size / 2;
        game.MouseDown(at).MouseUp(at);
        return true;
    }
}
