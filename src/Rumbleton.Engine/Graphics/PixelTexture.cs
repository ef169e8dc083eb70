namespace Rumbleton.Engine.Graphics;

/// <summary>A picture held in memory, painted the first time that it is needed.</summary>
public sealed class PixelTexture(int width, int height, Func<uint[]> paint) : Texture(width, height)
{
    private uint[]? pixels;

    /// <summary>
    /// Rows from the bottom, each pixel as <see cref="Colour.Packed"/>. A change shows after <see cref="Apply"/>. They may be
    /// painted on another thread, which never overwrites pixels that were set meanwhile.
    /// </summary>
    public uint[] Pixels
    {
        get => pixels ?? Interlocked.CompareExchange(ref pixels, paint(), null) ?? pixels;
        set => pixels = value;
    }

    public bool IsPainted => pixels is not null;

    public bool Repeats { get; init; }

    /// <summary>Tells a renderer when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>A picture from a function of the place, which runs from (0, 0) at the bottom left to (1, 1).</summary>
    public static PixelTexture Painted(int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false) =>
        new(width, height, () =>
        [
            .. Enumerable.Range(0, width * height)
                .Select(i => colourAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Packed),
        ])
        { Repeats = repeats };

    public void Apply() => Version++;
}
