/*
 * Draws the houses of the suburbs, most of them in several colours through Painted, which calls
 * the lambda once for each colour. A typical house is one or two blocks from Walls, each finished
 * in a single chain with windows, door and roof. Blocks placed side by side overlap or touch, so
 * moving or narrowing one can open a gap.
 */
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.City.Buildings;

/// <summary>The houses of the suburbs.</summary>
internal static class Homes
{
    public static readonly PieceDesign[] Cottages = Painted("Cottage", House, [Coral, Sky, Violet, Teal], (m, tiles) =>
    {
        m.Walls(Cream, 12, 5.5, 10).Windows(1, spacing: 3.6).Door(tiles.Darker()).Gable(tiles, 4.2, across: true)
            .Chimney(3.5, -1.8, 5);
        // The dormer starts at 6, above the 5.5 walls, so it stands in the roof. OnFront gives it
        // a window on that one side.
        m.Walls(Cream, 3.4, 2.6, 4, (-1.5, 6, 2.4)).OnFront(() => m.Window((0, 1.5, 0), 1.6, 1.4)).Gable(tiles, 1.3);
    });

    public static readonly PieceDesign[] Villas = Painted("Villa", Shop, [Sun.Lighter(), Pink, Sky.Lighter(0.3f)], (m, paint) =>
    {
        // Pink walls get violet tiles and the other two coral. The test holds only while Pink
        // stands unaltered in the list.
        var tiles = paint == Pink ? Violet.Darker(0.2f) : Coral.Darker(0.08f);
        m.Walls(paint, 8, 9, 12, (-3, 0, 0)).Cladding(1.5).Windows(2, spacing: 3.4).Gable(tiles, 4.5);
        // This lower wing starts at x 0 and the tall one ends at 1, so they share a strip 1 wide.
        m.Walls(paint, 8, 5, 8, (4, 0, -1)).Cladding(1.5).Windows(1, spacing: 3.4).Door(Teal, x: -1.5)
            .Gable(tiles, 3.2, across: true).Chimney(2, -1, 4.4);
    });

    public static readonly PieceDesign[] Bungalows = Painted("Bungalow", House, [Orange, Violet, Red], (m, tiles) =>
    {
        m.Walls(Trim, 11, 5, 11, (-3, 0, 0)).Windows(1, spacing: 3.3).Door(tiles.Darker()).Hip(tiles, 4, width: 0.3)
            .Chimney(-2, -2, 4.2);
        // The garage begins at x 2.15, inside the house's end at 2.5.
        m.Walls(Trim, 6.5, 4.4, 8, (5.4, 0, -1)).Door(Steel, width: 4.6, height: 3.2).Hip(tiles, 2.2, depth: 0.35);
    });

    public static readonly PieceDesign[] Chalets = Painted("Chalet", House, [Red, Teal.Darker(0.1f)], (m, tiles) =>
    {
        m.Walls(Wood.Lighter(0.35f), 11, 1.8, 11).Gable(tiles, 9.5).Chimney(2.6, -2, 8);
        // The walls are only 1.8 high and the roof does the rest, so windows and doors that reach
        // up to 3.6 are placed by hand at z 5.6, just before the wall plane at 5.5, on the two
        // gable ends.
        m.Around(2, _ =>
        {
            m.Mirror(() => m.Window((2.5, 2.5, 5.6), 1.6, 2));
            m.Arch(Wood.Darker(), (0, 0, 5.6), 2.2, 3.6);
        });
    });

    /// <summary>
    /// The upper floor, shifted to x -3.6, hangs 0.6 over the side and ends at 0.9, leaving the
    /// terrace free for the parasol at 4.6.
    /// </summary>
    public static readonly PieceDesign[] GlassHouses = Painted("GlassHouse", Shop, [Coral, Teal], (m, accent) =>
        m.Walls(Trim, 15, 4.6, 9).Ribbons(1, share: 0.7).FlatRoof(Sand).OnTop(() => m.Parasol(accent, (4.6, 0, 0)))
            .Above(accent, 9, 4.4, 10.5, x: -3.6).Ribbons(1).FlatRoof().OnTop(() => m.SolarPanels((0, 0, -2.8), 3)));

    /// <summary>
    /// Three houses 6 wide stand 6 apart, so they share walls. The middle one is 10.6 high and the
    /// others 9. Both colour lists need an entry for each house.
    /// </summary>
    public static readonly PieceDesign Terrace = new BuildingDesign("Terrace", Shop, Pink, m => m.Along((-6, 0, 0), (6, 0, 0), 3, i =>
        m.Walls(((Colour[])[Pink, Sun, Teal.Lighter(0.2f)])[i], 6, 9 + i % 2 * 1.6, 11).Windows(2, spacing: 2.5, width: 1.4)
            .Door(Violet.Darker(), x: 1.25, width: 1.6).Gable(((Colour[])[Violet, Coral, Sky.Darker(0.1f)])[i], 3.6)));

    public static readonly PieceDesign Shed = new BuildingDesign("Shed", Hut, Wood, m =>
        m.Walls(Wood.Lighter(0.25f), 5, 3.8, 6).Cladding(1, upright: true).Door(Teal, width: 1.8, height: 2.8)
            .Gable(Leaf.Darker(0.15f), 1.8));
}
