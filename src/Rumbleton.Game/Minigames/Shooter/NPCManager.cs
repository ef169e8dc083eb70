/*
 * Links the enemy's parts, each of which may be null. PowerUp is the spawner's way in, while
 * OnStart joins Shootable.Hit to NPCHealth.Damage.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>Gives a spawned enemy its share of the difficulty, lets shots hurt it, and carries its health bar along.</summary>
public sealed class NPCManager : Component
{
    public Shootable? shootable;
    public NPCHealth? health;
    public RereruduzeNPCMovement? movement;
    public WorldSlider? healthBar;

    public SceneObject? HealthBarCanvasTransform { get; internal set; }

    public void PowerUp(float healthPow, float speedPow)
    {
        movement?.MoveSpeedPowerup = speedPow;
        if (health is null) return;

        health.MaxHealthPowerup = healthPow;
        // Setup reads MaxHealthPowerup, so it must follow the line that sets it.
        health.Setup();
        healthBar?.Owner.SetParent(HealthBarCanvasTransform);
        PlaceBar();
    }

    protected override void OnStart()
    {
        if (health is not null) shootable?.Hit += health.Damage;
    }

    /// <summary>
    /// Late, so that the bar follows the place the enemy was moved to in this frame's update.
    /// </summary>
    protected override void OnLateUpdate() => PlaceBar();

    private void PlaceBar()
    {
        if (health is not null) healthBar?.Owner.LocalPosition = Owner.LocalPosition + health.HealthBarOffset;
    }
}
