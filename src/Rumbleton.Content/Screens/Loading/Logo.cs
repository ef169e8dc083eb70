/*
 * Draws the name as a row of widgets, one for each character of the constant. Letter chooses the
 * shape, stacked text from Raised or the monster's face from Eye for an O, then tilts it and sets
 * it bobbing.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Loading;

/// <summary>The game's name in fat letters that jostle, with a monster looking out of its O.</summary>
public static class Logo
{
    private const string Name = "RUMBLETON";
    private const float Size = 98, Depth = 8;

    public static Widget Build() => new Row(gap: 5) { Name.Select(Letter) }.Named(nameof(Logo));

    private static Widget Letter(char letter, int place)
    {
        // For nine letters this runs from -4 to 4 and fans them out, with 3 degrees added or taken
        // in turn: the first tilts by 4.8 + 3 = 7.8, the last by -4.8 + 3 = -1.8.
        float fromMiddle = place - (Name.Length - 1) / 2f;
        float size = place == 0 ? Size * 1.22f : Size;
        var shape = letter == 'O' ? Eye() : Raised($"{letter}", size, Colour.Blend(Sun, Orange, place % 2 * 0.25f));
        // The period grows with the place, from 1.5 to 2.38, so the letters fall out of step.
        return shape.Tilted(-fromMiddle * 1.2f + (place % 2 == 0 ? 3 : -3))
            .With(new Bob { Reach = new(0, 3), Period = 1.5f + place * 0.11f });
    }

    /// <summary>The letter in layers: its outline, its side and its face.</summary>
    private static Widget Raised(string letter, float size, Colour face) => Outline(letter, size).With(
        Outline(letter, size).At(0, Depth),
        Caption(letter, size).Tinted(Red),
        Caption(letter, size).Tinted(Coral).At(0, Depth / 2),
        Caption(letter, size).Tinted(face).At(0, Depth));

    private static Widget Outline(string letter, float size)
    {
        var outline = Title(letter, out var label, size);
        label.Outline = 0.07f;
        return outline;
    }

    private static Widget Eye()
    {
        // Both discs share this sprite; the darker one sits 9 units lower and shows as a rim.
        var disc = new ShapeSprite(new ShapeLayer { Outline = 7, OutlineColour = Ink });
        return Space(78, 90).With(
            Picture(disc, 86).Tinted(Leaf.Darker(0.3f)).At(0, -2),
            Picture(disc, 86).Tinted(Leaf.Lighter(0.1f)).At(0, 7),
            Picture(Skins.OutlinedPill, 54).At(0, 5),
            Picture(Skins.Pill, 26).Tinted(Ink).At(-2, 2).Bobbing(x: 7, y: 0).With(Picture(Skins.Pill, 9).At(-5, 5)),
            Picture(Skins.Pill, 66, 15).Tinted(Ink).At(-1, 28).Tilted(14));
    }
}
