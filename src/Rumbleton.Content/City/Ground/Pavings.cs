/*
 * Builds each ground design once, as a static field, from a name, a base colour and a callback
 * that draws the markings on a model. Shapes lie on numbered layers, and the wider shape takes the
 * lower number so that it doesn't cover the narrower one. Colours handed straight to Plot are read
 * while the fields initialise, which C# does from top to bottom, so they must stay above the
 * designs that use them.
 */
using static Rumbleton.Content.Kit.Worlds.Terrain;

namespace Rumbleton.Content.City.Ground;

/// <summary>The ground of the town centre, the works and the desert.</summary>
internal static class Pavings
{
    private static readonly Colour Flags = Colour.Hex(0xB0B2D2);
    private static readonly Colour Brick = Colour.Hex(0xDBAEA6);
    private static readonly Colour Concrete = Colour.Hex(0x9397AD);
    private static readonly Colour Tarmac = Road.Lighter(0.2f);
    private static readonly Colour Dune = Colour.Hex(0xE4BE86);

    public static readonly GroundDesign Paving = Plot("Paving", Flags, m => m.Joints(Flags.Darker(0.07f), 4));
    public static readonly GroundDesign Precinct = Plot("Precinct", Flags, m => m.Joints(Flags.Darker(0.07f), 8, span: 2), span: 2);

    public static readonly GroundDesign Plaza = Plot("Plaza", Flags, m =>
    {
        m.Disc(Brick, OnLayer(4), 13);
        m.Disc(Cream, OnLayer(3), 16);
        m.Floor(Brick, OnLayer(2), 20, 20);
    });

    public static readonly GroundDesign Promenade = Plot("Promenade", Flags, m =>
    {
        m.Along(OnLayer(3, 0, -7.33), OnLayer(3, 0, 7.33), 3, _ => m.Floor(Cream, 0, 4, 4).Turn(0, 45, 0));
        m.Floor(Brick, OnLayer(2), 12, Across);
        // 1.2 wider than the brick strip on the layer above, which leaves a cream border of 0.6
        // down each side.
        m.Floor(Cream, OnLayer(1), 13.2, Across);
    });

    public static readonly GroundDesign CarPark = Plot("CarPark", Pavement, m =>
    {
        m.Along(OnLayer(2, -9, -4.5), OnLayer(2, 9, -4.5), 4, _ => m.Floor(Trim, 0, 0.3, 9.5));
        // The offset of 0.4 puts the ends at z = -10.2 and 11. On a plot 22 long, the tarmac meets
        // one edge and leaves 0.8 of pavement at the other.
        m.Floor(Tarmac, OnLayer(1, 0, 0.4), 20.4, 21.2);
    });

    public static readonly GroundDesign Forecourt = Plot("Forecourt", Pavement, m => m.Floor(Tarmac, OnLayer(1, 0, 0.4), 20.4, 21.2));

    public static readonly GroundDesign Superstore = Plot("SuperstoreGround", Pavement, span: 2, markings: m =>
    {
        // Seven lines over 36 units stand 6 apart, the same bay width as four lines over 18 in
        // CarPark.
        m.Along(OnLayer(2, -18, 13), OnLayer(2, 18, 13), 7, _ => m.Floor(Trim, 0, 0.3, 9.5));
        m.Floor(Tarmac, OnLayer(1, 0, 13), 42, 18);
    });

    public static readonly GroundDesign Yard = Plot("Yard", Concrete, m =>
    {
        m.Strew(OnLayer(2), 16, 16, 3, 3, Concrete.Darker(0.09f));
        m.Joints(Concrete.Darker(0.1f), 2);
    });

    public static readonly GroundDesign WideYard =
        Plot("WideYard", Concrete, m => m.Joints(Concrete.Darker(0.1f), 4, span: 2), span: 2);

    /// <summary>Edged in black and yellow, to show from afar where the explosive things are.</summary>
    public static readonly GroundDesign HazardYard = Plot("HazardYard", Concrete, m =>
    {
        // Nine tiles of 2 reach from x = -10 to 8, so each row stops one tile short of its corner
        // and the first tile of a neighbouring row fills it. Four rows make a closed ring of 36
        // tiles without overlap.
        m.Around(4, _ => m.Along(OnLayer(2, -9, 9), OnLayer(2, 7, 9), 9, i => m.Floor(i % 2 == 0 ? Sun : Slate, 0, 2, 2)));
        m.Floor(Concrete.Darker(0.15f), OnLayer(1), 16, 16);
    });

    public static readonly GroundDesign Railway = Plot("Railway", Concrete, m =>
    {
        m.Mirror(() => m.Floor(Trim, OnLayer(3, 2), 0.5, Across));
        // Ten sleepers over 19.8 units lie 2.2 apart. Half a gap beyond the last one comes to 11,
        // so the rhythm carries on across plots that are 22 long.
        m.Along(OnLayer(2, 0, -9.9), OnLayer(2, 0, 9.9), 10, _ => m.Floor(Wood.Darker(0.2f), 0, 6.4, 1));
        m.Floor(Colour.Hex(0x8C8494), OnLayer(1), 9, Across);
    });

    public static readonly GroundDesign Sands = Plot("Sands", Dune, Drifts);
    /// <summary>
    /// Draws the same drifts four times, once round the middle of each quarter, so a change to
    /// Drifts shows here and in Sands.
    /// </summary>
    public static readonly GroundDesign WideSands =
        Plot("WideSands", Dune, span: 2, markings: m => m.Around(4, _ => m.At((11, 0, 11), () => Drifts(m))));

    public static readonly GroundDesign Trail = Plot("Trail", Dune, m =>
    {
        m.Mirror(() => m.Floor(Dune.Darker(0.13f), OnLayer(2, 2.2), 0.9, Across));
        m.Floor(Colour.Hex(0xD6A672), OnLayer(1), 10, Across);
    });

    public static readonly GroundDesign Oasis = Plot("Oasis", Dune, m =>
    {
        m.Disc(Teal.Lighter(0.15f), OnLayer(3), 11, 8);
        m.Disc(Teal.Lighter(0.55f), OnLayer(2), 13.5, 10.5);
        m.Disc(Grass, OnLayer(1), 20, 18);
    });

    public static readonly GroundDesign MotelYard = Plot("MotelYard", Dune, m => Greens.Pool(m, -3, 6.2, 9, 4.5));

    private static void Drifts(Model m)
    {
        m.Strew(OnLayer(3), 20, 19, 7, 0.8, Dune.Darker(0.2f), Cream);
        m.Disc(Dune.Lighter(0.1f), OnLayer(1, -3, 4), 14, 8).Turn(0, 20, 0);
        m.Disc(Colour.Hex(0xDEB47C), OnLayer(2, 4, -5), 11, 6).Turn(0, 20, 0);
    }
}
