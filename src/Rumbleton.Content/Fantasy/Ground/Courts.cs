/*
 * Declares the floor patterns for paved, castle and volcanic ground as static fields, each made by
 * Plot from a name, a base colour and a delegate that draws the markings. OnLayer sorts the flat
 * shapes by number, higher over lower, so a border is simply a larger shape on a lower layer.
 * Setts paves two of the plots, while Fields supplies the tufts, the winding path and the pool.
 */
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.Terrain;

namespace Rumbleton.Content.Fantasy.Ground;

/// <summary>The ground of towns, castles and mines.</summary>
internal static class Courts
{
    /// <summary>
    /// The colours stand above the plots because static fields are set in textual order and Plot is
    /// handed them at once.
    /// </summary>
    private static readonly Colour Flags = Colour.Hex(0xBFAE9F);
    private static readonly Colour Lawn = Colour.Hex(0x55B063);
    private static readonly Colour Lava = Colour.Hex(0xFF6A2B);
    private static readonly Colour Ash = Colour.Hex(0x554866);

    public static readonly GroundDesign Flagstones = Plot("Flagstones", Flags, m => Setts(m, Flags));
    public static readonly GroundDesign Alley = Plot("Alley", Flags, m => Fields.Winding(m, Flags.Lighter(0.22f)));

    public static readonly GroundDesign Square = Plot("Square", Flags, span: 2, markings: m =>
    {
        // Each wedge spans 22.5 degrees, as 3.88 / 19.5 is the tangent of half that, so 16 close
        // the ring. An even count keeps two wedges of one colour from meeting.
        m.Around(16, i => m.Face(i % 2 == 0 ? Terracotta.Lighter(0.4f) : Cream.Darker(0.05f), Vectors.Up, OnLayer(2),
            OnLayer(2, -3.88, 19.5), OnLayer(2, 3.88, 19.5)));
    });

    public static readonly GroundDesign Bailey = Plot("Bailey", Lawn, m => Fields.Tufts(m, Lawn, White, Sun));

    public static readonly GroundDesign Ward = Plot("Ward", Lawn, m =>
    {
        Setts(m, Granite.Lighter(0.25f));
        m.Floor(Granite.Lighter(0.25f), OnLayer(1), 19.5, 19.5);
    });

    public static readonly GroundDesign Carpet = Plot("Carpet", Lawn, m =>
    {
        m.Floor(Crimson.Darker(0.08f), OnLayer(2), 8, Across);
        m.Floor(Sun, OnLayer(1), 9.4, Across);
    });

    public static readonly GroundDesign Lists = Plot("Lists", Lawn, span: 2, markings: m =>
    {
        m.Disc(Fields.Trodden, OnLayer(2, 0, 3), 40, 24);
        m.Disc(Cream, OnLayer(1, 0, 3), 42, 26);
    });

    public static readonly GroundDesign Moat = Plot("Moat", Lawn, span: 3, markings: m =>
    {
        m.Along(OnLayer(4, 0, 24), OnLayer(4, 0, 32), 6, i => m.Floor(Wood.Lighter(i % 2 * 0.15f), 0, 7, 1.6));
        m.Floor(Granite.Lighter(0.25f), OnLayer(3), 50, 50);
        m.Around(4, _ =>
        {
            // The strip runs from x -31.5 to 25 and so leaves one corner to the next quarter turn.
            // The four ring the 50-wide court without overlapping on their layer.
            m.Floor(Water, OnLayer(2, -3.25, 28.25), 56.5, 6.5).Fade(Water.Lighter(0.3f), (0, 0, 26), (0, 0, 33));
            m.Floor(Stone, OnLayer(1, 0, 32), 65, 1);
        });
    });

    public static readonly GroundDesign Scree = Plot("Scree", Ash, m => Fields.Tufts(m, Ash, Granite, Granite, Sun));
    public static readonly GroundDesign LavaPool = Plot("LavaPool", Ash, span: 2, markings: m =>
        Fields.Pool(m, Sun, Lava, Ash.Darker(0.5f), glow: 1));
    public static readonly GroundDesign Cinders = Plot("Cinders", Ash, span: 2, markings: m =>
        m.Disc(Ash.Darker(0.3f), OnLayer(1), 39));

    public static readonly GroundDesign Fissure = Plot("Fissure", Ash, m =>
    {
        foreach (var (x, z, size) in ((int, int, int)[])[(0, 0, 11), (4, 5, 8), (-5, -3, 7)])
        {
            // One layer for each colour lets the three pits run together, with no dark rim cutting
            // across a neighbour's glow.
            m.Disc(Sun, OnLayer(3, x, z), size * 0.45).Glow();
            m.Disc(Lava, OnLayer(2, x, z), size).Glow();
            m.Disc(Ash.Darker(0.5f), OnLayer(1, x, z), size + 2);
        }
    });

    public static readonly GroundDesign Tramway = Plot("Tramway", Ash, m =>
    {
        m.Floor(Steel, OnLayer(2, 1.3), 0.45, Across).Mirrored();
        m.Along(OnLayer(1, 0, -9.6), OnLayer(1, 0, 9.6), 8, _ => m.Floor(Wood, 0, 4.6, 1));
    });

    private static void Setts(Model m, Colour ground)
    {
        // The fraction of i * 0.38 scatters the slabs the same way each time: x starts at -8,
        // -1.92, 4.16. Rows lie 1.3 apart and slabs are 1.25 deep, which leaves a joint of 0.05.
        for (int i = 0; i < 14; i++)
            m.Floor(i % 2 == 0 ? ground.Darker(0.08f) : ground.Lighter(0.2f),
                OnLayer(2, (i * 0.38 % 1 - 0.5) * 16, i * 1.3 - 8.45), 2.8, 1.25);
    }
}
