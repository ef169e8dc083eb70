/*
 * Checks that input queued between frames is neither merged nor lost, and that a pause releases
 * what was held.
 */
namespace Rumbleton.Tests.Engine.Input;

public class InputTests
{
    [Fact]
    public void Every_tap_is_seen_however_many_fall_within_one_frame()
    {
        using var game = Bare.Launch();
        for (int i = 0; i < 3; i++) game.MouseDown(new(5, 5)).MouseUp(new(5, 5));
        // The second Hold is a repeat of a key already down and must not count as a press.
        for (int i = 0; i < 2; i++) game.Hold(Key.Space).Hold(Key.Space).Release(Key.Space);

        // The query is lazy, so each step is followed at once by the reading of its own frame.
        var frames = Enumerable.Range(0, 8).Select(_ => game.Step()).Select(_ => (Pointer.WasPressed, Key: Keyboard.WasPressed(Key.Space))).ToList();

        Assert.Equal((3, 2), (frames.Count(frame => frame.WasPressed), frames.Count(frame => frame.Key)));
    }

    [Fact]
    public void Losing_the_focus_stops_time_and_lets_go_of_everything()
    {
        using var game = Bare.Launch();
        game.Hold(Key.Left).MouseDown(new(5, 5)).Step();
        float before = Time.Now;

        game.App.SetPaused(true);
        game.Play(1);
        Assert.Equal(before, Time.Now);
        game.App.SetPaused(false);
        game.Step(2);

        Assert.False(Keyboard.IsDown(Key.Left) || Pointer.IsDown);
    }
}
