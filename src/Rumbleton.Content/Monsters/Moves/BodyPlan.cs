namespace Rumbleton.Content.Monsters.Moves;

/// <summary>The clips behind a monster's states. Designs share a plan, and swap single moves using <c>with</c>.</summary>
public sealed record BodyPlan(AnimationClip Walk, AnimationClip Rampage, AnimationClip Attack1, AnimationClip Attack2, AnimationClip Attack3)
{
    /// <summary>Its clip's name must hold "shop": that is how a monster that has posed knows to start walking again.</summary>
    public AnimationClip Shop { get; init; } = Idles.Breathing;

    public AnimationClip? LeaveRampage { get; init; }

    /// <summary>For a body that stands too firmly to fall over by itself when it dies.</summary>
    public bool RollsOver { get; init; }

    internal Animator NewAnimator() => new()
    {
        States =
        [
            new(MonsterStates.Walking, Walk) { Fade = 0.2f },
            new(MonsterStates.Rampage, Rampage),
            new(MonsterStates.Attack1, Attack1),
            new(MonsterStates.Attack2, Attack2),
            new(MonsterStates.Attack3, Attack3),
            new(MonsterStates.Shop, Shop),
            .. LeaveRampage is null ? [] : (AnimatorState[])[new(MonsterStates.LeaveRampage, LeaveRampage) { Then = MonsterStates.Walking }],
        ],
    };
}
