namespace Rumbleton.Content.Monsters.Rigging;

/// <summary>An eye and its mood.</summary>
/// <param name="Size">Its width.</param>
public sealed record EyeStyle(double Size)
{
    /// <summary>Its height for each unit of width.</summary>
    public double Tallness { get; init; } = 1.15;

    public Colour White { get; init; } = Colour.White;
    public Colour? Iris { get; init; }

    /// <summary>The pupil's share of the width; about 0.15 makes a slit.</summary>
    public double Pupil { get; init; } = 0.44;

    /// <summary>From 1 for a scowl to -1 for worry. It tilts the brow and the lid.</summary>
    public double Anger { get; init; } = 0.8;

    public Colour? Brow { get; init; }
    public double BrowWeight { get; init; } = 0.16;
    public Colour? Lid { get; init; }

    /// <summary>How far the lid hangs, from 0 for wide awake to 1 for half shut.</summary>
    public double Droop { get; init; }

    /// <summary>Degrees that each eye is turned outward, to sit on a round head.</summary>
    public double Splay { get; init; } = 12;

    /// <summary>Degrees that each eye leans back, to keep its brow on a sloping forehead.</summary>
    public double Recline { get; init; }
}
