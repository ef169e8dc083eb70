/*
 * Draws two ranks of buildings, the far one first so that the near one covers its feet. Rank walks
 * from left to right, rolling each building's size, roof block and lit windows.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Loading;

/// <summary>Two ranks of buildings along the bottom of a page.</summary>
public static class Skyline
{
    private const float HalfWidth = 760;

    public static Widget Build() => new(nameof(Skyline))
    {
        Rank("far", Colour.Hex(0x4B35A8), lowest: 150, tallest: 230, lit: 0),
        Rank("near", Colour.Hex(0x2E2168), lowest: 80, tallest: 180, lit: 0.4f),
    };

    private static IEnumerable<Widget> Rank(string name, Colour colour, float lowest, float tallest, float lit)
    {
        var dice = Dice.For(name);
        var (block, pane) = (Skins.Rounded(8), Skins.Rounded(2));
        // x is the left edge of the next building, which may overlap the last by up to 4 units or
        // leave a small gap.
        for (float x = -HalfWidth; x < HalfWidth;)
        {
            // Three columns give a width of 78; their windows run from 14 to 64, which leaves 14
            // on both sides.
            int columns = dice.Range(2, 5);
            float width = 18 + columns * 20, height = dice.Range(lowest, tallest);
            var building = Picture(block, width, height).Tinted(colour).Bottom(-10, x + width / 2);
            if (dice.Chance(0.4f))
            {
                building.Add(Picture(block, dice.Range(6f, 34f), 44).Tinted(colour).Pinned(dice.Range(0.3f, 0.7f), 1));
            }

            // A height of 80 gives (int)(3.08 - 1) = 2 rows. With three columns, window 4 is then
            // in column 1 of row 1, counted from 0.
            for (int window = 0; window < columns * (int)(height / 26 - 1); window++)
            {
                if (dice.Chance(lit))
                {
                    building.Add(Picture(pane, 10, 13).Tinted(Sun.WithAlpha(0.8f))
                        .TopLeft(14 + window % columns * 20, 16 + window / columns * 26));
                }
            }

            yield return building;
            x += width + dice.Range(-4f, 8f);
        }
    }
}
