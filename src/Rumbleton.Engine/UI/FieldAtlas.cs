using System.Buffers;
using System.Runtime.CompilerServices;

namespace Rumbleton.Engine.UI;

/// <summary>
/// One picture that holds, for each figure drawn so far, every pixel's distance from its edge: 128 on the edge and more
/// inside. Figures drawn from it stay sharp at any size, and can be fattened for an outline.
/// </summary>
public sealed class FieldAtlas
{
    public const int Size = 2048;

    /// <summary>How far from an edge the distances go, in a figure's units.</summary>
    internal const float Reach = 0.2f;

    private const float PixelsPerUnit = 64;

    private readonly Dictionary<Figure, Cell?> cells = [];
    private (int X, int Y) next;

    /// <summary>One byte a pixel, rows from the bottom.</summary>
    public byte[] Pixels { get; } = new byte[Size * Size];

    public int RowsInUse { get; private set; }

    /// <summary>Tells a renderer when its copy is out of date.</summary>
    public int Version => cells.Count;

    /// <summary>Nothing for a figure that is blank, or that there is no room for.</summary>
    internal Cell? Find(Figure figure) => cells.TryGetValue(figure, out var cell) ? cell : cells[figure] = Add(figure);

    // A picture is painted once but in the first frames, when the runtime has had no time to optimise it. Its working room is
    // borrowed, since a figure may be drawn for the first time in the middle of play.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paint(IReadOnlyList<Vector2[]> loops, int width, int height, Span<byte> target)
    {
        const float Spread = Reach * PixelsPerUnit;
        int pixels = width * height;
        float[] nearestRoom = ArrayPool<float>.Shared.Rent(pixels);
        int[] crossingsRoom = ArrayPool<int>.Shared.Rent(pixels);
        Span<float> nearest = nearestRoom.AsSpan(0, pixels);
        Span<int> crossings = crossingsRoom.AsSpan(0, pixels);
        nearest.Fill(Spread * Spread);
        crossings.Clear();
        foreach (var loop in loops)
        {
            for (int i = 0; i < loop.Length; i++)
            {
                Vector2 from = loop[i], to = loop[(i + 1) % loop.Length], along = to - from;
                var near = new UiBox(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(Spread);
                float perLength = 1 / Math.Max(along.LengthSquared(), 1e-9f);
                for (int y = Math.Max(0, (int)near.Min.Y); y < height && y <= near.Max.Y; y++)
                {
                    if (from.Y <= y != to.Y <= y)
                    {
                        int beyond = (int)(from.X + along.X * (y - from.Y) / along.Y) + 1;
                        crossings[y * width + beyond] += Math.Sign(along.Y);
                    }

                    for (int x = Math.Max(0, (int)near.Min.X); x < width && x <= near.Max.X; x++)
                    {
                        var offset = new Vector2(x, y) - from;
                        float distance = (offset - along * Math.Clamp(Vector2.Dot(offset, along) * perLength, 0, 1)).LengthSquared();
                        if (distance < nearest[y * width + x]) nearest[y * width + x] = distance;
                    }
                }
            }
        }

        for (int i = 0, winding = 0; i < nearest.Length; i++)
        {
            winding += crossings[i];
            target[i / width * Size + i % width] = (byte)(128 + (winding == 0 ? -127.5f : 127.5f) * MathF.Sqrt(nearest[i]) / Spread);
        }

        ArrayPool<float>.Shared.Return(nearestRoom);
        ArrayPool<int>.Shared.Return(crossingsRoom);
    }

    private Cell? Add(Figure figure)
    {
        if (figure.Bounds.IsEmpty) return null;

        var area = figure.Bounds.Grown(Reach);
        var (width, height) = ((int)(area.Size.X * PixelsPerUnit) + 2, (int)(area.Size.Y * PixelsPerUnit) + 2);
        if (next.X + width > Size) next = (0, RowsInUse);
        if (next.Y + height > Size) return null;

        var inPixels = figure.Transformed(Matrix3x2.CreateTranslation(-area.Min) * Matrix3x2.CreateScale(PixelsPerUnit));
        Paint(inPixels.Loops, width, height, Pixels.AsSpan(next.Y * Size + next.X));
        var cell = new Cell(area, new(next.X + 0.5f, next.Y + 0.5f));
        next.X += width;
        RowsInUse = Math.Max(RowsInUse, next.Y + height);
        return cell;
    }

    /// <summary>The part of a figure's plane that is held, and the pixel at which it starts.</summary>
    internal readonly record struct Cell(UiBox Area, Vector2 Corner)
    {
        public Vector2 Locate(Vector2 point) => (Corner + (point - Area.Min) * PixelsPerUnit) / Size;
    }
}
