/*
 * Models the ground and a ring of clouds, and lines the road with buildings, trees and street
 * furniture. Everything is laid out around the road's middle level with the bank, then moved into
 * the world as one object. The bank is not among the pieces; a gap around z = 0 is kept for it.
 */
using Rumbleton.Content.City.Buildings;
using Rumbleton.Content.City.Props;

namespace Rumbleton.Content.Minigames.BankSmash;

/// <summary>The street that the bank stands in. It runs north and south, with the bank on its east side.</summary>
internal static class BankStreet
{
    /// <summary>The height of the road.</summary>
    public const float Level = -10.8f;

    /// <summary>
    /// Middle is the road's x and Bank the z of the bank's door, so the street runs 210 each way
    /// from the bank.
    /// </summary>
    private const double Middle = -58, Bank = 203.4, Length = 420;

    private static readonly Mesh Ground = Model.Mesh("Street", m =>
    {
        m.Floor(Grass, (60, -0.1, 0), 500, Length).Even();
        m.Floor(Road, 0, 13, Length).Even();
        m.Box(Pavement.Darker(0.08f), (26, -0.4, 0), (40, 1.1, Length), round: 0.15).Even();
        m.Box(Pavement.Darker(0.08f), (-11, -0.4, 0), (10, 1.1, Length), round: 0.15).Even();
        m.Along((0, 0.03, -150), (0, 0.03, 90), 41, _ => m.Floor(Sun, 0, 0.35, 3).Even());
        // A hundredth above the yellow dashes, which run on beneath the crossing and would
        // otherwise flicker through it.
        m.Along((-4.8, 0.04, 13), (4.8, 0.04, 13), 7, _ => m.Floor(Trim, 0, 0.9, 3.6).Even());
    });

    private static readonly Mesh Clouds = Model.Mesh("Clouds", m =>
    {
        var dice = Dice.For("Clouds");
        // The middle two of a cloud's four balls are taller and sit higher, which gives it a hump.
        m.Around(16, _ => m.At((0, dice.Range(45f, 130), 230), scaled: dice.Range(1f, 1.7f), describe: () =>
            m.Along((-14, 0, 0), (14, 0, 0), 4, i => m.Ball(White, (0, i is 1 or 2 ? 2.5 : 0, 0), (18, i is 1 or 2 ? 15 : 9, 10)).Glow(0.8))));
    });

    public static SceneObject Build()
    {
        var street = new SceneObject("Street", Ground.Shown(Materials.Road, castsShadow: false), Clouds.Shown(castsShadow: false));
        // Pieces stand at 0.15, the top of the pavements (-0.4 + 0.55), and are turned to face
        // west, towards the road.
        void Put(PieceDesign piece, double x, double z, double scale = 1) =>
            street.AddChild(piece.Mesh.Shown().Placed((x, 0.15, z), (0, -90, 0), scale));

        PieceDesign[] south =
            [Highrises.Tenements[1], Highrises.CornerShops[0], Highrises.Mansions[0], Highrises.Tenements[2], Highrises.Hotels[1]];
        PieceDesign[] north = [Highrises.CornerShops[2], Highrises.Tenements[2], Highrises.Hotels[0]];
        // These go south from z = -20 and the next row north from 22, which leaves room for the
        // bank, 17 wide.
        foreach (var (i, house) in south.Index()) Put(house, 19, -20 - 16 * i, 0.7);
        foreach (var (i, house) in north.Index()) Put(house, 19, 22 + 15 * i, 0.62);
        foreach (var (i, tower) in Highrises.Towers.Concat(Highrises.Towers).Index()) Put(tower, 58 + i % 3 * 17, 115 - 24 * i, 1.15);
        // Multiples of 4 get a round tree, here -44, -28 and -12; the other three blossom.
        foreach (double z in (double[])[-62, -44, -28, -12, 30, 46]) Put(z % 4 == 0 ? Plants.RoundTree : Plants.BlossomTree, 9.5, z, 0.6);
        foreach (double z in (double[])[-53, -36, -20, -9, 11.5, 38]) Put(StreetFurniture.Lamp, 6.8, z, 0.65);
        Put(StreetFurniture.Hydrant, 7, 17, 0.5);
        Put(StreetFurniture.PostBox, 9.5, 15, 0.55);
        return street.Placed((Middle, Level, Bank));
    }
}
