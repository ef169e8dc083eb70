namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>For a state's <see cref="AnimatorState.OnExit"/>: puts an end to something that is meant to play once.</summary>
public sealed class AnimationStateExit
{
    public Behaviour ExitBehaviour = Behaviour.DISABLE;

    public enum Behaviour
    {
        /// <summary>Destroys the animator, which leaves its object in its last pose.</summary>
        DESTROY,

        /// <summary>Switches the animator's object off.</summary>
        DISABLE,
    }

    public void OnStateExit(Animator animator)
    {
        if (ExitBehaviour == Behaviour.DESTROY) animator.Destroy();
        else animator.Owner.Active = false;
    }
}
