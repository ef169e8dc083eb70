using Rumbleton.Content.Fantasy.Props;

namespace Rumbleton.Content.Fantasy.Ground;

/// <summary>The kingdom's cobbled lanes, with what stands along them in each district.</summary>
internal static class Lanes
{
    /// <summary>How far from the centre line the middle of a verge is.</summary>
    private const double Wayside = 9.7;

    private static readonly Colour Grit = Colour.Hex(0x8C7F88);

    private static readonly RoadSurface Lane = new(Grit, Colour.Hex(0xC4A680), Colour.Hex(0xDCCBB4), Paint: null)
    {
        StraightOffset = 0,
        Paving = Cobbles,
    };

    private static readonly Lot Straight = new(Lane.Straight("FantasyRoad"));

    // With only one road across each edge, carts need every straight as a place to come in.
    private static readonly RoadSet Bare = new(
        new(Lane.Crossing("FantasyCrossRoad")),
        new(Lane.Tee("FantasyTJunction")),
        new(Lane.Bend("FantasyCorner")),
        Straight,
        Link: Straight);

    public static readonly RoadSet Rustic = Lined([Wares.Torch], Wares.Signpost, Countryside.OakTree);
    public static readonly RoadSet Heraldic = Lined(Wares.Banners, Wares.Torch, Countryside.TopiaryTree);
    public static readonly RoadSet Bewitched = Lined([Countryside.Toadstools], Countryside.WitchStone, Countryside.FaerieTrees[0]);
    public static readonly RoadSet Rocky = Lined([Wares.Torch], Wares.Signpost, Countryside.Crag);

    private static RoadSet Lined(PieceDesign[] along, PieceDesign atJunctions, PieceDesign atBends) => Bare with
    {
        Crossing = Bare.Crossing.With(Wayside, Wayside, atJunctions),
        Tee = Bare.Tee.With(0, Wayside, atJunctions),
        Bend = Bare.Bend.With(8.3, -8.3, atBends),
        Straight = Bare.Straight.With(9, Wayside, along),
    };

    /// <summary>Six-sided stones that show through the grit, in staggered rows.</summary>
    private static void Cobbles(Model m)
    {
        const int Rows = 8;
        const double Pitch = 2.55, Showing = 0.46;
        var dice = Dice.For("Cobbles");
        for (int i = 0; i < Rows * Rows; i++)
        {
            if (dice.Fraction() > Showing) continue;
            Xyz at = ((i % Rows - 3.75 + i / Rows % 2 * 0.5) * Pitch, 0, (i / Rows - 3.5) * Pitch);
            var stone = i % 3 == 0 ? Grit.Darker(0.12f) : Colour.Blend(Grit, Sand, dice.Range(0.14f, 0.32f));
            m.At(at, scaled: dice.Range(0.85f, 1.15f), describe: () =>
                m.Face(stone, Vectors.Up, (0, 0, 1.1), (1, 0, 0.6), (1, 0, -0.6), (0, 0, -1.1), (-1, 0, -0.6), (-1, 0, 0.6)));
        }
    }
}
