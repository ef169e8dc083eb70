namespace Rumbleton.Workshop.Benchmark;

/// <summary>
/// How long a screen took to open: from the frame in which the input arrived to the first frame that showed it whole, with
/// every icon drawn. A frame counts as many frames as a usual menu frame would have taken in its time, and at least as one.
/// </summary>
public readonly record struct Opening(string Screen, double Frames, double Milliseconds, bool Shown);

/// <summary>The openings of a launch, how long its loading took, and what its portraits take in memory.</summary>
public sealed record OpeningFigures(List<Opening> Openings, double LoadingSeconds, double PortraitMegabytes);
