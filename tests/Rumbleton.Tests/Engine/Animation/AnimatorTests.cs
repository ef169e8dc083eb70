/*
 * Plays two small clips on a body with one arm and checks the animator's poses, events and changes
 * of state. The clips and the exit hook write to one list, whose order shows what was raised and
 * when. Each test starts in the idle loop, on a game launched by the constructor.
 */
using Rumbleton.Content.Kit.Motion;

namespace Rumbleton.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly List<string> happened = [];
    private readonly SceneObject arm = new("Arm") { LocalPosition = new(0, 5, 0) };
    private readonly Animator animator;
    private readonly GameDriver game;

    public AnimatorTests()
    {
        var idle = Clip.Loop("idle", 1, c => c.Event(0.95, _ => happened.Add("lap")));
        var reach = Clip.Once("reach", 1, c =>
        {
            c.Move("Arm").From((10, 0, 0));
            // Nothing under the body has this name, so the clip has to play on past a track
            // without a target.
            c.Turn("No such tail").From((90, 0, 0));
            c.Event(1, _ => happened.Add("reached"));
        });
        animator = new() { States = [new("Idle", idle), new("Reach", reach) { Trigger = "Go", Then = "Idle", OnExit = _ => happened.Add("left") }] };
        game = Bare.Launch(new SceneObject("Body", animator, arm));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_triggered_state_poses_from_rest_raises_its_last_event_and_moves_on()
    {
        animator.SetTrigger("Go");
        game.Step();
        // Keys are offsets from rest: (10, 0, 0) on top of (0, 5, 0).
        Assert.Equal(new(10, 5, 0), arm.LocalPosition);

        game.Play(1.1f);
        Assert.Equal(["reached", "left"], happened);
        Assert.Equal(("Idle", new Vector3(0, 5, 0)), (animator.State.Name, arm.LocalPosition));
    }

    [Fact]
    public void No_event_is_lost_when_a_frame_covers_several_laps()
    {
        animator.Speed = 150;
        game.Step(2);
        // Each step covers 150 / 60 = 2.5 laps, so the two reach 5 and pass 0.95 five times.
        Assert.Equal(5, happened.Count);
    }

    [Fact]
    public void A_cross_fade_passes_through_the_middle()
    {
        animator.CrossFade("Reach", 0.5f);
        game.Play(0.25f);
        Assert.Equal(5, arm.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void Disabling_freezes_it_and_reactivating_starts_it_over()
    {
        animator.Play("Reach");
        animator.Enabled = false;
        game.Play(2);
        animator.Enabled = true;
        Assert.Equal("Reach", animator.State.Name);

        animator.Owner.Active = false;
        animator.Owner.Active = true;
        Assert.Equal("Idle", animator.State.Name);
    }
}
