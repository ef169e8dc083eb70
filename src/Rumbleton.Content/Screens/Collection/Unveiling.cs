/*
 * Counts seconds from the burst and sets the title's size, the flash and the glow from that one
 * number. While the egg is closed the count is held at minus CrackSeconds, so it reaches zero at
 * the burst.
 */
namespace Rumbleton.Content.Screens.Collection;

/// <summary>Times an egg's screen to the burst: the name waits for it, and then a flash leaves the rarity's colour behind.</summary>
internal sealed class Unveiling : Component
{
    public EggMenu screen = null!;
    public SceneObject title = null!;
    public Image flash = null!, glow = null!;
    public Image? rarityChip;

    private const float FlashSeconds = 0.3f, PopSeconds = 0.3f;

    private float sinceBurst;

    protected override void OnLateUpdate()
    {
        sinceBurst = screen.openedEgg ? sinceBurst + Time.Delta : -EggMenu.CrackSeconds;
        title.LocalScale = new(screen.openedEgg ? Ease.Overshoot.Apply(Scalar.Clamp01(sinceBurst / PopSeconds)) : 1);
        flash.Enabled = sinceBurst is >= 0 and < FlashSeconds;
        flash.Colour = White.WithAlpha(0.75f * (1 - Ease.Out.Apply(sinceBurst / FlashSeconds)));
        glow.Enabled = screen.openedEgg;
        // Unlike the title, the chip is hidden while the egg is closed.
        rarityChip?.Owner.LocalScale = screen.openedEgg ? title.LocalScale : Vector3.Zero;
        if (screen.previousMonster is not { } monster) return;

        rarityChip?.Colour = monster.rarity.Colour();
        // Before the burst the alpha climbs from 0 to 0.6.
        glow.Colour = sinceBurst < 0 ? Cream.WithAlpha(0.6f * (1 + sinceBurst / EggMenu.CrackSeconds)) : monster.rarity.Colour();
    }
}
