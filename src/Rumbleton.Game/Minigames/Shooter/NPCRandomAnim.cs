namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Picks one of an enemy's animations each time that it appears.</summary>
public sealed class NPCRandomAnim : Component
{
    public int animAmount;
    public string animTriggerName = null!;
    public string animSelectionName = null!;

    protected override void OnEnabled()
    {
        var animator = Owner.Get<Animator>();
        animator.SetTrigger(animTriggerName);
        animator.SetInteger(animSelectionName, Dice.Effects.Range(0, animAmount));
    }
}
