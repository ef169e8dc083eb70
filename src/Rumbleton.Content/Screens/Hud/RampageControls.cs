/*
 * Builds a rampage meter and a juice button for each bottom corner, and stores the parts of both
 * sides in separate fields of the hud, so a change to a meter or a count has two sets to reach.
 * The juice buttons go through ForEitherHand, whose LeftHandController gets the left and right
 * items, while the two gauges are handed to the hud as they are. The big button starts hidden and
 * also answers to Space.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Hud;

/// <summary>
/// The rampage meter with the juice button beside it, for either hand, and the big button that a full meter brings up.
/// </summary>
public static class RampageControls
{
    /// <summary>
    /// Positions are centres, measured from the corner. The gauge spans x 22 to 146 and the 70-wide
    /// juice button 175 to 245, which leaves 29 units between them. LessonPanels points by GaugeX
    /// and JuiceX but writes its own heights, so a change of GaugeY, GaugeSize or JuiceY needs a
    /// look there too.
    /// </summary>
    public const float GaugeSize = 124, GaugeX = 84, GaugeY = 94, JuiceX = 210, JuiceY = 58;

    public static Widget Build(MenuHUD hud) => new("Rampage controls")
    {
        InCorner(Gauge(out hud.rageBar, out hud.monsterIcon, out hud.flashIcon, out hud.rampageBtn2, out hud.buttonRightRampage),
            left: false, GaugeX, GaugeY).As(out hud.gauge),
        InCorner(Gauge(out hud.rageBarLeft, out hud.monsterIconLeft, out hud.flashIconLeft, out hud.rampageBtn2Left,
            out hud.buttonLeftRampage), left: true, GaugeX, GaugeY).As(out hud.gaugeLeft),
        ForEitherHand(
            Juice(out hud.buttonRampageJuiceLeft, out hud.L_rampageJuiceAmountText),
            Juice(out hud.buttonRampageJuiceRight, out hud.R_rampageJuiceAmountText), JuiceX, JuiceY).As(out hud.rampageJuiceHolder),
        Button("RAMPAGE!", new(Red), out hud.rampageBtn, 280, 76).WithIcon(Icons.Flame).OnKeys(Key.Space)
            .Pulsing(0.07f).Bottom(26).PoppingIn().Hidden(),
    };

    /// <summary>Shows the one for the player's hand, this far in from its bottom corner.</summary>
    internal static Widget ForEitherHand(Widget left, Widget right, float x, float y) =>
        new("Either hand", new LeftHandController { leftItems = [left], rightItems = [right] })
        {
            InCorner(left, left: true, x, y),
            InCorner(right, left: false, x, y),
        };

    /// <summary>
    /// x counts inward on both sides, so 84 becomes +84 from the left edge and -84 from the right.
    /// </summary>
    private static Widget InCorner(Widget widget, bool left, float x, float y) => widget.Pinned(left ? 0 : 1, 0, left ? x : -x, y);

    /// <summary>
    /// Children are listed from back to front. The tap area lies inside the hidden ready widget, so
    /// the gauge can be pressed only while that is shown. The meter's inset of 3 makes it 118
    /// across, the same as the slate ring that it fills.
    /// </summary>
    private static Widget Gauge(out Image meter, out Image portrait, out Image flash, out SceneObject ready, out Button button) =>
        Space(GaugeSize, GaugeSize).Named(nameof(Gauge)).With(
            new Widget("Ready")
            {
                Starburst(Sun, 330),
                Picture(Skins.Burst, GaugeSize * 1.36f).Tinted(Sun).Spinning(50).Pulsing(0.06f),
                TapArea("Rampage", out button),
            }.Hidden().As(out ready),
            Picture(Skins.Pill, GaugeSize - 4).Tinted(Violet),

            // The rings lie over the portrait, and round off its corners.
            Picture(null, GaugeSize * 0.7f).At(0, -4).As(out portrait),
            Picture(Skins.Frame(22), GaugeSize).Tinted(Ink),
            Picture(Skins.Frame(14), GaugeSize - 6).Tinted(Slate),
            new Widget("Meter", meter = new() { Sprite = Skins.Frame(14), Colour = Orange, FillStyle = FillStyle.Dial }).Stretched(3),
            Picture(Skins.Frame(3), GaugeSize - 40).As(out flash),
            Title("RAMPAGE", 21).Tinted(Sun).Pinned(0.5f, 0, y: -6));

    private static Widget Juice(out Button button, out Label count) =>
        RoundButton(Icons.Juice, Tone.Quiet, out button, 70).Named("Juice").OnKeys(Key.J)
            .With(Title("x0", out count, 22).Pinned(0.86f, 0.9f));
}
