/*
 * Describes the mine buildings as fixed designs: each pairs a name, size class and colour with a
 * callback that shapes the model from walls, boxes and turned profiles. The pithead and the
 * furnace chain a turning wheel and smoke on to the finished shape. Shared decoration such as
 * Coursed, Battlements and Shards comes from Masonry, and the Mines district sets the results on
 * its lots.
 */
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.Fantasy.Buildings;

/// <summary>The pits, furnaces and halls of the mines.</summary>
internal static class Delvings
{
    private static readonly Colour Rock = Colour.Hex(0xC98A6E);

    public static readonly PieceDesign Adit = new BuildingDesign("Adit", Midrise, Rock, m =>
    {
        for (int ledge = 0; ledge < 3; ledge++)
        {
            // Sides shrink from 13.5 to 9.7 to 5.9 while the centres climb 3.6 at a time. Each box
            // is 4.2 high, so neighbours overlap by 0.6 and no gap opens between the ledges.
            double side = 13.5 - 3.8 * ledge;
            m.Box(Rock.Lighter(0.14f * ledge), (0, 2 + 3.6 * ledge, 0), (side, 4.2, side), round: 0.6, taper: 0.82)
                .Turn(0, 22 * ledge, 0);
        }

        m.Around(2, _ => m.Walls(Wood.Lighter(0.3f), 6, 5, 4, (0, 0, 5.4)).OnFront(() => m.Quad(Ink, (0, 2.1, 0), 4, 4.2))
            .Gable(Crimson, 1.8));
        m.At((0, 10.6, 0), () => m.Shards(Sun), scaled: 1.2);
    });

    public static readonly PieceDesign Pithead = new BuildingDesign("Pithead", Midrise, Wood, m =>
    {
        m.Trestle(Wood.Lighter(0.2f), (-2.5, 0, 0), 9, 4, 14, bays: 3);
        m.Box(Beam, (-2.5, 11, 0), (6.5, 0.8, 6.5));
        m.Floor(Ink, (-2.5, 0.1, 0), 6, 6);
        m.Walls(Sandstone, 6, 5, 9, (5.4, 0, 0)).Timbered().Gable(Verdigris, 3);
    }).Moving(Motions.Spin((0, 0, -1), 5), (-2.5, 15.4, 0), m => m.Wheel(4));

    public static readonly PieceDesign Furnace = new BuildingDesign("Furnace", Midrise, Terracotta, m =>
    {
        m.Turned(Terracotta, 0, (6.2, 0), (6.2, 4.6), (3, 10), (2.3, 16), (2.9, 17)).Band(Slate, 10, 11.2).Band(Slate, 15.4, 17);
        m.Disc(Sun, (0, 16.8, 0), 5.4).Glow();
        m.Around(4, _ =>
        {
            m.Lancet(Slate, (0, 0, 6.25), 4.2, 5);
            // Stands 0.05 in front of the larger slate arch, which therefore shows as a frame
            // around it; at equal depth the two faces would flicker.
            m.Lancet(Orange, (0, 0, 6.3), 3, 4.2).Fade(Candle, (0, 4, 0), 0).Glow();
        });
    }).Smoking((0, 17.5, 0), 3.6);

    public static readonly PieceDesign[] Lodges = Painted("Lodge", House, [Verdigris, Orange, Royal], (m, copper) =>
    {
        m.Walls(Sandstone.Darker(0.1f), 11, 5.4, 11).Coursed().Lancets(Candle, 1.4, 2.6, 3.4).Doorway(copper)
            .Ledge(Granite, reach: 0.6, thickness: 1);
        m.Dome(copper, (0, 5.8, 0), (10, 9.6, 10)).Band(Sun, 5.8, 6.9);
        m.Tube(Cream, 1.1, 0.2, (3.6, 8, 0), (6.2, 9.4, 0), (6.4, 12.6, 0)).Mirrored();
    });

    public static readonly PieceDesign AnvilHall = new BuildingDesign("AnvilHall", Tower, Granite, m =>
    {
        m.Walls(Granite.Lighter(0.3f), 14, 8, 13).Coursed().Lancets(Orange, 1.6, 4).Doorway(Sun, 3.4, 5.4).Battlements();
        // The battlement walk ends at 8 + 1.4 = 9.4, which is just where this box, centred at 11.4
        // and 4 high, begins.
        m.Box(OldStraw, (0, 11.4, 0), (7.5, 4, 5.4), taper: 0.45);
        m.Box(Sun, (-0.6, 14.4, 0), (8, 2.8, 4.2));
        m.Cone(Sun, (3, 14.5, 0), (8, 15.2, 0), 1.4);
    });

    public static readonly PieceDesign DragonPeak = new BuildingDesign("DragonPeak", Landmark, Rock, m =>
    {
        m.Turned(Rock.Darker(0.3f), 0, (15, 0), (10, 6), (6.4, 14), (5.6, 18), (4.6, 16.6)).Band(Slate, 14, 19);
        m.Disc(Orange, (0, 17.2, 0), 10).Glow();
        m.Around(5, i =>
        {
            // Odd flows run further down: they end at height 2.6 and 12.8 out, even ones at 5.6
            // and 10.4 out. The mountain's lowest slope has a radius of about 12.8 and 10.3 at
            // those heights, so a change to its profile must move these ends too.
            m.Tube(Orange, 1.2, 0.5, (0, 17.4, 5), (0.7, 13.4, 6.5), (-0.6, 9, 8.6), (0.5, 5.6 - i % 2 * 3, 10.4 + i % 2 * 2.4))
                .Glow(0.9);
            m.Box(Rock, (7, 2, 10.6), (5, 6 + i % 3, 5), round: 0.8, taper: 0.4);
        });
        m.Turned(Verdigris, (0, 16.4, 0), (1.8, 0), (3, 2.2), (2.4, 5), (0, 7)).Stripes(Sun, 2, share: 0.3);
    });
}
