/*
 * Throws scraps of paper outward from a point and lets them drop, spin and shrink. Pose works out
 * each scrap from the age alone and keeps no state, so a replay needs no reset.
 */
using Rumbleton.Content.Effects;

namespace Rumbleton.Content.Screens.Rewards;

/// <summary>Scraps of paper that fly from a point of a screen each time that they are shown.</summary>
public sealed class ConfettiPuff : UiMotion
{
    private const int Scraps = 36;
    private const float Seconds = 1.1f, Reach = 170, Fall = 190, GoldenAngle = 2.4f;

    public static Widget Build() => Ui.Space(0, 0).Named("Confetti").Hidden().With(
    [
        new ConfettiPuff(),
        .. Enumerable.Range(0, Scraps).Select(i => Ui.Picture(Skins.Pill, 18, 10).Tinted(Styles.Party[i % Styles.Party.Length])),
    ]);

    protected override void Pose(float age)
    {
        float t = Scalar.Clamp01(age / Seconds);
        for (int i = 0; i < Scraps; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // The scraps must be the widget's first children, in the order Build adds them.
            var scrap = Owner.Children[i];
            // The square root spreads the scraps evenly over a disc: the first flies 170 / 6,
            // about 28 units, and the last the full 170.
            float distance = Reach * MathF.Sqrt((i + 1f) / Scraps) * Ease.OutExpo.Apply(t);
            scrap.LocalPosition = new Vector3(cos, sin, 0) * distance - Vectors.Up * Fall * t * t;
            scrap.LocalAngles = new(0, 0, i * 50 + cos * t * 700);
            scrap.LocalScale = new(Scalar.Fraction(1, 0.7f, t));
        }
    }
}
