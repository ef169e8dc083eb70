namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Sets its object walking whenever it is switched on.</summary>
public sealed class AnimPlayer : Component
{
    public string anim = "";

    protected override void OnEnabled() => Owner.Get<Animator>().Play(MonsterStates.Walking);
}
