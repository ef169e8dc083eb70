namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Plays an effect whenever the monster loses health, unless it is still playing.</summary>
public sealed class HurtDisplay : Component
{
    public SceneObject shown = null!;

    private float lastHealth;

    protected override void OnUpdate()
    {
        if (GameData.playerHealth < lastHealth) shown.Active = true;
        lastHealth = GameData.playerHealth;
    }
}
