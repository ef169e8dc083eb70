/*
 * Gives each upgrade type its name, colour and icon, and builds a level bar in the same colour.
 * Bolt, Dumbbell and Shield are modelled here and made into sprites once, as the class is
 * initialised, while the other icons come from Icons. Of is the single lookup, and Bar takes its
 * tint from it.
 */
namespace Rumbleton.Content.Screens.Collection;

/// <summary>The name, colour and picture of each stat.</summary>
internal static class StatIcons
{
    private const double Shine = 0.4;

    private static readonly Sprite Bolt = Icons.Of(Model.Mesh("Bolt", m => m
        .Slab(Sun, 0, 1.1, (0.2, 3.2), (2.1, -0.6), (0.4, -0.5), (1.1, -3.4), (-2.1, 0.9), (-0.5, 0.8), (-1.7, 3.2))
        .Glow(Shine), Detail.Fine));

    private static readonly Sprite Dumbbell = Icons.Of(Model.Mesh("Dumbbell", m => m.At(0, () =>
    {
        m.Cylinder(Steel, (-3.1, 0, 0), (3.1, 0, 0), 0.45).Glow(Shine);
        m.Box(Violet, (1.6, 0, 0), (1, 3.8, 2.4), round: 0.45).Glow(Shine).Mirrored();
        m.Box(Violet.Lighter(), (2.45, 0, 0), (0.8, 2.7, 1.9), round: 0.35).Glow(Shine).Mirrored();
    }, turned: (0, 0, -28)), Detail.Fine));

    private static readonly Sprite Shield = Icons.Of(Model.Mesh("Shield", m =>
    {
        (double X, double Y)[] outline =
            [(0, 3), (2.6, 2.1), (2.5, -0.4), (1.6, -2), (0, -3.2), (-1.6, -2), (-2.5, -0.4), (-2.6, 2.1)];
        m.Slab(Trim, 0, 1, outline).Glow(Shine);
        // The same outline at 0.7 of its size, so (2.6, 2.1) becomes (1.82, 1.47) and the trim
        // shows as a border around it.
        m.Slab(Sky, (0, 0, 0.4), 0.8, [.. outline.Select(point => (point.X * 0.7, point.Y * 0.7))]).Glow(Shine).NoInk();
    }, Detail.Fine));

    /// <summary>
    /// The last arm serves ARMOUR and any value that is not named above it.
    /// </summary>
    public static (string Name, Colour Colour, Sprite Icon) Of(UpgradeType stat) => stat switch
    {
        UpgradeType.RAMPAGE => ("Rampage", Orange, Icons.Flame),
        UpgradeType.SPEED => ("Speed", Sun, Bolt),
        UpgradeType.STRENGTH => ("Strength", Violet, Dumbbell),
        UpgradeType.RECOVERY => ("Recovery", Pink, Icons.Heart),
        _ => ("Armour", Sky, Shield),
    };

    /// <summary>A bar with a notch for each level.</summary>
    public static Widget Bar(UpgradeType stat, out Image fill, float width, float height)
    {
        var bar = Ui.FillBar(Of(stat).Colour, out fill, width, height);
        // The outline on both sides is left out, so that notches are spread over the part that
        // fills.
        float inside = width - 2 * Skins.Line;
        bar.Add(Enumerable.Range(1, Stats.TopLevel - 1)
            .Select(level => Ui.Picture(null, 2, height - 4).Tinted(Ink).At(inside * (Stats.Share(level) - 0.5f), 0)));
        return bar;
    }
}
