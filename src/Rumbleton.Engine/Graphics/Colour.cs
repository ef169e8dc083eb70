namespace Rumbleton.Engine.Graphics;

/// <summary>Red, green, blue and opacity from 0 to 1, as they appear on the screen.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>Four bytes, red in the lowest: the layout of a vertex colour and of a texture's pixel.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>From a number written 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    /// <summary>The colour <paramref name="t"/> of the way from one to another, never beyond either.</summary>
    public static Colour Blend(Colour from, Colour to, float t)
    {
        var blend = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t));
        return new(blend.X, blend.Y, blend.Z, blend.W);
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
