/*
 * Holds the castle walls, towers, keeps and tournament stands as static designs, each with a
 * routine that draws on a Model. Chained calls build up blocks of wall, while turrets, pennants
 * and banners are mostly placed by coordinates. Those numbers are sums of the wall sizes, so a
 * change to a wall must be carried over to them by hand. Parts drawn inside OnTop are measured
 * from the wall's top instead and move with it.
 */
using static Rumbleton.Content.Fantasy.Tinctures;
using static Rumbleton.Content.Kit.Worlds.BuildingDesign;
using static Rumbleton.Content.Kit.Worlds.SizeClass;

namespace Rumbleton.Content.Fantasy.Buildings;

/// <summary>The king's walls, towers and keeps, and the tents of his tournaments.</summary>
internal static class Castles
{
    public static readonly PieceDesign[] RoundTowers = Painted("RoundTower", Tower, [Royal, Crimson], (m, tiles) =>
    {
        m.Turret(Stone, tiles, 0, 4.2, 15);
        m.Pennant(Sun, (0, 25, 0));
    });

    public static readonly PieceDesign Bastion = new BuildingDesign("Bastion", Midrise, Stone, m =>
    {
        m.Turret(Stone, null, 0, 4.4, 11.5);
        // Flies from 11.5, the turret's own height, as no roof colour is given here.
        m.Pennant(Crimson, (0, 11.5, 0), 5.5);
    });

    /// <summary>Runs along x.</summary>
    public static readonly PieceDesign Wall = new BuildingDesign("CurtainWall", Hut, Stone, m =>
    {
        m.Walls(Stone, 16, 6.5, 3.6).Coursed().Battlements();
        // The wall's face is at 1.8, half its depth, so 1.95 hangs the cloth just in front. Around
        // repeats it on the far side.
        m.Around(2, _ => m.Hanging(Crimson, (0, 6.4, 1.95), 2.4, 4.4));
    });

    public static readonly PieceDesign ShortWall = new BuildingDesign("ShortWall", Hut, Stone, m =>
        m.Walls(Stone, 7, 6.5, 3.6).Coursed().Battlements());

    public static readonly PieceDesign Gatehouse = new BuildingDesign("Gatehouse", Midrise, Stone, m =>
    {
        m.Walls(Stone, 10, 10, 6).Battlements();
        m.Mirror(() => m.Turret(Stone, Royal, (6, 0, 0.5), 2.8, 13));
        m.Around(2, _ =>
        {
            // The wall's face is at 3, the dark opening at 3.06 and the bars at 3.12. Keep that
            // order, or the gate vanishes into the wall.
            m.Lancet(Ink.Lighter(0.1f), (0, 0, 3.06), 5.4, 8);
            // The uprights span 2.6 to 6.6, which leaves the way in open below them and ends them
            // near the arch's shoulders.
            m.Along((-1.6, 4.6, 3.12), (1.6, 4.6, 3.12), 4, _ => m.Quad(Sun, 0, 0.3, 4));
            m.Along((0, 3.6, 3.12), (0, 5.4, 3.12), 2, _ => m.Quad(Sun, 0, 5, 0.3));
        });
    }).WithGem(Witchfire.Red, (-1.7, 16, 0), 2.6).WithGem(Witchfire.Blue, (1.7, 16, 0), 2.6);

    /// <summary>
    /// The gold outline climbs to 3 at its rim and drops back to 2.6 in the middle, which hollows
    /// it into a dish below the gem.
    /// </summary>
    public static readonly PieceDesign Watchtower = new BuildingDesign("Watchtower", Tower, Sandstone, m =>
        m.Walls(Sandstone, 8.5, 17, 8.5).Coursed().Bannered(Royal).Lancets(Slate, 5.5).Doorway(Beam).Battlements()
            .OnTop(() => m.Turned(Sun, 0, (1.4, 0), (0.6, 1.6), (2.2, 3), (0, 2.6))))
        .WithGem(Witchfire.Red, (0, 24, 0), 3.4);

    public static readonly PieceDesign Keep = new BuildingDesign("Keep", Landmark, Stone, m =>
    {
        // The pennant's foot is at 6.6, inside a roof that rises 7, so that no gap shows at the
        // tip.
        m.Walls(Stone, 17, 14, 17).Coursed().Bannered(Crimson).Doorway(Beam, 4, 6).Battlements()
            .Above(Stone, 9, 7, 9).Lancets(Candle, 2.4, 3.4).Hip(Crimson, 7).OnTop(() => m.Pennant(Sun, (0, 6.6, 0), 4));
        m.Corners(17, 17, () => m.Turret(Stone, Crimson, 0, 2.7, 17.5));
    });

    public static readonly PieceDesign Palace = new BuildingDesign("Palace", Landmark, Cream, m =>
    {
        var marble = Cream;
        m.Walls(marble, 22, 9, 15).Lancets(Sky, 3, 4, 3.6).Doorway(Sun, 4, 6.5).Battlements()
            .Above(marble, 13, 6, 9).Lancets(Candle, 1.4, 3.4, 3).Hip(Verdigris, 5, 0.4);
        m.Corners(22, 15, () => m.Turret(marble, Verdigris, 0, 2.7, 13));
        m.Turret(marble, Plum, (-6.5, 10, 1), 2, 12);
        m.Turret(marble, Plum, (6.5, 10, -1), 2, 15);
        // The upper block ends at 9 + 6 = 15 and its roof rises 5 more, so this turret starts
        // inside the roof and grows out of it.
        m.Turret(marble, Sun, (0, 16, 0), 3.1, 11);
        m.Pennant(Sun, (0, 34, 0));
    });

    public static readonly PieceDesign[] Barracks = Painted("Barracks", Shop, [Royal, Crimson], (m, tiles) =>
    {
        m.Walls(Stone, 14, 6.5, 9, (-1, 0, 0)).Coursed().Lancets(Candle, 2.4, 2.8, 3.4).Doorway(tiles)
            .Gable(tiles, 4.8, across: true);
        // The block is shifted by -1, which puts its right wall at x = 6, and the turret straddles
        // it.
        m.Turret(Stone, null, (6, 0, 2.5), 2.8, 12);
    });

    public static readonly PieceDesign[] Pavilions = Painted("Pavilion", Hut, [Crimson, Royal, Plum, Verdigris], (m, cloth) =>
    {
        // Twelve panels turn 30 degrees apiece. At a distance of 4.8 their edges meet at a half
        // width of 4.8 × tan 15° = 1.29, and at 4 of 1.07, hence 1.3 and 1.08. Another count needs
        // other widths, and an even one to keep the stripes alternating.
        m.Around(12, i => m.Face(i % 2 == 0 ? cloth : Cream, (0, 0.2, 1), (-1.3, 0, 4.8), (1.3, 0, 4.8), (1.08, 5, 4),
            (-1.08, 5, 4)));
        // Sits about 0.1 outside the sloping panel from foot to tip, so the dark doorway stays
        // visible.
        m.Face(Ink, (0, 0.2, 1), (-1.3, 0, 4.9), (1.3, 0, 4.9), (0, 4, 4.25));
        m.Canopy(Sun, cloth, (0, 5, 0), 4.7, 4.4);
        m.Pennant(cloth, (0, 9, 0), 3);
    });

    public static readonly PieceDesign RoyalBox = new BuildingDesign("RoyalBox", Midrise, Crimson, m =>
    {
        // The centre rises by half of what the height gains, so all three tiers stand on the
        // ground, with tops at 2, 3.6 and 5.2. Depths of 2.6 at a spacing of 2.4 close the joints.
        for (int tier = 0; tier < 3; tier++)
            m.Box(tier % 2 == 0 ? Wood.Lighter(0.3f) : Crimson, (0, 1 + tier * 0.8, 2.4 - tier * 2.4), (24, 2 + tier * 1.6, 2.6));
        // Seven cloths, an odd number, put the same colour at both ends.
        m.Along((-10, 2, 3.8), (10, 2, 3.8), 7, i => m.Hanging(i % 2 == 0 ? Royal : Crimson, 0, 2, 2));
        m.Corners(23, 5, () => m.Post(Sun, (0, 0, -1), 9.5, 0.3));
        m.At((0, 11, -1), () => m.Around(2, _ => m.Awning(Royal, 0, 25, 3.4)));
        m.Along((-12, 11, -1), (12, 11, -1), 3, _ => m.Pennant(Sun, 0));
    });
}
