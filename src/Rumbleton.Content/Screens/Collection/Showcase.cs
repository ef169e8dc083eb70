/*
 * Builds the collection's booth, then checks the selected monster every frame and plays a clip
 * when it has changed. Build creates the stand, camera and sparkle, and returns a component whose
 * glow, rarityChip, rarityText and list must still be set before it updates. OnLateUpdate compares
 * the current model and stats with those stored by the last update: a new model gets Arrive,
 * higher stats on the same model get Cheer.
 */
using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>Gives the collection's podium its life: a monster lands on it when chosen, and jumps for joy when upgraded.</summary>
internal sealed class Showcase : Component
{
    public MenuCharacterSelectNEW screen = null!;
    public Animator stand = null!;
    public ParticleSystem sparkle = null!;
    public Image glow = null!, rarityChip = null!;
    public Label rarityText = null!;
    public ScrollView list = null!;

    /// <summary>
    /// The fall ends at the 0.3 mark and the squash peaks at 0.5, so the stand flattens after it
    /// lands.
    /// </summary>
    private static readonly AnimationClip Arrive = Clip.Once(nameof(Arrive), 0.4, c =>
    {
        c.Move().From((0, 3, 0)).To(0.3, 0, Ease.In);
        c.Scale().From((0.7, 0.85, 0.7)).To(0.3, (0.95, 1.05, 0.95)).To(0.5, (1.12, 0.86, 1.12), Ease.Out).To(1, 1, Ease.Overshoot);
    });

    /// <summary>
    /// The tracks share their marks: a crouch until 0.12, a jump with one full turn that lands at
    /// 0.7, then a squash at 0.8.
    /// </summary>
    private static readonly AnimationClip Cheer = Clip.Once(nameof(Cheer), 0.6, c =>
    {
        c.Move().HoldUntil(0.12).To(0.42, (0, 3.5, 0), Ease.Out).To(0.7, 0, Ease.In);
        c.Turn().HoldUntil(0.12).To(0.7, (0, 360, 0));
        c.Scale().To(0.12, (1.12, 0.84, 1.12)).To(0.3, (0.94, 1.06, 0.94)).HoldUntil(0.7).To(0.8, (1.1, 0.88, 1.1)).To(1, 1);
    });

    private SceneObject? shown;
    private float health;
    private int overall, framesShown;

    public static Showcase Build(Scene scene, MenuCharacterSelectNEW screen)
    {
        var booth = Studio.Build(scene, "Collection", halfHeight: 17.5f, lookAt: 10.4f, out screen.monsterHolder,
            out screen.characterSelectCamera);
        var stars = Styles.Twinkles(22, size: 3.4f, reach: 9, Sun, White, Go) with { Lift = 10, Nearer = 10 };
        var sparkle = Effect.Of("Sparkle", stars).Placed((0, 9, 0)).Get<ParticleSystem>();
        // Only Cheer's branch starts the sparkle; otherwise it would also go off on being enabled.
        sparkle.PlayOnEnable = false;
        booth.With(Studio.Podium(Sun, radius: 11.5), sparkle.Owner).OnLayer(GameLayers.CHARACTER_SELECT_LAYER);
        return new() { screen = screen, sparkle = sparkle, stand = screen.monsterHolder.Add(Animator.Playing(Arrive, Cheer)) };
    }

    /// <summary>
    /// Restarting the count makes the list scroll to the chosen tile again on each opening.
    /// </summary>
    protected override void OnEnabled() => framesShown = 0;

    protected override void OnLateUpdate()
    {
        if (screen.SelectedButton is not { controller: var monster } chosen) return;

        // An egg's screen opens over this one without hiding it.
        screen.characterSelectCamera.Enabled = screen.IsCurrent;

        // The tiles have their places only once the screen has been laid out.
        if (++framesShown == 2) list.Reveal(chosen.charButton.Rect, margin: 120);
        // The model is tested first, because another monster's higher stats would otherwise pass
        // for an upgrade.
        if (shown != screen.monsterObject)
        {
            (rarityText.Text, rarityChip.Colour) = (monster.rarity.Name(), monster.rarity.Colour());
            glow.Colour = monster.rarity.Colour().WithAlpha(0.55f);
            stand.Restart(nameof(Arrive));
        }
        else if (monster.OverallStat > overall || monster.HealthStat > health)
        {
            stand.Restart(nameof(Cheer));
            sparkle.Play();
            AudioManager.Instance.PlaySound(Sounds.Upgrade, overrideMute: true);
        }

        (shown, overall, health) = (screen.monsterObject, monster.OverallStat, monster.HealthStat);
    }
}
