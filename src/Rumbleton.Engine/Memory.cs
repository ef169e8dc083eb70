namespace Rumbleton.Engine;

/// <summary>The managed heap, between one stretch of play and the next.</summary>
public static class Memory
{
    /// <summary>
    /// For the end of a loading screen. Building a city's meshes and drawing its icons leave far more behind than they keep,
    /// and as little of it dies young, the runtime would hold on to the room for good. This gives it back to the system, in
    /// a pause that the loading screen hides.
    /// </summary>
    public static void Compact() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
