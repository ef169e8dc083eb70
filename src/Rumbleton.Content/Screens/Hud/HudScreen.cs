/*
 * Builds the widget tree of the run's HUD and fills the fields of one MenuHUD with the parts,
 * through out parameters and direct assignments. Build makes the health bar, the steering areas
 * and the rampage controls first, because the hurt flash needs the health bar's rectangle and the
 * steering lesson needs all three as items to hide. It then lists the children from back to front,
 * and Showing wraps them in a hidden panel on the hud's canvas.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Hud;

/// <summary>The screen of a run: health, score and threat along the top, and the rampage controls under one thumb.</summary>
public static class HudScreen
{
    private const int Stars = 10;

    public static Overlay Build(NMenuManager menus)
    {
        // The run controller and the menu manager hold this same object, and every builder below
        // writes into it, so it has to exist before them.
        var hud = menus.gameController.hud = menus.m_MenuHud = new();
        var health = Health(hud);
        var steering = new Widget("Steering") { SteerLeft(hud), SteerRight(hud) };
        var rampage = RampageControls.Build(hud);
        return hud.Showing(new Widget("HUD")
        {
            Vignette(Orange).With(new RampageGlow()),
            Vignette(Red).With(new HurtFlash { shaken = health.Rect }),
            steering,

            // Under the gauges and buttons, which the lessons point at.
            LessonPanels.Build(hud),
            health,
            Score(hud),
            IconButton(Icons.Pause, Tone.Plain, out hud.buttonPause, 48).Named("Pause").ShowingKey(Key.Escape)
                .TopRight(170, 12).As(out hud.pauseBtn),
            rampage,
            SteeringLesson.Build(hud, itemsToHide: [health, steering, rampage]),
        }, ScreenOrder.Hud);
    }

    /// <summary>
    /// Each call makes a new area bound to the same hud handlers, so the steering lesson can place
    /// copies on its own pages.
    /// </summary>
    internal static Widget SteerLeft(MenuHUD hud) => Steering("Steer left", 0, hud.LeftBtn_OnDown, hud.LeftBtn_OnUp);

    internal static Widget SteerRight(MenuHUD hud) => Steering("Steer right", 1, hud.RightBtn_OnDown, hud.RightBtn_OnUp);

    /// <summary>A button over the left (0) or right (1) half of the window.</summary>
    internal static Widget Steering(string name, int side, Action pressed, Action released, params Key[] keys)
    {
        // Side 0 spans the anchors from 0 to 0.5 and side 1 from 0.5 to 1, so the two areas meet
        // in the middle at any window width.
        var half = TapArea(name, out var button, keys);
        (half.Rect.AnchorMin, half.Rect.AnchorMax) = (new(side / 2f, 0), new((side + 1) / 2f, 1));
        (button.Pressed, button.Released) = (pressed, released);
        return half;
    }

    private static Widget Health(MenuHUD hud)
    {
        hud.healthBarAnimator = Animator.Playing(Clip.Loop("Heartbeat", 0.45, clip => clip.Scale().Hops(0.32)));
        var health = Space(250, 48).Named("Health").TopLeft(12, 13).With(
            Bar(Go, out hud.HealthBar, 216, 32).Right(0).As("Fill", out hud.healthBarFill)
                .With(Title("HP: 100", out hud.healthBarText, 20).Stretched(16, 2, 6, 2)),
            Space(52, 52).Left(0).With(Picture(Icons.Heart, 52).With(hud.healthBarAnimator)));
        hud.healthBarFill.Sprite = Skins.WarmLiquid;
        return health;
    }

    private static Widget Score(MenuHUD hud)
    {
        // The blend share starts at 0.35 and grows by 1/7 a star, so the fourth star gets about
        // 0.78. ToArray makes the stars once: a lazy query would give the hud and the row
        // different ones.
        var stars = Enumerable.Range(0, Stars)
            .Select(i => Star(Colour.Blend(Sun, Red, 0.35f + i / 7f), 32).PoppingIn(0.01f).Hidden()).ToArray();
        hud.threatStars = stars;
        return Space(400, 96).Named("Score").Top(8).As(out hud.scoreHolder).With(
            Title("$0", out hud.scoreTxt, 44).Tinted(Sun).Sized(400, 56).Top(0),
            Counter(Icons.Cow, out hud.cowScore),
            Counter(Icons.Pumpkin, out hud.pumpkinScore),
            new Row(gap: 0) { stars }.Top(56));
    }

    private static Widget Counter(Sprite icon, out Label count) =>
        Title("0", out count, 44).Tinted(Sun).Top(0, 26).With(Picture(icon, 54).Pinned(0, 0.5f, -34));

    /// <summary>Colour that creeps in from the four edges of the window.</summary>
    private static Widget Vignette(Colour colour)
    {
        // One strip serves all four edges, centred half its depth, 60 units, inside each and
        // turned so that the strong colour faces outward. The group starts at opacity 0, and the
        // component that the caller adds to this widget drives it.
        const float Depth = 120, Length = 2400;
        var fade = new GradientSprite(colour.WithAlpha(0.85f), colour.WithAlpha(0));
        return new Widget(nameof(Vignette), new UiGroup { Opacity = 0 })
        {
            Picture(fade, Length, Depth).Pinned(0.5f, 1, y: -Depth / 2),
            Picture(fade, Length, Depth).Pinned(0.5f, 0, y: Depth / 2).Tilted(180),
            Picture(fade, Length, Depth).Pinned(0, 0.5f, x: Depth / 2).Tilted(90),
            Picture(fade, Length, Depth).Pinned(1, 0.5f, x: -Depth / 2).Tilted(270),
        };
    }
}
