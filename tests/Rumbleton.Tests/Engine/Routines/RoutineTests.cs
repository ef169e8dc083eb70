/*
 * Checks how long routines wait and what ends them. Each test starts Counting on a Runner in a
 * game of 10 frames a second, so that a frame is 0.1 seconds, and compares steps after a number of
 * frames. xUnit makes a new instance for each case, so the game and the count start afresh.
 */
namespace Rumbleton.Tests.Engine.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly Runner runner = new();
    private readonly GameDriver game;
    private int steps;

    public RoutineTests() => game = Bare.Launch(new LaunchOptions { FrameRate = 10 }, new SceneObject("Runner", runner));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At half speed a game second takes 20 frames of 0.1 seconds, and a real one still 10.
    /// Checking one frame early as well pins the wait to the exact frame.
    /// </summary>
    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 10)]
    public void Slow_motion_stretches_game_seconds_but_not_real_ones(bool real, int frames)
    {
        Time.Scale = 0.5f;
        runner.StartRoutine(Counting(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));

        game.Step(frames - 1);
        Assert.Equal(1, steps);
        game.Step();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_a_blink_of_its_object()
    {
        runner.StartRoutine(Counting(Wait.EndOfFrame));
        runner.Enabled = false;
        game.Step(2);
        // One count for the first pass and one for each of the two frame ends.
        Assert.Equal(3, steps);

        runner.Owner.Active = false;
        // Started while the object is inactive, this routine must not count either, so steps stays
        // at 3.
        runner.StartRoutine(Counting(Wait.NextFrame));
        runner.Owner.Active = true;
        game.Step(2);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void A_routine_can_wait_for_another()
    {
        var first = runner.StartRoutine(new List<Wait> { Wait.Seconds(1) }.GetEnumerator());
        runner.StartRoutine(Counting(Wait.For(first)));

        game.Step(9);
        Assert.Equal(1, steps);
        game.Step();
        Assert.Equal(2, steps);
    }

    /// <summary>
    /// Counts before it waits, so steps is one more than the number of waits that have ended.
    /// </summary>
    private IEnumerator<Wait> Counting(Wait wait)
    {
        while (true)
        {
            steps++;
            yield return wait;
        }
    }

    private sealed class Runner : Component;
}
