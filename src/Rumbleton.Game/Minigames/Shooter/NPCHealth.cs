/*
 * Changes of health go through the Health setter, which hides or redraws the bar and raises ZeroHP
 * at zero or below. Setup refills to maxHealth plus MaxHealthPowerup, so the powerup must be set
 * before it.
 */
namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>An enemy's health, and the bar that shows it.</summary>
public sealed class NPCHealth : Component
{
    public float maxHealth = 10;
    public WorldSlider healthBar = null!;
    public Vector3 healthBarOffset = Vectors.Right;

    private float currentHealth;

    public event Action? ZeroHP;

    public Vector3 HealthBarOffset { get => healthBarOffset; set => healthBarOffset = value; }
    public float MaxHealthPowerup { get; set; }

    public float Health
    {
        get => currentHealth;
        set
        {
            currentHealth = value;
            healthBar.Owner.Active = value > 0;
            healthBar.Show(value, FullHealth);
            if (value <= 0) ZeroHP?.Invoke();
        }
    }

    private float FullHealth => maxHealth + MaxHealthPowerup;

    public void Setup() => Health = FullHealth;

    public void Damage(float damage)
    {
        // Damage of 4 on a health of 3 gives 0, and shots after that are ignored until Setup.
        if (Health > 0) Health = MathF.Max(0, Health - damage);
    }
}
