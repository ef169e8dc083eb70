/*
 * Measures the cost of drawing in a real OpenGL window. Measure runs a frame action repeatedly
 * through Time, then sums up the times, the memory allocated and the full collections.
 * MeasureEmpty does the same for a frame that only clears, as a floor to compare with.
 */
using System.Diagnostics;
using Rumbleton.Desktop.Rendering;
using Rumbleton.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Rumbleton.Workshop.Benchmark;

/// <summary>How a stretch of frames went. Times are milliseconds.</summary>
public readonly record struct FrameFigures(double Median, double Percentile99, long BytesPerFrame, int FullCollections);

/// <summary>Times frames as fast as they will go, each until its last pixel is drawn.</summary>
public sealed class FrameMeter : IDisposable
{
    private readonly GlWindow window;

    public FrameMeter(int width, int height)
    {
        // Without a DISPLAY, as on a server, the window is opened unseen.
        window = Environment.GetEnvironmentVariable("DISPLAY") is null ? GlWindow.OpenUnseen(width, height) : GlWindow.Open(width, height);
        Renderer = new(window.Gl);
    }

    public GlRenderer Renderer { get; }

    public FrameFigures MeasureEmpty(int frames) =>
        Measure(frames, () => window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit));

    /// <summary>
    /// Needs at least one frame, since the figures index into the times and divide by their number.
    /// Only allocations on the calling thread are counted.
    /// </summary>
    public FrameFigures Measure(int frames, Action frame)
    {
        // Allocated before the byte count is first read, so the array itself is not charged to the
        // frames.
        var times = new double[frames];
        int collections = GC.CollectionCount(GC.MaxGeneration);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) times[i] = Time(frame);

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        // The times are sorted by now: with 200 frames the median is at index 100 and the 99th
        // percentile at 198.
        return new(times[frames / 2], times[frames * 99 / 100], bytes / frames, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    /// <summary>One frame, in milliseconds.</summary>
    public double Time(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        window.Present();
        // Blocks until the graphics work is done. Without it the clock would stop once the
        // commands were merely queued.
        window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => window.Dispose();
}
