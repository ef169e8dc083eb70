/*
 * Hangs 44 lengths of cord side by side along the top, each with its own bulb. Length gets both
 * ends of its piece from Knot, so neighbouring pieces meet at the same point. With 1 December as
 * the first of the 37 days, the last is 6 January.
 */
using Rumbleton.Content.Effects;
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Rewards;

/// <summary>A string of coloured lights along the top of the main menu, from December until the sixth of January.</summary>
public static class WinterLights
{
    private const int BulbsEachSide = 22, BulbsPerSwag = 5;
    private const float Gap = 44, Sag = 16;

    public static Widget Build() => Space(0, 0).Named("Winter lights").Pinned(0.5f, 1).With(
    [
        new DateEnabled { startDate = new(1, 12), duration = 37 },
        new SeasonalPanel(),
        .. Enumerable.Range(-BulbsEachSide, 2 * BulbsEachSide).Select(Length),
    ]);

    private static Vector2 Knot(float index) => new(index * Gap, 1 - Sag * MathF.Abs(MathF.Sin(MathF.PI * index / BulbsPerSwag)));

    private static Widget Length(int index)
    {
        Vector2 from = Knot(index), to = Knot(index + 1), middle = (from + to) / 2;
        var colour = Styles.Party[(index + BulbsEachSide) % Styles.Party.Length].Lighter(0.15f);
        // The remainder is negative for indices left of the middle, so the period runs from 0.8 to
        // 1.8, and it differs between any two neighbours.
        return Space(0, 0).At(middle.X, middle.Y).Tilted(MathF.Atan2(to.Y - from.Y, Gap) * Scalar.ToDegrees).With(
            Glow(colour.WithAlpha(0.8f), 58).At(0, -18).With(new Pulse { Amount = 0.3f, Period = 1.3f + index % 3 * 0.25f }),
            Picture(Skins.Pill, Vector2.Distance(from, to) + 3, 4).Tinted(Ink),
            Picture(Skins.OutlinedPill, 18, 25).At(0, -17).Tinted(colour),
            Picture(Skins.Pill, 11, 9).At(0, -4).Tinted(Ink));
    }
}
