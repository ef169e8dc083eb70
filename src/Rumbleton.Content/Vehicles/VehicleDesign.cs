namespace Rumbleton.Content.Vehicles;

/// <summary>How a vehicle looks and sounds. Like every model it faces +z; ground vehicles stand on y = 0 and aircraft are centred.</summary>
/// <param name="Size">The box that bumps into things.</param>
public sealed record VehicleDesign(string Name, Xyz Size, Action<Model> Describe)
{
    public Mesh Body { get; } = Model.Mesh(Name, Describe);

    /// <summary>Pieces that move, each about its own origin.</summary>
    public Piece[] Pieces { get; init; } = [];

    /// <summary>A loop for the body, named <see cref="BodyName"/>, and for the pieces.</summary>
    public AnimationClip? Motion { get; init; }

    public Xyz Muzzle { get; init; }

    /// <summary>What is heard of it from near by, over and over.</summary>
    public AudioClip? Noise { get; init; }

    public const string BodyName = "Body";

    /// <summary>The piece that an aircraft spins.</summary>
    public const string RotorName = "Rotor";

    /// <summary>A moving piece, and where on the body it is hinged.</summary>
    public sealed record Piece(string Name, Xyz At, Action<Model> Describe)
    {
        public Mesh Mesh { get; } = Model.Mesh(Name, Describe);

        /// <summary>Degrees a frame, for a piece that simply turns.</summary>
        public Xyz? Spin { get; init; }
    }
}
