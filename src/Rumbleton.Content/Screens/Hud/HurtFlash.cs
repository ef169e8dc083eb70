namespace Rumbleton.Content.Screens.Hud;

/// <summary>
/// Reddens the edges of the window and jolts the health bar when the monster is hit, and throbs when it is nearly done for.
/// </summary>
public sealed class HurtFlash : Component
{
    private const float Seconds = 0.5f, Jolt = 7, LowShare = 0.2f;

    public UiRect shaken = null!;

    private float lastHealth, flash;
    private Vector2 offset;

    protected override void OnEnabled() => (lastHealth, flash) = (float.MinValue, 0);

    protected override void OnLateUpdate()
    {
        float health = GameData.playerHealth;
        flash = health < lastHealth ? 1 : Scalar.MoveTowards(flash, 0, Time.RealDelta / Seconds);
        lastHealth = health;

        bool low = health > 0 && health < GameData.playerMaxHealth * LowShare;
        Owner.Get<UiGroup>().Opacity = Math.Max(flash, low ? 0.35f + 0.2f * MathF.Sin(Time.RealNow * 7) : 0);

        var next = new Vector2(MathF.Sin(Time.RealNow * 70), MathF.Cos(Time.RealNow * 55)) * Jolt * flash * flash;
        shaken.AnchoredPosition += next - offset;
        offset = next;
    }
}
