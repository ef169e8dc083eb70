/*
 * Turns a rarity into the colour, name and row of stars that widgets draw, each derived from the
 * enum member itself.
 */
using static Rumbleton.Content.Kit.Widgets.Ui;

namespace Rumbleton.Content.Screens.Collection;

/// <summary>How the screens tell the rarities apart.</summary>
internal static class Rarities
{
    public static Colour Colour(this PlayerController.Rarity rarity) => rarity switch
    {
        PlayerController.Rarity.COMMON => Teal,
        PlayerController.Rarity.RARE => Sky,
        PlayerController.Rarity.EXOTIC => Violet,
        PlayerController.Rarity.EPIC => Pink,
        _ => Orange,
    };

    /// <summary>
    /// Keeps the first letter and lowers the rest, so COMMON becomes "Common".
    /// </summary>
    public static string Name(this PlayerController.Rarity rarity) =>
        rarity.ToString()[..1] + rarity.ToString()[1..].ToLowerInvariant();

    /// <summary>
    /// One more than the member's numeric value, so a value of 0 still draws a star.
    /// </summary>
    public static Widget Stars(this PlayerController.Rarity rarity, float size) =>
        new Row(gap: 0) { Enumerable.Range(0, (int)rarity + 1).Select(_ => Star(Sun, size)) };
}
