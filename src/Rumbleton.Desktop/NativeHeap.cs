using System.Runtime.InteropServices;

namespace Rumbleton.Desktop;

/// <summary>The C library's heap, where a software renderer keeps its framebuffers.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Left alone, glibc comes to carve even framebuffers out of its heap, and each screen that comes and goes leaves a hole
    /// that stays resident. Mapped one by one, they go back to the system. Other C libraries lack the setting, and the need.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint export)) return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(MapThreshold, 256 << 10);
        set(TrimThreshold, 16 << 20);
    }
}
