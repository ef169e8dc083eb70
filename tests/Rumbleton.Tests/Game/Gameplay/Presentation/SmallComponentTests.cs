/*
 * Checks three small components on their own: the heart display, the quarter turn of a texture and
 * the handler for leaving an animation state. Only the last needs a running game.
 */
using Rumbleton.Content.Kit.Motion;

namespace Rumbleton.Tests.Game.Gameplay.Presentation;

public class SmallComponentTests
{
    /// <summary>
    /// Amounts count half hearts, so a maximum of 6 shows three hearts and hides the fourth. The
    /// flash appears with exactly one half left, not with none.
    /// </summary>
    [Theory]
    [InlineData(5, 6, "RR RR RW -", false)]
    [InlineData(1, 6, "RW WW WW -", true)]
    [InlineData(0, 8, "WW WW WW WW", false)]
    public void Hearts_empty_by_halves_and_the_last_half_flashes(float amount, float max, string shown, bool flashes)
    {
        var holder = new HeartHolder
        {
            hearts = [.. Enumerable.Range(0, 4).Select(_ => new SceneObject("Heart").Add(new Heart { left = new(), right = new() }))],
            heartFlash = new("Flash"),
            heartRed = new RenderTexture(1, 1),
            heartWhite = new RenderTexture(1, 1),
        };

        holder.SetHearts(amount, max);

        string Half(Image half) => half.Sprite == holder.heartRed ? "R" : "W";
        Assert.Equal(shown, string.Join(" ", holder.hearts.Select(heart => heart.Owner.Active ? Half(heart.left) + Half(heart.right) : "-")));
        Assert.Equal(flashes, holder.heartFlash.Active);
    }

    /// <summary>
    /// The 2 by 2 grid 0 1 / 2 3 becomes 2 0 / 3 1: each new row is an old column read from its
    /// last row back.
    /// </summary>
    [Fact]
    public void A_texture_turns_a_quarter() => Assert.Equal([2u, 0, 3, 1], RotateTexture.RotateMatrix([0, 1, 2, 3], 2));

    [Theory]
    [InlineData(AnimationStateExit.Behaviour.DESTROY, false, true)]
    [InlineData(AnimationStateExit.Behaviour.DISABLE, true, false)]
    public void Leaving_a_state_ends_the_animator_or_hides_its_object(AnimationStateExit.Behaviour behaviour, bool animated, bool shown)
    {
        var exit = new AnimationStateExit { ExitBehaviour = behaviour };
        // The state leads back to itself after 0.1 seconds, so the 0.2 seconds played are enough
        // to leave it and call the handler.
        var animator = new Animator { States = [new("Once", Clip.Once("once", 0.1, _ => { })) { Then = "Once", OnExit = exit.OnStateExit }] };
        using var game = Bare.Launch(new SceneObject("Thing", animator));

        game.Play(0.2f);

        // DESTROY removes the animator and leaves its object showing; DISABLE keeps the animator
        // and hides the object.
        Assert.Equal((animated, shown), (animator.Exists(), animator.Owner.Active));
    }
}
