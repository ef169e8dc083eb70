using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Rumbleton.Desktop.Rendering;

/// <summary>The graphics card's copies of some of the engine's things. A copy is freed once its original has been collected.</summary>
internal sealed class GpuCopies<TOriginal, TCopy>(Func<TOriginal, TCopy> make) where TOriginal : class where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, Keeper> keepers = [];
    private readonly ConcurrentQueue<TCopy> orphans = new();

    public TCopy Of(TOriginal original)
    {
        if (!keepers.TryGetValue(original, out var keeper)) keepers.Add(original, keeper = new(make(original), orphans));
        return keeper.Copy;
    }

    /// <summary>Frees a copy now. It is made again if it is asked for.</summary>
    public void Forget(TOriginal original)
    {
        if (!keepers.Remove(original, out var keeper)) return;
        GC.SuppressFinalize(keeper);
        keeper.Copy.Dispose();
    }

    /// <summary>Finalisers run on a thread that may not call OpenGL, so the freeing is left until here.</summary>
    public void FreeOrphans()
    {
        while (orphans.TryDequeue(out var orphan)) orphan.Dispose();
    }

    private sealed class Keeper(TCopy copy, ConcurrentQueue<TCopy> orphans)
    {
        ~Keeper() => orphans.Enqueue(copy);

        public TCopy Copy => copy;
    }
}
