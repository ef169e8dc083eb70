namespace Rumbleton.Workshop.Bots;

/// <summary>The delay between a player's eye and hand.</summary>
public sealed class Reflex<T>
{
    private readonly Queue<(float Time, T Sight)> onTheWay = new();
    private T? known;

    /// <summary>Takes what is on the screen now, and answers what was there a reaction time ago. Call it every frame.</summary>
    public T? See(T sight)
    {
        onTheWay.Enqueue((Time.RealNow, sight));
        while (Time.RealNow - onTheWay.Peek().Time >= MiniGameBot.ReactionSeconds) known = onTheWay.Dequeue().Sight;
        return known;
    }
}
