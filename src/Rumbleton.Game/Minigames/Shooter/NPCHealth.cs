namespace Rumbleton.Game.Minigames.Shooter;

/// <summary>An enemy's health, and the bar that shows it.</summary>
public sealed class NPCHealth : Component
{
    public float maxHealth = 10;
    public WorldSlider healthBar = null!;

    public event Action? ZeroHP;

    public Vector3 HealthBarOffset { get; set; } = Vectors.Right;
    public float MaxHealthPowerup { get; set; }
    public float Health { get; private set; }

    private float FullHealth => maxHealth + MaxHealthPowerup;

    public void Setup() => Show(FullHealth);

    public void Damage(float damage)
    {
        if (Health <= 0) return;

        Show(MathF.Max(0, Health - damage));
        if (Health <= 0) ZeroHP?.Invoke();
    }

    private void Show(float health)
    {
        Health = health;
        healthBar.Owner.Active = health > 0;
        healthBar.Show(health, FullHealth);
    }
}
