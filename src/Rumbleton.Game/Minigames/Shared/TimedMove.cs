namespace Rumbleton.Game.Minigames.Shared;

/// <summary>The moves that the mini-games' cut-scenes are made of.</summary>
public static class TimedMove
{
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
}
