namespace Rumbleton.Game.Minigames.Shared;

/// <summary>The moves that the mini-games' cut-scenes are made of.</summary>
public static class TimedMove
{
    private const float CoinFlightSeconds = 0.3f;

    /// <summary>A routine that hands over its progress, up to 1, once a frame, and ends the frame after.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> place)
    {
        for (float time = 0; time < seconds;)
        {
            time += Time.Delta;
            place(Scalar.Clamp01(time / seconds));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Starts such a move and answers the wait for its end.</summary>
    public static Wait Move(this Component runner, float seconds, Action<float> place) => Wait.For(runner.StartRoutine(Over(seconds, place)));

    /// <summary>Shows a coin at a place on the canvas and flies it to the counter. Answers the wait for its landing.</summary>
    public static Wait FlyCoin(this Component runner, SceneObject coin, Vector2 from, Image counter)
    {
        coin.LocalPosition = new(from, 0);
        coin.Active = true;
        Vector3 start = coin.Position, end = counter.Owner.Position;
        return runner.Move(CoinFlightSeconds, t => coin.Position = Vectors.Swing(start, end, t));
    }
}
