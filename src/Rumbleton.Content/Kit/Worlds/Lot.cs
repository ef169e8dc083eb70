namespace Rumbleton.Content.Kit.Worlds;

/// <summary>A square of a tile's map: its ground and what stands on it, with the street in front of it, at +z.</summary>
public sealed record Lot(PieceDesign Ground)
{
    /// <summary>The length of a square's side.</summary>
    public const float Size = 22;

    /// <summary>How many squares it covers each way. The map shows its letter in all of them.</summary>
    public int Span { get; init; } = 1;

    /// <summary>A yaw that it always has; unset, it turns to face a road.</summary>
    public int? Facing { get; init; }

    /// <summary>Whether its buildings are built into one another, as a castle's walls are into its towers.</summary>
    public bool Joined { get; init; }

    public IReadOnlyList<Place> Places { get; private init; } = [];

    public IEnumerable<PieceDesign> Pieces => Places.SelectMany(place => place.OneOf).Prepend(Ground);

    /// <summary>The same lot, with one of these pieces standing at a place.</summary>
    public Lot With(double x, double z, params PieceDesign[] oneOf) => With(x, z, 0, oneOf);

    public Lot With(double x, double z, int yaw, params PieceDesign[] oneOf) =>
        this with { Places = [.. Places, new(new((float)x, 0, (float)z), yaw, oneOf)] };

    /// <summary>The same lot, with one of these pieces in its middle.</summary>
    public Lot With(params PieceDesign[] oneOf) => With(0, 0, oneOf);

    public sealed record Place(Vector3 At, int Yaw, PieceDesign[] OneOf);
}
